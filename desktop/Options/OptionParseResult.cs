namespace Hexpop.Desktop.Options;

/// <summary>Either the parsed options or the message that explains why the command line is wrong.</summary>
public sealed record OptionParseResult(HostOptions? Options, string? Error)
{
    public bool Ok => Error is null;
}
