namespace Hexpop.Desktop.Options;

/// <summary>Save the rendered frame to <paramref name="File"/> once <paramref name="AtSeconds"/> of game time have run.</summary>
public readonly record struct ScreenshotRequest(string File, float AtSeconds);
