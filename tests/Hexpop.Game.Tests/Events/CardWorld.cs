using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Events;

/// <summary>
/// The event world with a card event of three postcards (101: 3 x 3, 102: 2 x 2, 103: 7 x 7) served by
/// the configuration root, and helpers to open the card window and win chips in the save records.
/// </summary>
public static class CardWorld
{
    public static ActivityOpenInfoCFG Event(params int[] cards) => new()
    {
        activityIndex = 31,
        activityType = ActivityType.Card,
        activityName = TextIds.CardCompleteTitle,
        activityContainPosCardId = cards.Length > 0 ? cards.ToList() : [101, 102, 103],
    };

    public static ActivityCFGDataAsset Table() => new()
    {
        cardItems =
        {
            Card(101, 3, "Event_Card1", undo: 2, hints: 1),
            Card(102, 2, "Event_Card2", undo: 1, hints: 3),
            Card(103, 7, "Event_Card3", undo: 4, hints: 4),
        },
    };

    private static ActivityCardItemCFG Card(int id, int side, string picture, int undo, int hints) =>
        new(id, picture, TextIds.CardCompleteTitle, side, Enumerable.Range(0, side * side).Select(i => i % 6 + 1).ToList(), undo, hints, []);

    /// <summary>Serves the card table through the configuration root, as a "DataConfig" that has one would.</summary>
    public static ActivityCFGDataAsset Install(EventWorld world)
    {
        var table = Table();
        GameManager.Instance!.GetCFGManager()!.cfg!.activityCFG = table;
        return table;
    }

    public static ActivityDataAsset Records(EventWorld world) => world.Data.gameDataInfos.GetActivityDataAsset();

    /// <summary>Card <paramref name="card"/> with the given chips won (its record made, unlocked, chips created).</summary>
    public static ActivityCardData Win(EventWorld world, int card, int chipCount, params int[] chips)
    {
        var record = Records(world).GetCardData(card);
        record.isLock = false;
        record.GetActivityProgress(chipCount);
        foreach (var chip in chips) record.cardChipInfos[chip].finishCount = 3;
        return record;
    }

    public static ActivityCardData Finish(EventWorld world, int card, int chipCount) =>
        Win(world, card, chipCount, Enumerable.Range(0, chipCount).ToArray()).Also(r => r.isFinish = true);

    public static ActivityWindow Open(EventWorld world, ActivityOpenInfoCFG info, double seconds = 3600)
    {
        var window = world.Windows.GetActivityWindow()!;
        world.Runtime.Run(() => window.OpenWindow([info, seconds]));
        world.Runtime.Step(EventWorld.Frame);
        return window;
    }

    public static ActivityWindowPageItem Middle(ActivityWindow window) => window.pageItems[1];

    public static bool Showing(GameObject? button) => button is not null && button.activeSelf;

    /// <summary>Which of the five buttons show, by name.</summary>
    public static string[] Buttons(ActivityWindow w) =>
        new[] { w.obj_Start, w.obj_Continue, w.obj_ReStart, w.obj_Last, w.obj_Next }.Where(Showing).Select(b => b!.name).ToArray();

    private static T Also<T>(this T value, Action<T> change)
    {
        change(value);
        return value;
    }
}
