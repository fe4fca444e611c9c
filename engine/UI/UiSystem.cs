namespace Hexpop.Engine;

/// <summary>Canvases, the draw list the host executes, hit testing and text entry.</summary>
public sealed partial class UiSystem
{
    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = new();
    private readonly List<string> sortingLayers = new() { "Default", "UI" };
    private int nextRegistration;

    internal UiSystem(Runtime runtime) => this.runtime = runtime;

    /// <summary>The commands of the last <see cref="BuildDrawList"/>, in draw order.</summary>
    public DrawList DrawList { get; } = new();

    /// <summary>Sorting layers in draw order; a name not listed is appended on first use.</summary>
    public IReadOnlyList<string> SortingLayers => sortingLayers;

    /// <summary>Measures text for fitting; the host sets one with its real fonts.</summary>
    public ITextMeasurer TextMeasurer { get; set; } = new ApproximateTextMeasurer();

    private int scrollFrame = -1;

    /// <summary>Whether a scroll view coasted or sprang back during the current frame (a host shows it at the full rate).</summary>
    public bool ScrolledThisFrame => scrollFrame == runtime.Time.frameCount;

    internal void NoteScrollMotion() => scrollFrame = runtime.Time.frameCount;

    /// <summary>The control last selected (a button's <see cref="Button.Select"/>), if any.</summary>
    public GameObject? selectedObject { get; internal set; }

    /// <summary>Rebuilds <see cref="DrawList"/> from the active objects; the host calls it once per drawn frame.</summary>
    public void BuildDrawList() => Build(emit: true);

    internal int SortingLayerIndex(string name)
    {
        var index = sortingLayers.IndexOf(name);
        if (index >= 0) return index;
        sortingLayers.Add(name);
        return sortingLayers.Count - 1;
    }

    internal void Register(Canvas canvas)
    {
        if (canvases.Contains(canvas)) return;
        canvas.registrationIndex = nextRegistration++;
        canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal bool HasCanvases => canvases.Count > 0;
}
