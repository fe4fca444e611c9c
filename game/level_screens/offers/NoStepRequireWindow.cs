using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// Out of shots: revives the level with 3 shots for a rewarded video or 5 shots and a charged rocket
/// for 150 coins (only the shots while the rocket is still locked). Declining leads to the fail window.
/// </summary>
public sealed class NoStepRequireWindow : WindowBase
{
    public const string AdReason = "GetBall";
    public const string CoinReason = "Buy10Step";
    public const int AdShots = 3;
    public const int BuyShots = 5;
    public const int BuyRockets = 1;
    public const int Price = 150;

    /// <summary>"{0}" shots: the coin revive's text while the rocket is locked.</summary>
    public const int ShotsOnlyOffer = 2106;

    public Button? btn_Clsoe;
    public Button? btn_Get;
    public Button? btn_Buy;
    public Text? txt_Gold;
    public BubbleGame? nowGame;
    public Action<int, int>? onAddBubbleCount;
    public Text? txt_Title;
    public Text? txt_Des;
    public Text? txt_Get;
    public int goldCount;
    public string gameID = "";

    public Text? txt_AdShots;
    public Text? txt_BuyShots;

    /// <summary>The coin button's "+ rocket" part, hidden while the rocket is locked.</summary>
    public GameObject? obj_BuyRocket;

    private int openedFor = -1;
    private bool revived;
    private int buyRockets = BuyRockets;
    private RewardAdRequest? adRequest;

    /// <summary>The out-of-shots hook of the running level: this offer, or the fail window when it cannot open.</summary>
    public static void Offer(Runtime runtime, BubbleGame game, Action<int, int> addShots)
    {
        var ui = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>));
        var offer = ui?.GetNoStepRequireWindow();
        if (offer is not null)
        {
            offer.OpenWindow([game, addShots]);
            return;
        }
        runtime.Log.Error("NoStepRequireWindow: no template; going to the fail window");
        ui?.GetBubbleFailGameWindow()?.OpenWindow([game]);
    }

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Clsoe?.onClick.SetListener(OnClickClose);
        btn_Get?.onClick.SetListener(OnClickGet);
        btn_Buy?.onClick.SetListener(OnClickBuy);
    }

    /// <summary>[0] the running level, [1] the continue action (shots, rockets) or null.</summary>
    public override void OpenWindow(object[] par)
    {
        WithdrawAd();
        nowGame = par.Length > 0 ? (BubbleGame?)par[0] : null;
        onAddBubbleCount = par.Length > 1 ? (Action<int, int>?)par[1] : null;
        gameID = nowGame?.GetNowGameLevelID() ?? "";
        openedFor = nowGame?.attempt ?? -1;
        revived = false;
        OfferParts.PopIn(_mainObj, LevelOffers.PopSeconds);
        ScreenServices.SetText(txt_Title, TextIds.OutOfShots);
        // A rocket the player cannot use yet is not sold: the coins then buy the shots alone, and say so.
        buyRockets = BubbleRule.IsToolLocked(ToolType.Rocket, LevelFlow.Frontier(runtime)) ? 0 : BuyRockets;
        if (buyRockets > 0) SetTwoFormat(txt_Des, TextIds.OutOfShotsOffer, BuyShots, buyRockets);
        else ScreenServices.SetFormat(txt_Des, ShotsOnlyOffer, BuyShots);
        obj_BuyRocket?.SetActive(buyRockets > 0);
        if (txt_AdShots is not null) txt_AdShots.text = "+" + OfferParts.Number(AdShots);
        if (txt_BuyShots is not null) txt_BuyShots.text = "+" + OfferParts.Number(BuyShots);
        LevelFlow.Show(runtime, "extra", "window", "show", ("level", gameID));
        base.OpenWindow(par);
        ShowCoins();
    }

    public override void CloseWindow()
    {
        WithdrawAd();
        base.CloseWindow();
    }

    public void OnClickGet()
    {
        if (!CanRevive() || adRequest is { IsAnswered: false }) return;
        LevelFlow.Click(runtime, "extra", "content", "get", ("level", gameID));
        var gm = ScreenServices.Game(runtime);
        if (gm is null) return;
        int attempt = openedFor;
        adRequest = gm.PlayRewardAd(OnGetBall, AdReason).ValidWhile(() => IsOpen && !revived && nowGame?.attempt == attempt);
    }

    private void OnGetBall(bool rewarded)
    {
        if (!rewarded || !CanRevive()) return;
        revived = true;
        var game = nowGame!;
        game.seeAdAdd5Bubble1RocketCount++;
        onAddBubbleCount?.Invoke(AdShots, 0);
        CloseAfterRevive();
        StatisticsManager.Instance.addReviveTimes(gameID);
    }

    public void OnClickBuy()
    {
        if (!CanRevive()) return;
        int level = ExtensionTool.StringToInt(gameID);
        if (!LevelOffers.TrySpend(runtime, Price, level, CoinReason))
        {
            LevelOffers.OpenFreeCoins(runtime, OnAddGoldEnd, gameID);
            return;
        }
        revived = true;
        ShowCoins();
        nowGame!.seeAdAdd5Bubble1RocketCount++;
        onAddBubbleCount?.Invoke(BuyShots, buyRockets);
        CloseAfterRevive();
        StatisticsManager.Instance.addReviveTimes(gameID);
        LevelOffers.CountCoinsSpent(runtime, Price);
    }

    public void OnClickClose()
    {
        if (!IsOpen) return;
        LevelFlow.Click(runtime, "extra", "content", "close", ("level", gameID));
        var game = nowGame;
        CloseWindow();
        if (game is null) return;
        var fail = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>))?.GetBubbleFailGameWindow();
        fail?.OpenWindow([game]);
    }

    /// <summary>Coins granted by the free-coins window: the counter shows the balance they made.</summary>
    public void OnAddGoldEnd(int coins) => ShowCoins();

    // One revive per opening, only while the level it opened for is still that attempt.
    private bool CanRevive() => IsOpen && !revived && nowGame is not null && nowGame.attempt == openedFor;

    private void CloseAfterRevive()
    {
        WithdrawAd();
        base.CloseWindow();
    }

    private void WithdrawAd()
    {
        var pending = adRequest;
        adRequest = null;
        pending?.Cancel();
    }

    private void ShowCoins()
    {
        goldCount = OfferParts.LiveCoins(runtime);
        OfferParts.SetCoins(txt_Gold, goldCount);
    }

    private static void SetTwoFormat(Text? label, int id, object a, object b)
    {
        if (label is null) return;
        var (format, font) = ScreenServices.Text(label.runtime, id);
        try { label.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, a, b); }
        catch (FormatException) { label.text = format; }
        label.fontIndex = font;
    }
}
