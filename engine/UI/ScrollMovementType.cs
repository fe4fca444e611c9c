namespace Hexpop.Engine;

/// <summary>What a scroll view does at its content's edges.</summary>
public enum ScrollMovementType
{
    /// <summary>No edges: the content goes wherever it is dragged or flung.</summary>
    Unrestricted,
    /// <summary>Pulls past the edge with resistance and springs back.</summary>
    Elastic,
    /// <summary>Stops hard at the edge.</summary>
    Clamped,
}
