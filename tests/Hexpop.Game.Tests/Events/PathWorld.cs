/*
 * Supplies the bubble event tests with a running event, its levels and a path record in a chosen
 * state. AddEvent fills the tables of the booted game through GameManager.Instance, so the
 * EventWorld has to exist first. It does not choose the event in the record: either the icon's
 * Init or SetProgress does that.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Events;

/// <summary>A bubble event (id 5) running for two hours on the event world's clock, fifteen event levels and the path record.</summary>
public static class PathWorld
{
    public const int EventId = 5;
    public static readonly string[] Rewards = ["0,100", "1,2", "0,50|2,1"];

    public static VirozuDuzizarActivity AddEvent(EventWorld world, long secondsAgo = 100, int lasts = 7200)
    {
        // The start is set back from the current time, so lasts minus secondsAgo seconds remain:
        // 7100 with the defaults.
        var now = TimeHelper.GetUTCTimeSpanUtick();
        var info = new VirozuDuzizarActivity
        {
            activityIndex = EventId,
            activityName = PathTexts.IntroTitle,
            activityStartTime = now - secondsAgo,
            activityLastTime = lasts,
            activityID = Enumerable.Range(1, 15).Select(i => "Activity_" + i).ToList(),
            rewards = Rewards.ToList(),
        };
        GameManager.Instance!.GetCFG<VirozuDuzizarActivityCFGDataAsset>()!.activityInfo.Add(info);
        var levels = GameManager.Instance.GetCFG<SmallGameCFGDataAsset>()!;
        // The levels borrow the board and target score of the first regular level, which must
        // therefore exist. Shot counts run from 21 to 35, so a test can tell the levels apart.
        levels.activityCFG = Enumerable.Range(1, 15).Select(i => new BubbleLevelCFG
        {
            levelID = "Activity_" + i,
            gameType = BubbleGameType.Activity,
            setlevelShootCount = 20 + i,
            bubbleData = levels.bubbleLevelnfo[0].bubbleData,
            targetScore = levels.bubbleLevelnfo[0].targetScore,
        }).ToArray();
        return info;
    }

    public static BubbleActivityDataAsset Record(EventWorld world) => world.Data.gameDataInfos.GetBubbleActivityDataAsset();

    /// <summary>The path record at L won levels, animated up to A.</summary>
    public static void SetProgress(EventWorld world, int won, int animated)
    {
        var record = Record(world);
        record.nowActivityID = EventId;
        record.SetActivityFinishLevel(won, false);
        record.SetActivityAniLevelID(animated, false);
    }

    public static BubbleActivityWindow Open(EventWorld world)
    {
        var path = world.Windows.GetBubbleActivityWindow()!;
        world.Runtime.Run(() => path.OpenWindow([]));
        // One frame is stepped so that work the window leaves for its next update is done before a
        // test looks at it.
        world.Runtime.Step(EventWorld.Frame);
        return path;
    }

    /// <summary>
    /// Nodes are numbered from 0 across groups of five: index 7 is item 2 of group 1.
    /// </summary>
    public static BubbleActivityItem Node(BubbleActivityWindow path, int index) => path.groups[index / 5].items[index % 5];

    /// <summary>
    /// The first active mark wins, so a finished node reads as done whatever its other marks show;
    /// "?" means none of the three is active.
    /// </summary>
    public static string Look(BubbleActivityItem item) =>
        item.obj_Gou!.activeSelf ? "done" : item.obj_Rocket!.activeSelf ? "now" : item.img_An!.gameObject.activeSelf ? "locked" : "?";
}
