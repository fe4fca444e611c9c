/*
 * Plays whole turns with real Bubble components from the pools, from aim and release until input
 * comes back. One test covers a shot that makes a match and drops a loose bubble, the other a shot
 * that simply stays. Both wait on isCanShoot, because flight, popping and falling take many steps.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board.Level;

/// <summary>The same turn with the pooled bubble components doing the flying, popping and falling.</summary>
public class ComponentShotTests
{
    private const string Layout = @"
        B B B B B B B B B B B
         . . . R R . . . . .
        . . . G . . . . . . .";

    [Fact]
    public void A_match_of_three_pops_drops_and_gives_input_back_with_the_pooled_bubbles()
    {
        using var w = new LevelWorld(components: true);
        w.Start(Layout, colours: new[] { 1, 3 });
        Assert.IsType<Bubble>(w.Ui.currentBubble);
        Assert.IsType<Bubble>(w.Board.GetTileBubble(1, 4));
        w.AimAt(w.CellCanvas(1, 4));
        // Cell (2,5) touches the red at (1,4), which touches (1,3), so the red shot makes a group
        // of three.
        Assert.Equal((2, 5), (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn));
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot);
        // The total for three popped bubbles and one dropped.
        Assert.Equal(130, w.Stage.hud.score);
        Assert.Null(w.Board.GetTileBubble(1, 3));
        Assert.Null(w.Board.GetTileBubble(1, 4));
        // The green at (2,3) hung from (1,3) and falls once that is gone.
        Assert.Null(w.Board.GetTileBubble(2, 3));
        Assert.Null(w.Board.GetTileBubble(2, 5));
        Assert.IsType<Bubble>(w.Ui.currentBubble);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_shot_that_matches_nothing_settles_on_the_board_layer_in_its_cell()
    {
        using var w = new LevelWorld(components: true);
        // Blue lands beside the reds and touches no other blue, so nothing pops.
        w.Start(Layout, colours: new[] { 3, 3 });
        w.AimAt(w.CellCanvas(1, 4));
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        // Held before the release, since currentBubble changes when the launcher reloads.
        var shot = (Bubble)w.Ui.currentBubble!;
        w.Release();
        w.StepUntil(() => w.Game.isCanShoot);
        Assert.Same(shot, w.Board.GetTileBubble(cell.Item1, cell.Item2));
        // A settled bubble must be on the Bubble layer.
        Assert.Equal("Bubble", w.Runtime.Physics.LayerToName(shot.gameObject.layer));
        var expected = BoardSpace.CellWorld(w.Stage.board, cell.Item1, cell.Item2);
        Assert.True(Vector2.Distance(shot.transform.position, expected) < 0.01f);
        // Two colours were taken at the start, and the reload after this shot took the third.
        Assert.Equal(3, w.Shooter.nowShootIndex);
    }
}
