namespace Hexpop.Engine;

/// <summary>2D colliders on named layers: ray casts, swept triggers, simple falling bodies.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime runtime;

    internal PhysicsWorld(Runtime runtime) => this.runtime = runtime;

    internal void Step() { }
}
