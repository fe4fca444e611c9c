using Hexpop.Game.Data;

namespace Hexpop.Game.Events;

/// <summary>One "type,count" entry of a reward text: type 0 is coins, 1 to 4 the tools of <see cref="ToolType"/>.</summary>
public readonly record struct RewardEntry(int type, int count)
{
    public const int CoinType = 0;

    public bool IsCoins => type == CoinType;

    /// <summary>The entry as the reward texts write it.</summary>
    public override string ToString() =>
        type.ToString(System.Globalization.CultureInfo.InvariantCulture) + "," + count.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
