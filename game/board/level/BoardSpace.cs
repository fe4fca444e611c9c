namespace Hexpop.Game.Board;

/// <summary>
/// Board space: design pixels from the board container's top-left corner, y up, the frame the cell
/// anchors are given in. Geometry is kept here so a moving board never shifts a chosen cell.
/// </summary>
public static class BoardSpace
{
    public static Vector2 ToBoard(Transform container, Vector2 world)
    {
        var local = container.InverseTransformPoint(world);
        var r = container.rect;
        return new Vector2(local.X - r.x, local.Y - r.yMax);
    }

    public static Vector2 ToWorld(Transform container, Vector2 board)
    {
        var r = container.rect;
        return container.TransformPoint(new Vector2(board.X + r.x, board.Y + r.yMax));
    }

    /// <summary>World centre of a cell through the container as it is now.</summary>
    public static Vector2 CellWorld(Transform container, int row, int column) =>
        ToWorld(container, BubbleUtils.GetBubbleBoardPos(row, column));

    /// <summary>Parent-local position of a board point, for children of the container.</summary>
    public static Vector2 ToContainerLocal(Transform container, Vector2 board)
    {
        var r = container.rect;
        return new Vector2(board.X + r.x, board.Y + r.yMax);
    }
}
