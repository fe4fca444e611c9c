using Hexpop.Desktop.Options;

namespace Hexpop.Desktop.Host;

/// <summary>Everything the host needs, checked and resolved from the command line before a window opens.</summary>
public sealed record HostSetup(
    HostOptions Options,
    string DataDirectory,
    string ContentDirectory,
    TimedPointerScript? Script,
    IReadOnlyList<ScreenshotRequest> Screenshots,
    string? FontFile,
    string? CjkFontFile);
