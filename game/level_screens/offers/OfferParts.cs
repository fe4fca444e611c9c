namespace Hexpop.Game.LevelScreens;

/// <summary>
/// What the in-level offers share: coins spent from the live balance, the running level, the free-coins
/// window for a player short of coins, and the template pieces (coin counter, price tag, AD badge).
/// </summary>
internal static class OfferParts
{
    public const int BuySound = 16;
    public const int ShotsGrantedSound = 39;
    public const float PopSeconds = 0.2f;

    /// <summary>The player's coins as they are now (never a copy taken earlier).</summary>
    public static int LiveCoins(Runtime runtime) => ScreenServices.Player(runtime).goldCount;

    /// <summary>
    /// Takes <paramref name="price"/> coins from the live balance when it holds that many; otherwise
    /// takes nothing and answers false, so a purchase never leaves the player below zero.
    /// </summary>
    public static bool TrySpend(Runtime runtime, int price, int levelId, string reason)
    {
        if (price < 0) return false;
        var player = ScreenServices.Player(runtime);
        if (player.goldCount < price) return false;
        player.AddGold(-price, levelId, reason);
        return true;
    }

    public static VirozuDuzizarWindow? LevelWindow(Runtime runtime) =>
        runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetVirozuDuzizarWindow();

    /// <summary>The level the in-level window is running, if it exists.</summary>
    public static BubbleGame? RunningGame(Runtime runtime) => LevelWindow(runtime)?.BubbleGame;

    /// <summary>The coins spent count in the in-level window's tally of this attempt.</summary>
    public static void CountCoinsSpent(Runtime runtime, int coins) => LevelWindow(runtime)?.useItem(ToolType.Gold, coins);

    /// <summary>The free-coins window, opened on top for a player short of coins.</summary>
    public static void OpenFreeCoins(Runtime runtime, Action<int> onGetGold, string levelRealId)
    {
        var window = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetBubbleFreeGoldWindow();
        if (window is null)
        {
            runtime.Log.Warning("offers: no free-coins window");
            return;
        }
        window.OpenWindow([onGetGold, levelRealId]);
    }

    public static void PopIn(GameObject? main, float seconds, Ease ease = Ease.OutQuad)
    {
        if (main is null) return;
        var t = main.transform;
        main.runtime.Tweens.Kill(t);
        t.localScale = Vector2.Zero;
        t.ScaleTo(1f, seconds).WithEase(ease).WithTarget(t);
    }

    /// <summary>The texts both icon offers show, naming the shots the offer really gives, and its show event.</summary>
    public static void ShowShotOffer(Runtime runtime, Text? title, Text? description, Text? get, Text? shots, int count, string levelId)
    {
        ScreenServices.SetText(title, TextIds.ExtraShotsTitle);
        ScreenServices.SetFormat(description, TextIds.ExtraShotsDescription, count);
        ScreenServices.SetText(get, TextIds.Get);
        if (shots is not null) shots.text = "+" + Number(count);
        LevelFlow.Show(runtime, "add_ball", "window", "show", ("levelID", levelId));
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
