using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

// Claiming today's slot, once a calendar day.
public sealed partial class BubbleDailyRewardWindow
{
    public void ClickGet()
    {
        if (!CanClaim()) return;
        if (!GetReward(currentDay, false)) return;
        Point_ClickClaim(currentDay);
    }

    public void ClickGetx2()
    {
        if (!CanClaim()) return;
        var gm = ScreenServices.Game(runtime);
        if (gm is null) return;
        adRequest = gm.PlayRewardAd(OnDoubleAd, DoubleAdReason).ValidWhile(() => IsOpen);
    }

    private void OnDoubleAd(bool rewarded)
    {
        adRequest = null;
        // The day may have been claimed while the video played (another opening, midnight passing the other way).
        if (!rewarded || !CanClaim()) return;
        Point_ClickClaimx2(currentDay);
        GetReward(currentDay, true);
    }

    /// <summary>
    /// Credits the day's reward (doubled or not) with the frontier level and marks today claimed, then
    /// shows it in the rewards popup. A day without configuration changes nothing.
    /// </summary>
    public bool GetReward(int dayIndex, bool isDouble)
    {
        var player = playerDataAsset ?? ScreenServices.Player(runtime);
        var entry = (dailyRewardCFG ?? ScreenServices.Game(runtime)?.GetCFG<DailyRewardCFGDataAsset>())?.GetDailyReward(dayIndex + 1);
        var rewards = RewardText.Parse(entry?.reward);
        if (rewards.Count == 0) return false;
        if (isDouble) rewards = rewards.Select(r => r with { count = r.count * 2 }).ToList();
        RewardText.Credit(player, rewards, player.nowPlayLevel, CoinReason);
        player.FlashGetRewardTime(TimeHelper.GetNowTimeNoSplite());
        player.getDailyRewardCount++;
        ScreenServices.RequestSave(runtime);
        FlashDailyRewardWindow();
        UIManager.Instance?.GetBubbleGetRewardWindow()?.OpenWindow([RewardText.Join(rewards), (Action)RefreshMap]);
        CloseWindow();
        return true;
    }

    private bool CanClaim() =>
        IsOpen && adRequest is not { IsAnswered: false }
        && TimeHelper.GetNowTimeNoSplite() != (playerDataAsset ?? ScreenServices.Player(runtime)).lastGetDailyRewardTime;

    private void RefreshMap() => UIManager.Instance?.GetBubbleSelectLevelWindow()?.FlashWindow();

    private void WithdrawAd()
    {
        var pending = adRequest;
        adRequest = null;
        pending?.Cancel();
    }
}
