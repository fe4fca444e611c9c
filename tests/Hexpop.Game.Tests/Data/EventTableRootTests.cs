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
}
