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

    /// <summary>Quit once and boot again on the same folder.</summary>
    public bool Restart { get; init; } = true;

    /// <summary>Runs after every frame with the runtime and the game time played (tests plant faults here).</summary>
    public Action<Runtime, double>? AfterFrame { get; init; }
}
