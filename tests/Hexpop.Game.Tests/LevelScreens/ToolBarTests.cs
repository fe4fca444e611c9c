/*
 * Checks the tool bar of the in-level HUD through the ToolObj of each tool type. A test first sets
 * the frontier (nowPlayLevel) and the owned counts on the player, then builds the HUD and calls
 * NewGameInit with the level to be played, and only then reads locks, badges and bars. The
 * frontier and the level passed in are separate inputs, since a player may replay an earlier
 * level. Each test has its own ScreensWorld, so no state carries over.
 */
using Hexpop.Game.Data;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class ToolBarTests
{
    /// <summary>
    /// The lookup is forced non-null, so a type missing from the bar fails the test at its first
    /// use.
    /// </summary>
    private static ToolObj Tool(HudParts hud, ToolType type) => hud.toolController.Get(type)!;

    [Fact]
    public void At_frontier_4_only_the_bomb_is_unlocked_whatever_level_is_replayed()
    {
        using var world = new ScreensWorld();
        world.Player.nowPlayLevel = 4;
        world.Player.bombCount = 2;
        var hud = world.BuildHud();
        // Level 2 is a replay below the frontier of 4, so the locks checked below have to hold for
        // a replay too.
        hud.toolController.NewGameInit(2);

        var bomb = Tool(hud, ToolType.Bomb);
        Assert.False(bomb.isLock);
        Assert.False(bomb.obj_Lock!.activeSelf);
        Assert.Equal("2", bomb.txt_Count!.text);
        Assert.True(bomb.obj_CountShow!.activeSelf);
        foreach (var type in new[] { ToolType.Thunder, ToolType.RainBow, ToolType.Rocket })
        {
            var tool = Tool(hud, type);
            Assert.True(tool.isLock);
            Assert.True(tool.obj_Lock!.activeSelf);
            Assert.False(tool.obj_CountShow!.activeSelf);
            // A locked tool shows its lock, hides its count and is drawn grey, all three together.
            Assert.True(tool.img_Tool!.grey);
        }
    }

    [Fact]
    public void At_frontier_8_on_level_8_the_lightning_is_free_and_shows_infinity_with_a_full_bar()
    {
        using var world = new ScreensWorld();
        world.Player.nowPlayLevel = 8;
        var hud = world.BuildHud();
        hud.toolController.NewGameInit(8);

        var thunder = Tool(hud, ToolType.Thunder);
        Assert.True(thunder.isFreeTool);
        // No lightning count was given to the player, so the infinity text comes from the tool
        // being free on this level, not from a stock.
        Assert.Equal(ToolObj.Infinite, thunder.txt_Count!.text);
        Assert.True(thunder.image_Progress!.gameObject.activeSelf);
        Assert.Equal(1f, thunder.image_Progress.fillAmount);
        Assert.True(thunder.startAni!.gameObject.activeSelf);
        // Replaying level 7 at the same frontier: no free lightning, and none owned shows "+".
        hud.toolController.NewGameInit(7);
        Assert.False(thunder.isFreeTool);
        Assert.True(thunder.obj_Zero!.activeSelf);
        Assert.False(thunder.txt_Count.gameObject.activeSelf);
    }

    [Fact]
    public void At_frontier_50_with_no_tools_every_badge_draws_a_plus_on_its_green_circle()
    {
        using var world = new ScreensWorld();
        world.Player.nowPlayLevel = 50;
        var hud = world.BuildHud();
        hud.toolController.NewGameInit(50);
        world.Step(0.1f);
        world.Runtime.Ui.BuildDrawList();
        // The snapshot is taken once and searched for each tool. It holds what is really drawn,
        // which an active flag alone would not prove.
        var commands = world.Runtime.Ui.DrawList.Commands.ToArray();
        foreach (var type in new[] { ToolType.Bomb, ToolType.Thunder, ToolType.RainBow, ToolType.Rocket })
        {
            var zero = Tool(hud, type).obj_Zero!;
            Assert.True(zero.activeInHierarchy);
            // The green circle must come from the image on obj_Zero itself, and the plus from a
            // text beneath it that is more than half opaque.
            Assert.Contains(commands, c => c.Source is Image i && i.transform == zero.transform && c.Sprite?.name == "UI_BadgeGreen");
            Assert.Contains(commands, c => c.Kind == DrawKind.Text && c.Text == "+" && c.Color.a > 0.5f
                && c.Source is Component t && t.transform.IsChildOf(zero.transform));
        }
    }

    [Fact]
    public void A_button_locked_when_the_bar_was_built_works_once_its_tool_unlocks()
    {
        using var world = new ScreensWorld();
        world.Player.nowPlayLevel = 1;
        var hud = world.BuildHud();
        var clicked = new List<ToolType>();
        // The click callback is handed over once, while the bomb is still locked.
        hud.toolController.Init(clicked.Add);
        hud.toolController.NewGameInit(1);
        var bomb = Tool(hud, ToolType.Bomb);

        world.Pointer.Click(bomb.obj_Click!.gameObject);
        Assert.Empty(clicked);

        world.Player.nowPlayLevel = 2;
        // NewGameInit runs again with the new frontier but Init does not, so the callback
        // registered before the unlock has to serve now.
        hud.toolController.NewGameInit(2);
        world.Pointer.Click(bomb.obj_Click.gameObject);
        Assert.Equal(new[] { ToolType.Bomb }, clicked);
    }

    [Fact]
    public void A_charge_fills_the_bar_and_hides_the_count_and_an_empty_charge_shows_it_again()
    {
        using var world = new ScreensWorld();
        world.Player.nowPlayLevel = 6;
        world.Player.rocketCount = 1;
        var hud = world.BuildHud();
        hud.toolController.NewGameInit(6);
        var rocket = Tool(hud, ToolType.Rocket);

        // A partial charge of 3/7 should read about 0.429 on the bar after the step, and the count
        // stays visible because the rocket is not full.
        hud.toolController.SetRocketProgress(3f / 7f);
        world.Step(0.3f);
        Assert.Equal(3f / 7f, rocket.image_Progress!.fillAmount, 3);
        Assert.True(rocket.obj_CountShow!.activeSelf);

        hud.toolController.SetRocketProgress(1f);
        world.Step(0.3f);
        Assert.True(rocket.isFull);
        Assert.False(rocket.obj_CountShow.activeSelf);
        Assert.Equal(1f, rocket.image_Progress.fillAmount);

        // Dropping from 1 to 0 must undo all of the full state: the flag, the hidden count and the
        // start animation.
        hud.toolController.SetRocketProgress(0f);
        world.Step(0.3f);
        Assert.False(rocket.isFull);
        Assert.True(rocket.obj_CountShow.activeSelf);
        Assert.False(rocket.startAni!.gameObject.activeSelf);
    }
}
