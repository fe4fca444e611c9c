/*
 * Checks the daily challenge's calendar page: how cells are filled, which day is chosen, what
 * Start and Restart report, and how months are paged by arrow or swipe. Apart from the trophy
 * index theory, each test boots a game on a fixed date, since that date decides which days are
 * open and which month is the last. Stage counts are set before the page is opened, as opening it
 * draws the cells and picks the default day.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Tests.Events.Daily;

public class CalendarTests
{
    /// <summary>
    /// Keeps cell order, so an index into the result is a cell number, not a day number.
    /// </summary>
    private static SelectState[] States(DailyUIMouthItem month) => month.dayItems.Select(c => c.selectState).ToArray();

    /// <summary>
    /// March 2025 starts on a Saturday, so day d sits in cell d + 5: the 1st in cell 6, today the
    /// 10th in cell 15 and the 31st in cell 36. The cells before and after stay empty.
    /// </summary>
    [Fact]
    public void A_month_starting_on_Saturday_fills_cells_6_to_36_and_future_days_are_limited_and_ignore_clicks()
    {
        using var world = new DailyWorld(new DateTime(2025, 3, 10, 9, 0, 0));
        var page = world.OpenPage();
        var month = page.Centre!;
        Assert.Equal((2025, 3, 6, 31), (month.setYear, month.setMouth, month.daysOfWeek, month.daysInMouth));
        var states = States(month);
        Assert.All(states[..6], s => Assert.Equal(SelectState.None, s));
        Assert.All(states[37..], s => Assert.Equal(SelectState.None, s));
        Assert.All(states[16..37], s => Assert.Equal(SelectState.UnSlelect_Limt, s));
        Assert.Equal(1, month.dayItems[6].day);
        Assert.Equal("31", month.dayItems[36].selectText[0]!.text);
        Assert.False(month.dayItems[0].obj_OnClick!.activeSelf);

        // Today is the default choice: selected, with Start shown.
        Assert.Equal(15, month.lastClickIndex);
        Assert.Equal(SelectState.Select_NoValue, states[15]);
        Assert.Equal("20250310", page.nowChooseLevelID);
        Assert.True(page.obj_Start!.activeSelf);
        Assert.False(page.txt_Finish!.gameObject.activeSelf);

        // Cell 20 is the 15th, still in the future, so the click must move neither the choice nor
        // the cell's state.
        world.Click(month.dayItems[20].obj_OnClick!);
        Assert.Equal("20250310", page.nowChooseLevelID);
        Assert.Equal(SelectState.UnSlelect_Limt, month.dayItems[20].selectState);
    }

    [Fact]
    public void Day_states_follow_progress_and_the_auto_choice_skips_complete_and_future_days()
    {
        var world = new DailyWorld(new DateTime(2024, 6, 20, 9, 0, 0));
        using (world)
        {
            // Today and yesterday are complete and the 18th has two of three stages, so the choice
            // has to step back over two days to land on the 18th.
            world.SetStages(2024, 6, 20, 3);
            world.SetStages(2024, 6, 19, 3);
            world.SetStages(2024, 6, 18, 2);
            var page = world.OpenPage();
            var month = page.Centre!;
            // June 2024 starts on a Saturday: day d is cell d + 5.
            Assert.Equal(SelectState.UnSelect_Finish, month.dayItems[25].selectState);
            Assert.Equal(SelectState.UnSelect_Finish, month.dayItems[24].selectState);
            Assert.Equal(SelectState.Select_HaveValue, month.dayItems[23].selectState);
            Assert.Equal(2f / 3f, month.dayItems[23].selectProgress[0]!.fillAmount, 3);
            Assert.Equal(SelectState.UnSelect_NoValue, month.dayItems[22].selectState);
            Assert.Equal("20240618", page.nowChooseLevelID);
            // A day counts once all three stages are done, so the 18th adds nothing yet.
            Assert.Equal("2/30", month.txt_MouthProgress!.text);

            // Another day: the old one goes back by its progress, the new one is reported.
            world.Click(month.dayItems[25].obj_OnClick!);
            Assert.Equal(SelectState.UnSelect_HaveValue, month.dayItems[23].selectState);
            Assert.Equal(SelectState.Select_Finish, month.dayItems[25].selectState);
            Assert.True(page.txt_Finish!.gameObject.activeSelf);
            Assert.False(page.obj_Start!.activeSelf);

            // Clicking it again keeps it and reports it again.
            var before = world.Count("daily", "content", "date");
            world.Click(month.dayItems[25].obj_OnClick!);
            Assert.Equal(SelectState.Select_Finish, month.dayItems[25].selectState);
            Assert.Equal(before + 1, world.Count("daily", "content", "date"));
            Assert.Equal("20240620", world.Last("daily", "content", "date")!["date"]);

            // The previous month's panel carries only the mark of its last open day.
            var left = page.mouthInfo[0];
            Assert.Equal((2024, 5), (left.setYear, left.setMouth));
            // May 31 is drawn as selected below, yet no click index is stored, so the mark alone
            // does not count as a choice.
            Assert.Equal(-1, left.lastClickIndex);
            Assert.Equal(SelectState.Select_NoValue, left.dayItems[left.CellOf(31)].selectState);
        }
    }

    [Fact]
    public void A_month_with_every_playable_day_done_selects_nothing_and_shows_the_finished_text()
    {
        using var world = new DailyWorld(new DateTime(2024, 3, 15, 9, 0, 0));
        // The 16th onwards is still in the future, so finishing days 1 to 15 leaves no day to
        // choose.
        for (var d = 1; d <= 15; d++) world.SetStages(2024, 3, d, 3);
        var page = world.OpenPage();
        Assert.Equal("", page.nowChooseLevelID);
        Assert.Equal(-1, page.Centre!.lastClickIndex);
        Assert.True(page.txt_Finish!.gameObject.activeSelf);
        Assert.False(page.obj_Start!.activeSelf);

        var sounds = world.Game.Sounds.Count;
        // Called directly, as the Start button is hidden here; with an empty level ID it must end
        // without a sound or a play event.
        page.OnClickStart();
        Assert.Equal(sounds, world.Game.Sounds.Count);
        Assert.Equal(0, world.Count("daily", "content", "play"));
    }

    [Fact]
    public void Start_opens_the_selected_day_with_its_sound_and_the_date_number()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var page = world.OpenPage();
        var sounds = world.Game.Sounds.Count;
        world.Click(page.obj_Start!);
        Assert.Contains(3, world.Game.Sounds.Skip(sounds));
        // The number joins year, month and day without padding: 2024, 6 and 5 give 202465, unlike
        // the padded level ID 20240605.
        Assert.Equal(202465, world.Last("daily", "content", "play")!["date"]);

        // Restart asks first.
        world.Runtime.Run(page.OnClickReStart);
        world.Game.Step(2);
        Assert.True(world.Windows.GetSecondaryConfirmationWindow()!.IsOpen);
        // The restart is reported while the confirmation is still open, before it is answered.
        Assert.Equal(202465, world.Last("daily", "content", "restart")!["date"]);
    }

    [Fact]
    public void Arrows_page_across_the_year_and_stop_at_both_ends_of_the_range()
    {
        using var world = new DailyWorld(new DateTime(2023, 1, 15, 9, 0, 0));
        var page = world.OpenPage();
        // The range runs from June 2022 to the current month, so in January 2023 the page opens on
        // its last month and can only go left.
        Assert.Equal((2022, 6, 2023, 1), (world.Calendar.minYear, world.Calendar.minMouth, world.Calendar.maxYear, world.Calendar.maxMouth));
        Assert.False(page.group_R!.interactable);
        Assert.Equal(0f, page.group_R.alpha);
        // False asks about dragging on to the next month, true about dragging back to the previous
        // one.
        Assert.False(page.CanDrag(false));

        world.Click(page.obj_Left!);
        // The slide has to finish before the panels are read; by then they are reordered, with the
        // previous month at index 0 and the next at index 2.
        world.Runtime.StepSeconds(0.5f);
        Assert.Equal((2022, 12), (page.nowYear, page.nowMouth));
        Assert.Equal((2022, 12), (page.Centre!.setYear, page.Centre.setMouth));
        Assert.Equal(0f, page.Centre.transform.localPosition.X, 1);
        Assert.Equal((2023, 1), (page.mouthInfo[2].setYear, page.mouthInfo[2].setMouth));
        Assert.Equal((2022, 11), (page.mouthInfo[0].setYear, page.mouthInfo[0].setMouth));
        Assert.True(page.group_R.interactable);
        // December is wholly in the past with nothing done, so its last day is the latest open
        // one.
        Assert.Equal("20221231", page.nowChooseLevelID);

        world.Click(page.obj_Right!);
        world.Runtime.StepSeconds(0.5f);
        Assert.Equal((2023, 1), (page.Centre!.setYear, page.Centre.setMouth));
        Assert.Equal([-1080f, 0f, 1080f], page.mouthInfo.Select(m => MathF.Round(m.transform.localPosition.X)));

        // Back to the first month: no further page to the left.
        for (var i = 0; i < 7; i++)
        {
            // Seven steps lead from January 2023 back to June 2022; the wait lets one slide end
            // before the next call.
            page.OnLeft();
            world.Runtime.StepSeconds(0.4f);
        }
        Assert.Equal((2022, 6), (page.nowYear, page.nowMouth));
        Assert.False(page.HasPrevious);
        Assert.False(page.CanDrag(true));
        Assert.False(page.group_L!.interactable);
        page.OnLeft();
        world.Runtime.StepSeconds(0.4f);
        Assert.Equal((2022, 6), (page.nowYear, page.nowMouth));
    }

    [Fact]
    public void A_swipe_past_a_fifth_of_the_screen_turns_the_page_and_a_short_one_springs_back()
    {
        using var world = new DailyWorld(new DateTime(2024, 3, 15, 9, 0, 0));
        var page = world.OpenPage();
        var cell = PointerScript.CenterOf(page.Centre!.dayItems[20].gameObject);
        // The panels stand 1080 units apart and a fifth of that is 216, so this drag of 100 falls
        // short and the later one of 400 passes.
        world.Pointer.Press(cell).MoveTo(cell + new Vector2(60f, 0f), 4).MoveTo(cell + new Vector2(100f, 0f), 2).Release();
        world.Runtime.StepSeconds(0.5f);
        Assert.Equal((2024, 3), (page.nowYear, page.nowMouth));
        Assert.Equal(0f, page.Centre!.transform.localPosition.X, 1);

        world.Pointer.Press(cell).MoveTo(cell + new Vector2(200f, 0f), 4).MoveTo(cell + new Vector2(400f, 0f), 4).Release();
        world.Runtime.StepSeconds(0.5f);
        Assert.Equal((2024, 2), (page.nowYear, page.nowMouth));
        Assert.False(page.isAni);
    }

    /// <summary>
    /// The index is 12 times the years since 2022, plus the month, minus 6: January 2023 gives 12 +
    /// 1 - 6 = 7.
    /// </summary>
    [Theory]
    [InlineData(2022, 6, 0)]
    [InlineData(2023, 1, 7)]
    [InlineData(2024, 6, 24)]
    public void Trophy_index_counts_months_since_June_2022(int year, int month, int index) =>
        Assert.Equal(index, GameTimeAndSourceManager.TrophyIndex(year, month));

    [Fact]
    public void Trophies_come_from_the_month_and_a_month_outside_the_range_has_none()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var m = world.Calendar;
        // The number in the sprite name is the calendar month, so January 2023 gives 1 although
        // its trophy index is 7.
        Assert.Equal("Daily_Trophy_1", m.BaseYearMouthGetTrophy(2023, 1, true, false)!.name);
        Assert.Equal("Daily_TrophyGrey_6", m.BaseYearMouthGetTrophy(2024, 6, true, true)!.name);
        Assert.Equal("Daily_TrophyNone", m.BaseYearMouthGetTrophy(2022, 6, false, false)!.name);
        // With today in June 2024, July 2024 lies past the end of the range and May 2022 before
        // its start.
        Assert.Null(m.BaseYearMouthGetTrophy(2024, 7, true, false));
        Assert.Null(m.BaseYearMouthGetTrophy(2022, 5, true, false));
    }
}
