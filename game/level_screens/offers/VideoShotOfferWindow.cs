using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// An in-level offer of a few more shots for a rewarded video: the card, the guarded request and the grant.
/// The opener marks the level as showing a popup; closing the window clears that mark.
/// </summary>
public abstract class VideoShotOfferWindow : WindowBase
{
    public const string AdReason = "GetTenBall";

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

    /// <summary>The shots a watched video gives.</summary>
    protected abstract int ShotCount { get; }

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
        bubbleGame = par.Length > 0 ? par[0] as BubbleGame : null;
        openedFor = bubbleGame?.attempt ?? -1;
        granted = false;
        OfferParts.PopIn(_mainObj, LevelOffers.PopSeconds);
        LevelOffers.ShowShotOffer(runtime, txt_Title, txt_Des, txt_Get, txt_Shots, ShotCount, LevelId);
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
        game.shooter?.OnAddBubbleStep(ShotCount);
        ScreenServices.PlayAudio(runtime, LevelOffers.ShotsGrantedSound);
        CloseWindow();
    }

    public virtual void OnClickClose()
    {
        if (!IsOpen) return;
        CloseWindow();
    }

    // A reward only for the attempt the window opened for, once, while it is open and the level runs.
    private bool CanGrant() => IsOpen && !granted && bubbleGame is not null && bubbleGame.attempt == openedFor && !bubbleGame.isGameOver;

    private void WithdrawAd()
    {
        var pending = adRequest;
        adRequest = null;
        pending?.Cancel();
    }
}
