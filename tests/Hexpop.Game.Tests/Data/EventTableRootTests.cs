/*
 * Checks how the configuration root hands out its card event table and how that table is
 * validated. The first test asks an empty root, the shipped JSON and a small authored JSON for the
 * table; the second gives a faulty table to CardEventCheck directly, then to ConfigurationCheck
 * inside a root, to show that the general check passes the event findings on.
 */
using Hexpop.Game.AppRoot;
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Data;

public class EventTableRootTests
{
    [Fact]
    public void The_root_serves_an_event_table_only_when_the_configuration_has_one()
    {
        Assert.Null(new WCFGDataAsset().GetGameCFGInfo<ActivityCFGDataAsset>());
        var shipped = WCFGDataAsset.FromJson(File.ReadAllText(Path.Combine(Framework.BootedGame.ShippedContent(), "config", "DataConfig.json")))!;
        Assert.Null(shipped.GetGameCFGInfo<ActivityCFGDataAsset>());
        var authored = WCFGDataAsset.FromJson("""{ "activityCFG": { "cardItems": [ { "cardId": 7, "cardLineCount": 3 } ] } }""")!;
        Assert.Equal(3, authored.GetGameCFGInfo<ActivityCFGDataAsset>()!.GetCardCFG(7)!.cardLineCount);
    }

    [Fact]
    public void A_card_table_in_the_configuration_is_checked_for_what_the_card_window_needs()
    {
        // Each entry breaks a different rule. Postcard 7 lists four colours for 2 chips, and only
        // the unknown colour 99 is reported, not the surplus; postcard 8 lists none for 1 chip.
        var table = new ActivityCFGDataAsset
        {
            activityInfo = { new() { activityIndex = 1, activityContainPosCardId = [7, 9] }, new() { activityIndex = 2 } },
            cardItems = { new(7, "Event_Card1", 0, 2, [1, 2, 3, 99], 0, 0, []), new(8, "", 0, 1, [], 0, 0, []) },
        };
        Assert.Equal(
        [
            "postcard 7 uses chip colour 99, which the card window does not have",
            "postcard 8 has no picture",
            "postcard 8 has 0 chip colours for 1 chips",
            "card event 1 names postcard 9, which the table does not have",
            "card event 2 has no postcards",
        ], CardEventCheck.Check(table));
        Assert.Empty(CardEventCheck.Check(Hexpop.Game.Tests.Events.CardWorld.Table()));
        Assert.Contains("card event 2 has no postcards", ConfigurationCheck.Check(new WCFGDataAsset { activityCFG = table }, null));
    }
}
