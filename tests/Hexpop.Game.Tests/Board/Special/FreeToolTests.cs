/*
 * Follows a free bomb from the big fall that charges it to the throw that spends it. The first
 * turn is fired straight into a cell, without aiming, and its score proves that the pop and the
 * fall happened as planned. The bomb is then thrown through the normal interface, and the useTool
 * hook shows whether an owned tool was used up.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Tests.Board.Level;

namespace Hexpop.Game.Tests.Board.Special;

public sealed class FreeToolTests
{
    // Nine yellows hang from the two reds alone; a red into (0,6) pops the reds and drops all nine.
    private const string Hanging = @"
        . . . . R R . . . . G
         . . . Y Y Y . . . G
        . . . Y Y Y . . . . G
         . . . Y Y Y . . . .";

    [Theory]
    [InlineData(2, true)]
    [InlineData(1, false)]
    public void A_fall_of_nine_charges_a_free_bomb_from_frontier_2_and_the_charge_is_spent_first(int frontier, bool charged)
    {
        using var w = new LevelWorld { Frontier = frontier };
        var used = new List<ToolType>();
        w.Game.hooks.getToolCount = _ => 2;
        w.Game.hooks.useTool = (t, _, _, _) => used.Add(t);
        w.Start(Hanging, colours: new[] { 1, 1, 1, 1 });
        w.Runtime.Run(() =>
        {
            // A one-point path ending in cell (0,6) skips the aiming, so the landing place does
            // not depend on the geometry of the aim line.
            var cell = BoardSpace.CellWorld(w.Stage.board, 0, 6);
            var info = new ShootInfo();
            info.SetShootInfo(new[] { new Vector3(cell, 0f) }, new Vector3(cell, 0f), 0, 6);
            w.Shooter.OnBubbleShoot(info);
        });
        w.StepUntil(() => w.Game.isCanShoot);
        // Three reds pop for 3 * 2 * 5 = 30 and nine yellows fall for 100 each, 930 in total. The
        // score is the same at either frontier; only the charge differs.
        Assert.Equal(30 + 9 * 100, w.Stage.hud.score);
        Assert.Equal(charged, w.Game.isFreeBomb);
        Assert.Equal(charged ? 1f : 0f, w.Stage.hud.bombProgress);
        if (!charged) return;

        w.Runtime.Run(() => w.Ui.OnClickTool(ToolType.Bomb));
        w.AimAt(w.CellCanvas(2, 10) + new Vector2(0f, -40f));
        w.Release();
        // The charge is gone right after the release, and the hook for owned tools was not called
        // although two were available.
        Assert.False(w.Game.isFreeBomb);
        Assert.Empty(used);
    }
}
