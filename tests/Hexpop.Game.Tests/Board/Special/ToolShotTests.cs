/*
 * Runs complete tool turns and checks what each tool removes, what it scores and what state it
 * leaves behind. Fire arms a tool and sends it into a chosen cell, while the rocket and free bomb
 * tests go through the tool button, aiming and release. WaitForInput then steps the world until
 * the turn has ended, and only after that are score, board and pool final. Apart from the rocket,
 * the expected scores follow n * (n + 3) * 5 + 20 for n counted bubbles.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Tests.Board.Level;

namespace Hexpop.Game.Tests.Board.Special;

public sealed class ToolShotTests
{
    /// <summary>Arms a tool and fires it straight into a cell, as a release on that cell would.</summary>
    private static IBoardBubble Fire(LevelWorld w, ShootType type, int row, int column)
    {
        IBoardBubble? tool = null;
        w.Runtime.Run(() =>
        {
            w.Ui.InitShootType(type, null);
            // InitShootType creates the tool bubble, so it can be read only afterwards. It is kept
            // for the caller because the interface lets go of it when the turn ends.
            tool = w.Ui.nowToolBubble;
            var cell = BoardSpace.CellWorld(w.Stage.board, row, column);
            var info = new ShootInfo();
            var at = new Vector3(cell.X, cell.Y, 0f);
            info.SetShootInfo(new[] { at }, at, row, column);
            w.Shooter.OnBubbleShoot(info);
        });
        return tool!;
    }

    /// <summary>
    /// Both conditions are needed for a test to go on: the game accepts a shot and the shooter has
    /// no turn left running.
    /// </summary>
    private static void WaitForInput(LevelWorld w) => w.StepUntil(() => w.Game.isCanShoot && !w.Shooter.IsTurnRunning);

    [Fact]
    public void A_bomb_at_the_left_edge_of_an_even_row_clears_the_cells_that_exist_and_scores_them()
    {
        using var w = new LevelWorld();
        w.Start(@"
            B B B B B B B B B B B
             B B B B B B B B B B
            . B B B B B B B B B B
             B B B B B B B B B B
            B B B B B B B B B B B", colours: new[] { 1, 1, 1 });
        var bomb = Fire(w, ShootType.Bomb, 2, 0);
        Assert.Same(bomb, w.Board.GetTileBubble(2, 0));
        WaitForInput(w);

        // The blast reaches two cells in each direction, which would be 19 cells in open space. At
        // the left edge 11 of them exist, one being the bomb's own, so ten bubbles are removed.
        var gone = new[] { (2, 0), (2, 1), (2, 2), (1, 0), (1, 1), (0, 0), (0, 1), (3, 0), (3, 1), (4, 0), (4, 1) };
        foreach (var (r, c) in gone) Assert.Null(w.Board.GetTileBubble(r, c));
        foreach (var (r, c) in new[] { (0, 2), (1, 2), (2, 3), (3, 2), (4, 2) }) Assert.NotNull(w.Board.GetTileBubble(r, c));
        // Ten bubbles give 10 * 13 * 5 + 20 = 670; the bomb itself is not counted. The shot
        // counter still reads 20 afterwards, so a tool costs no shot.
        Assert.Equal(10 * 13 * 5 + 20, w.Stage.hud.score);
        Assert.True(w.Bridge.IsInPool(bomb));
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        Assert.Equal("20", w.Ui.txt_ReduceCount!.text);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// Lightning clears row 2 around the overlaid red. With +L the lock comes off and the bubble
    /// counts, giving 3 * 6 * 5 + 20 = 110. With +LL a lock remains, two count, and the score is 2
    /// * 5 * 5 + 20 = 70.
    /// </summary>
    [Theory]
    [InlineData("+L", 3, BubbleBaseType.None)]
    [InlineData("+LL", 2, BubbleBaseType.Lock)]
    public void Lightning_scores_after_its_hits_so_an_opened_lock_counts_and_a_double_lock_does_not(string overlay, int counted, BubbleBaseType after)
    {
        using var w = new LevelWorld();
        w.Start(@"
            B B B B B B B B B B B
             B B B B B B B B B B
            . R R" + overlay + " G . . . . . . .", colours: new[] { 1, 1, 1 });
        var locked = w.Board.GetTileBubble(2, 2)!;
        Fire(w, ShootType.Thunder, 2, 0);
        WaitForInput(w);
        // The overlaid bubble survives in both cases, as the hit was spent on its lock. Counting
        // for the score and leaving the board are separate matters here.
        Assert.Same(locked, w.Board.GetTileBubble(2, 2));
        Assert.Equal(after, locked.bubbleBaseType4);
        Assert.Null(w.Board.GetTileBubble(2, 0));
        Assert.Null(w.Board.GetTileBubble(2, 1));
        Assert.Null(w.Board.GetTileBubble(2, 3));
        Assert.Equal(counted * (counted + 3) * 5 + 20, w.Stage.hud.score);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Rainbow_waves_go_by_rank_of_distance_0_05_s_apart_and_the_rainbow_is_not_counted()
    {
        using var w = new LevelWorld();
        // Reds at grid distances 2, 3 and 7 from (2,3); metal beside it brings no colour.
        w.Start(@"
            Y Y R Y Y Y Y Y R Y Y
             Y Y R M Y Y Y Y Y Y
            . . . . . . . . . . .", colours: new[] { 1, 1, 1 });
        var tasks = new List<object[]>();
        w.Game.hooks.completeDailyTask = tasks.Add;
        var rainbow = Fire(w, ShootType.RainBow, 2, 3);

        // Ordered from nearest to farthest, which is the order in which the waves must reach them.
        var cells = new[] { (1, 2), (0, 2), (0, 8) };
        var goneAt = new Dictionary<(int, int), int>();
        int rainbowAt = -1;
        for (int frame = 0; frame < 120 && goneAt.Count < cells.Length; frame++)
        {
            w.Step();
            // The frame in which the rainbow reaches its pool is the zero point for the waves, so
            // the length of its flight does not matter.
            if (rainbowAt < 0 && w.Bridge.IsInPool(rainbow)) rainbowAt = frame;
            foreach (var c in cells)
                if (!goneAt.ContainsKey(c) && w.Board.GetTileBubble(c.Item1, c.Item2) == null) goneAt[c] = frame;
        }
        Assert.True(rainbowAt >= 0);
        // At 60 frames per second 0.05 s is 3 frames, so the waves are due about 3, 6 and 9 frames
        // after the rainbow, with one frame of tolerance. The third red is much farther off than
        // the second yet waits no longer, since only its rank counts.
        Assert.InRange(goneAt[(1, 2)] - rainbowAt, 2, 4);
        Assert.InRange(goneAt[(0, 2)] - rainbowAt, 5, 7);
        Assert.InRange(goneAt[(0, 8)] - rainbowAt, 8, 10);
        WaitForInput(w);
        // Three reds make 3 * 6 * 5 + 20 = 110; counting the rainbow as a fourth would give 160.
        // The daily task is likewise reported once for each red.
        Assert.Equal(3 * 6 * 5 + 20, w.Stage.hud.score);
        Assert.Equal(3, tasks.Count(t => (DailyTaskType)t[0] == DailyTaskType.RemoveAnyBubble));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_rocket_scores_40_for_each_bubble_it_removes_and_one_that_hits_nothing_still_ends_the_turn()
    {
        using var w = new LevelWorld();
        w.Game.hooks.getToolCount = _ => 5;
        w.Start(@"
            G . . . . R . . . . .
             . . . . Y . . . . .
            . . . . . B . . . . .", colours: new[] { 1, 1, 1, 1 });
        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Rocket));
        Assert.Equal(ShootType.Rocket, w.Ui.shoootType);
        var rocket = w.Ui.nowToolBubble!;
        w.AimAt(w.LauncherCanvas + new Vector2(0f, 900f));
        // The bubbles in the rocket's way are already collected while aiming, before the release.
        Assert.Equal(3, w.Ui.rocketBubble.Count);
        w.Release();
        WaitForInput(w);
        // A rocket scores a flat 40 for each bubble, so three give 120 and not the 110 of the
        // other tools' formula.
        Assert.Equal(120, w.Stage.hud.score);
        foreach (var (r, c) in new[] { (0, 5), (1, 4), (2, 5) }) Assert.Null(w.Board.GetTileBubble(r, c));
        Assert.NotNull(w.Board.GetTileBubble(0, 0));
        Assert.True(w.Bridge.IsInPool(rocket));
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        Assert.Null(w.Ui.nowToolBubble);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_rocket_that_hits_nothing_still_ends_the_turn_and_gives_the_launcher_back()
    {
        using var w = new LevelWorld();
        w.Game.hooks.getToolCount = _ => 5;
        w.Start(@"
            R R . . . . . . . . .", colours: new[] { 1, 1, 1, 1 });
        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Rocket));
        var rocket = w.Ui.nowToolBubble!;
        // The line goes up to the right of the launcher, well clear of the two reds in the left
        // corner.
        w.AimAt(w.LauncherCanvas + new Vector2(150f, 900f));
        w.Release();
        // Input is locked by the release. With no hit to end the turn, the end of the flight has
        // to unlock it, or the level would hang here.
        Assert.False(w.Game.isCanShoot);
        WaitForInput(w);
        Assert.Equal(0, w.Stage.hud.score);
        Assert.NotNull(w.Board.GetTileBubble(0, 0));
        Assert.True(w.Bridge.IsInPool(rocket));
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        Assert.NotNull(w.Ui.currentBubble);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_charged_free_bomb_is_used_before_an_owned_one_and_cancelling_keeps_the_charge()
    {
        using var w = new LevelWorld();
        var used = new List<(ToolType, int)>();
        w.Game.hooks.getToolCount = _ => 3;
        w.Game.hooks.useTool = (t, n, _, _) => used.Add((t, n));
        w.Start(@"
            B B B B B B B B B B B
             B B B B B B B B B B
            . . . . . . . . . . .", colours: new[] { 1, 1, 1, 1, 1 });
        // Sets the charge directly, so no big fall has to be played first.
        w.Game.isFreeBomb = true;

        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Bomb));
        Assert.Equal(ShootType.Bomb, w.Ui.shoootType);
        w.Runtime.Run(() => w.Ui.OnCancleClickTool());
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        // Choosing a tool does not spend the charge; only the release does, which is why
        // cancelling leaves it in place.
        Assert.True(w.Game.isFreeBomb);
        w.Step(20);

        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Bomb));
        w.AimAt(w.CellCanvas(1, 4));
        Assert.True(w.Ui.hitDetected);
        w.Release();
        Assert.False(w.Game.isFreeBomb);
        // The charged bomb went first, so none of the three owned ones was reported as used.
        Assert.Empty(used);
        WaitForInput(w);

        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Bomb));
        w.AimAt(w.CellCanvas(1, 7));
        w.Release();
        // With the charge gone, the next bomb comes from the owned stock, reported through useTool
        // as a change of -1.
        Assert.Equal(new[] { (ToolType.Bomb, -1) }, used);
        WaitForInput(w);
    }
}
