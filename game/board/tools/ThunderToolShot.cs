namespace Hexpop.Game.Board;

/// <summary>The lightning: its row goes in one frame, scored after the removal.</summary>
public sealed class ThunderToolShot : ToolShot
{
    public ThunderToolShot(TurnResolver turn) : base(turn) { }

    public override ShootType Type => ShootType.Thunder;

    public override void Finish(IBoardBubble tool)
    {
        ShakeAround(tool);
        Game.PlayAudio(26);
        var list = BubbleUtils.GetThunderMatches(Level, tool);
        ClearCell(tool);
        ThunderBubbles(list);
        // Scored after the removal: a bubble whose lock just came off counts.
        if (list.Count >= 2) Turn.AddDisAppearScore(list, ShootType.Thunder);
        Turn.ChechFallingBubble(Turn.NextTurn);
    }

    /// <summary>The lightning's row goes; entry 0 is the lightning itself.</summary>
    public void ThunderBubbles(List<IBoardBubble> thunderBubble) => RemoveToolCells(thunderBubble);

    protected override void PlayBurst(BubbleGameFactory factory, Vector3 pos) =>
        factory.GetThunderBoom()?.PlayEffect(pos, "play", ToolBoomSeconds, true);
}
