namespace Hexpop.Monkey;

/// <summary>One monkey run: its seed, how long it plays, where it reads content and keeps its save.</summary>
public sealed class MonkeyOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Game time played, in seconds (frames of 1/60 s).</summary>
    public double GameSeconds { get; init; } = 120;

    public required string ContentDirectory { get; init; }

    /// <summary>Save folder; a fresh temporary folder (deleted afterwards) when null.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>A state in which no press can change anything for this long is a fault.</summary>
    public double StuckSeconds { get; init; } = 30;

    /// <summary>Game time between two trips to the background (drawn between half and one and a half times this).</summary>
    public double PauseEverySeconds { get; init; } = 100;

    /// <summary>Game time of one ad behaviour before the next is drawn.</summary>
    public double AdPhaseSeconds { get; init; } = 25;

    /// <summary>Resize the window now and then (before some trips to the background).</summary>
    public bool Resize { get; init; }

    /// <summary>Quit once and boot again on the same folder.</summary>
    public bool Restart { get; init; } = true;

    /// <summary>
    /// Play on from this frontier level (with levels before it won, some coins and tools) instead of a new
    /// game, so later levels, their special bubbles and the far map are played too. Null: a new game.
    /// </summary>
    public int? StartFrontier { get; init; }

    /// <summary>The usual choice for a seed: odd seeds start a new game, even ones play on from a level of their own.</summary>
    public static int? FrontierFor(int seed, int levels = 240) => seed % 2 == 1 ? null : 1 + (int)((uint)(seed * 2654435761u) % (uint)levels);

    /// <summary>Runs after every frame with the runtime and the game time played (tests plant faults here).</summary>
    public Action<Runtime, double>? AfterFrame { get; init; }
}
