/*
 * Drives the tower event's rules pages and its result window through clicks, drags and stepped
 * game time, then reads back positions, alphas, texts and reported events. Each test builds its
 * own EventWorld, and TowerWorld supplies the event and its record. The result-window tests set
 * won levels on that record first and then hand the same object to OpenWindow through SettleArgs.
 * Animations advance only while the world is stepped, so the order of opening, waiting and
 * asserting matters.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class TowerSideWindowTests
{
    [Fact]
    public void The_rules_step_through_three_pages_with_Next_then_End_closes_and_a_new_opening_starts_again()
    {
        using var world = new EventWorld();
        var map = TowerWorld.Open(world, TowerWorld.Event());
        world.Pointer.Click(map.obj_Tips!);
        var rules = world.Windows.GetTowerActivityRuleWindow()!;
        Assert.True(rules.IsOpen);
        Assert.Equal("How to Play", rules.txt_Title!.text);
        Assert.Contains("Show_event_guidewindowshow", world.Events.Names);
        // The argument is the drag direction: true goes back a page, false goes forward. Page 0
        // refuses true, and the last page below refuses false.
        Assert.False(rules.JudgeIsCanDrge(true));

        for (var page = 1; page <= 2; page++)
        {
            world.Click(rules.obj_Next!);
            Assert.False(rules.group_This!.blocksRaycasts); // no input while the page moves
            // A quarter second is enough for the page move to end and for input to return.
            world.Seconds(0.25f);
            Assert.Equal(page, rules.nowPage);
            Assert.True(rules.group_This.blocksRaycasts);
            // Pages sit 870 apart, so after a turn the current one rests at 0 and the one before
            // it at -870.
            Assert.Equal(0f, rules.rects_Pages[page].localPosition.X, 1);
            Assert.Equal(-870f, rules.rects_Pages[page - 1].localPosition.X, 1);
            // Exactly one point is lit: page 1 expects false, true, false.
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i == page), rules.points.Select(p => p.obj_Selct!.activeSelf));
        }
        Assert.False(rules.obj_Next!.activeSelf);
        Assert.True(rules.obj_End!.activeSelf);
        Assert.False(rules.JudgeIsCanDrge(false));
        Assert.True(rules.JudgeIsCanDrge(true));
        Assert.Equal(2, world.Events.Names.Count(n => n == "Click_event_guidecontentnext"));

        world.Click(rules.obj_End);
        Assert.False(rules.IsOpen);
        Assert.Contains("Click_event_guidecontentok", world.Events.Names);
        // The same window instance is reused, so opening must reset the page, the three positions
        // and the Next button, or the rules would reappear on their last page.
        rules.OpenWindow([]);
        Assert.Equal(0, rules.nowPage);
        Assert.Equal([0f, 870f, 1740f], rules.rects_Pages.Select(p => p.localPosition.X));
        Assert.True(rules.obj_Next.activeSelf);
    }

    [Fact]
    public void A_swipe_back_on_the_first_page_is_refused_and_a_swipe_forward_turns_it()
    {
        using var world = new EventWorld();
        var rules = world.Windows.GetTowerActivityRuleWindow()!;
        rules.OpenWindow([]);
        world.Seconds(0.3f);
        var area = rules.drageHelper!.gameObject;
        var centre = PointerScript.CenterOf(area);
        // Dragging right asks for the previous page, which page 0 does not have; the leftward drag
        // below asks for the next one.
        world.Pointer.Drag(centre, centre + new Vector2(400f, 0f));
        world.Seconds(0.3f);
        Assert.Equal(0, rules.nowPage);
        world.Pointer.Drag(centre, centre - new Vector2(400f, 0f));
        world.Seconds(0.3f);
        Assert.Equal(1, rules.nowPage);
    }

    /// <summary>
    /// Builds the argument array by position, so the order must match what OpenWindow reads. It
    /// takes tower index 2 (T3, a piece node) and its second level, which is why the record needs
    /// at least three towers. The uncovered count is the number of pieces already won before this
    /// result.
    /// </summary>
    private static object[] SettleArgs(EventWorld world, ActivityTowerDataInfo record, int uncovered, bool newPiece, bool pieceLine, Action? callback = null,
        int progress = 2) =>
    [
        null!, new ActivityCardItemCFG(7, "Tower_Card", 0, 2, new(), 0, 0, new()), progress, uncovered, newPiece, callback!, pieceLine, record, 2,
        null!, "3m", record.towers[2], record.towers[2].gameLevelInfos[1],
    ];

    [Fact]
    public void A_new_piece_uncovers_the_earlier_ones_at_once_fades_the_next_and_lets_the_buttons_work_from_0_85_s()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        var record = TowerWorld.Record(world, info, 3, 3, 2);
        var settle = world.Windows.GetActivityTowerSettleWindow()!;
        var called = 0;
        settle.OpenWindow(SettleArgs(world, record, uncovered: 2, newPiece: true, pieceLine: true, () => called++));
        Assert.Contains(ActivityTowerSettleWindow.ShowSound, world.Sounds);
        // An alpha of 0 means the cover over a piece is gone. With two uncovered before, covers 0
        // and 1 vanish at once, while cover 2 starts at 1 and fades.
        Assert.Equal([0f, 0f, 1f, 1f], settle.groups.Select(g => g.alpha));
        Assert.Equal("You won a postcard piece!", settle.txt_info!.text);
        Assert.Equal("2/3 stages complete", settle.txt_Title!.text);
        Assert.True(settle.obj_NewGame!.activeSelf);
        // The level is the node number, the tower id and a two-digit level number: node 3, T3 and
        // level index 1 give 3_T302.
        Assert.Equal("3_T302", world.Events.Last("Show_event_endwindowshow")!["level"]);
        Assert.Equal("3_3m", world.Events.Last("Task_event_endcontenttime")!["time"]);

        world.Seconds(0.4f);
        Assert.Equal(0f, settle.groups[2].alpha, 2);
        Assert.False(settle.buttomCanvans!.interactable);
        Assert.Equal(0, called);
        // At 0.6 s the callback has run once, yet the buttons stay locked; they are usable when
        // checked again at 0.9 s.
        world.Seconds(0.2f);
        Assert.Equal(1, called);
        Assert.False(settle.buttomCanvans.interactable);
        world.Seconds(0.3f);
        Assert.True(settle.buttomCanvans.interactable);
        Assert.Equal(1f, settle.buttomCanvans.alpha, 2);
        // Two earlier pieces plus this one make three of four, so the card is not finished.
        Assert.False(world.Data.gameDataInfos.GetActivityDataAsset().GetCardData(7).isFinish);
    }

    [Fact]
    public void The_fourth_piece_marks_the_card_finished_with_today_before_the_animation()
    {
        using var world = new EventWorld();
        var record = TowerWorld.Record(world, TowerWorld.Event(), 3, 3, 3);
        var settle = world.Windows.GetActivityTowerSettleWindow()!;
        settle.OpenWindow(SettleArgs(world, record, uncovered: 3, newPiece: true, pieceLine: true));
        var card = world.Data.gameDataInfos.GetActivityDataAsset().GetCardData(7);
        // Checked without stepping time: the card is saved as finished while the fourth cover is
        // still at alpha 1, so the result does not depend on the animation running to its end.
        Assert.True(card.isFinish);
        Assert.Equal("2024/03/15", card.finishTime);
        Assert.Equal(1f, settle.groups[3].alpha);
    }

    [Fact]
    public void Without_a_new_piece_the_progress_line_shows_and_the_buttons_work_from_half_a_second_and_Home_refreshes_the_map()
    {
        using var world = new EventWorld();
        var info = TowerWorld.Event();
        var record = TowerWorld.Record(world, info, 3, 3, 1);
        // The map is opened first so that Home has a window to refresh.
        var map = TowerWorld.Open(world, info);
        var settle = world.Windows.GetActivityTowerSettleWindow()!;
        settle.OpenWindow(SettleArgs(world, record, uncovered: 1, newPiece: false, pieceLine: false, progress: 5));
        Assert.Equal("Win 5 more levels to get the next postcard piece!", settle.txt_info!.text);
        // The two checks fall at 0.45 s and 0.55 s, either side of the half second.
        world.Seconds(0.45f);
        Assert.False(settle.buttomCanvans!.interactable);
        world.Seconds(0.1f);
        Assert.True(settle.buttomCanvans.interactable);

        // Changing the record after the map has opened leaves the map behind; nowTower becomes 3
        // only if Home makes it read the record again.
        record.towers[2].finishCount = 3;
        world.Pointer.Click(settle.obj_Home!);
        Assert.False(settle.IsOpen);
        Assert.Equal(3, map.nowTower);
        Assert.Contains("Show_event_endwindowback", world.Events.Names);
    }

    [Fact]
    public void With_every_node_done_only_Home_shows_and_New_game_flashes_into_the_tower_opener()
    {
        using var world = new EventWorld();
        var record = TowerWorld.Record(world, TowerWorld.Event(), Enumerable.Repeat(3, 15).ToArray());
        var settle = world.Windows.GetActivityTowerSettleWindow()!;
        settle.OpenWindow(SettleArgs(world, record, uncovered: 0, newPiece: false, pieceLine: true));
        Assert.False(settle.obj_NewGame!.activeSelf);
        Assert.Equal("Keep climbing, the event is ending soon!", settle.txt_info!.text);

        // Putting the last node back to one win gives New game a level to offer again, and the 0.6
        // s wait below gets past the locked half second before the click.
        record.towers[14].finishCount = 1;
        settle.OpenWindow(SettleArgs(world, record, uncovered: 0, newPiece: false, pieceLine: true));
        world.Seconds(0.6f);
        world.Pointer.Click(settle.obj_NewGame);
        Assert.False(settle.IsOpen);
        Assert.Contains("Click_event_endcontentnext", world.Events.Names);
        Assert.Empty(world.Errors);
    }
}
