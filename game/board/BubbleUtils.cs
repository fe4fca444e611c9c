using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// Static board helpers: cell positions, neighbours, landing cells, match rings, falling set, tool areas,
/// bottom rows and spreads. Every search returns fresh collections; nothing is cached between calls.
/// </summary>
public static partial class BubbleUtils
{
    public const float tileWidth = 96f;
    public const float tileHeight = 84f;
    public const float tileWidthOffset = 12f;
    public const float tileHeightOffset = 12f;
    public const int columns = 11;

    /// <summary>Layout integers per board row.</summary>
    public const int RowInts = 44;

    /// <summary>Index of type1 of cell (row, column) in a layout array.</summary>
    public static int GetBubbleStartIndex(int row, int column) => RowInts * row + (row & 1) + 2 * column;

    /// <summary>Anchor of a cell in the board container: x = 60 + 96c (+48 on odd rows), y = -(54 + 84r).</summary>
    public static Vector2 GetBubbleBoardPos(int row, int column)
    {
        float x = tileWidthOffset + tileWidth / 2f + tileWidth * column + ((row & 1) == 1 ? tileWidth / 2f : 0f);
        float y = -(tileHeightOffset + tileHeight / 2f + tileHeight * row);
        return new Vector2(x, y);
    }

    /// <summary>The cell's anchor as a position in the board container's space, the one the landing rule measures in.</summary>
    public static Vector3 GetBubbleWorldPos(int row, int column) => GetBubbleWorldPos(row, column, Matrix3x2.Identity);

    public static Vector3 GetBubbleWorldPos(int row, int column, in Matrix3x2 toWorld)
    {
        var p = Vector2.Transform(GetBubbleBoardPos(row, column), toWorld);
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>A world point in board container coordinates (the inverse of <paramref name="toWorld"/>).</summary>
    public static Vector2 GetBoardPosFromWorld(Vector2 world, in Matrix3x2 toWorld) =>
        Matrix3x2.Invert(toWorld, out var toBoard) ? Vector2.Transform(world, toBoard) : world;

    /// <summary>Kinds that must be cleared to win: everything but metal, diamond, black hole and snipe.</summary>
    public static bool IsClearableKind(BubbleBaseType type1) =>
        type1 != BubbleBaseType.None && type1 != BubbleBaseType.Metal && type1 != BubbleBaseType.Diamond
        && type1 != BubbleBaseType.BlackHole && type1 != BubbleBaseType.Snipe;

    /// <summary>Colour kinds Red 1 .. Cyan 6.</summary>
    public static bool IsCanReduceCountBubble(IBoardBubble b) => IsColor(b.bubbleBaseType1);

    public static bool IsColor(BubbleBaseType t) => t >= BubbleBaseType.Red && t <= BubbleBaseType.Cyan;

    /// <summary>The two-colour partner value of a colour (Red 105, Yellow 101, Blue 102, Green 103, Purple 106, Cyan 104).</summary>
    public static BubbleBaseType GetPartner(BubbleBaseType color) => color switch
    {
        BubbleBaseType.Red => BubbleBaseType.D_Red,
        BubbleBaseType.Yellow => BubbleBaseType.D_Yellow,
        BubbleBaseType.Blue => BubbleBaseType.D_Blue,
        BubbleBaseType.Green => BubbleBaseType.D_Green,
        BubbleBaseType.Purple => BubbleBaseType.D_Purple,
        BubbleBaseType.Cyan => BubbleBaseType.D_Cyan,
        _ => BubbleBaseType.None,
    };

    /// <summary>The colour a partner value stands for, None for anything else.</summary>
    public static BubbleBaseType GetPartnerColor(BubbleBaseType partner) => partner switch
    {
        BubbleBaseType.D_Red => BubbleBaseType.Red,
        BubbleBaseType.D_Yellow => BubbleBaseType.Yellow,
        BubbleBaseType.D_Blue => BubbleBaseType.Blue,
        BubbleBaseType.D_Green => BubbleBaseType.Green,
        BubbleBaseType.D_Purple => BubbleBaseType.Purple,
        BubbleBaseType.D_Cyan => BubbleBaseType.Cyan,
        _ => BubbleBaseType.None,
    };

    /// <summary>Whether the bubble counts as the colour, through its kind or its two-colour partner.</summary>
    public static bool HasColor(IBoardBubble b, BubbleBaseType color) =>
        IsColor(color) && (b.bubbleBaseType1 == color || b.bubbleBaseType2 == GetPartner(color));
}
