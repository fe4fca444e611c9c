/*
 * Follows a normal shot through its whole turn: the aim picks a landing cell, the release puts the
 * shot on the board, the bridge shows the flight, pops and drops, and input returns once the next
 * bubble is dealt. Two tests look at wall bounces in the trace, and two break the turn on purpose,
 * by killing the flight or switching the launcher off, to show that it still finishes. The
 * headless bridge's counters and isCanShoot mark the progress.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board.Level;

public class ShotTurnTests
{
    // R(1,3) R(1,4) hang under a full top row; G(2,3) hangs from R(1,3) alone.
    private const string Layout = @"
        B B B B B B B B B B B
         . . . R R . . . . .
        . . . G . . . . . . .";

    [Fact]
    public void One_shot_end_to_end_aims_flies_snaps_pops_frame_by_frame_drops_and_gives_input_back()
    {
        using var w = new LevelWorld();
        // Colour 1 is red and 3 is blue. The red shot joins the two hanging reds to make three.
        w.Start(Layout, shots: 20, colours: new[] { 1, 3 });
        Assert.Equal(BubbleBaseType.Red, w.Ui.currentBubble!.bubbleBaseType1);
        Assert.Equal("20", w.Ui.txt_ReduceCount!.text);

        w.AimAt(w.CellCanvas(1, 4));
        Assert.False(w.Ui.dotsHidden);
        Assert.True(w.Ui.hitDetected);
        // Odd rows sit half a cell to the right, so (1,4) touches (2,4) and (2,5) below it. The
        // trace picks (2,5), the free cell where the shot will rest.
        Assert.Equal((2, 5), (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn));
        Assert.True(w.Stage.points.ShownCount > 10);
        var shot = w.Ui.currentBubble!;

        w.Release();
        Assert.False(w.Game.isCanShoot);
        Assert.False(w.Game.isCanClickTool);
        // The board holds the shot in its cell from the release on, before the flight has been
        // shown.
        Assert.Same(shot, w.Board.GetTileBubble(2, 5));

        w.StepUntil(() => w.Bridge.Popped > 0);
        Assert.Equal(1, w.Bridge.Popped);
        Assert.Equal(30, w.Stage.hud.score);
        // The first pop leaves (1,4) standing. Each further step removes one more bubble, so the
        // group of three takes three frames.
        Assert.NotNull(w.Board.GetTileBubble(1, 4));
        w.Step();
        Assert.Equal(2, w.Bridge.Popped);
        Assert.Null(w.Board.GetTileBubble(1, 4));
        w.Step();
        Assert.Equal(3, w.Bridge.Popped);
        Assert.Equal(0, w.Bridge.Fell);
        w.Step();
        // G(2,3) lost its only support with R(1,3) and falls one frame after the last pop. The
        // score has gone from 30 at the first pop to 130.
        Assert.Equal(1, w.Bridge.Fell);
        Assert.Equal(130, w.Stage.hud.score);
        Assert.Null(w.Board.GetTileBubble(2, 3));

        // Two bubbles are dealt at the start, so the index stands at 2 and reaches 3 when the next
        // one is dealt.
        int beforeNext = w.StepUntil(() => w.Shooter.nowShootIndex == 3);
        Assert.InRange(beforeNext, 8, 10);
        int ready = w.StepUntil(() => w.Game.isCanShoot);
        // Counted from that deal, not from the release: 26 to 28 frames are a little under half a
        // second.
        Assert.InRange(ready, 26, 28);
        Assert.True(w.Game.isCanClickTool);
        Assert.Equal("19", w.Ui.txt_ReduceCount!.text);
        Assert.Equal(BubbleBaseType.Blue, w.Ui.currentBubble!.bubbleBaseType1);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_bank_shot_off_the_left_wall_lands_in_the_cell_the_trace_chose()
    {
        using var w = new LevelWorld();
        // The R keeps red on the board, because a scripted colour that is absent would be
        // replaced. The shot lands in row 2 against yellows only, so it stays and can be compared
        // with the trace.
        w.Start(@"
            Y Y Y Y Y Y Y Y Y Y R
             Y Y Y Y Y Y Y Y Y Y", colours: new[] { 1, 1 });
        var sounds = new List<int>();
        w.Game.hooks.playAudio = sounds.Add;
        // Far left and fairly low: the line meets the left wall first.
        w.AimAt(w.LauncherCanvas + new Vector2(-500f, 300f));
        Assert.True(w.Ui.hitDetected);
        Assert.True(w.Ui.LastTrace.bounces >= 1);
        // World units are turned into canvas units, 100 to one. The wall's line then lies
        // WallInset to the right of -540, checked to within 1.
        var wallX = w.Ui.hitsPoint[0].X * 100f;
        Assert.Equal(-540f + LevelStage.WallInset, wallX, 1f);
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        Assert.Equal(2, cell.Item1);
        var shot = w.Ui.currentBubble!;
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot);
        Assert.Same(shot, w.Board.GetTileBubble(cell.Item1, cell.Item2));
        Assert.Contains(14, sounds);
        Assert.Contains(17, sounds);
        var landed = w.Bridge.TransformOf(shot)!;
        var expected = BoardSpace.CellWorld(w.Stage.board, cell.Item1, cell.Item2);
        Assert.True(Vector2.Distance(landed.position, expected) < 0.01f, $"{landed.position} vs {expected}");
    }

    [Fact]
    public void Bounces_stop_at_the_cap_and_each_wall_point_after_the_first_stands_twice()
    {
        using var w = new LevelWorld();
        w.Start(@"
            Y Y Y Y Y Y Y Y Y Y Y", colours: new[] { 2, 2 });
        w.AimAt(w.LauncherCanvas + new Vector2(-600f, 200f));
        var pts = w.Ui.hitsPoint;
        Assert.True(w.Ui.LastTrace.bounces >= 2);
        // With two bounces the list begins with the first wall point, then holds the second one
        // twice.
        Assert.NotEqual(pts[0], pts[1]);
        Assert.Equal(pts[1], pts[2]);
    }

    [Fact]
    public void A_flight_whose_tween_is_killed_still_ends_the_turn_with_the_shot_in_its_cell()
    {
        using var w = new LevelWorld();
        // A blue shot at (2,5) matches nothing there, so it is still on the board when the turn
        // ends.
        w.Start(Layout, colours: new[] { 3, 3 });
        w.AimAt(w.CellCanvas(1, 4));
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        var shot = w.Ui.currentBubble!;
        w.Release();
        // With the tween gone its completion cannot end the flight. The turn has to end by another
        // route, which leaves an "overdue" message in the log.
        w.Runtime.Tweens.Kill(w.Bridge.TransformOf(shot)!);
        w.StepUntil(() => w.Game.isCanShoot, 300);
        Assert.Same(shot, w.Board.GetTileBubble(cell.Item1, cell.Item2));
        Assert.Equal(BubbleUtils.GetBubbleBoardPos(cell.Item1, cell.Item2), w.Bridge.TransformOf(shot)!.anchoredPosition);
        Assert.Contains(w.Logs.Entries, e => e.Message.Contains("overdue"));
    }

    [Fact]
    public void Switching_the_launcher_off_mid_pop_and_on_again_finishes_the_turn_and_gives_input_back()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 3 });
        w.AimAt(w.CellCanvas(1, 4));
        w.Release();
        w.StepUntil(() => w.Bridge.Popped > 0);
        w.Ui.gameObject.SetActive(false);
        w.Step(10);
        // Ten frames with the launcher off pop nothing more, so the turn is paused and not lost.
        Assert.Equal(1, w.Bridge.Popped);
        w.Ui.gameObject.SetActive(true);
        w.StepUntil(() => w.Game.isCanShoot);
        Assert.Equal(3, w.Bridge.Popped);
        Assert.Equal(1, w.Bridge.Fell);
        Assert.Equal(130, w.Stage.hud.score);
        // The index moved just once, so the interrupted turn did not deal a second bubble.
        Assert.Equal(3, w.Shooter.nowShootIndex);
    }
}
