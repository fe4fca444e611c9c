using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// One step of the path, from the animated position A to the won position L: a node inside a page,
// or a page's last node with its stage reward and the slide to the next page.
public partial class BubbleActivityWindow
{
    public const float RewardDelaySeconds = 0.6f;

    private void PlayStep(int a)
    {
        var l = nowFinishLevel;
        nowGroup = Group(a < PerPage ? 0 : a < 2 * PerPage ? 1 : 2);
        nextGroup = a == PerPage - 1 || a == 2 * PerPage - 1 ? Group(a / PerPage + 1) : null;
        if (nowGroup is null)
        {
            StepEnd();
            return;
        }
        if (l != PerPage && l != 2 * PerPage && l != Levels)
        {
            nowGroup.AniLockNextLevel(a % PerPage, StepEnd);
            return;
        }
        nextGroup?.Flash(a, true);
        var stage = l / PerPage - 1;
        var rewards = activityCFG?.rewards;
        reward = rewards is not null && stage < rewards.Count ? rewards[stage] : "";
        nextStageItem = Stage(stage);
        nowGroup.OnLastLevelAni(() => StartRoutine(StageReward()));
    }

    private System.Collections.IEnumerator StageReward()
    {
        nextStageItem?.Show(animated: true);
        yield return new WaitRealSeconds(RewardDelaySeconds);
        var popup = UIManager.Instance?.GetBubbleGetRewardWindow();
        if (popup is null) OnRewardClosed();
        else popup.OpenWindow([reward, (Action)OnRewardClosed]);
    }

    // The popup shows the reward; it is credited once the player has seen it.
    private void OnRewardClosed()
    {
        var player = playerData ?? ScreenServices.Player(runtime);
        RewardText.Credit(player, reward, nowActivityID, RewardReason);
        reward = "";
        FlashGold();
        if (nextGroup is { } next && nowGroup is { } done)
        {
            var height = UiSystem.GetCanvasRect(transform).height;
            done.OnDownMove(-height, null);
            next.OnDownMove(0f, () => next.OnFirstLevelAni(StepEnd));
            return;
        }
        (activityData ?? ScreenServices.Activity(runtime)).SetActivityAniLevelID(nowFinishLevel, false);
        nowFinishAni = nowFinishLevel;
        SetInput(true);
    }

    private void StepEnd()
    {
        (activityData ?? ScreenServices.Activity(runtime)).SetActivityAniLevelID(nowFinishLevel, false);
        nowFinishAni = nowFinishLevel;
        OnClickLevel(nowFinishLevel);
        SetInput(true);
    }
}
