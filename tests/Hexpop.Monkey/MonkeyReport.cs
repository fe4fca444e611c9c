namespace Hexpop.Monkey;

/// <summary>What one run did and found.</summary>
public sealed class MonkeyReport
{
    public int Seed { get; init; }
    public double GameSeconds { get; set; }
    public int Steps { get; set; }
    public int Gestures { get; set; }
    public SortedSet<string> Screens { get; } = new(StringComparer.Ordinal);
    public int LevelsWon { get; set; }
    public int LevelsLost { get; set; }
    public int FrontierReached { get; set; }
    public int Pauses { get; set; }
    public int Restarts { get; set; }
    public List<MonkeyFault> Faults { get; } = new();

    public int Exceptions => Faults.Count(f => f.Kind is FaultKind.Exception or FaultKind.Error);
    public int StuckStates => Faults.Count(f => f.Kind == FaultKind.Stuck);
    public int SaveFaults => Faults.Count(f => f.Kind is FaultKind.Save or FaultKind.Restart);
    public bool Clean => Faults.Count == 0;
}
