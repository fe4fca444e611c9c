namespace Hexpop.Game.Framework;

/// <summary>
/// What the offers and reward screens share: the live coin balance, the pop-in, and the template pieces
/// (coin counter, price tag, AD badge, the popup card).
/// </summary>
internal static class OfferParts
{
    /// <summary>The player's coins as they are now (never a copy taken earlier).</summary>
    public static int LiveCoins(Runtime runtime) => ScreenServices.Player(runtime).goldCount;

    public static void PopIn(GameObject? main, float seconds, Ease ease = Ease.OutQuad)
    {
        if (main is null) return;
        var t = main.transform;
        main.runtime.Tweens.Kill(t);
        t.localScale = Vector2.Zero;
        t.ScaleTo(1f, seconds).WithEase(ease).WithTarget(t);
    }

    public static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static void SetCoins(Text? label, int coins)
    {
        if (label is not null) label.text = Number(coins);
    }

    /// <summary>A dark pill with a coin and the balance, as the map shows it.</summary>
    public static GameObject CoinCounter(Transform parent, Vector2 position, out Text label, Vector2? anchor = null)
    {
        var pill = UiKit.Image(parent, "obj_GoldCount", "UI_PanelDark", new Vector2(300f, 92f), position, anchor);
        UiKit.Image(pill.transform, "Icon", "Icon_Coin", new Vector2(96f, 96f), new Vector2(-118f, 2f));
        label = UiKit.Label(pill.transform, "txt_Gold", new Vector2(190f, 70f), new Vector2(26f, 2f), 48f, text: "0");
        return pill.gameObject;
    }

    /// <summary>A coin and a price on a button.</summary>
    public static Text PriceTag(Transform button, Vector2 position, float fontSize, int price)
    {
        UiKit.Image(button, "Coin", "Icon_Coin", new Vector2(fontSize * 1.5f, fontSize * 1.5f), position + new Vector2(-fontSize * 1.1f, 0f));
        var label = UiKit.Label(button, "txt_Price", new Vector2(fontSize * 3f, fontSize * 1.4f), position + new Vector2(fontSize * 0.9f, 0f), fontSize,
            text: Number(price));
        return label;
    }

    /// <summary>The green "AD" corner badge of a button that plays a video.</summary>
    public static void AdBadge(Transform button, Vector2 position)
    {
        var badge = UiKit.Image(button, "AdBadge", "UI_BadgeGreen", new Vector2(86f, 56f), position);
        UiKit.Label(badge.transform, "txt_Ad", new Vector2(80f, 50f), new Vector2(0f, 2f), 30f, text: "AD");
    }

    /// <summary>The popup card with its ribbon title and close button.</summary>
    public static Transform Card(Transform main, Vector2 size, out Text title, out Button close, float y = 0f)
    {
        var card = UiKit.Image(main, "Card", "UI_Popup", size, new Vector2(0f, y), raycast: true).transform;
        UiKit.Image(card, "Ribbon", "UI_Ribbon", new Vector2(size.X - 60f, 160f), new Vector2(0f, size.Y / 2f - 15f));
        title = UiKit.Label(card, "txt_Title", new Vector2(size.X - 300f, 90f), new Vector2(0f, size.Y / 2f - 2f), 58f);
        close = UiKit.Button(card, "btn_Clsoe", "UI_RoundClose", new Vector2(124f, 124f), new Vector2(size.X / 2f - 45f, size.Y / 2f - 45f));
        return card;
    }
}
