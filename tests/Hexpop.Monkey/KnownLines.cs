namespace Hexpop.Monkey;

/// <summary>
/// Error-level lines that are not faults of the game, each with the reason. Everything else logged at
/// Error is a fault; a line that only warns belongs at Warning in the code that writes it.
/// </summary>
public static class KnownLines
{
    public static readonly (string contains, string reason)[] All =
    [
    ];

    public static bool IsKnown(string message) => All.Any(k => message.Contains(k.contains, StringComparison.Ordinal));

    public static bool IsException(string message) =>
        message.Contains("Exception", StringComparison.Ordinal) && message.Contains("   at ", StringComparison.Ordinal);
}
