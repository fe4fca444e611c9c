using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// What the in-level offers share: coins spent from the live balance, the running level and the free-coins
/// window for a player short of coins.
/// </summary>
internal static class LevelOffers
{
    public const int BuySound = 16;
    public const int ShotsGrantedSound = 39;
    public const float PopSeconds = 0.2f;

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

    /// <summary>The texts both icon offers show, naming the shots the offer really gives, and its show event.</summary>
    public static void ShowShotOffer(Runtime runtime, Text? title, Text? description, Text? get, Text? shots, int count, string levelId)
    {
        ScreenServices.SetText(title, TextIds.ExtraShotsTitle);
        ScreenServices.SetFormat(description, TextIds.ExtraShotsDescription, count);
        ScreenServices.SetText(get, TextIds.Get);
        if (shots is not null) shots.text = "+" + OfferParts.Number(count);
        LevelFlow.Show(runtime, "add_ball", "window", "show", ("levelID", levelId));
    }
}
