namespace Hexpop.Engine;

/// <summary>Routine yield: resume once this many unscaled seconds have passed (time scale ignored).</summary>
public sealed class WaitRealSeconds
{
    public WaitRealSeconds(float seconds) => this.seconds = seconds;

    public float seconds { get; }
}
