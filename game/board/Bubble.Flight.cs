namespace Hexpop.Game.Board;

public partial class Bubble
{
    public const float SnapSeconds = 0.035f;

    // The shot's world centre before and after the flight's latest frame.
    private Vector2 flightFrom;
    private Vector2 flightAt;

    /// <summary>
    /// Flies the shot: along its path, then into its target cell's centre (the cell's board position, so a
    /// board that scrolled since the aim is still met exactly), calling its finish callback with true.
    /// </summary>
    public virtual void Shoot(ShootInfo info)
    {
        shootInfo = info.Clone();
        var end = shootInfo.HasTargetCell
            ? BubbleUtils.GetBubbleBoardPos(shootInfo.targetRow, shootInfo.targetColumn)
            : WorldToBoard(shootInfo.targetPosWorld);
        Fly(shootInfo.psoInfo, end, shootInfo.onShootFinish, shootInfo.targetRow, shootInfo.targetColumn);
    }

    /// <summary>
    /// Flies along the aimed path (world points) at <see cref="bubbleMoveSpeed"/> board units a second, then
    /// snaps into the target in <see cref="SnapSeconds"/> and calls back with true. The path is followed in
    /// board coordinates, so a board that moves during the flight is followed too.
    /// </summary>
    public virtual void Shoot(IReadOnlyList<Vector3> psoInfo, Vector3 targetPosWorld, Action<bool>? onShootFinish, int targetRow = -1, int targetColumn = -1) =>
        Fly(psoInfo, WorldToBoard(targetPosWorld), onShootFinish, targetRow, targetColumn);

    private void Fly(IReadOnlyList<Vector3> psoInfo, Vector2 endBoard, Action<bool>? onShootFinish, int targetRow, int targetColumn)
    {
        this.onShootFinish = onShootFinish;
        this.targetRow = targetRow;
        this.targetColumn = targetColumn;
        isShoot = true;
        tween?.Kill();
        var points = new Vector2[psoInfo.Count];
        for (int i = 0; i < points.Length; i++) points[i] = BoardToLocal(WorldToBoard(psoInfo[i]));
        shootEndPos = endBoard;
        flightFrom = flightAt = FlightCentre();
        if (points.Length == 0)
        {
            Snap();
            return;
        }
        tween = transform.LocalPathMoveTo(points, bubbleMoveSpeed).AsSpeedBased().WithEase(Ease.Linear)
            .OnUpdate(TrackFlight).OnComplete(Snap);
    }

    private void TrackFlight()
    {
        flightFrom = flightAt;
        flightAt = FlightCentre();
    }

    private Vector2 FlightCentre() => bubbleCollider2D?.worldCenter ?? (Vector2)transform.position;

    private void Snap()
    {
        if (!isShoot || TakenAtFlightEnd()) return;
        gameObject.layer = runtime.Physics.Layers.NameToLayer(BubbleLayer);
        tween = transform.LocalMoveTo(BoardToLocal(shootEndPos), SnapSeconds).OnComplete(() =>
        {
            isShoot = false;
            // Arrived by a tween, not a sweep: the landed circle must not count as crossing its neighbours.
            bubbleCollider2D?.ResetMotion();
            var done = onShootFinish;
            onShootFinish = null;
            done?.Invoke(true);
        });
    }

    private Vector2 WorldToBoard(Vector3 world)
    {
        var w = new Vector2(world.X, world.Y);
        if (controller is not null) return controller.WorldToBoard(w);
        // No level: the parent's own space stands in for the board.
        var parent = transform.parent;
        return parent is null ? w : parent.InverseTransformPoint(w) - LocalOffset();
    }

    // Board coordinates are anchored positions under a top-left anchor; the offset to the parent's local
    // space is fixed for a given parent, so the path can be tweened in local space.
    private Vector2 BoardToLocal(Vector2 board) => board + LocalOffset();

    private Vector2 LocalOffset() => transform.localPosition - transform.anchoredPosition;
}
