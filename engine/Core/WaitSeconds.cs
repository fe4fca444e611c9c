namespace Hexpop.Engine;

/// <summary>Routine yield: resume once this many seconds of scaled game time have passed (never in the same frame).</summary>
public sealed class WaitSeconds
{
    public WaitSeconds(float seconds) => this.seconds = seconds;

    public float seconds { get; }
}
