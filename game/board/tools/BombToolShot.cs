namespace Hexpop.Game.Board;

/// <summary>The bomb: its area goes in one frame, scored before the removal.</summary>
public sealed class BombToolShot : ToolShot
{
    public BombToolShot(TurnResolver turn) : base(turn) { }

    public override ShootType Type => ShootType.Bomb;

    public override void Finish(IBoardBubble tool)
    {
        var list = TakeCells(tool, 35, BubbleUtils.GetBombMatches);
        if (list.Count >= 2) Turn.Clearing.AddDisAppearScore(list, ShootType.Bomb);
        BoomBubbles(list);
        Turn.Clearing.ChechFallingBubble(Turn.NextTurn);
    }

    /// <summary>The bomb's cells go; entry 0 is the bomb itself.</summary>
    public void BoomBubbles(List<IBoardBubble> boomBubble) => RemoveToolCells(boomBubble);

    protected override void PlayBurst(BubbleGameFactory factory, Vector3 pos) =>
        factory.GetBombBoom()?.PlayEffect(pos, "play3", ToolBoomSeconds, false);
}
