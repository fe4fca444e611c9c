namespace Hexpop.Engine;

/// <summary>Canvases and the draw list the host executes.</summary>
public sealed class UiSystem
{
    private readonly Runtime runtime;

    internal UiSystem(Runtime runtime) => this.runtime = runtime;
}
