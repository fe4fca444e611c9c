namespace Hexpop.Game.Data;

/// <summary>Bubble kinds and overlays as they appear in level layouts.</summary>
public enum BubbleBaseType
{
    None = 0,
    Red = 1,
    Yellow = 2,
    Blue = 3,
    Green = 4,
    Purple = 5,
    Cyan = 6,
    Metal = 7,
    Diamond = 8,
    BlackHole = 9,
    Snipe = 10,
    // Two-colour partners: the bubble also counts as the named colour (note the order differs from the colours').
    D_Yellow = 101,
    D_Blue = 102,
    D_Green = 103,
    D_Cyan = 104,
    D_Red = 105,
    D_Purple = 106,
    // Snipe target colours: value - 106 is the colour.
    S_Red = 107,
    S_Yellow = 108,
    S_Blue = 109,
    S_Green = 110,
    S_Purple = 111,
    S_Cyan = 112,
    Lock = 301,
    DoubleLock = 302,
    Mucus = 303,
    Water = 304,
    Ice = 305,
}
