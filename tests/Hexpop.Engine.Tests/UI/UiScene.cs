/*
 * Sets up a small UI world for a test and lets it be driven and read back. A test places objects
 * through the helper methods, acts on them through the pointer or by stepping the runtime, then
 * reads widget state, the draw list or an event log. Everything hangs off the one runtime, so
 * disposing the scene disposes that and nothing else.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

/// <summary>A runtime with a 540 x 960 window (canvas 1080 x 1920, half a screen pixel per design pixel) and one canvas.</summary>
internal sealed class UiScene : IDisposable
{
    public UiScene(int width = 540, int height = 960)
    {
        Runtime = new Runtime(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height });
        // The canvas needs the runtime, and must exist before the first node, which falls back to
        // it as parent.
        Canvas = new GameObject(Runtime, "Canvas").AddComponent<Canvas>();
        Pointer = new PointerScript(Runtime);
    }

    public Runtime Runtime { get; }
    public Canvas Canvas { get; }
    public PointerScript Pointer { get; }
    public UiSystem Ui => Runtime.Ui;

    /// <summary>A centred rect child at <paramref name="pos"/> (design pixels from the parent's centre).</summary>
    public GameObject Node(string name, Vector2 pos, Vector2 size, GameObject? parent = null)
    {
        var go = new GameObject(Runtime, name, (parent ?? Canvas.gameObject).transform);
        go.transform.sizeDelta = size;
        go.transform.anchoredPosition = pos;
        return go;
    }

    public Image Image(string name, Vector2 pos, Vector2 size, GameObject? parent = null) =>
        Node(name, pos, size, parent).AddComponent<Image>();

    public Button Button(string name, Vector2 pos, Vector2 size, GameObject? parent = null)
    {
        var image = Image(name, pos, size, parent);
        return image.gameObject.AddComponent<Button>();
    }

    /// <summary>
    /// Pass the same list for several objects to get their events in one sequence, which shows the
    /// order between them; without it the log keeps its own list.
    /// </summary>
    public EventLog Log(GameObject go, List<string>? into = null)
    {
        var log = go.AddComponent<EventLog>();
        if (into is not null) log.Events = into;
        return log;
    }

    public List<DrawCommand> Draw()
    {
        // The draw list is rebuilt on each call, so changes made since the last one show up, and
        // the commands are copied into a new list.
        Ui.BuildDrawList();
        return Ui.DrawList.Commands.ToArray().ToList();
    }

    public void Dispose() => Runtime.Dispose();
}

/// <summary>Records every pointer event its object receives as "name:event".</summary>
internal sealed class EventLog : Component,
    IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public List<string> Events { get; set; } = new();
    public PointerEventData? Last { get; private set; }
    public List<Vector2> DragDeltas { get; } = new();

    private void Add(string what, PointerEventData e)
    {
        Events.Add(name + ":" + what);
        Last = e;
        // Deltas are kept for drag events alone, so their count matches the "drag" entries this
        // log has added.
        if (what == "drag") DragDeltas.Add(e.canvasDelta);
    }

    public void OnPointerDown(PointerEventData e) => Add("down", e);
    public void OnPointerUp(PointerEventData e) => Add("up", e);
    public void OnPointerClick(PointerEventData e) => Add("click", e);
    public void OnInitializePotentialDrag(PointerEventData e) => Add("potential", e);
    public void OnBeginDrag(PointerEventData e) => Add("begin", e);
    public void OnDrag(PointerEventData e) => Add("drag", e);
    public void OnEndDrag(PointerEventData e) => Add("end", e);
}
