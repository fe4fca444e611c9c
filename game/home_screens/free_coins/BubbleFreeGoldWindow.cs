/*
 * Runs one offer of coins for a rewarded video, from opening to grant. OpenWindow stores the
 * callback and the origin string, OnCLickSeeAd requests the video, and OnAdPlayEnd adds the coins,
 * closes the window and then runs the callback. The request is held in adRequest and belongs to
 * one opening, so both OpenWindow and CloseWindow cancel it through WithdrawAd.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>Offers 100 coins for a rewarded video wherever the player runs short of coins.</summary>
public sealed class BubbleFreeGoldWindow : WindowBase
{
    public const string AdReason = "FreeAddGold";
    public const string CoinReason = "AdGold";
    public const float PopSeconds = 0.25f;

    public GameObject? obj_GoldCount;
    public Text? txt_Gold;
    public Text? txt_Title;
    public Text? txt_Des;
    public Text? txt_Get;
    public Button? btn_Get;
    public Button? btn_CloseWindow;
    public Action<int>? onGetGold;
    public string nowFreeGoldFrom = "";

    public Text? txt_Reward;

    private RewardAdRequest? adRequest;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Get?.onClick.SetListener(OnCLickSeeAd);
        btn_CloseWindow?.onClick.SetListener(OnCloseWindow);
    }

    /// <summary>[0] the callback run with the coins granted (or null), [1] where it was opened from: a level id, "-1" map, "-2" event.</summary>
    public override void OpenWindow(object[] par)
    {
        // Cancels a request left from an earlier opening before onGetGold and nowFreeGoldFrom are
        // replaced, because OnAdPlayEnd reads both at the time of the answer.
        WithdrawAd();
        onGetGold = par.Length > 0 ? (Action<int>?)par[0] : null;
        obj_GoldCount?.Show();
        base.OpenWindow(par);
        OfferParts.PopIn(_mainObj, PopSeconds, Ease.OutBack);
        nowFreeGoldFrom = par.Length > 1 ? par[1] as string ?? "" : "";
        PagePoint.Show("coin", "window", "show", ("level", nowFreeGoldFrom));
        ScreenServices.SetText(txt_Title, TextIds.FreeCoinsTitle);
        ScreenServices.SetFormat(txt_Des, TextIds.FreeCoinsDescription, BubbleRule.ONCEADADDGOLD);
        ScreenServices.SetText(txt_Get, TextIds.Get);
        if (txt_Reward is not null) txt_Reward.text = "+" + OfferParts.Number(BubbleRule.ONCEADADDGOLD);
        OfferParts.SetCoins(txt_Gold, OfferParts.LiveCoins(runtime));
    }

    public override void CloseWindow()
    {
        WithdrawAd();
        base.CloseWindow();
        obj_GoldCount?.Hide();
    }

    public void OnCLickSeeAd()
    {
        // A tap while a request is still unanswered does nothing. Once it is answered, for
        // instance by a video that gave no reward, the next tap starts a new one.
        if (!IsOpen || adRequest is { IsAnswered: false }) return;
        var gm = ScreenServices.Game(runtime);
        if (gm is null) return;
        adRequest = gm.PlayRewardAd(OnAdPlayEnd, AdReason).ValidWhile(() => IsOpen);
    }

    public void OnAdPlayEnd(bool rewarded)
    {
        if (!rewarded || !IsOpen) return;
        PagePoint.Click("coin", "content", "get", ("level", nowFreeGoldFrom));
        ScreenServices.Player(runtime).AddGold(BubbleRule.ONCEADADDGOLD, ExtensionTool.StringToInt(nowFreeGoldFrom), CoinReason);
        // Held in a local and run after the grant and the close, so the callback finds the coins
        // added and may open another window.
        var callback = onGetGold;
        CloseWindow();
        callback?.Invoke(BubbleRule.ONCEADADDGOLD);
    }

    public void OnCloseWindow()
    {
        if (!IsOpen) return;
        PagePoint.Click("coin", "content", "close", ("level", nowFreeGoldFrom));
        CloseWindow();
    }

    private void WithdrawAd()
    {
        // The field is emptied before Cancel runs, so code reached from Cancel finds no pending
        // request.
        var pending = adRequest;
        adRequest = null;
        pending?.Cancel();
    }
}
