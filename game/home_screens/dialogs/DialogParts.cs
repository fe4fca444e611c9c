using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The pieces the dialogs share: their card with a ribbon title, a message and wide buttons.</summary>
internal static class DialogParts
{
    public static readonly Vector2 CardSize = new(860f, 640f);

    public static Transform Card(Transform main, out Text title, Vector2? size = null)
    {
        var s = size ?? CardSize;
        var card = UiKit.Image(main, "Card", "UI_Popup", s, Vector2.Zero, raycast: true).transform;
        title = UiKit.RibbonTitle(card, s, "txt_Title", s.X - 240f, 56f);
        return card;
    }

    public static Text Message(Transform card, string name, float y = 40f, float height = 260f)
    {
        var text = UiKit.Label(card, name, new Vector2(CardSize.X - 140f, height), new Vector2(0f, y), 46f, UiKit.Ink, shadow: false);
        text.wrap = true;
        return text;
    }

    /// <summary>A wide button with its label; the button object is what the dialog binds.</summary>
    public static GameObject WideButton(Transform card, string name, string sprite, float x, float y, string labelName, out Text label, float width = 340f)
    {
        var button = UiKit.Button(card, name, sprite, new Vector2(width, 150f), new Vector2(x, y));
        label = UiKit.Label(button.transform, labelName, new Vector2(width - 40f, 100f), new Vector2(0f, 6f), 54f).ShrinkToFit(0.7f);
        return button.gameObject;
    }
}
