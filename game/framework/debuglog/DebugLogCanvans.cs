using System.Text;

namespace Hexpop.Game.Framework;

/// <summary>
/// The on-screen debug log: the most recent log lines in a dark strip across the top of the screen,
/// newest last. It keeps listening while hidden, so showing it reveals what happened just before.
/// It takes no presses, and a test advertisement draws over it.
/// </summary>
public sealed class DebugLogCanvans : Component, ILogSink
{
    public const string TemplateName = "DebugLogCanvans";
    public const int MaxLines = 16;
    public const int MaxLineLength = 150;
    public const int SortingOrder = 20000;
    public const float StripHeight = 640f;

    public static readonly ObjectTemplate Template = new(TemplateName, Build);

    private readonly Queue<string> lines = new();
    private readonly object gate = new();
    private bool dirty;

    public Text? txt_Log;

    /// <summary>The lines shown, oldest first.</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (gate) return lines.ToArray(); }
    }

    protected override void OnCreate() => runtime.Log.AddSink(this, receivesWhenDisabled: true);

    protected override void OnDestroyed() => runtime.Log.RemoveSink(this);

    // Any thread may log; the text is rebuilt on the main thread.
    public void Write(LogEntry entry)
    {
        if (entry.Level < LogLevel.Info) return;
        var line = Format(entry);
        lock (gate)
        {
            lines.Enqueue(line);
            while (lines.Count > MaxLines) lines.Dequeue();
            dirty = true;
        }
    }

    protected override void OnLateUpdate()
    {
        string? text = null;
        lock (gate)
        {
            if (dirty) text = string.Join("\n", lines);
            dirty = false;
        }
        if (text is not null && txt_Log is not null) txt_Log.text = text;
    }

    public static string Format(LogEntry entry)
    {
        var tag = entry.Level switch
        {
            LogLevel.Error => "[E] ",
            LogLevel.Warning => "[W] ",
            _ => "",
        };
        var firstLine = entry.Message.Split('\n', 2)[0].TrimEnd('\r');
        var builder = new StringBuilder(tag).Append(firstLine);
        if (builder.Length > MaxLineLength) builder.Length = MaxLineLength;
        return builder.ToString();
    }

    private static GameObject Build(Runtime runtime)
    {
        var root = new GameObject(runtime, TemplateName);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = "UI";
        canvas.sortingOrder = SortingOrder;

        var strip = new GameObject(runtime, "Strip", root.transform);
        var t = strip.transform;
        t.anchorMin = new Vector2(0f, 1f);
        t.anchorMax = new Vector2(1f, 1f);
        t.pivot = new Vector2(0.5f, 1f);
        t.sizeDelta = new Vector2(0f, StripHeight);
        t.anchoredPosition = Vector2.Zero;
        var back = strip.AddComponent<Image>();
        back.color = new Color(0f, 0f, 0f, 0.62f);
        back.raycastTarget = false;

        var textObject = SceneParts.Child(runtime, "txt_Log", strip.transform, Vector2.Zero, new Vector2(1040f, StripHeight - 30f));
        var label = SceneParts.Label(textObject, "", 28f, new Color(0.85f, 1f, 0.85f));
        label.alignment = TextAnchor.LowerLeft;
        label.wrap = false;

        var view = root.AddComponent<DebugLogCanvans>();
        view.txt_Log = label;
        return root;
    }
}
