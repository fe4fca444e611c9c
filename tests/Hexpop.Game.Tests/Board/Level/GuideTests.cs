/*
 * Drives the level tutorials through a LevelWorld: which tutorial flag a start raises for a given
 * frontier, what a press or a swap does while the tutorial runs, and how a release or a restart
 * ends it. Frontier is set before Start in each test, because the game asks for it through a hook,
 * and guide: true turns the tutorials on. The board comes from Tall, and presses go through the
 * scripted pointer.
 */
using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board.Level;

public class GuideTests
{
    // Rows 0 to 8 so the level 1 target has its two cells, (8,0) and (8,10), with room around them.
    private static string Tall()
    {
        var rows = new List<string>();
        for (int r = 0; r < 9; r++)
        {
            // Even rows have 11 cells and odd rows 10, so row 7 is 10 wide and row 8 is 11.
            int width = 11 - (r & 1);
            // In row 8 only columns 0 and 10 are filled: 0 % 3 is 0, giving R, and 10 % 3 is 1,
            // giving B.
            rows.Add(string.Join(" ", Enumerable.Range(0, width).Select(c => r == 8 && c > 0 && c < 10 ? "." : (c % 3 == 0 ? "R" : "B"))));
        }
        return string.Join("\n", rows);
    }

    [Theory]
    [InlineData(1, "7", true, false, false)]
    [InlineData(3, "1", false, true, false)]
    [InlineData(4, "2", false, false, true)]
    [InlineData(7, "1", false, false, false)]
    public void The_tutorial_follows_the_frontier_level_not_the_level_played(int frontier, string played, bool l1, bool l3, bool l4)
    {
        using var w = new LevelWorld { Frontier = frontier };
        w.Start(Tall(), id: played, guide: true);
        Assert.Equal(l1, w.Ui.isL1NewGuide);
        Assert.Equal(l3, w.Ui.isL3NewGuide);
        Assert.Equal(l4, w.Ui.isL4NewGuide);
    }

    [Fact]
    public void Level_1_aims_at_the_moving_target_between_two_cell_positions_until_a_press()
    {
        using var w = new LevelWorld { Frontier = 1 };
        w.Start(Tall(), id: "1", guide: true);
        var from = w.Ui.level1GuideL;
        Assert.Equal(BoardSpace.CellWorld(w.Stage.board, 8, 0), from);
        Assert.Equal(BoardSpace.CellWorld(w.Stage.board, 8, 10), w.Ui.level1GuideR);
        w.Step(30);
        Assert.False(w.Ui.dotsHidden);
        w.Step(30);
        // A full second has passed by now, so the target must have left its starting cell.
        Assert.NotEqual(w.Ui.levelVTransTarget!.position, from);

        // No swapping while the tutorial runs.
        var current = w.Ui.currentBubble;
        w.Shooter.OnClickChangeBall(false);
        Assert.Same(current, w.Ui.currentBubble);

        // The held press ends the first stage and begins the second, which lasts until the release
        // fires the shot.
        w.AimAt(w.CellCanvas(7, 5));
        Assert.False(w.Ui.isL1NewGuide);
        Assert.True(w.Ui.isL1NewGuide2);
        w.Release();
        Assert.False(w.Ui.isL1NewGuide2);
        Assert.False(w.Game.isCanShoot);
    }

    [Fact]
    public void Level_3_swaps_for_free_on_the_first_press_and_unlocks_the_swap()
    {
        using var w = new LevelWorld { Frontier = 3 };
        int ads = 0;
        // The hook refuses the reward, so a swap that depended on an advertisement could not go
        // through here.
        w.Game.hooks.playRewardAd = (_, done) => { ads++; done(false); };
        w.Start(Tall(), id: "3", colours: new[] { 1, 3 }, guide: true);
        var next = w.Ui.nextBubble;
        w.Pointer.Press(w.LauncherCanvas + new Vector2(0f, 600f)).Release();
        w.StepUntil(() => w.Game.isCanShoot, 60);
        Assert.Same(next, w.Ui.currentBubble);
        Assert.False(w.Ui.isL3NewGuide);
        Assert.True(w.Shooter._changeBallAdWatched);
        Assert.Equal(0, ads);
    }

    [Fact]
    public void A_restart_clears_an_unfinished_tutorial()
    {
        using var w = new LevelWorld { Frontier = 1 };
        w.Start(Tall(), id: "1", guide: true);
        Assert.True(w.Ui.isL1NewGuide);
        // The frontier moves on first; with 1 still in place the second start could raise the same
        // flag again and hide whether it was cleared.
        w.Frontier = 2;
        w.Start(Tall(), id: "2", guide: true);
        Assert.False(w.Ui.isL1NewGuide);
        Assert.False(w.Ui.isL1NewGuide2);
    }
}
