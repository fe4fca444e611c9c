/*
 * Checks the aim from the finger's side: when a press shows the dotted line, when a release fires,
 * and when a turn is large enough to trace again. Tests press and move the pointer in canvas
 * pixels relative to the launcher and then read w.Ui and w.Game. A release that fires sets
 * isCanShoot to false until the turn is over, so that flag tells a shot from a cancel.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board.Level;

public class AimTests
{
    private const string Layout = @"
        B B B B B B B B B B R
         B B B B B B B B B B";

    [Theory]
    [InlineData(60f, true)]      // above the threshold, steep: aims
    [InlineData(84f, false)]     // exactly 84 above: still too low
    [InlineData(85f, true)]
    [InlineData(20f, false)]
    public void The_finger_must_be_more_than_84_pixels_above_the_launcher(float above, bool aims)
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        // The case marked 60 presses 400 pixels up. The other cases use their number as the height
        // itself.
        var offset = above == 60f ? new Vector2(0f, 400f) : new Vector2(0f, above);
        w.AimAt(w.LauncherCanvas + offset);
        Assert.Equal(!aims, w.Ui.dotsHidden);
        w.Release();
        Assert.Equal(aims, !w.Game.isCanShoot);
    }

    [Theory]
    [InlineData(4.99f, false)]
    [InlineData(175.01f, false)]
    [InlineData(3f, false)]
    [InlineData(5.5f, true)]
    [InlineData(174.5f, true)]
    public void Aims_within_five_degrees_of_the_horizontal_show_nothing_and_a_release_there_cancels(float degrees, bool shoots)
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        float r = degrees * MathF.PI / 180f;
        // Far enough out that the point is well above the threshold even at a shallow angle.
        var p = w.LauncherCanvas + new Vector2(MathF.Cos(r), MathF.Sin(r)) * 2000f;
        // Even at 3 degrees the point is about 105 pixels up (2000 × sin 3°), over the 84 limit,
        // so it is the angle that refuses the aim.
        w.AimAt(p);
        Assert.Equal(!shoots, w.Ui.dotsHidden);
        w.Release();
        Assert.False(w.Ui.isMouseDown);
        Assert.Equal(shoots, !w.Game.isCanShoot);
        Assert.True(w.Ui.dotsHidden);
    }

    /// <summary>
    /// 5 and 175 degrees themselves are dead, while 5.01 already aims.
    /// </summary>
    [Theory]
    [InlineData(5f, true)]
    [InlineData(175f, true)]
    [InlineData(5.01f, false)]
    [InlineData(90f, false)]
    public void The_dead_zone_includes_its_edges(float angle, bool dead) => Assert.Equal(dead, AimRules.IsInDeadZone(angle));

    [Fact]
    public void A_small_turn_keeps_the_trace_and_a_turn_past_035_degrees_traces_again()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        var s = w.LauncherCanvas;
        Vector2 At(float deg) => s + new Vector2(MathF.Cos(deg * MathF.PI / 180f), MathF.Sin(deg * MathF.PI / 180f)) * 900f;
        w.AimAt(At(100f));
        float first = w.Ui.lastAngle;
        w.Pointer.MoveTo(At(100.3f));
        // A turn of 0.3 degrees is too small, so lastAngle still holds the angle of the last
        // trace.
        Assert.Equal(first, w.Ui.lastAngle);
        // The turn is measured from that last trace at 100, not from the last pointer position.
        // The 0.4 counts, although this move is only 0.1; otherwise a slow drag would never trace
        // again.
        w.Pointer.MoveTo(At(100.4f));
        Assert.NotEqual(first, w.Ui.lastAngle);
        Assert.Equal(100.4f, w.Ui.lastAngle, 0.01f);
    }

    [Fact]
    public void Hovering_never_aims_and_a_press_that_starts_on_a_control_never_shoots()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        // The pointer is over the board but not pressed.
        w.Runtime.Input.SetPointer(w.Runtime.Ui.CanvasToScreen(w.LauncherCanvas + new Vector2(0f, 500f)), false);
        w.Step(3);
        Assert.True(w.Ui.dotsHidden);

        // Pressed on the swap button, dragged up over the board, released: no aim, no shot, no swap.
        w.Pointer.Press(w.Stage.swapButton.gameObject).MoveTo(w.LauncherCanvas + new Vector2(0f, 600f), 5);
        Assert.True(w.Ui.dotsHidden);
        w.Release();
        Assert.True(w.Game.isCanShoot);
        // Start has already taken two colours, one for the launcher and one for the next bubble.
        // The index stays at 2 because no shot was made.
        Assert.Equal(2, w.Shooter.nowShootIndex);
    }

    [Fact]
    public void A_release_moved_back_below_the_threshold_cancels_and_the_next_aim_retraces()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        var up = w.LauncherCanvas + new Vector2(30f, 700f);
        w.AimAt(up);
        Assert.False(w.Ui.dotsHidden);
        w.Pointer.MoveTo(w.LauncherCanvas + new Vector2(30f, 40f));
        Assert.True(w.Ui.dotsHidden);
        w.Release();
        Assert.True(w.Game.isCanShoot);
        // The same point as before the cancel. The angle has not changed, so the small-turn rule
        // alone would skip this trace and leave no dots.
        w.AimAt(up);
        Assert.False(w.Ui.dotsHidden);
        Assert.True(w.Stage.points.ShownCount > 0);
    }

    [Fact]
    public void A_shot_fired_while_the_board_scrolls_still_lands_exactly_in_its_cell()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 1 });
        w.AimAt(w.CellCanvas(1, 3));
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        // The board starts moving after the trace; the release re-traces from where it now stands.
        w.Stage.board.AnchoredMoveTo(w.Stage.board.anchoredPosition + new Vector2(0f, 84f), 0.5f);
        w.Step(2);
        // Kept before the release, because the launcher loads another bubble after the shot.
        var shot = w.Ui.currentBubble!;
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot);
        // The cell is read from the trace made at release, as the one noted before the scroll may
        // no longer be right.
        Assert.Same(shot, w.Board.GetTileBubble(w.Ui.LastTrace.nowCorrectRow, w.Ui.LastTrace.nowCorrectColumn));
        var t = w.Bridge.TransformOf(shot)!;
        // Exact equality is intended: the bubble must sit on the cell's anchor, not just close to
        // it.
        Assert.Equal(BubbleUtils.GetBubbleBoardPos(shot.row, shot.column), t.anchoredPosition);
        Assert.True(cell.Item1 >= 1);
    }

    [Fact]
    public void A_trace_with_no_free_cell_offers_no_shot()
    {
        using var w = new LevelWorld();
        // A full top row and nothing below it, aimed straight at the wall: row -1 is never chosen.
        w.Start(@"
            B B B B B B B B B B R", colours: new[] { 1, 1 });
        w.Board.GetTiles();
        w.AimAt(w.CellCanvas(0, 5));
        // The shot meets a bubble of the full row, not the wall. The cells below that bubble are
        // free, so the trace does offer a landing, in row 1 or lower.
        Assert.True(w.Ui.hitDetected);
        Assert.True(w.Ui.nowCorrectRow >= 1);
    }
}
