/*
 * Takes the bomb, lightning and rocket from arming to the end of their shot. OnClickTool arms a
 * tool when it is charged or owned and otherwise opens the shop; the usual aim and release then
 * fire it, and the launcher returns to the normal shot type. The tests tell apart what pays for a
 * tool: a free charge is a flag on the game, while an owned one is taken through the useTool hook.
 * Hooks are set before Start, charges after it.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board.Level;

public class ToolTests
{
    private const string Layout = @"
        B B B B B B B B B B R
         B B B B B B B B B B
        G G G G G G G G G G G";

    [Fact]
    public void Arming_a_charged_bomb_and_cancelling_keeps_the_charge_and_firing_it_spends_the_charge()
    {
        using var w = new LevelWorld();
        var clicks = new List<(string action, Dictionary<string, string> values)>();
        int used = 0;
        w.Game.hooks.trackClick = (_, _, action, values) => clicks.Add((action, values));
        w.Game.hooks.useTool = (_, _, _, _) => used++;
        w.Start(Layout, colours: new[] { 1, 3 });
        w.Game.isFreeBomb = true;

        w.Ui.OnClickTool(ToolType.Bomb);
        Assert.Equal(ShootType.Bomb, w.Ui.shoootType);
        Assert.NotNull(w.Ui.nowToolBubble);
        w.Ui.OnCancleClickTool();
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        // Arming alone does not spend the charge, so a cancelled bomb can be armed again.
        Assert.True(w.Game.isFreeBomb);
        Assert.Null(w.Ui.nowToolBubble);

        w.Ui.OnClickTool(ToolType.Bomb);
        w.AimAt(w.CellCanvas(2, 5));
        Assert.True(w.Ui.hitDetected);
        int bubbles = w.Game.GetBubbleReduceCount(true);
        w.Release();
        Assert.False(w.Game.isFreeBomb);
        // The charge paid for this bomb, so none is taken from the player's owned tools.
        Assert.Equal(0, used);
        Assert.Contains(clicks, c => c.action == "bomb" && c.values["kind"] == "0");
        w.StepUntil(() => w.Game.isCanShoot);
        // At least six bubbles must be gone, more than the bomb's own cell could account for.
        Assert.True(w.Game.GetBubbleReduceCount(true) < bubbles - 5);
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        // A tool shot uses no shot of the level.
        Assert.Equal("20", w.Ui.txt_ReduceCount!.text);
    }

    [Fact]
    public void A_tool_with_none_owned_opens_the_shop_and_buying_arms_it()
    {
        using var w = new LevelWorld();
        Action<ToolType>? bought = null;
        int owned = 0;
        w.Game.hooks.openToolShop = (_, done) => bought = done;
        // The lambda reads the variable on each call, so raising owned later is seen by the game.
        w.Game.hooks.getToolCount = _ => owned;
        w.Start(Layout, colours: new[] { 1, 3 });
        w.Ui.OnClickTool(ToolType.Thunder);
        Assert.True(w.Game.isOpenUI);
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        owned = 1;
        w.Game.isOpenUI = false;
        // Reporting the purchase arms the tool directly, with no second click on it.
        bought!(ToolType.Thunder);
        Assert.Equal(ShootType.Thunder, w.Ui.shoootType);
    }

    [Fact]
    public void An_owned_lightning_is_taken_from_the_player_when_fired_and_clears_its_row()
    {
        using var w = new LevelWorld();
        int used = 0;
        w.Game.hooks.getToolCount = _ => 1;
        // Counts only a call that takes exactly one lightning with the reason "Level"; any other
        // call leaves used at 0 and fails the test.
        w.Game.hooks.useTool = (tool, count, _, reason) => { if (tool == ToolType.Thunder && count == -1 && reason == "Level") used++; };
        w.Start(Layout, colours: new[] { 1, 3 });
        w.Ui.OnClickTool(ToolType.Thunder);
        w.AimAt(w.CellCanvas(2, 5));
        // The row is read while aiming, since it is the traced landing row, not the row aimed at,
        // that must end up empty.
        int row = w.Ui.nowCorrectRow;
        w.Release();
        // The tool is paid for at the release, before the flight and the clearing have run.
        Assert.Equal(1, used);
        w.StepUntil(() => w.Game.isCanShoot);
        Assert.All(Enumerable.Range(0, BubbleLevelInfo.RowWidth(row)), c => Assert.Null(w.Board.GetTileBubble(row, c)));
    }

    [Fact]
    public void A_rocket_flies_straight_to_the_wall_takes_its_strip_for_40_each_and_uses_no_shot()
    {
        using var w = new LevelWorld();
        w.Start(Layout, colours: new[] { 1, 3 });
        w.Game.isFreeRocket = true;
        w.Ui.OnClickTool(ToolType.Rocket);
        Assert.Equal(ShootType.Rocket, w.Ui.shoootType);
        w.AimAt(w.LauncherCanvas + new Vector2(0f, 900f));
        Assert.Equal(2, w.Ui.hitsPoint.Count);
        // A rocket has no landing cell, so the trace reports -1 for both row and column.
        Assert.Equal((-1, -1), (w.Ui.nowCorrectRow, w.Ui.nowCorrectColumn));
        // The bubbles in the strip are counted before the release, while they are still on the
        // board.
        int lit = w.Ui.rocketBubble.Count;
        Assert.True(lit >= 3);
        w.Release();
        Assert.False(w.Game.isFreeRocket);
        w.StepUntil(() => w.Game.isCanShoot);
        // With 3 lit this asks for at least 120. It is a lower bound, as bubbles left without
        // support may add to the score.
        Assert.True(w.Stage.hud.score >= 40 * lit);
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        Assert.Equal("20", w.Ui.txt_ReduceCount!.text);
    }
}
