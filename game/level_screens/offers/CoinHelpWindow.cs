/*
 * Sells extra shots for coins while a level is running. OpenWindow remembers the level and its
 * attempt, OnClickGet spends the coins and hands the shots to the shooter, and CloseWindow clears
 * the level's popup flag on both ways out. Only OnClickClose asks for an interstitial, so a
 * purchase does not.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>The coin icon's offer during play: 10 more shots for 150 coins.</summary>
public sealed class CoinHelpWindow : WindowBase
{
    public const string CoinReason = "Buy10Step";
    public const string ClosePlacement = "CloseBuyCoinStep";
    /// <summary>
    /// Also selects this window: GetBubbleWindow.OpenForIcon compares the icon's count with it and
    /// opens the video offer for any other count. Change it together with the count the icon
    /// passes.
    /// </summary>
    public const int Shots = 10;
    public const int Price = 150;

    public Button? btn_Clsoe;
    public Button? btn_Get;
    public Text? txt_Gold;
    public BubbleGame? bubbleGame;
    public Text? txt_Title;
    public Text? txt_Des;
    public Text? txt_Get;
    public int goldCount;

    public Text? txt_Shots;

    private int openedFor = -1;
    private bool bought;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Clsoe?.onClick.SetListener(OnClickClose);
        btn_Get?.onClick.SetListener(OnClickGet);
    }

    /// <summary>[0] the running level.</summary>
    public override void OpenWindow(object[] par)
    {
        // Set before ShowShotOffer below, because LevelId reads the level from this field.
        bubbleGame = par.Length > 0 ? (BubbleGame?)par[0] : null;
        // The attempt this offer belongs to. OnClickGet refuses once the level's attempt has moved
        // on, so a restarted level cannot receive shots offered to the earlier one.
        openedFor = bubbleGame?.attempt ?? -1;
        bought = false;
        OfferParts.PopIn(_mainObj, LevelOffers.PopSeconds);
        LevelOffers.ShowShotOffer(runtime, txt_Title, txt_Des, txt_Get, txt_Shots, Shots, LevelId);
        base.OpenWindow(par);
        ShowCoins();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        if (bubbleGame is not null) bubbleGame.isOpenUI = false;
    }

    private string LevelId => bubbleGame?.GetNowGameLevelID() ?? "";

    public void OnClickGet()
    {
        if (!IsOpen || bought || bubbleGame is null || bubbleGame.attempt != openedFor || bubbleGame.isGameOver) return;
        // A balance of 150 passes and ends at 0; 149 loses nothing and leads to the free-coins
        // window, with this offer still open behind it.
        if (!LevelOffers.TrySpend(runtime, Price, ExtensionTool.StringToInt(LevelId), CoinReason))
        {
            LevelOffers.OpenFreeCoins(runtime, OnAddGoldEnd, LevelId);
            return;
        }
        bought = true;
        ShowCoins();
        bubbleGame.seeAdAdd10BubbleCount++;
        bubbleGame.shooter?.OnAddBubbleStep(Shots);
        ScreenServices.PlayAudio(runtime, LevelOffers.ShotsGrantedSound);
        CloseWindow();
        LevelOffers.CountCoinsSpent(runtime, Price);
    }

    public void OnClickClose()
    {
        if (!IsOpen) return;
        CloseWindow();
        LevelFlow.Interstitial(runtime, ClosePlacement);
    }

    /// <summary>Coins granted by the free-coins window: the counter shows the balance they made.</summary>
    public void OnAddGoldEnd(int coins) => ShowCoins();

    private void ShowCoins()
    {
        goldCount = OfferParts.LiveCoins(runtime);
        OfferParts.SetCoins(txt_Gold, goldCount);
    }
}
