using System.Globalization;
using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Engine;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Pixels blended per drawn frame, by layer: the window (the nearest canvas above the drawing component) whose
/// commands covered them. A quad counts the share of its box it covers; text counts its box.
/// </summary>
public sealed class PixelCounter
{
    private readonly Dictionary<string, double> frameTotals = new(StringComparer.Ordinal);
    private readonly Dictionary<string, double> runTotals = new(StringComparer.Ordinal);
    // Components keep their window, so the walk up to it is made once per component.
    private readonly Dictionary<object, string> layers = new(ReferenceEqualityComparer.Instance);
    private int frames;
    private double frameSum;

    /// <summary>Adds what a command covers inside <paramref name="box"/> (its window box clipped to the area drawn).</summary>
    public void Add(object? source, in DrawCommand command, PixelBox box, Viewport viewport)
    {
        // Text is culled by a band the window wide (a line may run past its box), but covers its box.
        if (command.Kind == DrawKind.Text) box = PresentedFrame.QuadBox(in command, viewport).Intersect(box);
        double pixels = box.Area;
        if (command.Kind == DrawKind.Sprite)
        {
            // A turned quad fills only part of its box.
            var full = PresentedFrame.BoxOf(in command, viewport);
            var quad = MathF.Abs(command.Matrix.GetDeterminant() * command.LocalRect.width * command.LocalRect.height) * viewport.Scale * viewport.Scale;
            if (full.Area > 0) pixels *= Math.Min(1.0, quad / full.Area);
        }
        var layer = LayerOf(source);
        frameTotals[layer] = frameTotals.GetValueOrDefault(layer) + pixels;
    }

    /// <summary>Pixels counted since the last <see cref="EndFrame"/>.</summary>
    public double FramePixels => frameTotals.Values.Sum();

    /// <summary>Closes a drawn frame.</summary>
    public void EndFrame()
    {
        frames++;
        foreach (var (layer, pixels) in frameTotals)
        {
            runTotals[layer] = runTotals.GetValueOrDefault(layer) + pixels;
            frameSum += pixels;
        }
        frameTotals.Clear();
    }

    /// <summary>Mean pixels per drawn frame, the busiest layers first, in thousands and as screens of the window.</summary>
    public string Summary(Viewport viewport)
    {
        var inv = CultureInfo.InvariantCulture;
        if (frames == 0) return "pixels blended per drawn frame: no frame drawn";
        double screen = Math.Max(1, viewport.WindowWidth * viewport.WindowHeight);
        var layers = runTotals.OrderByDescending(p => p.Value).Take(8)
            .Select(p => string.Create(inv, $"{p.Key} {p.Value / frames / 1000:F0}k"));
        return string.Create(inv, $"pixels blended per drawn frame: {frameSum / frames / 1000:F0}k ({frameSum / frames / screen:F2} screens); by layer: ") + string.Join(", ", layers);
    }

    private string LayerOf(object? source)
    {
        if (source is null) return "(host)";
        if (layers.TryGetValue(source, out var known)) return known;
        if (layers.Count > 8192) layers.Clear(); // objects come and go; start again rather than hold them
        return layers[source] = FindLayer(source);
    }

    private static string FindLayer(object source)
    {
        if (source is not Component component) return "(host)";
        for (var t = component.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is not null && t.parent is not null) return t.gameObject.name;
        var root = component.transform;
        while (root.parent is not null) root = root.parent;
        return root.gameObject.name;
    }
}
