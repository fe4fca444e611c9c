/*
 * Gathers every fault it finds in a card table as readable text, so one run reports them together;
 * an empty list means none were found. The first pass checks the postcards and collects their ids,
 * and the second checks the card events against those ids, so the order of the passes matters.
 * Missing lists count as empty.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Events;

/// <summary>
/// What the card event window needs of a card table that designers add to "DataConfig": events with
/// cards, cards that exist, a picture and one known chip colour per chip.
/// </summary>
public static class CardEventCheck
{
    public static List<string> Check(ActivityCFGDataAsset table)
    {
        var problems = new List<string>();
        var colours = ActivityWindow.DefaultColors().Select(c => c.id).ToHashSet();
        var cards = new HashSet<int>();
        foreach (var card in table.cardItems ?? new List<ActivityCardItemCFG>())
        {
            if (card is null) { problems.Add("a postcard entry is empty"); continue; }
            // Added before the checks below, so a postcard with other faults still counts as
            // existing for the events.
            cards.Add(card.cardId);
            // A postcard is a square of chips: 3 a side needs 9 colour ids. The side is tested
            // separately because -2 would also give 4.
            var chips = card.cardLineCount * card.cardLineCount;
            if (card.cardLineCount < 1) problems.Add($"postcard {card.cardId} has {card.cardLineCount} chips a side");
            if (string.IsNullOrEmpty(card.cardSourceNmae)) problems.Add($"postcard {card.cardId} has no picture");
            var ids = card.colorIDs ?? new List<int>();
            if (ids.Count != chips) problems.Add($"postcard {card.cardId} has {ids.Count} chip colours for {chips} chips");
            foreach (var id in ids.Where(id => !colours.Contains(id)).Distinct())
                problems.Add($"postcard {card.cardId} uses chip colour {id}, which the card window does not have");
        }
        foreach (var info in (table.activityInfo ?? new List<ActivityOpenInfoCFG>()).Where(i => i is { activityType: ActivityType.Card }))
        {
            var list = info.activityContainPosCardId ?? new List<int>();
            if (list.Count == 0) problems.Add($"card event {info.activityIndex} has no postcards");
            foreach (var id in list.Where(id => !cards.Contains(id)))
                problems.Add($"card event {info.activityIndex} names postcard {id}, which the table does not have");
        }
        return problems;
    }
}
