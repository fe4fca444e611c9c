/*
 * Holds the game's tuning numbers as constants and maps a layout value to the level that
 * introduces it. GetShowLevel answers from the show levels of the board kinds, while the tool
 * unlock levels feed checks such as IsToolLocked and IsFreeTool in this class. No state is kept,
 * so the answers depend on the arguments alone.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>Gameplay constants: unlock and introduction levels, prices, gifts and free-tool thresholds.</summary>
public partial class BubbleRule
{
    public const int BUBBLESHOWLINE = 9;
    public const int BOMBLOCKLEVEL = 2;
    /// <summary>
    /// IsFreeTool also compares with this level and with RAINBOWLOCKLEVEL, so moving either one
    /// moves the level on which that tool is free.
    /// </summary>
    public const int THUNDERLOCKLEVEL = 8;
    public const int RAINBOWLOCKLEVEL = 12;
    public const int ROCKETLOCKLEVEL = 5;
    public const int GETBOMBCOUNT = 9;
    public const int GETROCKETCOUNT = 7;
    public const int ONCEADDBUBBLECOUNT = 5;
    public const int ONCEADDROCKETCOUNT = 1;
    public const int ONCEADADDBUBBLECOUNT = 10;
    public const int BOMBTOOLCOAST = 100;
    public const int THUNDERTOOLCOAST = 100;
    public const int RAINBOWTOOLCOAST = 250;
    public const int ROCKETTOOLCOAST = 150;
    public const int ONCEADADDGOLD = 100;
    public const int PASSLEVELADDGOLD = 15;
    public const int DOUBLECOLORSHOWLEVEL = 18;
    public const int MetalSHOWLEVEL = 20;
    public const int DIAMONDSHOWLEVEL = 30;
    public const int LOCKSHOWLEVEL = 40;
    public const int BLACKHOLESHOWLEVEL = 50;
    public const int DOUBLELOCKSHOWLEVEL = 70;
    public const int MUCUSSHOWLEVEL = 90;
    public const int WATERSHOWLEVEL = 120;
    public const int ICESHOWLEVEL = 150;
    public const int SNIPESHOWLEVEL = 200;
    public const int ACTIVITYSHOWLEVEL = 12;
    public const int ACTIVITYENTERLEVEL = 35;
    public const int DAILYREWARDSHOWLEVEL = 8;
    public const int DAILLYTASKSHOWLEVEL = 10;

    /// <summary>
    /// The level that introduces a kind or overlay value of a layout, 0 for those present from the start
    /// (the six colours and empty cells).
    /// </summary>
    public static int GetShowLevel(BubbleBaseType type)
    {
        int v = (int)type;
        // The number ranges are tested first because the switch lists single kinds: 103 gives 18,
        // and 109 gives 200, the same as Snipe.
        if (v >= 101 && v <= 106) return DOUBLECOLORSHOWLEVEL;
        if (v >= 107 && v <= 112) return SNIPESHOWLEVEL;
        // A kind without an arm falls to 0 and counts as present from the start.
        return type switch
        {
            BubbleBaseType.Metal => MetalSHOWLEVEL,
            BubbleBaseType.Diamond => DIAMONDSHOWLEVEL,
            BubbleBaseType.Lock => LOCKSHOWLEVEL,
            BubbleBaseType.BlackHole => BLACKHOLESHOWLEVEL,
            BubbleBaseType.DoubleLock => DOUBLELOCKSHOWLEVEL,
            BubbleBaseType.Mucus => MUCUSSHOWLEVEL,
            BubbleBaseType.Water => WATERSHOWLEVEL,
            BubbleBaseType.Ice => ICESHOWLEVEL,
            BubbleBaseType.Snipe => SNIPESHOWLEVEL,
            _ => 0,
        };
    }
}
