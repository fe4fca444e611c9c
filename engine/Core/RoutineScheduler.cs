namespace Hexpop.Engine;

/// <summary>Iterator routines owned by components, resumed once a frame.</summary>
public sealed class RoutineScheduler
{
    private readonly Runtime runtime;

    internal RoutineScheduler(Runtime runtime) => this.runtime = runtime;

    internal void Tick() { }

    internal void StopAllOn(GameObject go) { }

    internal void StopAllOwnedBy(Component c) { }
}
