using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>What the daily-task pieces share: the live task record and the crediting of a task's reward.</summary>
internal static class DailyTasks
{
    public const string RewardReason = "DailyTask";

    public static DailyTaskDataAsset Record(Runtime runtime) =>
        ScreenServices.Data(runtime)?.gameDataInfos.GetDailyTaskDataAsset() ?? ScreenServices.Detached(runtime).GetDailyTaskDataAsset();

    public static void GetReward(Runtime runtime, string reward)
    {
        var player = ScreenServices.Player(runtime);
        RewardText.Credit(player, reward, player.nowPlayLevel, RewardReason);
    }
}
