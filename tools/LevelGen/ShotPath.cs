using System.Numerics;
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelGen;

/// <summary>
/// Whether a straight shot from the launcher into a cell would be lost, on the in-level window's geometry:
/// the launcher sits <see cref="LauncherBelowTop"/> design pixels below the board's top edge, below the
/// middle of the board, and the board rises a row for every row past the ninth. The shot flies until it
/// touches the field about half a cell short of its cell's centre; a black hole takes it when that path
/// touches the hole's circle before any other bubble, a snipe when a shot of its target colour comes within
/// its watch circle first.
/// </summary>
internal static class ShotPath
{
    /// <summary>The in-level window's launcher centre in board space at rest (the level bot reads 540, -1444 there).</summary>
    public const float LauncherBelowTop = 1444f;
    public const float HoleContact = 2f * BaseBubble.DefaultRadius;
    public const float SnipeReach = BubbleTemplates.SnipeWatchRadius + BaseBubble.DefaultRadius;

    public static Vector2 Launcher(int rows)
    {
        float middle = BubbleUtils.tileWidthOffset + BubbleUtils.tileWidth * BubbleLevelInfo.RowWidth(0) / 2f;
        return new Vector2(middle, -LauncherBelowTop - Math.Max(0, rows - BubbleRule.BUBBLESHOWLINE) * BubbleUtils.tileHeight);
    }

    /// <summary>
    /// True when the first thing the straight shot meets is a black hole or a snipe's watch circle for its
    /// colour. A path that meets another bubble first is not the way the cell is reached (a player banks it).
    /// </summary>
    public static bool IsLost(BubbleLevelInfo level, int row, int column, BubbleBaseType colour)
    {
        var from = Launcher(level.GetNowRows());
        var cell = BubbleUtils.GetBubbleBoardPos(row, column);
        var way = cell - from;
        if (way.LengthSquared() < 1f) return false;
        var stop = cell - Vector2.Normalize(way) * (BubbleUtils.tileWidth / 2f);
        float first = float.MaxValue;
        bool lost = false;
        foreach (var b in level.GetAllBubbles())
        {
            bool hazard = b.bubbleBaseType1 == BubbleBaseType.BlackHole
                || (b.bubbleBaseType1 == BubbleBaseType.Snipe && (int)b.bubbleBaseType2 - 106 == (int)colour);
            float reach = b.bubbleBaseType1 == BubbleBaseType.Snipe && hazard ? SnipeReach : HoleContact;
            if (Entry(from, stop, BubbleUtils.GetBubbleBoardPos(b.row, b.column), reach) is not { } t || t >= first) continue;
            first = t;
            lost = hazard;
        }
        return lost;
    }

    /// <summary>How far along a→b (0..1) the segment first comes within r of p, or null when it never does.</summary>
    private static float? Entry(Vector2 a, Vector2 b, Vector2 p, float r)
    {
        var d = b - a;
        var f = a - p;
        float qa = Vector2.Dot(d, d), qb = 2f * Vector2.Dot(f, d), qc = Vector2.Dot(f, f) - r * r;
        if (qc <= 0f) return 0f;
        float disc = qb * qb - 4f * qa * qc;
        if (disc < 0f) return null;
        float t = (-qb - MathF.Sqrt(disc)) / (2f * qa);
        return t is >= 0f and <= 1f ? t : null;
    }
}
