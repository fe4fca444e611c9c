namespace Hexpop.Game.LevelScreens;

/// <summary>The advertisement icon's offer during play: 3 more shots for a rewarded video.</summary>
public sealed class GetBubbleWindow : WindowBase
{
    public const string AdReason = "GetTenBall";
    public const string ClosePlacement = "CloseAdGetStep";
    public const int Shots = 3;

    public Button? btn_Clsoe;
    public Button? btn_Get;
    public BubbleGame? bubbleGame;
    public Text? txt_Title;
    public Text? txt_Des;
    public Text? txt_Get;

    public Text? txt_Shots;

    private int openedFor = -1;
    private bool granted;
    private RewardAdRequest? adRequest;

    /// <summary>The icon beside the launcher: marks the level as showing a popup, then opens the offer of its count.</summary>
    public static void OpenForIcon(Runtime runtime, BubbleGame game, int addBubbleCount)
    {
        var ui = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>));
        WindowBase? window = addBubbleCount == CoinHelpWindow.Shots ? ui?.GetCoinHelpWindow() : ui?.GetGetBubbleWindow();
        if (window is null) return;
        game.isOpenUI = true;
        window.OpenWindow([game]);
    }

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Clsoe?.onClick.SetListener(OnClickClose);
        btn_Get?.onClick.SetListener(OnClickGet);
    }

    /// <summary>[0] the running level.</summary>
    public override void OpenWindow(object[] par)
    {
        WithdrawAd();
        bubbleGame = par.Length > 0 ? (BubbleGame?)par[0] : null;
        openedFor = bubbleGame?.attempt ?? -1;
        granted = false;
        OfferParts.PopIn(_mainObj, OfferParts.PopSeconds);
        OfferParts.ShowShotOffer(runtime, txt_Title, txt_Des, txt_Get, txt_Shots, Shots, LevelId);
        base.OpenWindow(par);
    }

    public override void CloseWindow()
    {
        WithdrawAd();
        base.CloseWindow();
        if (bubbleGame is not null) bubbleGame.isOpenUI = false;
    }

    private string LevelId => bubbleGame?.GetNowGameLevelID() ?? "";

    public void OnClickGet()
    {
        if (!CanGrant() || adRequest is { IsAnswered: false }) return;
        LevelFlow.Click(runtime, "add_ball", "content", "claim", ("levelID", LevelId));
        var gm = ScreenServices.Game(runtime);
        if (gm is null) return;
        adRequest = gm.PlayRewardAd(OnGetBall, AdReason).ValidWhile(CanGrant);
    }

    private void OnGetBall(bool rewarded)
    {
        if (!rewarded || !CanGrant()) return;
        granted = true;
        var game = bubbleGame!;
        game.seeAdAdd10BubbleCount++;
        game.shooter?.OnAddBubbleStep(Shots);
        ScreenServices.PlayAudio(runtime, OfferParts.ShotsGrantedSound);
        CloseWindow();
    }

    public void OnClickClose()
    {
        if (!IsOpen) return;
        CloseWindow();
        LevelFlow.Interstitial(runtime, ClosePlacement);
    }

    private bool CanGrant() => IsOpen && !granted && bubbleGame is not null && bubbleGame.attempt == openedFor && !bubbleGame.isGameOver;

    private void WithdrawAd()
    {
        var pending = adRequest;
        adRequest = null;
        pending?.Cancel();
    }
}
