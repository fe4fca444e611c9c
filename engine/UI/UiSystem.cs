namespace Hexpop.Engine;

/// <summary>Canvases and the draw list the host executes.</summary>
public sealed partial class UiSystem
{
    private readonly Runtime runtime;

    internal UiSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The commands of the last <see cref="BuildDrawList"/>, in draw order.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Rebuilds <see cref="DrawList"/> from the active objects; the host calls it once per drawn frame.</summary>
    public void BuildDrawList()
    {
        DrawList.Clear();
    }
}
