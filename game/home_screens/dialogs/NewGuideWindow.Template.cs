/*
 * Builds the tutorial window in code: a card larger than the default, one row with icon and text
 * per guide step, and a Back button kept in obj_Back for the click binding. The texts are fixed by
 * id here, so opening the window needs no arguments.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The tutorial: how a shot works in three pictured lines, and Back.
public sealed partial class NewGuideWindow
{
    public static readonly Vector2 GuideCardSize = new(900f, 1060f);
    /// <summary>
    /// Indexed together with TextIds.GuideSteps; a step without an icon here would throw while
    /// building.
    /// </summary>
    public static readonly string[] StepIcons = ["Bubble_1", "Icon_Star", "Icon_Bomb"];

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<NewGuideWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.newGuideWindowPath, WindowLayer.Layer4, out var main);
        var card = DialogParts.Card(main.transform, out var title, GuideCardSize);
        title.gameObject.AddComponent<LocalizedText>().id = TextIds.GuideTitle;
        for (int i = 0; i < TextIds.GuideSteps.Length; i++)
        {
            // Rows of height 200 sit 230 apart: 270, 40 and -190 for three steps, leaving gaps of
            // 30.
            float y = 270f - i * 230f;
            var row = UiKit.Image(card, "Step" + i, "UI_PanelInset", new Vector2(780f, 200f), new Vector2(0f, y)).transform;
            UiKit.Image(row, "Icon", StepIcons[i], new Vector2(130f, 130f), new Vector2(-300f, 0f));
            var text = UiKit.Label(row, "txt_Step", new Vector2(600f, 190f), new Vector2(80f, 0f), 40f, UiKit.Ink, TextAnchor.MiddleLeft, shadow: false).ShrinkToFit(0.75f);
            text.wrap = true;
            text.gameObject.AddComponent<LocalizedText>().id = TextIds.GuideSteps[i];
        }
        // -1060 / 2 + 120 puts the button at -410, below the third row, which ends at -290.
        window.obj_Back = DialogParts.WideButton(card, "obj_Back", "UI_ButtonGreen", 0f, -GuideCardSize.Y / 2f + 120f, "txt_Back", out var back, width: 400f);
        back.gameObject.AddComponent<LocalizedText>().id = TextIds.Back;
        return window.gameObject;
    }
}
