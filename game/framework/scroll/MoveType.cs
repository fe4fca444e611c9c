namespace Hexpop.Game.Framework;

/// <summary>Which way the content of a recycling list moved this frame.</summary>
public enum MoveType
{
    UP = 0,
    DOWN = 1,
    LEFT = 2,
    RIGHT = 3,
    STOP = 4,
}
