/*
 * Builds the node tree of the level popup once and stores the parts that change in the window's
 * fields. Build asks WindowShell for the component and its main node, hangs a card on it and adds
 * stars, shot row, look-dependent pieces and buttons. Nothing here depends on a level: the
 * window's OpenWindow later picks which stars and which look to show and writes the texts.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

// The level popup's template: a framed card with a ribbon title, three big stars, the shot count
// and a green Start button; hard levels swap in a red ribbon and a "Hard level" badge.
public partial class BubbleLevelChooseInfoWindow
{
    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<BubbleLevelChooseInfoWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.bubbleLevelChooseInfoWindow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, new Vector2(880, 860), out var normalRibbon, out var hardRibbon, out window.txt_Title);
        var c = card.transform;

        window.starts = new GameObject[3];
        // The middle star is larger and higher than its neighbours: i = 0, 1, 2 gives x = -220, 0,
        // 220, y = 165, 205, 165 and size 190, 230, 190.
        for (var i = 0; i < 3; i++)
        {
            var x = (i - 1) * 220f;
            var y = i == 1 ? 205f : 165f;
            var size = i == 1 ? 230f : 190f;
            ScreenParts.Picture(rt, $"StarEmpty{i}", c, "Icon_StarEmpty", new Vector2(x, y), new Vector2(size, size));
            // Only the filled star is kept in the array. It has the place and size of its empty
            // twin, so hiding it leaves the empty outline showing for a star not earned.
            window.starts[i] = ScreenParts.Picture(rt, $"Star{i}", c, "Icon_Star", new Vector2(x, y), new Vector2(size, size)).gameObject;
        }

        var shots = ScreenParts.Node(rt, "Shots", c, new Vector2(0, -30), new Vector2(600, 130));
        ScreenParts.Picture(shots, "UI_PanelInset", type: ImageType.Sliced);
        ScreenParts.Picture(rt, "Icon", shots.transform, "Icon_Shots", new Vector2(-200, 0), new Vector2(100, 100));
        window.txt_Des = ScreenParts.Label(rt, "txt_Des", shots.transform, new Vector2(50, 0), new Vector2(420, 90), 54, ScreenParts.Ink, "Shots: 0");

        var hardBadge = ScreenParts.Node(rt, "HardBadge", c, new Vector2(0, -140), new Vector2(440, 76));
        ScreenParts.Picture(hardBadge, "Map_BadgeHard", type: ImageType.Sliced);
        var hardText = ScreenParts.Label(rt, "Text", hardBadge.transform, new Vector2(0, 2), new Vector2(400, 60), 40, Color.white);
        hardText.gameObject.AddComponent<LocalizedText>().id = TextIds.HardLevel;
        // Normal levels show a row of bubbles where hard ones show their badge.
        var bubbles = ScreenParts.Node(rt, "NormalBubbles", c, new Vector2(0, -140), new Vector2(440, 70));
        // Centres run from -156 to 156 in steps of 78, so five bubbles of 64 span 376 of the 440
        // wide row. Sprite names count from 1, hence i + 1.
        for (var i = 0; i < 5; i++)
            ScreenParts.Picture(rt, $"Bubble{i}", bubbles.transform, $"Bubble_{i + 1}", new Vector2((i - 2) * 78f, 0), new Vector2(64, 64));

        // Each set pairs a ribbon with the piece at y = -140. Badge and bubble row share that
        // spot, so OpenWindow must show one set and hide the other.
        window.obj_Hards = [hardRibbon, hardBadge];
        window.obj_Normals = [normalRibbon, bubbles];

        window.btn_Start = ScreenParts.Button(rt, "btn_Start", c, "UI_ButtonGreen", new Vector2(0, -285), new Vector2(500, 170), out var start, "Play", 66);
        window.txt_Start = start;
        // The size passed here repeats the card's size from above; change both together.
        window.btn_Clsoe = PopupParts.CloseButton(rt, c, new Vector2(880, 860));
        return window.gameObject;
    }
}
