namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The level map's geometry and recycling rules, free of any object: seven pooled road segments of
/// six nodes, 590 design pixels apart, re-labelled as the content scrolls. The content grows upwards
/// from its bottom edge; its anchored y is zero or negative, and |y| is how far the player has
/// scrolled up the road.
/// </summary>
public static class MapLayout
{
    public const float offSetY = 590f;
    public const int PoolSize = 7;
    public const int NodesPerSegment = 6;
    public const int MidSlot = 3;
    public const float ContentPadding = 72f;

    /// <summary>Where inside a segment the frontier row sits on average, for centring the view.</summary>
    public const float FrontierRowInSegment = 240f;

    /// <summary>The share of the view below the located frontier.</summary>
    public const float FrontierViewFraction = 0.45f;

    /// <summary>Order in which a reshuffle relabels the slots, middle outwards.</summary>
    public static readonly int[] ReshuffleOrder = [3, 2, 1, 0, 4, 5, 6];

    /// <summary>The locate target for a frontier level: the frontier's segment place, counted from 1 (6 gives 2).</summary>
    public static int LocateTarget(int frontierLevel) => Math.Max(frontierLevel, 1) / NodesPerSegment + 1;

    /// <summary>Segment places the content is tall enough for after locating at <paramref name="target"/>.</summary>
    public static int LocatedPlaces(int target) => target + 5;

    public static float ContentHeight(int places) => places * offSetY + ContentPadding;

    /// <summary>Segment number of the segment showing a level.</summary>
    public static int SegmentOf(int level) => (Math.Max(level, 1) - 1) / NodesPerSegment;

    /// <summary>Level shown by node <paramref name="node"/> of segment <paramref name="segment"/>.</summary>
    public static int LevelOf(int segment, int node) => segment * NodesPerSegment + node + 1;

    /// <summary>
    /// The content's anchored y that puts the frontier of locate target <paramref name="target"/> a
    /// little below the middle of a view <paramref name="viewHeight"/> tall. The frontier is in segment
    /// target - 1, or at the top of segment target - 2 when it is a multiple of six, so the view is
    /// centred on the start of segment target - 1. Clamped so the content always covers the view.
    /// </summary>
    public static float LocatedPosition(int target, float viewHeight)
    {
        var frontier = (target - 1) * offSetY + FrontierRowInSegment;
        var bottom = frontier - viewHeight * FrontierViewFraction;
        var highest = ContentHeight(LocatedPlaces(target)) - viewHeight;
        return -Math.Clamp(bottom, 0f, Math.Max(highest, 0f));
    }

    /// <summary>The segment place under the view for a content position: (|y| - 72) / 590, truncated.</summary>
    public static int ReshuffleIndex(float anchoredY) => (int)(MathF.Abs(anchoredY) - ContentPadding) / (int)offSetY;

    /// <summary>Segment number that pool slot <paramref name="slot"/> shows after a reshuffle at index d.</summary>
    public static int SlotSegment(int d, int slot) => d - 2 + slot;

    /// <summary>Whether a position has scrolled past half of the content, so the content grows by one place.</summary>
    public static bool ShouldGrow(float anchoredY, float contentHeight) => -0.5f * contentHeight > anchoredY;

    /// <summary>How far the road swings left and right of the middle; the map art draws the same curve.</summary>
    public const float RoadSwing = 170f;

    private static readonly Vector2[] nodePositions = SpaceNodesAlongRoad();

    /// <summary>The road's centre x at a height measured up from a segment's bottom: one sine wave a segment.</summary>
    public static float RoadX(float up) => RoadSwing * MathF.Sin(MathF.Tau * up / offSetY);

    /// <summary>
    /// Where node <paramref name="node"/> sits in its segment, from the segment's bottom centre. The
    /// road crosses the middle at both ends of a segment, so segments join seamlessly; the nodes are
    /// spread evenly along the road's length, not its height, so they never crowd in the bends.
    /// </summary>
    public static Vector2 NodePosition(int node) => nodePositions[Math.Clamp(node, 0, NodesPerSegment - 1)];

    private static Vector2[] SpaceNodesAlongRoad()
    {
        const int steps = 2000;
        var lengths = new float[steps + 1];
        for (var i = 1; i <= steps; i++)
        {
            float y0 = (i - 1) * offSetY / steps, y1 = i * offSetY / steps;
            lengths[i] = lengths[i - 1] + Vector2.Distance(new Vector2(RoadX(y0), y0), new Vector2(RoadX(y1), y1));
        }
        var result = new Vector2[NodesPerSegment];
        var k = 0;
        for (var j = 0; j < NodesPerSegment; j++)
        {
            var wanted = (j + 0.5f) * lengths[steps] / NodesPerSegment;
            while (k < steps && lengths[k + 1] < wanted) k++;
            var y = (k + (wanted - lengths[k]) / Math.Max(lengths[k + 1] - lengths[k], 1e-4f)) * offSetY / steps;
            result[j] = new Vector2(RoadX(y), y);
        }
        return result;
    }
}
