/*
 * Checks how the map covers a long road with a small pool of segments that are moved as the
 * content scrolls. Content Y grows more negative as the view climbs, and MapLayout.ReshuffleIndex
 * turns it into an index d, around which the pool holds the segments from d - 2 upwards. Some
 * tests move the content by drags or by writing its position, step frames so the window reacts,
 * and compare level_Groups with the layout. The others check the layout functions alone, without a
 * game.
 */
using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Tests.HomeScreens;

public class MapScrollTests
{
    [Fact]
    public void A_long_drag_up_the_road_reshuffles_the_pool_so_every_slot_in_view_shows_the_right_levels()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(3);
        var pointer = world.Pointer;
        for (var i = 0; i < 6; i++)
        {
            // Finger moves down: the road scrolls up towards higher levels.
            pointer.Drag(new Vector2(0, 500), new Vector2(0, -500), 12);
        }
        // Y is read once and everything below is derived from it, so the content gets 120 frames
        // to stop gliding first.
        world.Game.Step(120);

        var y = map.scroll_Rect!.content!.anchoredPosition.Y;
        var d = MapLayout.ReshuffleIndex(y);
        // With d below 2 the expected run would start at a negative segment, so the drags must
        // have climbed far enough.
        Assert.True(d >= 2, $"the drags moved the content only to {y}");
        Assert.Equal(d + 1, map.midIndex);
        // For d = 5 the seven slots hold segments 3 to 9 in list order, lowest first.
        Assert.Equal(Enumerable.Range(d - 2, MapLayout.PoolSize), map.level_Groups.Select(g => g.segment));
        MapLocateTests.AssertConsistent(map);

        // The seen part of the road is covered by the seven segments.
        var viewHeight = map.scroll_Rect.viewport.rect.height;
        // The pool spans from the foot of segment d - 2 to the top of segment d + 4, and -y is the
        // lower edge of the view.
        Assert.True((d - 2) * MapLayout.offSetY <= -y);
        Assert.True((d + 5) * MapLayout.offSetY >= -y + viewHeight);
        var slot0 = map.level_Groups[0].transform;
        // The slot with the lowest segment has to end up as the last sibling, so a reshuffle must
        // set the sibling order as well as the positions.
        Assert.Equal(map.level_Groups.Count - 1, slot0.GetSiblingIndex());
    }

    [Fact]
    public void The_content_grows_once_the_view_passes_half_way()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(1);
        var places = map.nowItemMaxCount;
        var pointer = world.Pointer;
        for (var i = 0; i < 4; i++) pointer.Drag(new Vector2(0, 600), new Vector2(0, -600), 10);
        world.Game.Step(120);
        Assert.True(map.nowItemMaxCount > places);
        Assert.Equal(MapLayout.ContentHeight(map.nowItemMaxCount), map.scroll_Rect!.content!.rectSize.Y, 0.5f);
    }

    /// <summary>
    /// The first two rows sit on either side of a border: one unit more of scrolling turns index 1
    /// into 2.
    /// </summary>
    [Theory]
    [InlineData(-1251f, 1)]
    [InlineData(-1252f, 2)]
    [InlineData(-3600f, 5)]
    public void The_reshuffle_index_counts_whole_segments_past_the_padding(float y, int d) =>
        Assert.Equal(d, MapLayout.ReshuffleIndex(y));

    [Fact]
    public void Node_markers_follow_the_road_and_keep_the_nodes_apart()
    {
        var positions = Enumerable.Range(0, MapLayout.NodesPerSegment).Select(MapLayout.NodePosition).ToList();
        Assert.All(positions, p => Assert.Equal(MapLayout.RoadX(p.Y), p.X, 0.01f));
        // Zipping the list with itself shifted by one pairs each node with the next one up the
        // road.
        Assert.All(positions.Zip(positions.Skip(1)), pair => Assert.True(Vector2.Distance(pair.First, pair.Second) > 130));
        // Across a segment boundary too.
        var next = positions[0] + new Vector2(0, MapLayout.offSetY);
        Assert.True(Vector2.Distance(positions[^1], next) > 130);
    }

    [Fact]
    public void A_jump_from_far_up_to_the_bottom_in_one_frame_brings_the_first_segments_back()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(100);
        var content = map.scroll_Rect!.content!;
        // Writing the position skips the drag, so the pool has to cross the whole distance at once
        // instead of one segment at a time. Near the bottom it starts at segment 0, not at a
        // negative one.
        content.anchoredPosition = new Vector2(0, -400);
        world.Game.Step(3);
        Assert.Equal(Enumerable.Range(0, MapLayout.PoolSize), map.level_Groups.Select(g => g.segment));
        MapLocateTests.AssertConsistent(map);
    }
}
