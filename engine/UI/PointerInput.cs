namespace Hexpop.Engine;

/// <summary>The primary pointer: fed by the host or a script, polled by the game, routed to UI handlers.</summary>
public sealed class PointerInput
{
    private readonly Runtime runtime;

    internal PointerInput(Runtime runtime) => this.runtime = runtime;

    internal void BeginFrame() { }

    internal void EndFrame() { }
}
