/*
 * Lays out the popup that presents a new bubble kind, building every possible icon up front. The
 * icons are stacked on one stage and left inactive; the window's OpenWindow activates the one its
 * table entry names and fills in the name and description. Icons are thus tied to entries purely
 * by index.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

// The introduction's template: the new bubble on a burst of light, its name, what it does, and OK.
public partial class NewBubbleIntroduceWindow
{
    public static readonly Vector2 CardSize = new(880, 1040);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<NewBubbleIntroduceWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.newBubbleIntroduceWindow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Title);
        var c = card.transform;

        var stage = ScreenParts.Node(rt, "Stage", c, new Vector2(0, 200), new Vector2(420, 420));
        ScreenParts.Picture(rt, "Inset", stage.transform, "Map_IntroStage", Vector2.Zero, new Vector2(420, 420));
        var rays = ScreenParts.Picture(rt, "Rays", stage.transform, "Map_Rays", Vector2.Zero, new Vector2(400, 400));
        rays.gameObject.AddComponent<Spin>();
        ScreenParts.Picture(rt, "Glow", stage.transform, "FX_Glow", Vector2.Zero, new Vector2(330, 330), new Color(1f, 0.95f, 0.7f, 0.85f));
        // Sized from IconSprites, so position i here is the iconIndex used by
        // NewBubbleIntroduction.Table. Reordering one without the other would show the wrong
        // bubble.
        window.obj_ShowICon = new GameObject[NewBubbleIntroduction.IconSprites.Length];
        for (var i = 0; i < window.obj_ShowICon.Length; i++)
        {
            var icon = ScreenParts.Node(rt, $"Icon{i}", stage.transform, Vector2.Zero, new Vector2(230, 230));
            // An icon may consist of several sprites at the same point, added base first: icon 0
            // gets Bubble_1 and then Bubble_101, icon 1 just Bubble_7.
            foreach (var sprite in NewBubbleIntroduction.IconSprites[i])
                ScreenParts.Picture(rt, sprite, icon.transform, sprite, Vector2.Zero, new Vector2(230, 230));
            icon.SetActive(false);
            window.obj_ShowICon[i] = icon;
        }

        window.txt_ToolName = ScreenParts.Label(rt, "txt_ToolName", c, new Vector2(0, -55), new Vector2(720, 80), 64, ScreenParts.Brown);
        window.txt_ToolDes = ScreenParts.Label(rt, "txt_ToolDes", c, new Vector2(0, -190), new Vector2(700, 190), 40, ScreenParts.Ink).ShrinkToFit(0.75f);
        window.btn_OK = ScreenParts.Button(rt, "btn_OK", c, "UI_ButtonGreen", new Vector2(0, -390), new Vector2(460, 160), out var ok, "OK", 62);
        window.txt_OK = ok;
        // Both this button and OK are wired to CloseWindow in AwakeWindow, so either one runs the
        // pending callback.
        window.btn_Close = PopupParts.CloseButton(rt, c, CardSize);
        return window.gameObject;
    }
}
