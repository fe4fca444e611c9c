/*
 * Builds the update view's object tree in code, for use through Template. The bar and the text are
 * both children of the content object, and the fill sits two levels below the bar. The slider, the
 * label and the content object are then handed to the view component, which sits on the root.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

// The view's template: a dimmed screen, a framed bar near the bottom and the text above it.
public partial class AssetUpdaterView
{
    public const string TemplateName = "AssetUpdaterView";
    public const int SortingOrder = 15000;

    public static readonly ObjectTemplate Template = new(TemplateName, Build);

    private static readonly Color Dim = new(0.04f, 0.05f, 0.12f, 0.78f);
    private static readonly Color BarBack = new(0.08f, 0.1f, 0.22f);
    private static readonly Color BarFill = new(1f, 0.78f, 0.25f);

    private static GameObject Build(Runtime runtime)
    {
        var root = new GameObject(runtime, TemplateName);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = "UI";
        canvas.sortingOrder = SortingOrder;

        var content = SceneParts.Stretched(runtime, "Content", root.transform);
        var dim = content.AddComponent<Image>();
        dim.color = Dim;

        var bar = SceneParts.Child(runtime, "Bar", content.transform, new Vector2(0, -560), new Vector2(780, 64));
        SceneParts.Picture(bar, SceneParts.LoadBarBack, BarBack, ImageType.Sliced);
        // The area is 24 units smaller than the 780 by 64 bar in both directions, which leaves a
        // 12-unit frame on each side when centred.
        var fillArea = SceneParts.Child(runtime, "FillArea", bar.transform, Vector2.Zero, new Vector2(756, 40));
        var fill = SceneParts.Stretched(runtime, "Fill", fillArea.transform);
        SceneParts.Picture(fill, SceneParts.LoadBarFill, BarFill, ImageType.Sliced);
        var slider = bar.AddComponent<Slider>();
        slider.fillRect = fill.transform;
        // The bar only displays progress, so the player cannot drag it.
        slider.interactable = false;
        // The range 0 to 1 matches the progress values that AssetChecker reports, so they need no
        // scaling.
        slider.minValue = 0f;
        slider.maxValue = 1f;

        var label = SceneParts.Child(runtime, "Text", content.transform, new Vector2(0, -470), new Vector2(960, 80));
        var text = SceneParts.Label(label, "", 44, Color.white);

        var view = root.AddComponent<AssetUpdaterView>();
        view._img_Process = slider;
        view._tex_Process = text;
        view._content = content;
        return root;
    }
}
