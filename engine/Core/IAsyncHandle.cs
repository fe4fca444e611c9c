namespace Hexpop.Engine;

/// <summary>Anything a routine can wait for: content and scene loads, routines, tweens.</summary>
public interface IAsyncHandle
{
    bool IsDone { get; }
}
