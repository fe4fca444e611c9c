namespace Hexpop.Game.Board;

/// <summary>The lightning: its row goes in one frame, scored after the removal.</summary>
public sealed class ThunderToolShot : ToolShot
{
    public ThunderToolShot(TurnResolver turn) : base(turn) { }

    public override ShootType Type => ShootType.Thunder;

    public override void Finish(IBoardBubble tool)
    {
        var list = TakeCells(tool, 26, BubbleUtils.GetThunderMatches);
        ThunderBubbles(list);
        // Scored after the removal: a bubble whose lock just came off counts.
        if (list.Count >= 2) Turn.Clearing.AddDisAppearScore(list, ShootType.Thunder);
        Turn.Clearing.ChechFallingBubble(Turn.NextTurn);
    }

    /// <summary>The lightning's row goes; entry 0 is the lightning itself.</summary>
    public void ThunderBubbles(List<IBoardBubble> thunderBubble) => RemoveToolCells(thunderBubble);

    protected override void PlayBurst(BubbleGameFactory factory, Vector3 pos) =>
        factory.GetThunderBoom()?.PlayEffect(pos, "play", ToolBoomSeconds, true);
}
