namespace Hexpop.Game.Board;

/// <summary>The turn's side of one tool: what its launch adds and what happens when its flight ends.</summary>
public interface IToolShot
{
    ShootType Type { get; }

    /// <summary>Just before the tool's flight starts; its cell (if it takes one) is already filled.</summary>
    void Launch(IBoardBubble tool, ShootInfo info);

    /// <summary>The flight ended: the tool's cells go, it scores, then the falls and the next turn.</summary>
    void Finish(IBoardBubble tool);
}
