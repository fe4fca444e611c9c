/*
 * Plays whole turns in a LevelWorld with components switched on, so that the black hole, the snipe
 * and the rocket act through their own classes. Each test starts a text board, aims, releases and
 * steps the world until isCanShoot allows the next shot. It then looks at the board cells, at the
 * pool state of the bubble that was fired and at the error log.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Tests.Board.Level;

namespace Hexpop.Game.Tests.Board.Special;

public sealed class ComponentLevelTests
{
    [Fact]
    public void A_shot_aimed_at_a_black_hole_is_swallowed_and_its_cell_stays_empty()
    {
        using var w = new LevelWorld(components: true);
        w.Start(@"
            B B B B B B B B B B B
             R R H R . . . . . .", colours: new[] { 3, 3, 3 });
        var hole = w.Board.GetTileBubble(1, 2);
        Assert.IsType<BlackHole>(hole);
        // Aims a little below the hole's centre, so the shot's path runs into the hole.
        w.AimAt(w.CellCanvas(1, 2) + new Vector2(0f, -30f));
        Assert.True(w.Ui.hitDetected);
        // Cell and bubble are noted before the release, so the later checks concern this shot even
        // when the launcher has moved on to the next one.
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        var shot = (Bubble)w.Ui.currentBubble!;
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot, 300);
        Assert.Null(w.Board.GetTileBubble(cell.Item1, cell.Item2));
        Assert.Same(hole, w.Board.GetTileBubble(1, 2));
        // Input returns once the shot is reported lost, but the bubble is still finishing its way
        // into the hole. The extra steps give it time to reach its pool.
        w.Step(90);
        Assert.True(shot.isInPoo);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// The snipe S&gt;r targets red, which is colour 1. Colour 3 is let through, matches nothing
    /// where it lands and therefore stays in its cell.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void A_snipe_shoots_down_a_shot_of_its_colour_in_a_real_turn(int colour, bool sniped)
    {
        using var w = new LevelWorld(components: true);
        w.Start(@"
            R B B B B B B B B B B
             G G S>r G G G G G G G", colours: new[] { colour, colour, colour });
        Assert.IsType<SnipeBubble>(w.Board.GetTileBubble(1, 2));
        w.AimAt(w.CellCanvas(1, 4) + new Vector2(0f, -30f));
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        var shot = (Bubble)w.Ui.currentBubble!;
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot, 300);
        // Comparing with sniped covers both rows: the cell must be empty when the shot was taken
        // and occupied when it was not.
        Assert.Equal(sniped, w.Board.GetTileBubble(cell.Item1, cell.Item2) == null);
        Assert.Equal(sniped, shot.isInPoo);
        Assert.NotNull(w.Board.GetTileBubble(1, 2));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_pooled_rocket_removes_what_it_touches_for_40_each_and_goes_back_to_its_pool()
    {
        using var w = new LevelWorld(components: true);
        // Reports five owned tools, so the rocket can be chosen by a click.
        w.Game.hooks.getToolCount = _ => 5;
        w.Start(@"
            G . . . . R . . . . .
             . . . . Y . . . . .
            . . . . . B . . . . .", colours: new[] { 1, 1, 1, 1 });
        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Rocket));
        var rocket = Assert.IsType<RocketBubble>(w.Ui.nowToolBubble);
        w.AimAt(w.LauncherCanvas + new Vector2(0f, 900f));
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot, 300);
        // The straight path upwards meets three bubbles of different colours at 40 points each,
        // which makes 120.
        Assert.Equal(120, w.Stage.hud.score);
        foreach (var (r, c) in new[] { (0, 5), (1, 4), (2, 5) }) Assert.Null(w.Board.GetTileBubble(r, c));
        Assert.True(rocket.isInPoo);
        Assert.Empty(w.Errors);
    }
}
