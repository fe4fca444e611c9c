using Hexpop.Game.Board;

namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Counts the shots of a level that never landed: a flight reports false to its finish callback when a
/// black hole swallowed it (it then spirals, turning) or a snipe shot it down.
/// </summary>
public sealed class ShotLosses
{
    public int ToHoles { get; private set; }
    public int ToSnipes { get; private set; }

    public int Lost => ToHoles + ToSnipes;

    public void Clear() => ToHoles = ToSnipes = 0;

    /// <summary>Listens to the flight just launched; the callback is read when the flight ends, so it may be wrapped now.</summary>
    public void Watch(Bubble? shot)
    {
        if (shot?.onShootFinish is not { } inner) return;
        shot.onShootFinish = landed =>
        {
            if (!landed)
            {
                if (shot.rotateTween != null) ToHoles++;
                else ToSnipes++;
            }
            inner(landed);
        };
    }
}
