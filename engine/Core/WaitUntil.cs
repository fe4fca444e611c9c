namespace Hexpop.Engine;

/// <summary>Routine yield: resume on the first check (now, then once a frame) that finds the condition true.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public Func<bool> Condition { get; }
}
