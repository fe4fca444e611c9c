using Hexpop.Game.Board;

namespace Hexpop.Game.LevelScreens;

/// <summary>The levels that first show a new bubble kind, with the icon and texts that introduce it.</summary>
public static class NewBubbleIntroduction
{
    public readonly record struct Entry(int level, int iconIndex, int nameId, int descriptionId);

    public static readonly IReadOnlyList<Entry> Table =
    [
        new(BubbleRule.DOUBLECOLORSHOWLEVEL, 0, 15, 25),
        new(BubbleRule.MetalSHOWLEVEL, 1, 16, 26),
        new(BubbleRule.DIAMONDSHOWLEVEL, 2, 17, 27),
        new(BubbleRule.LOCKSHOWLEVEL, 3, 18, 28),
        new(BubbleRule.BLACKHOLESHOWLEVEL, 4, 19, 29),
        new(BubbleRule.DOUBLELOCKSHOWLEVEL, 5, 20, 30),
        new(BubbleRule.MUCUSSHOWLEVEL, 6, 21, 31),
        new(BubbleRule.WATERSHOWLEVEL, 7, 22, 32),
        new(BubbleRule.ICESHOWLEVEL, 8, 23, 33),
        new(BubbleRule.SNIPESHOWLEVEL, 9, 24, 34),
    ];

    /// <summary>The bubble sprites that make each icon, base first (a colour bubble under an overlay or mark).</summary>
    public static readonly string[][] IconSprites =
    [
        ["Bubble_1", "Bubble_101"],
        ["Bubble_7"],
        ["Bubble_8"],
        ["Bubble_3", "Bubble_301"],
        ["Bubble_9"],
        ["Bubble_4", "Bubble_302"],
        ["Bubble_2", "Bubble_303"],
        ["Bubble_5", "Bubble_304"],
        ["Bubble_6", "Bubble_305"],
        ["Bubble_10", "Bubble_107"],
    ];

    public static bool TryGet(int level, out Entry entry)
    {
        foreach (var e in Table)
        {
            if (e.level != level) continue;
            entry = e;
            return true;
        }
        entry = default;
        return false;
    }
}
