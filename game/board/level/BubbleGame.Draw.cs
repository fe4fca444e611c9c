using ZopTool.Utils;

namespace Hexpop.Game.Board;

public partial class BubbleGame
{
    /// <summary>Rows above the board's depth whose colours the launcher deals.</summary>
    public const int ColourRows = 9;

    /// <summary>
    /// The distinct plain colours of rows max(0, d - 9) .. d - 1 (d the board depth), in scan order.
    /// </summary>
    public List<int> GetBubbleContainsColor() => CollectColours(ColourRows);

    private List<int> CollectColours(int rowsUp)
    {
        var list = new List<int>();
        if (level == null) return list;
        int d = level.GetNowRows();
        for (int r = Math.Max(0, d - rowsUp); r < d && r < level.Tiles.Count; r++)
        {
            foreach (var b in level.Tiles[r])
            {
                if (b == null) continue;
                int t = (int)b.bubbleBaseType1;
                if (t >= 1 && t <= 6 && !list.Contains(t)) list.Add(t);
            }
        }
        return list;
    }

    /// <summary>
    /// The colour of a new launcher bubble once the scripted ones are used: each present colour stands
    /// 100 times, plus 100 for every draw it has missed beyond the first, so a long-missed colour comes up
    /// more often. No plain colour near the bottom gives red and changes nothing.
    /// </summary>
    public int GetRanBubbleShootID()
    {
        var colours = GetBubbleContainsColor();
        if (colours.Count == 0) return 1;
        var draw = new List<int>();
        foreach (var c in colours)
        {
            for (int i = 0; i < 100; i++) draw.Add(c);
            shootPowerDic.TryAdd(c, 0);
        }
        foreach (var c in colours)
        {
            int p = shootPowerDic[c];
            if (p >= 2)
                for (int i = 0; i < 100 * p - 100; i++) draw.Add(c);
            shootPowerDic[c] = p + 1;
        }
        draw.ShuffleList();
        int pick = draw[runtime?.Random.Range(0, draw.Count) ?? System.Random.Shared.Next(draw.Count)];
        shootPowerDic[pick] = 0;
        return pick;
    }

    /// <summary>The draw weight each present colour would have now (for tests and the developer panels).</summary>
    public int GetDrawWeight(int colour) =>
        100 * Math.Max(1, shootPowerDic.TryGetValue(colour, out var p) ? p : 0);

    /// <summary>Unused by the game: (true, a present colour) when the colour is absent from the deeper rows.</summary>
    public (bool, int) CheckIsContainID(int containid)
    {
        var colours = CollectColours(11);
        if (colours.Count == 0) return (true, 1);
        colours.ShuffleList();
        return colours.Contains(containid) ? (false, -1) : (true, colours[0]);
    }
}
