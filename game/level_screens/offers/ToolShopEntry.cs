using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.LevelScreens;

/// <summary>One tool of the shop: its analytics name, price in coins and texts.</summary>
public readonly record struct ToolShopEntry(ToolType type, string analyticsName, int price, int titleId, int descriptionId)
{
    /// <summary>The coin reason of a purchase: "Buy" and the tool's member name.</summary>
    public string CoinReason => "Buy" + type;

    public static readonly IReadOnlyList<ToolShopEntry> All =
    [
        new(ToolType.Bomb, "bomb", BubbleRule.BOMBTOOLCOAST, TextIds.BombTitle, TextIds.BombDescription),
        new(ToolType.Thunder, "lightning", BubbleRule.THUNDERTOOLCOAST, TextIds.ThunderTitle, TextIds.ThunderDescription),
        new(ToolType.RainBow, "rainbow", BubbleRule.RAINBOWTOOLCOAST, TextIds.RainBowTitle, TextIds.RainBowDescription),
        new(ToolType.Rocket, "rocket", BubbleRule.ROCKETTOOLCOAST, TextIds.RocketTitle, TextIds.RocketDescription),
    ];

    public static ToolShopEntry? Of(ToolType type)
    {
        foreach (var entry in All) if (entry.type == type) return entry;
        return null;
    }
}
