namespace Hexpop.Desktop.Options;

/// <summary>What the command line asked of the host.</summary>
public sealed record HostOptions
{
    public string? DataDirectory { get; init; }
    public string? ContentDirectory { get; init; }
    public IReadOnlyList<ScreenshotRequest> Screenshots { get; init; } = [];
    public string? ScriptFile { get; init; }
    public float? ExitAfter { get; init; }
    public bool Stats { get; init; }
    public int? Seed { get; init; }
    /// <summary>Readiness of the test ads; null leaves it to the saved setting.</summary>
    public Hexpop.AdSdk.AdReadiness? Ads { get; init; }
    public string? FontFile { get; init; }
    public string? CjkFontFile { get; init; }
    public bool Help { get; init; }
    /// <summary>Testers' build switch: the developer console starts shown and F12 shows or hides it.</summary>
    public bool DevConsole { get; init; }

    /// <summary>Scripted or captured runs step a fixed 1/60 s so they replay the same way.</summary>
    public bool FixedStep => ScriptFile is not null || Screenshots.Count > 0;
}
