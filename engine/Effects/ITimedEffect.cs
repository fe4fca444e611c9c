namespace Hexpop.Engine;

/// <summary>An effect whose run has a known end, so whoever shows it (a pool) can always take it back.</summary>
public interface ITimedEffect
{
    /// <summary>Seconds from start to end of one run at normal speed.</summary>
    float duration { get; }

    bool isPlaying { get; }

    /// <summary>Raised when a run ends.</summary>
    event Action? Completed;
}
