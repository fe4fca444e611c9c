namespace Hexpop.Monkey;

/// <summary>What one run did and found.</summary>
public sealed class MonkeyReport
{
    public int Seed { get; init; }
    public double GameSeconds { get; set; }
    public int Steps { get; set; }
    public int Gestures { get; set; }
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);

    /// <summary>Game seconds spent with each set of open screens (where the monkey's time went).</summary>
    public Dictionary<string, double> ScreenSeconds { get; } = new(StringComparer.Ordinal);
    public int Lines { get; set; }
    public int Aims { get; set; }
    public int Shots { get; set; }
    public int LevelsWon { get; set; }
    public int LevelsLost { get; set; }
    public int FrontierReached { get; set; }
    public int Pauses { get; set; }
    public int Restarts { get; set; }
    public List<MonkeyFault> Faults { get; } = new();

    /// <summary>Warning lines by their text with digits folded, and how often each came (for review, not faults).</summary>
    public Dictionary<string, int> Warnings { get; } = new(StringComparer.Ordinal);

    public int Exceptions => Faults.Count(f => f.Kind is FaultKind.Exception or FaultKind.Error);
    public int StuckStates => Faults.Count(f => f.Kind == FaultKind.Stuck);
    public int SaveFaults => Faults.Count(f => f.Kind is FaultKind.Save or FaultKind.Restart);
    public bool Clean => Faults.Count == 0;
}
