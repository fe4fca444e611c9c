namespace Hexpop.Game.Services;

/// <summary>One vibration asked of the device: its length and when (real seconds since start).</summary>
public readonly record struct VibrationRequest(long Milliseconds, double AtRealTime);
