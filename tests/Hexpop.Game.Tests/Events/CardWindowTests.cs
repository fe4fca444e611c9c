/*
 * Plays the card window from opening to the last finished card and checks its pages, pieces,
 * buttons and countdown along the way. A test usually builds an EventWorld, installs the card
 * table, puts wins straight into the save records through CardWorld, and then opens the window,
 * which picks its page and piece from those records. Wins recorded after opening are shown by
 * calling WinFlash, which runs the fade, the completion of the card and the reward. pageItems
 * holds the previous, middle and next page in that order, so the middle page is index 1 and is
 * read again after a turn.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class CardWindowTests
{
    [Fact]
    public void A_first_opening_shows_card_one_with_its_first_piece_pulsing_start_shown_dot_one_lit_and_the_next_card_locked()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        var middle = CardWorld.Middle(window);

        Assert.Equal(0, window.nowPage);
        Assert.Equal(101, middle.cardCFG!.cardId);
        Assert.False(CardWorld.Records(world).GetCardData(101).isLock);
        Assert.Equal("0/9", middle.txt_Progress!.text);
        // The cell size follows the card's side: 300 for three pieces a row, 450 for two and 128
        // for seven, which fits 900 shared out and rounded down to a whole number.
        Assert.Equal(new Vector2(300, 300), middle.grid_Group!.cellSize);
        Assert.Equal(9, middle.items.Count(i => i.gameObject.activeSelf));
        Assert.Equal(0, middle.lastClickid);
        Assert.Equal(["obj_Start"], CardWorld.Buttons(window));
        Assert.Equal([true, false, false], window.pointsItems.Select(p => p.obj_Selct!.activeSelf));
        // Card one has nothing before it, so the previous page has no card, while the next page
        // holds card 102, locked and without a count.
        Assert.Null(window.pageItems[0].cardCFG);
        Assert.True(window.pageItems[2].di_Lock!.activeSelf);
        Assert.Equal("", window.pageItems[2].txt_Progress!.text);

        // Only the selected piece pulses, and in the selected look.
        var selected = middle.items[0];
        // Colour entry 0 is the selected look. The table gives pieces ids 1 to 6, so no piece has
        // it as its own colour.
        Assert.Equal(window.GetColorCFG(0)!.color_lock, selected.img_lock!.color);
        world.Seconds(0.3f);
        Assert.True(selected.img_lock.transform.localScale.X > 1.05f);
        Assert.Equal(1f, middle.items[1].img_lock!.transform.localScale.X);
        Assert.Equal(101, world.Events.Last("Show_eventcontentshow")!["postcard"]);
        Assert.Equal(101, world.Events.Last("Click_eventcontentchoose")!["id"]);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_tap_moves_the_selection_but_a_tap_on_the_selected_or_a_won_piece_changes_nothing()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        // With pieces 0 and 2 won, the selection starts on 1, the lowest piece still to win, and
        // not on the one after the last win.
        CardWorld.Win(world, 101, 9, 0, 2);
        var window = CardWorld.Open(world, CardWorld.Event());
        var middle = CardWorld.Middle(window);
        Assert.Equal(1, middle.lastClickid);
        Assert.Equal(0f, middle.items[0].group!.alpha);
        Assert.Equal("2/9", middle.txt_Progress!.text);

        world.Click(middle.items[4]);
        Assert.Equal(4, middle.lastClickid);
        // Losing the selection must give piece 1 its own colour back, entry 2 in the table, and
        // reset the pulse scale to 1.
        Assert.Equal(window.GetColorCFG(middle.cardCFG!.colorIDs[1])!.color_lock, middle.items[1].img_lock!.color);
        Assert.Equal(1f, middle.items[1].img_lock!.transform.localScale.X);
        Assert.Contains(CardEventServices.ClickSound, world.Sounds);

        var sounds = world.Sounds.Count;
        // The three taps aim at the selected piece 4 and the won pieces 2 and 0; the last goes by
        // screen position, so it reaches whatever takes input there.
        world.Click(middle.items[4]);
        world.Click(middle.items[2].img_di!);
        world.Pointer.Click(PointerScript.CenterOf(middle.items[0].gameObject));
        Assert.Equal(4, middle.lastClickid);
        Assert.Equal(sounds + 1, world.Sounds.Count); // the selected piece still sounds; the won ones take no tap
    }

    [Fact]
    public void Start_opens_the_selected_pieces_level_with_the_card_and_piece()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        world.Click(CardWorld.Middle(window).items[5]);
        world.Click(window.obj_Start!);
        Assert.Contains(world.Ads.Game.Lines, l => l.Contains("101   5"));
        Assert.Equal(101, world.Events.Last("Click_eventcontentstart")!["id"]);
    }

    [Fact]
    public void A_won_piece_fades_in_half_a_second_with_the_count_up_at_once_and_the_next_piece_selected()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        var middle = CardWorld.Middle(window);
        CardWorld.Win(world, 101, 9, 0);

        // No frame runs between this call and the next checks, so the count, the input block and
        // the hidden buttons must take effect at once; only the fade takes time.
        window.WinFlash(0);
        Assert.Equal("1/9", middle.txt_Progress!.text);
        Assert.False(window.group_This!.blocksRaycasts);
        Assert.Empty(CardWorld.Buttons(window));
        world.Seconds(0.3f);
        Assert.InRange(middle.items[0].group!.alpha, 0.05f, 0.95f);
        world.Seconds(0.25f);
        Assert.Equal(0f, middle.items[0].group!.alpha);
        Assert.Equal(1, middle.lastClickid);
        Assert.Equal(["obj_Start"], CardWorld.Buttons(window));
        Assert.True(window.group_This.blocksRaycasts);
    }

    [Fact]
    public void A_piece_with_levels_still_to_win_stays_selected_with_its_ring_showing_the_progress()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        var middle = CardWorld.Middle(window);
        // A piece needs three wins, so one win fills a third of the ring and leaves the card's
        // count at 0/9.
        CardWorld.Records(world).GetCardData(101).cardChipInfos[0].finishCount = 1;

        window.WinFlash(0);
        world.Seconds(0.6f);
        Assert.Equal(1f, middle.items[0].group!.alpha);
        Assert.Equal(0, middle.lastClickid);
        Assert.True(middle.items[0].img_Circle!.gameObject.activeSelf);
        Assert.Equal(1 / 3f, middle.items[0].img_Progress!.fillAmount, 3);
        Assert.Equal("0/9", middle.txt_Progress!.text);
        Assert.Equal(["obj_Start"], CardWorld.Buttons(window));
        Assert.True(window.group_This!.blocksRaycasts);
    }

    [Fact]
    public void Winning_the_last_piece_completes_the_card_unlocks_the_next_and_shows_the_reward_then_Next_turns_to_it()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        // Pieces 0 to 7 of nine are won beforehand, which leaves piece 8 as the only one to select
        // and to finish the card.
        CardWorld.Win(world, 101, 9, 0, 1, 2, 3, 4, 5, 6, 7);
        var window = CardWorld.Open(world, CardWorld.Event());
        var middle = CardWorld.Middle(window);
        Assert.Equal(8, middle.lastClickid);
        CardWorld.Win(world, 101, 9, 8);

        window.WinFlash(8);
        // At 0.7 seconds the fade is over and the records are updated, but the card is still
        // enlarged and the reward must wait; by 1.0 second the scale is back to 1 and the reward
        // is open.
        world.Seconds(0.7f);
        var record = CardWorld.Records(world).GetCardData(101);
        Assert.True(record.isFinish);
        Assert.Equal("2024/03/15", record.finishTime);
        Assert.False(CardWorld.Records(world).GetCardData(102).isLock);
        Assert.False(window.pageItems[2].di_Lock!.activeSelf);
        Assert.Equal("0/4", window.pageItems[2].txt_Progress!.text);
        Assert.Equal("", middle.txt_Progress!.text);
        Assert.True(middle.transform.localScale.X > 1.05f);
        var reward = world.Windows.GetActivityGetWindow()!;
        Assert.False(reward.IsOpen);

        world.Seconds(0.3f);
        Assert.Equal(1f, middle.transform.localScale.X, 3);
        Assert.True(reward.IsOpen);
        Assert.Equal("X2", reward.txt_GetUnDoCount!.text);
        Assert.Equal("X1", reward.txt_GetHelpCount!.text);
        Assert.Equal(["obj_Next"], CardWorld.Buttons(window));

        // Collect takes no click until the reward has faded in, so the wait must come before it.
        world.Seconds(1.5f);
        world.Click(reward.group_Collect!.gameObject);
        Assert.False(reward.IsOpen);
        world.Click(window.obj_Next!);
        world.Seconds(0.25f);
        // After the turn card 102 is in the middle and 101 is the previous page, so the checks go
        // through CardWorld.Middle again instead of the earlier variable.
        Assert.Equal(1, window.nowPage);
        Assert.Equal(102, CardWorld.Middle(window).cardCFG!.cardId);
        Assert.Equal(0f, CardWorld.Middle(window).transform.localPosition.X, 2);
        Assert.Equal(0, CardWorld.Middle(window).lastClickid);
        Assert.Equal(new Vector2(450, 450), CardWorld.Middle(window).grid_Group!.cellSize);
        Assert.Equal([false, true, false], window.pointsItems.Select(p => p.obj_Selct!.activeSelf));
        Assert.Equal(["obj_Start"], CardWorld.Buttons(window));
        Assert.Equal(101, window.pageItems[0].cardCFG!.cardId);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void A_card_whose_pieces_were_all_won_without_completing_it_completes_at_the_next_opening()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        // Win fills all nine pieces but leaves isFinish false, unlike Finish. Opening has to
        // notice this and complete the card without any WinFlash call from the test.
        CardWorld.Win(world, 101, 9, Enumerable.Range(0, 9).ToArray());
        var window = CardWorld.Open(world, CardWorld.Event());
        world.Seconds(0.5f);
        Assert.True(CardWorld.Records(world).GetCardData(101).isFinish);
        Assert.False(CardWorld.Records(world).GetCardData(102).isLock);
        Assert.True(world.Windows.GetActivityGetWindow()!.IsOpen);
        Assert.Equal(["obj_Next"], CardWorld.Buttons(window));
        Assert.True(window.group_This!.blocksRaycasts);
    }

    [Fact]
    public void Completing_the_last_card_shows_neither_Next_nor_the_previous_card_button()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        CardWorld.Finish(world, 101, 9);
        CardWorld.Finish(world, 102, 4);
        // With both earlier cards finished, the window opens at page index 2, and 48 of 49 pieces
        // won leaves just the last.
        CardWorld.Win(world, 103, 49, Enumerable.Range(0, 48).ToArray());
        var window = CardWorld.Open(world, CardWorld.Event());
        Assert.Equal(2, window.nowPage);
        Assert.Equal(new Vector2(128, 128), CardWorld.Middle(window).grid_Group!.cellSize);
        CardWorld.Win(world, 103, 49, 48);

        window.WinFlash(48);
        world.Seconds(1.1f);
        Assert.True(CardWorld.Records(world).GetCardData(103).isFinish);
        // No card follows 103, so there is nothing for Next to turn to, and a finished card offers
        // no obj_Last either.
        Assert.Empty(CardWorld.Buttons(window));
        Assert.True(world.Windows.GetActivityGetWindow()!.IsOpen);
    }

    [Fact]
    public void A_swipe_turns_to_the_next_card_but_never_before_the_first_and_a_locked_card_offers_the_way_back()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        var pages = window.dragHelper!.gameObject;
        var centre = PointerScript.CenterOf(pages);

        // Dragging right asks for the card before the current one; page 0 has none and must slide
        // back. Dragging left by the same distance turns on, even to a locked card.
        world.Pointer.Drag(centre, centre + new Vector2(500, 0), frames: 20);
        world.Seconds(0.3f);
        Assert.Equal(0, window.nowPage);
        Assert.Equal(0f, CardWorld.Middle(window).transform.localPosition.X, 2);

        world.Pointer.Drag(centre, centre - new Vector2(500, 0), frames: 20);
        world.Seconds(0.3f);
        Assert.Equal(1, window.nowPage);
        Assert.True(CardWorld.Middle(window).di_Lock!.activeSelf);
        Assert.Equal(["obj_Last"], CardWorld.Buttons(window));

        world.Click(window.obj_Last!);
        world.Seconds(0.3f);
        Assert.Equal(0, window.nowPage);
        Assert.Equal(["obj_Start"], CardWorld.Buttons(window));
        Assert.NotNull(world.Events.Last("Click_eventcontentlast"));
    }

    /// <summary>
    /// Minutes are rounded down, but under one minute still shows 01m: 3700 seconds is 1h 1m 40s
    /// and shows 1h 1m, 3580 shows 59m, and 59 or 0 shows 01m.
    /// </summary>
    [Theory]
    [InlineData(59.0, 0f, "01m", 59.0)]
    [InlineData(3700.0, 0f, "1h 1m", 3700.0)]
    [InlineData(3700.0, 120f, "59m", 3580.0)]
    [InlineData(30.0, 40f, "01m", 0.0)]
    public void The_countdown_runs_down_each_frame_and_stops_at_zero(double seconds, float wait, string shown, double left)
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event(), seconds);
        world.Seconds(wait);
        Assert.Equal(shown, window.txt_EndTime!.text);
        // Open itself steps a frame, so slightly less than the expected time may be left; the 0.1
        // margin allows for it.
        Assert.InRange(window.reduceTime, left - 0.1, left);
    }

    [Fact]
    public void A_reopening_keeps_the_card_and_piece_with_the_buttons_hidden_and_closing_stops_the_countdown()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        world.Click(CardWorld.Middle(window).items[3]);
        world.Click(window.obj_Back!);
        Assert.False(window.IsOpen);
        var left = window.reduceTime;
        world.Seconds(1f);
        Assert.Equal(left, window.reduceTime);

        CardWorld.Open(world, CardWorld.Event(), 100);
        // The second opening passes a new info object and 100 seconds, yet piece 3 must stay
        // selected from before the close.
        Assert.Equal(3, CardWorld.Middle(window).lastClickid);
        Assert.Empty(CardWorld.Buttons(window));
        Assert.NotNull(world.Events.Last("Click_eventcontentback"));
    }

    [Fact]
    public void Without_an_event_the_window_stays_shut_and_without_a_card_table_it_shows_no_pieces_and_fails_nothing()
    {
        using var world = new EventWorld();
        var window = world.Windows.GetActivityWindow()!;
        window.OpenWindow([]);
        // Neither the empty arguments nor an event with just an index opens the window; together
        // they log two errors instead of throwing.
        window.OpenWindow([new ActivityOpenInfoCFG { activityIndex = 31 }, 10.0]);
        Assert.False(window.IsOpen);
        Assert.Equal(2, world.Errors.Count());

        // No table was installed, so there are no pieces to draw: the window opens with them
        // transparent, and WinFlash, QuitFlash and Back must still work without a card.
        CardWorld.Open(world, CardWorld.Event());
        Assert.True(window.IsOpen);
        Assert.Empty(CardWorld.Buttons(window));
        Assert.All(CardWorld.Middle(window).items, i => Assert.Equal(0f, i.group!.alpha));
        window.WinFlash(0);
        window.QuitFlash();
        world.Click(window.obj_Back!);
        Assert.False(window.IsOpen);
    }

    [Fact]
    public void A_recycled_page_hides_the_pieces_a_larger_card_left_behind()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        CardWorld.Win(world, 102, 4);
        CardWorld.Win(world, 103, 49);
        var window = CardWorld.Open(world, CardWorld.Event());
        var page = window.pageItems[0];
        // Flash is called on the same page for 49 pieces and then 4; the 45 left over must be
        // switched off, or the small card would show them.
        page.Flash(103);
        Assert.Equal(49, page.items.Count(i => i.gameObject.activeSelf));
        page.Flash(102);
        Assert.Equal(4, page.items.Count(i => i.gameObject.activeSelf));
        Assert.Equal("0/4", page.txt_Progress!.text);
    }

    [Fact]
    public void Settings_open_with_How_to_Play_above_starting_the_tutorial_and_Back_below_only_closing()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        world.Click(window.obj_Set!);
        var settings = world.Windows.GetSettingWindow()!;
        Assert.True(settings.IsOpen);
        Assert.Equal(ActivityWindow.SettingsOrigin, world.Events.Last("Show_settingwindowshow")!["from"]);
        Assert.Equal("How to Play", settings.txt_Tutorial!.text);
        Assert.Equal("Back", settings.txt_Back!.text);
        Assert.NotNull(world.Events.Last("Click_eventcontentsetting"));

        world.Click(settings.obj_Up!);
        Assert.False(settings.IsOpen);
        Assert.True(world.Windows.GetNewGuideWindow()!.IsOpen);
        Assert.NotNull(world.Events.Last("Click_settingcontenttutorial"));
        // Closed by hand so that the later check can tell that Back did not open the guide again.
        world.Windows.GetNewGuideWindow()!.OnCloseWindow();

        world.Click(window.obj_Set!);
        world.Click(settings.obj_Down!);
        Assert.False(settings.IsOpen);
        Assert.False(world.Windows.GetNewGuideWindow()!.IsOpen);
        Assert.True(window.IsOpen);
    }
}
