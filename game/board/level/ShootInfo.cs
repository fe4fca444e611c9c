namespace Hexpop.Game.Board;

/// <summary>
/// One prepared shot, handed from the aim to the flying bubble. Each shot owns its own path list, so a
/// later trace or shot can never change the points of a bubble already in flight.
/// </summary>
public sealed class ShootInfo
{
    public Vector3 targetPosWorld;
    public int targetRow = -1;
    public int targetColumn = -1;
    public List<Vector3> psoInfo = new();
    public Action<bool>? onShootFinish;

    public ShootInfo() { }

    // The speed is decided by the bubble's flight; kept for callers that pass one.
    public ShootInfo(float speed) { _ = speed; }

    /// <summary>
    /// Stores a copy of the path (into this info's own list, so tracing while aiming allocates nothing; a
    /// shot in flight holds a <see cref="Clone"/>), the target and its cell; the finish callback is cleared.
    /// </summary>
    public void SetShootInfo(IEnumerable<Vector3> posPath, Vector3 targetPos, int targetRow, int targetColumn)
    {
        if (!ReferenceEquals(posPath, psoInfo))
        {
            psoInfo.Clear();
            psoInfo.AddRange(posPath);
        }
        onShootFinish = null;
        targetPosWorld = targetPos;
        this.targetRow = targetRow;
        this.targetColumn = targetColumn;
    }

    public void SetOnShootFinish(Action<bool>? onShootFinish) => this.onShootFinish = onShootFinish;

    /// <summary>An independent copy: its own path list, the same callback.</summary>
    public ShootInfo Clone() => new()
    {
        targetPosWorld = targetPosWorld,
        targetRow = targetRow,
        targetColumn = targetColumn,
        psoInfo = new List<Vector3>(psoInfo),
        onShootFinish = onShootFinish,
    };

    public bool HasTargetCell => targetRow >= 0 && targetColumn >= 0;
}
