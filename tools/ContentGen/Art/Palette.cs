/*
 * Holds the bubble colours that painters look up by number or name, plus a few shared interface
 * tones. The table is built once, and lookups return its own records rather than new ones.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>One bubble colour: body tones and the mark that tells it apart without colour.</summary>
internal sealed record BubbleColor(int Value, string Name, SKColor Base, SKColor Light, SKColor Dark, Symbol Mark);

/// <summary>
/// Shapes that tell the colours apart; each colour in the table has its own.
/// </summary>
internal enum Symbol { Heart, Star, Drop, Triangle, Moon, Plus }

internal static class Palette
{
    // Index by colour value 1..6 (Red, Yellow, Blue, Green, Purple, Cyan).
    public static readonly BubbleColor[] Colors =
    [
        new(1, "Red", Ink.Hex(0xE8393A), Ink.Hex(0xFF9C8F), Ink.Hex(0x8A1020), Symbol.Heart),
        new(2, "Yellow", Ink.Hex(0xFFC21A), Ink.Hex(0xFFF3A0), Ink.Hex(0xB25E00), Symbol.Star),
        new(3, "Blue", Ink.Hex(0x2A7BEA), Ink.Hex(0x9CCBFF), Ink.Hex(0x0C3182), Symbol.Drop),
        new(4, "Green", Ink.Hex(0x4DBE3C), Ink.Hex(0xC4F7A8), Ink.Hex(0x1A6420), Symbol.Triangle),
        new(5, "Purple", Ink.Hex(0x9B3FD6), Ink.Hex(0xE6B8FF), Ink.Hex(0x4A1677), Symbol.Moon),
        new(6, "Cyan", Ink.Hex(0x19C6D8), Ink.Hex(0xB5FBFF), Ink.Hex(0x05707E), Symbol.Plus),
    ];

    /// <summary>
    /// Goes by position and doesn't read Value, so the entries must stay in order. Values outside 1
    /// to 6 throw.
    /// </summary>
    public static BubbleColor ByValue(int value) => Colors[value - 1];

    /// <summary>
    /// The match is exact and case-sensitive, and an unknown name throws.
    /// </summary>
    public static BubbleColor ByName(string name) => Colors.First(c => c.Name == name);

    public static readonly SKColor Cream = Ink.Hex(0xFFF7E8);
    public static readonly SKColor Ink900 = Ink.Hex(0x1E2A4A);
    public static readonly SKColor Gold = Ink.Hex(0xFFC928);
    public static readonly SKColor GoldDark = Ink.Hex(0xC77A00);
}
