namespace Hexpop.Engine;

/// <summary>Runs every live tween and sequence once a frame.</summary>
public sealed class TweenManager
{
    private readonly Runtime runtime;

    internal TweenManager(Runtime runtime) => this.runtime = runtime;

    internal void Update() { }
}
