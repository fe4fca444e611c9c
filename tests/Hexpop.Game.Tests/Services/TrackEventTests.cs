/*
 * Checks the TrackEvents builders on their own, with no runtime, sink or manager involved. A table
 * pairs a built event with its expected name and exact key order, and one theory compares them;
 * two further tests look at the values. Key order is part of the contract here, so moving, adding
 * or renaming a key in a builder has to be matched in this table.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Services;

public class TrackEventTests
{
    /// <summary>
    /// A row holds the built event, its expected name and its expected keys. Revive and miss come
    /// from the same builder, with the event name as first argument, so their key lists must stay
    /// equal. The same goes for the three ad events made by BuildAds, while the interstitial adds
    /// Times and the banner has no AdsType.
    /// </summary>
    public static TheoryData<AnalyticsEvent, string, string[]> Examples => new()
    {
        { TrackEvents.BuildLevelStart("12", 3, 1, "Normal", true), "Level_Start",
            ["Level_ID", "Starttimes", "Wintimes", "InType", "IsNew"] },
        { TrackEvents.BuildLevelPlay(TrackEvents.LevelRevive, "12", 40, 3, 1, 1, 0, 2, 0, 1, 900, 5, 17, "Normal", false), "Level_Revive",
            ["Level_ID", "Duration", "Starttimes", "Wintimes", "UseBombNum", "UseRainbowNum", "UseThunderNum", "UseRocketNum",
                "ReviveTimes", "UseGoldNum", "LeftBalls", "LeftPopNum", "InType", "IsNew"] },
        { TrackEvents.BuildLevelPlay(TrackEvents.LevelMiss, "12", 40, 3, 1, 1, 0, 2, 0, 1, 900, 0, 17, "Normal", false), "Level_Miss",
            ["Level_ID", "Duration", "Starttimes", "Wintimes", "UseBombNum", "UseRainbowNum", "UseThunderNum", "UseRocketNum",
                "ReviveTimes", "UseGoldNum", "LeftBalls", "LeftPopNum", "InType", "IsNew"] },
        { TrackEvents.BuildLevelEnd("12", "Win", 40, 3, 1, 1, 0, 2, 0, 1, 900, 5, 0, "WinReplay", 5400, 3, false), "Level_End",
            ["Level_ID", "Duration", "Starttimes", "Wintimes", "Type", "UseBombNum", "UseRainbowNum", "UseThunderNum",
                "UseRocketNum", "ReviveTimes", "UseGoldNum", "LeftBalls", "LeftPopNum", "Score", "Stars", "InType", "IsNew"] },
        { TrackEvents.BuildItemChange(ToolType.Bomb, 2, "7", "LevelReward", 5), "Item_Get",
            ["ItemType", "Level_ID", "ItemNum", "Type", "ItemAll"] },
        { TrackEvents.BuildAds(TrackEvents.AdsClick, "Buy10Step", 12, true), "Ads_Click", ["AdsType", "Level_ID", "IsNew"] },
        { TrackEvents.BuildAds(TrackEvents.AdsSuc, "default", 12, true), "Ads_Suc", ["AdsType", "Level_ID", "IsNew"] },
        { TrackEvents.BuildAds(TrackEvents.AdsReturn, "default", 12, true), "Ads_Return", ["AdsType", "Level_ID", "IsNew"] },
        { TrackEvents.BuildAdsInterstitial("BackStage", 4, 12, false), "Ads_Interstitial", ["AdsType", "Times", "Level_ID", "IsNew"] },
        { TrackEvents.BuildAdsBanner(12, false), "Ads_Banner", ["Level_ID", "IsNew"] },
        { TrackEvents.BuildHomeButtonClick("Choose", 12), "Home_Button_Click", ["Type", "Level_ID"] },
    };

    [Theory]
    [MemberData(nameof(Examples))]
    public void Each_event_has_its_name_and_keys_in_order(AnalyticsEvent built, string name, string[] keys)
    {
        Assert.Equal(name, built.Name);
        // The builders in the table yield the keyed Track kind; the plain Log kind does not come
        // from them.
        Assert.Equal(AnalyticsEventKind.Track, built.Kind);
        // The sequences are compared element by element, so the right keys in another order fail.
        Assert.Equal(keys, built.Keys);
    }

    [Fact]
    public void A_coin_purchase_is_an_item_use_with_the_count_unsigned()
    {
        // The negative count does two things: it selects Item_Use over Item_Get, and it is sent as
        // its absolute value, 250. The total of 130 passes through unchanged.
        var built = TrackEvents.BuildItemChange(ToolType.Gold, -250, "12", "BuyTool", 130);
        Assert.Equal("Item_Use", built.Name);
        Assert.Equal(["Gold", "12", 250, "BuyTool", 130], built.Values.Select(v => v.Value));
    }

    [Fact]
    public void Values_keep_their_types()
    {
        // A level identifier need not be numeric, so it has to stay text. The comparisons are
        // between boxed values, so 61 sent as "61", or true sent as "True", would fail.
        var built = TrackEvents.BuildLevelEnd("Activity_3", "Fail", 61, 2, 0, 0, 0, 0, 0, 0, 0, 0, 4, "FailReplayWithBomb", 120, 0, true);
        Assert.Equal("Activity_3", built["Level_ID"]);
        Assert.Equal(61, built["Duration"]);
        Assert.Equal("FailReplayWithBomb", built["InType"]);
        Assert.Equal(true, built["IsNew"]);
    }
}
