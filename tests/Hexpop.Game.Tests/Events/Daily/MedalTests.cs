/*
 * Checks what follows a finished day: a medal flies to the calendar, the month's count goes up,
 * and a completed month also earns a trophy in its own window. GetMedalAni drives the whole
 * sequence and keeps the page locked until it ends. The medal tests finish the last day only after
 * the page is opened, so the page still shows the old count, and then step simulated time to look
 * at the stages of the animation.
 */
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Events.Daily;

public class MedalTests
{
    [Fact]
    public void A_finished_day_gets_its_medal_then_the_page_selects_the_next_open_day()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 20, 9, 0, 0));
        var page = world.OpenPage();
        world.SetStages(2024, 6, 20, 3);
        var from = page.obj_Start!.transform.position;
        world.Runtime.Run(() => page.GetMedalAni(2024, 6, 20, from));
        world.Game.Step(2);
        var month = page.Centre!;
        Assert.True(month.img_Icon!.gameObject.activeSelf);
        Assert.Equal("0/30", month.txt_MouthProgress!.text);
        Assert.False(page.group!.interactable);

        world.Runtime.StepSeconds(1.2f);
        Assert.False(month.img_Icon.gameObject.activeSelf);
        Assert.Equal("1/30", month.txt_MouthProgress.text);
        Assert.Equal(SelectState.UnSelect_Finish, month.dayItems[25].selectState);
        // The 20th is now complete, so the choice falls back to the 19th, the latest open day.
        Assert.Equal("20240619", page.nowChooseLevelID);
        Assert.True(page.group.interactable);
        Assert.False(world.Windows.GetDailyChallangeGetTrophyWindow()!.IsOpen);
    }

    [Fact]
    public void The_last_medal_of_a_month_pops_the_done_days_and_awards_the_trophy()
    {
        using var world = new DailyWorld(new DateTime(2024, 3, 15, 9, 0, 0));
        // February 2024 has 29 days, a leap year; leaving out the 29th makes it the one medal
        // still missing.
        world.CompleteMonth(2024, 2, exceptDay: 29);
        var page = world.OpenPage();
        world.SetStages(2024, 2, 29, 3);
        world.Runtime.Run(() => page.GetMedalAni(2024, 2, 29, Vector2.Zero));
        world.Game.Step(2);
        var month = page.Centre!;
        // The page opened on March, so the sequence first has to bring the medal's own month to
        // the centre.
        Assert.Equal((2024, 2), (month.setYear, month.setMouth));
        Assert.Equal("Daily_TrophyNone", month.img_plate!.sprite!.name);
        Assert.Equal("28/29", month.txt_MouthProgress!.text);

        // Order is checked by time: the count is up by 1.3 seconds with no trophy window yet, the
        // window is open by 2.8, and the plate holds the trophy at normal size by 3.8.
        world.Runtime.StepSeconds(1.3f);
        Assert.Equal("29/29", month.txt_MouthProgress.text);
        var trophy = world.Windows.GetDailyChallangeGetTrophyWindow()!;
        Assert.False(trophy.IsOpen);

        world.Runtime.StepSeconds(1.5f);
        Assert.True(trophy.IsOpen);
        Assert.Equal("Daily_Trophy_2", trophy.img_Trophy!.sprite!.name);
        Assert.Contains("February", trophy.txt_txt_ChallangeFinished!.text);
        Assert.Contains("2024", trophy.txt_txt_ChallangeFinished.text);
        Assert.Equal(2, world.Last("trophy", "window", "show", PageEvents.ShowPrefix)!["month"]);
        Assert.Contains(10, world.Game.Sounds);

        world.Runtime.StepSeconds(1f);
        Assert.Equal("Daily_Trophy_2", month.img_plate.sprite!.name);
        Assert.Equal(1f, month.img_plate.transform.localScale.X, 2);
        Assert.True(page.group!.interactable);

        world.Click(trophy.obj_Click!);
        Assert.False(trophy.IsOpen);
        Assert.Equal(1, world.Count("trophy", "content", "collect"));
    }

    [Fact]
    public void The_last_medal_of_a_month_without_a_plate_picture_still_awards_the_trophy_and_frees_the_page()
    {
        using var world = new DailyWorld(new DateTime(2024, 3, 15, 9, 0, 0));
        world.CompleteMonth(2024, 2, exceptDay: 29);
        var page = world.OpenPage();
        // The panels trade places when the month changes, so the plate is removed from all of
        // them; the sequence must still reach its end, or the page would stay locked.
        foreach (var month in page.mouthInfo) month.img_plate = null;
        world.SetStages(2024, 2, 29, 3);
        world.Runtime.Run(() => page.GetMedalAni(2024, 2, 29, Vector2.Zero));
        world.Game.Step(2);
        Assert.False(page.group!.interactable);

        world.Runtime.StepSeconds(4f);
        Assert.Equal("29/29", page.Centre!.txt_MouthProgress!.text);
        Assert.True(world.Windows.GetDailyChallangeGetTrophyWindow()!.IsOpen);
        Assert.True(page.group.interactable);
    }

    [Fact]
    public void The_trophy_window_without_a_picture_shows_the_cup_of_its_month()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var trophy = world.Windows.GetDailyChallangeGetTrophyWindow()!;
        // The year 2031 lies beyond the calendar's range, so the cup has to come from the month
        // number alone: 4 gives Daily_Trophy_4.
        world.Runtime.Run(() => trophy.OpenWindow([null!, 2031, 4]));
        world.Game.Step(2);
        Assert.Equal("Daily_Trophy_4", trophy.img_Trophy!.sprite!.name);
        Assert.Equal("You completed every challenge of April 2031!", trophy.txt_txt_ChallangeFinished!.text);
    }
}
