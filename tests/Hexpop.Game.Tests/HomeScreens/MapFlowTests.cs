/*
 * Walks one player from winning level 1, over the map, into level 2, checking that each window
 * hands over to the next. Only the win itself is forced; the rest is done with pointer clicks and
 * drags, so buttons have to be active and reachable.
 */
using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Tests.HomeScreens;

public class MapFlowTests
{
    [Fact]
    public void Winning_level_1_and_closing_the_win_window_lands_on_the_map_from_which_level_2_starts()
    {
        using var world = new MapWorld();
        var level = world.Windows.GetVirozuDuzizarWindow()!;
        world.Runtime.Run(level.Z_GameOverTest);
        var win = world.Windows.GetBubbleWinGameWindow()!;
        // The open window alone is not enough: its close button must be active too, and the wait
        // gives up after 900 steps.
        Assert.True(world.Game.StepUntil(() => win.IsOpen && win.btn_Clsoe!.gameObject.activeInHierarchy, 900), "no win window");
        world.Runtime.StepSeconds(3f);
        world.Pointer.Click(win.btn_Clsoe!.gameObject);
        world.Game.Step(5);

        var map = world.Map;
        Assert.True(map.IsOpen);
        Assert.False(level.IsOpen);
        Assert.Equal(2, world.Player.nowPlayLevel);
        Assert.Equal(LevelItemState.Current, world.Node(2).State);
        Assert.Equal(LevelItemState.Played, world.Node(1).State);

        // Scroll up the road and back, then play level 2 from its node.
        world.Pointer.Drag(new Vector2(0, 300), new Vector2(0, -300), 10);
        world.Game.Step(60);
        world.Pointer.Drag(new Vector2(0, -300), new Vector2(0, 500), 10);
        // The frames after each drag give the scroll time to settle before the node is clicked.
        world.Game.Step(90);
        world.Pointer.Click(world.Node(2).gameObject);
        world.Game.Step(20);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        Assert.True(info.IsOpen);
        Assert.Equal("2", info.realGameIndex);
        world.Pointer.Click(info.btn_Start!.gameObject);
        world.Game.Step(5);
        Assert.False(map.IsOpen);
        Assert.True(level.IsOpen);
        // The id chosen on the map must be the one the level window really plays.
        Assert.Equal("2", level.nowRealID);
    }
}
