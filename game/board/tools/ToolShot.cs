namespace Hexpop.Game.Board;

/// <summary>What the tools' resolutions share: the board, the cells they empty, the bursts they play.</summary>
public abstract class ToolShot : IToolShot
{
    /// <summary>How long a tool's burst stays out of its pool.</summary>
    public const float ToolBoomSeconds = 2f;

    protected ToolShot(TurnResolver turn) => Turn = turn;

    protected TurnResolver Turn { get; }
    protected BubbleGame Game => Turn.Game;
    protected BubbleLevelInfo Level => Game.level!;
    protected IBubbleBridge Bridge => Game.factory!;

    public abstract ShootType Type { get; }

    public virtual void Launch(IBoardBubble tool, ShootInfo info) { }

    public abstract void Finish(IBoardBubble tool);

    /// <summary>
    /// The start of a landing tool's end: its neighbours shake away, its sound, the cells it covers (taken
    /// with the tool still in its cell), then the tool's cell is emptied before anything else.
    /// </summary>
    protected List<IBoardBubble> TakeCells(IBoardBubble tool, int sound, Func<BubbleLevelInfo, IBoardBubble, List<IBoardBubble>> cells)
    {
        Bridge.ShakeBubbles(BubbleUtils.GetNeighbourBubbles(tool, Level), tool);
        Game.PlayAudio(sound);
        var list = cells(Level, tool);
        ClearCell(tool);
        return list;
    }

    /// <summary>
    /// One frame: each entry after the tool (entry 0) goes or loses an overlay step, then the tool's burst
    /// and the tool itself.
    /// </summary>
    protected void RemoveToolCells(List<IBoardBubble> list)
    {
        if (list.Count == 0) return;
        var level = Level;
        var bridge = Bridge;
        var tool = list[0];
        for (int i = 1; i < list.Count; i++)
        {
            var b = list[i];
            if (!bridge.DisAppearBuff(b)) continue;
            int kind = (int)b.bubbleBaseType1;
            var around = BubbleUtils.GetNeighbourBubbles(b, level);
            around.RemoveAll(n => ReferenceEquals(n, tool));
            bridge.Pop(b, kind, true);
            Turn.Clearing.CountRemoved(kind);
            bridge.ShakeBubbles(around, b);
            ClearCell(b);
        }
        ClearCell(tool);
        PlayBurst(tool, WorldOf(tool));
        ReturnOnce(tool);
    }

    /// <summary>Empties the bubble's cell when the grid still holds that very bubble there.</summary>
    protected void ClearCell(IBoardBubble b)
    {
        var level = Game.level;
        if (level != null && b.row >= 0 && b.column >= 0 && ReferenceEquals(level.GetTileBubble(b.row, b.column), b))
            level.SetBubble(b.row, b.column, null);
    }

    protected void ReturnOnce(IBoardBubble b)
    {
        if (Game.factory is { } bridge && !bridge.IsInPool(b)) b.InPool(0f);
    }

    protected Vector2 WorldOf(IBoardBubble b) => Game.factory?.TransformOf(b)?.position ?? Vector2.Zero;

    /// <summary>
    /// The tool's burst: from the tool's own factory with its animation when the tool is a pooled bubble,
    /// otherwise whatever the bridge shows for it.
    /// </summary>
    protected void PlayBurst(IBoardBubble tool, Vector2 world)
    {
        var factory = (tool as Bubble)?.controller?.bubbleFactory;
        if (factory == null)
        {
            Game.factory?.PlayToolEffect(Type, world);
            return;
        }
        PlayBurst(factory, new Vector3(world.X, world.Y, 0f));
    }

    protected virtual void PlayBurst(BubbleGameFactory factory, Vector3 pos) { }
}
