namespace Hexpop.Engine;

/// <summary>What a label of a <see cref="RemoteFolder"/> holds: its bytes, and the failures a test may ask for.</summary>
public sealed class RemoteLabel
{
    /// <summary>Bytes still to download before the label's content is local.</summary>
    public long bytes { get; set; }

    /// <summary>A download that fails once this share (0 to 1) has arrived; null downloads to the end.</summary>
    public float? failAt { get; set; }

    /// <summary>The size query itself fails.</summary>
    public bool sizeFails { get; set; }
}
