using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// A tool in the launcher and in flight. Bomb, lightning and rainbow fly straight into their target cell
/// and report back; the turn controller then applies their area and hands them back.
/// </summary>
public abstract class ShootToolBubble : Bubble
{
    public const float BoomDelaySeconds = 0.01f;

    public ToolType toolType;

    /// <summary>The idle animation shown while the tool waits in the launcher.</summary>
    public GameObject? obj_Ani;

    public override void InPool(float delayTime)
    {
        if (isInPoo) return;
        obj_Ani?.SetActive(true);
        img_BubbleSprite1?.gameObject.SetActive(false);
        base.InPool(delayTime);
        SetColiderEnable(false);
        gameObject.layer = runtime.Physics.Layers.NameToLayer(ShootBubbleToolLayer);
    }

    /// <summary>The launcher took the tool: shown at rest, centred on its slot.</summary>
    public override void Init()
    {
        base.Init();
        InitTool();
    }

    public void InitTool()
    {
        var r = rect ?? transform;
        r.anchorMin = r.anchorMax = new Vector2(0.5f, 0.5f);
        r.anchoredPosition = Vector2.Zero;
        if (rect_Contain is not null)
        {
            rect_Contain.anchoredPosition = Vector2.Zero;
            rect_Contain.localRotation = 0f;
        }
        SetColiderEnable(false);
        gameObject.layer = runtime.Physics.Layers.NameToLayer(ShootBubbleToolLayer);
    }

    public void ShowToolBubbleTrail()
    {
        if (bubbleTrail is null) return;
        bubbleTrail.gameObject.SetActive(true);
        bubbleTrail.Show(img_BubbleSprite1?.sprite, toolType);
    }

    /// <summary>Flies the path into the target cell's centre (no snap) and goes off there.</summary>
    public override void Shoot(ShootInfo info)
    {
        obj_Ani?.SetActive(false);
        img_BubbleSprite1?.gameObject.SetActive(true);
        SetColiderEnable(true);
        ShowToolBubbleTrail();
        shootInfo = info.Clone();
        onShootFinish = shootInfo.onShootFinish;
        targetRow = shootInfo.targetRow;
        targetColumn = shootInfo.targetColumn;
        isShoot = true;

        // The cell's own board position, so a board that scrolls during the flight is still met exactly.
        shootEndPos = shootInfo.HasTargetCell ? BubbleUtils.GetBubbleBoardPos(targetRow, targetColumn) : ToBoard(shootInfo.targetPosWorld);
        var path = shootInfo.psoInfo;
        var points = new List<Vector2>(path.Count + 1);
        for (int i = 0; i < path.Count - 1; i++) points.Add(ToLocal(ToBoard(path[i])));
        points.Add(ToLocal(shootEndPos));
        tween?.Kill();
        var flown = shootInfo;
        tween = transform.LocalPathMoveTo(points.ToArray(), bubbleMoveSpeed).AsSpeedBased().WithEase(Ease.Linear)
            .OnComplete(() => DeLayBoom(flown));
    }

    public override void Shoot(IReadOnlyList<Vector3> psoInfo, Vector3 targetPosWorld, Action<bool>? onShootFinish, int targetRow = -1, int targetColumn = -1)
    {
        var info = new ShootInfo { targetPosWorld = targetPosWorld, targetRow = targetRow, targetColumn = targetColumn, onShootFinish = onShootFinish };
        info.psoInfo.AddRange(psoInfo);
        Shoot(info);
    }

    /// <summary>A beat after arriving, the tool reports that it went off.</summary>
    public void DeLayBoom(ShootInfo shootInfo)
    {
        var rt = runtime;
        rt.RunAsync(async () =>
        {
            await rt.Delay(BoomDelaySeconds, realTime: true);
            isShoot = false;
            var done = onShootFinish;
            onShootFinish = null;
            if (done is not null) done(true);
            else shootInfo.onShootFinish?.Invoke(true);
        }, "tool arrival");
    }

    /// <summary>A world point in board coordinates (top-left of the board container, y up).</summary>
    protected Vector2 ToBoard(Vector3 world)
    {
        var w = new Vector2(world.X, world.Y);
        if (controller is not null) return controller.WorldToBoard(w);
        var parent = transform.parent;
        return parent is null ? w : parent.InverseTransformPoint(w) - BoardOffset;
    }

    /// <summary>A board point in the parent's space, where the flight tween runs.</summary>
    protected Vector2 ToLocal(Vector2 board) => board + BoardOffset;

    // Board coordinates are anchored positions under the top-left anchor set at launch.
    private Vector2 BoardOffset => transform.localPosition - transform.anchoredPosition;
}
