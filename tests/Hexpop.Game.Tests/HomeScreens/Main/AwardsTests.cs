/*
 * Checks the awards page of the main window: the month list with its trophies, the switch between
 * the Daily and Event sub-tabs, and the list of finished postcards. Each page test fixes the date
 * in a DailyWorld, writes progress into the saved data, and only then opens the window on the
 * Awards tab, because the page is read as it stands after opening. The sub-tab test continues with
 * clicks and uses the number of sounds played to tell a real switch from an ignored press.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Tests.Events.Daily;

namespace Hexpop.Game.Tests.HomeScreens.Main;

public class AwardsTests
{
    /// <summary>
    /// Both end months count. June 2022 to March 2023 is 12 + 3 - 6 + 1 = 10, and a single month
    /// gives 1. An end one month before the start gives 0, meaning an empty list.
    /// </summary>
    [Theory]
    [InlineData(2022, 6, 2022, 6, 1)]
    [InlineData(2022, 6, 2023, 3, 10)]
    [InlineData(2022, 6, 2022, 5, 0)]
    public void The_range_holds_one_entry_per_month(int minYear, int minMonth, int maxYear, int maxMonth, int count) =>
        Assert.Equal(count, AwardUIPage.MonthCount(minYear, minMonth, maxYear, maxMonth));

    [Fact]
    public void Months_run_newest_first_with_their_trophy_and_completed_days()
    {
        // March 2023 is the newest month and June 2022 the oldest, which makes the 10 items
        // expected below.
        using var world = new DailyWorld(new DateTime(2023, 3, 15, 9, 0, 0));
        world.CompleteMonth(2022, 11);
        // Three stages make a day complete, so December gets 12 finished days out of 31: the grey
        // trophy and a bar filled to about 0.387.
        for (var d = 1; d <= 12; d++) world.SetStages(2022, 12, d, 3);
        var main = world.Open(MainUIType.Awards);
        var page = main.awardUIPage!;
        Assert.Equal(10, page.items.Count);
        Assert.Equal("2023.3", page.items[0].txt_Time!.text);
        Assert.Equal("2022.6", page.items[^1].txt_Time!.text);

        var november = page.items.Single(i => i.txt_Time!.text == "2022.11");
        Assert.Equal("30/30", november.txt_CountInfo!.text);
        Assert.Equal("Daily_Trophy_11", november.img_trophy!.sprite!.name);
        Assert.Equal(1f, november.img_Progress!.fillAmount);
        var december = page.items.Single(i => i.txt_Time!.text == "2022.12");
        Assert.Equal("12/31", december.txt_CountInfo!.text);
        Assert.Equal("Daily_TrophyGrey_12", december.img_trophy!.sprite!.name);
        Assert.Equal(12f / 31f, december.img_Progress!.fillAmount, 3);
    }

    [Fact]
    public void The_sub_tab_buttons_switch_once_and_a_press_on_the_chosen_one_changes_nothing()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var main = world.Open(MainUIType.Awards);
        var page = main.awardUIPage!;
        Assert.True(page.isInDaily);
        Assert.True(page.dailyObject!.activeSelf);
        Assert.False(page.eventsObject!.activeSelf);
        // Both of these objects are active while Daily is chosen, and the two UnSelect objects are
        // active while Event is chosen. The names alone do not tell which sub-tab a given object
        // marks.
        Assert.True(page.obj_DailySelect!.activeSelf);
        Assert.True(page.obj_EventySelect!.activeSelf);

        // The count is the baseline: a press on the sub-tab already chosen must leave it
        // unchanged, and a real switch must add exactly one sound.
        var sounds = world.Game.Sounds.Count;
        world.Click(page.btn_Daily!);
        Assert.Equal(sounds, world.Game.Sounds.Count);

        world.Click(page.btn_Event!);
        Assert.False(page.isInDaily);
        Assert.True(page.eventsObject.activeSelf);
        Assert.False(page.dailyObject.activeSelf);
        Assert.True(page.obj_EventUnSelect!.activeSelf);
        Assert.True(page.obj_DailyUnSelect!.activeSelf);
        Assert.Equal(sounds + 1, world.Game.Sounds.Count);
        // No finished postcard: the empty message shows instead of the list.
        Assert.True(page.obj_Event!.activeSelf);
        Assert.False(page.obj_Daily!.activeSelf);

        world.Click(page.btn_Event!);
        Assert.Equal(sounds + 1, world.Game.Sounds.Count);

        // The chosen sub-tab stays when the tab is chosen again.
        world.Click(main.homeUI!.obj_Click!);
        world.Click(main.awardsUI!.obj_Click!);
        Assert.False(page.isInDaily);
    }

    [Fact]
    public void Finished_postcards_are_listed_in_record_order_and_one_without_its_row_still_shows()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        // Only card 7 has a configuration row. Card 9 must therefore fall back to an empty name
        // and the Award_Postcard picture.
        GameManager.Instance!.GetCFGManager()!.cfg!.activityCFG = new ActivityCFGDataAsset
        {
            cardItems = [new ActivityCardItemCFG { cardId = 7, cardName = TextIds.TabHome, cardSourceNmae = "Daily_Calendar" }],
        };
        var activity = world.Data.GetActivityDataAsset();
        activity.GetCardData(9).isFinish = true;
        activity.GetCardData(9).finishTime = "2024/06/01";
        // Card 8 gets a record but is never finished, so it must be left out. The records are made
        // in the order 9, 8, 7, and the list must show 9 and then 7 rather than sort by id.
        activity.GetCardData(8);
        activity.GetCardData(7).isFinish = true;
        activity.GetCardData(7).finishTime = "2024/06/03";
        var main = world.Open(MainUIType.Awards);
        var page = main.awardUIPage!;
        world.Click(page.btn_Event!);
        world.Game.Step(3);
        Assert.True(page.isHaveActivity);
        Assert.False(page.obj_Event!.activeSelf);
        Assert.True(page.obj_Daily!.activeSelf);
        Assert.Equal(2, page.awardActivityItems.Count);
        Assert.Equal(("", "2024/06/01"), (page.awardActivityItems[0].txt_Name!.text, page.awardActivityItems[0].txt_Time!.text));
        Assert.Equal("Award_Postcard", page.awardActivityItems[0].img_Sprite!.sprite!.name);
        Assert.Equal(("Home", "2024/06/03"), (page.awardActivityItems[1].txt_Name!.text, page.awardActivityItems[1].txt_Time!.text));
        Assert.Equal("Daily_Calendar", page.awardActivityItems[1].img_Sprite!.sprite!.name);
        // The missing row for card 9 must not be reported as an error either.
        Assert.DoesNotContain(world.Game.Errors, e => e.Contains("ID:"));
    }
}
