namespace Hexpop.Game.Board;

/// <summary>A candidate cell for a landing shot.</summary>
public readonly record struct EmptyTileInfo(int row, int column)
{
    public static EmptyTileInfo GenerateEmptyTileInfo(int row, int column) => new(row, column);
}
