/*
 * Checks how a turn ends when its shot is lost in flight. The world runs without components, so
 * the test itself plays the part of the black hole: it captures the ShootInfo of a normal shot and
 * calls its finish callback with false. The turn must then complete as usual, but without the
 * bubble.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Tests.Board.Level;

namespace Hexpop.Game.Tests.Board.Special;

public sealed class LostShotTests
{
    [Fact]
    public void A_swallowed_shot_leaves_its_cell_empty_counts_as_a_shot_breaks_the_run_and_lets_water_spread()
    {
        using var w = new LevelWorld();
        var sounds = new List<int>();
        w.Game.hooks.playAudio = sounds.Add;
        w.Start(@"
            B B B B B B B B B B B
             B B B B B B B B B B
            . . . Y+W Y . . . . . .", shots: 20, colours: new[] { 1, 1, 1 });
        // Starts the run at 4 so that the reset to 0 can be seen at the end.
        w.Shooter.coiledMatchCount = 4;
        ShootInfo? fired = null;
        w.Ui.ShotFired += info => fired = info;
        w.AimAt(w.CellCanvas(1, 8));
        var cell = (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn);
        w.Release();
        // The shot is entered in its target cell at the release, before it arrives. A lost shot
        // therefore has to be taken out of the board again.
        var shot = w.Board.GetTileBubble(cell.Item1, cell.Item2);
        Assert.NotNull(shot);

        // The hole takes it in flight: the flight reports the shot lost.
        w.Step(2);
        // False tells the turn that the shot did not arrive. Two steps after the release the
        // flight is still under way.
        w.Runtime.Run(() => fired!.onShootFinish!(false));
        w.StepUntil(() => w.Game.isCanShoot);

        Assert.Null(w.Board.GetTileBubble(cell.Item1, cell.Item2));
        Assert.Equal("19", w.Ui.txt_ReduceCount!.text);
        Assert.Equal(0, w.Shooter.coiledMatchCount);
        Assert.Equal(0, w.Stage.hud.score);
        Assert.Contains(30, sounds);
        // The water began at (2,3) and has moved on to the yellow beside it, so a lost shot counts
        // as one without a match for spreading.
        Assert.Equal(BubbleBaseType.Water, w.Board.GetTileBubble(2, 4)!.bubbleBaseType4);
    }
}
