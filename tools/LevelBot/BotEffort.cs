namespace Hexpop.Tools.LevelBot;

/// <summary>How hard the bot tries: a careless player, a fair one, a careful one.</summary>
public enum BotEffort
{
    /// <summary>Any reachable cell, a match only when one catches its eye.</summary>
    Careless = 0,

    /// <summary>The reachable cell that pops and drops the most.</summary>
    Fair = 1,

    /// <summary>As fair, also weighing a swap and what each choice leaves hanging.</summary>
    Careful = 2,
}
