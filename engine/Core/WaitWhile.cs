namespace Hexpop.Engine;

/// <summary>Routine yield: keep waiting while the condition holds (checked now, then once a frame).</summary>
public sealed class WaitWhile
{
    public WaitWhile(Func<bool> condition) => Condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public Func<bool> Condition { get; }
}
