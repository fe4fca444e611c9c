/*
 * Checks that opening the map brings the player's frontier level into view, and that its small
 * pool of road pieces shows the right levels. OpenMap sets the frontier and opens the map;
 * positions are then compared as canvas rectangles. MapLayout supplies the arithmetic that links
 * levels, segments and heights, and AssertConsistent holds the pool to it. The pool is reused
 * while the map moves, so a slot's place in level_Groups need not match its segment.
 */
using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Tests.HomeScreens;

public class MapLocateTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    [InlineData(18)]
    [InlineData(100)]
    [InlineData(240)]
    public void Opening_the_map_puts_the_frontier_node_in_view_marked_current(int frontier)
    {
        using var world = new MapWorld();
        var map = world.OpenMap(frontier);

        var node = world.Node(frontier);
        Assert.Equal(LevelItemState.Current, node.State);
        Assert.True(node.state_Now!.activeInHierarchy && node.state_Now2!.activeInHierarchy);
        var view = world.OpenView();
        var rect = MapWorld.CanvasRect(node.gameObject);
        // Testing both corners requires the whole node to be inside the open view, not just its
        // centre.
        Assert.True(view.Contains(rect.min) && view.Contains(rect.max), $"node {rect} outside the open view {view}");

        // The content reaches past the top of the view, so the road never ends on screen.
        var content = MapWorld.CanvasRect(map.scroll_Rect!.content!.gameObject);
        var scroll = MapWorld.CanvasRect(map.scroll_Rect.viewport.gameObject);
        Assert.True(content.yMax >= scroll.yMax && content.yMin <= scroll.yMin + 0.5f, $"content {content} does not cover the view {scroll}");
        // The content must reach five segments past the target. For frontier 18 the target is 4,
        // so the height is that of 9. The half unit allows for float rounding.
        Assert.True(content.height >= MapLayout.ContentHeight(MapLayout.LocateTarget(frontier) + 5) - 0.5f);
        Assert.True(map.isAutoFlash);
    }

    [Theory]
    [InlineData(600, 800, 18)]
    [InlineData(600, 800, 100)]
    [InlineData(540, 1170, 6)]
    [InlineData(540, 1170, 240)]
    public void The_frontier_stays_in_view_on_short_and_tall_windows(int width, int height, int frontier)
    {
        using var world = new MapWorld();
        world.Runtime.Screen.Resize(width, height);
        world.Game.Step(2);
        var map = world.OpenMap(frontier);
        // The canvas is 1080 wide and its height follows the window's shape: 600 by 800 gives 1080
        // * 800 / 600 = 1440, and 540 by 1170 gives 2340. The viewport is that height less the
        // bottom inset.
        Assert.Equal(1080f * height / width - BubbleSelectLevelWindow.BottomInset, map.scroll_Rect!.viewport.rect.height, 1f);
        var view = world.OpenView();
        var rect = MapWorld.CanvasRect(world.Node(frontier).gameObject);
        Assert.True(view.Contains(rect.min) && view.Contains(rect.max), $"node {rect} outside the open view {view}");
    }

    /// <summary>
    /// The division drops the remainder: 5 / 6 + 1 = 1, 6 / 6 + 1 = 2 and 240 / 6 + 1 = 41.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(18, 4)]
    [InlineData(240, 41)]
    public void The_locate_target_is_the_frontier_over_six_plus_one(int frontier, int target) =>
        Assert.Equal(target, MapLayout.LocateTarget(frontier));

    [Fact]
    public void Every_slot_shows_its_segment_and_every_node_its_level_after_locating()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(100);
        AssertConsistent(map);
        Assert.Contains(map.level_Groups, g => g.segment == MapLayout.SegmentOf(100));
    }

    [Fact]
    public void Reopening_low_after_a_far_scroll_lays_the_first_segments_out_again()
    {
        using var world = new MapWorld();
        // The first opening moves the pool far up the road, so the second has to bring the slots
        // back rather than find them in place.
        world.OpenMap(240);
        var map = world.OpenMap(2);
        // Slot order counts here: slot 0 must hold segment 0, slot 1 segment 1 and so on.
        Assert.Equal(Enumerable.Range(0, MapLayout.PoolSize), map.level_Groups.Select(g => g.segment));
        Assert.Equal(LevelItemState.Current, world.Node(2).State);
        Assert.Equal(LevelItemState.Played, world.Node(1).State);
        AssertConsistent(map);
    }

    /// <summary>Each slot sits at its segment's height and its nodes show that segment's six levels.</summary>
    internal static void AssertConsistent(BubbleSelectLevelWindow map)
    {
        foreach (var road in map.level_Groups)
        {
            Assert.Equal(road.segment * MapLayout.offSetY, road.transform.anchoredPosition.Y, 0.5f);
            for (var j = 0; j < road.levelItems.Length; j++)
            {
                var level = MapLayout.LevelOf(road.segment, j);
                // The stored id and the drawn text are checked separately, since a reused node
                // could update one and keep the old value in the other.
                Assert.Equal(level, road.levelItems[j].levelID);
                Assert.Equal(level.ToString(System.Globalization.CultureInfo.InvariantCulture), road.levelItems[j].txt_LevelID!.text);
            }
        }
        // Reused slots can be in any order, so the segments are sorted first. They must then run
        // without a gap or a duplicate from the lowest one.
        var segments = map.level_Groups.Select(g => g.segment).Order().ToList();
        Assert.Equal(Enumerable.Range(segments[0], MapLayout.PoolSize), segments);
    }
}
