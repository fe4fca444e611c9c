using System.Text;
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>
/// Writes sprites as PNG files and collects their nine-slice borders for sprites.json.
/// Files are written only when their bytes change, so a re-run leaves timestamps alone.
/// </summary>
internal sealed class SpriteWriter
{
    private readonly SortedDictionary<string, int[]> _borders = new(StringComparer.Ordinal);
    private readonly HashSet<string> _names = new(StringComparer.Ordinal);

    public SpriteWriter(string directory)
    {
        Directory = directory;
        System.IO.Directory.CreateDirectory(directory);
    }

    public string Directory { get; }
    public int Count => _names.Count;

    /// <summary>Draws a sprite of the given size; the callback gets a cleared canvas.</summary>
    public void Draw(string name, int width, int height, Action<SKCanvas> draw, int[]? border = null)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        Save(name, bitmap, border);
    }

    /// <summary>Draws a square sprite whose art is laid out on a 96-unit design grid.</summary>
    public void DrawScaled(string name, int size, Action<SKCanvas> draw96, int[]? border = null)
    {
        Draw(name, size, size, c =>
        {
            c.Scale(size / 96f);
            draw96(c);
        }, border);
    }

    public void Save(string name, SKBitmap bitmap, int[]? border)
    {
        if (!_names.Add(name)) throw new InvalidOperationException($"sprite drawn twice: {name}");
        if (border is not null)
        {
            if (border.Length != 4) throw new ArgumentException("border is [left, bottom, right, top]", nameof(border));
            if (border[0] + border[2] > bitmap.Width || border[1] + border[3] > bitmap.Height)
                throw new ArgumentException($"border of {name} is larger than the sprite");
            _borders[name] = border;
        }
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        WriteIfChanged(Path.Combine(Directory, name + ".png"), data.ToArray());
    }

    /// <summary>Writes sprites.json (borders only; names absent there have none).</summary>
    public void Finish()
    {
        var sb = new StringBuilder();
        sb.Append("{\n");
        int i = 0;
        foreach (var (name, b) in _borders)
        {
            sb.Append(System.Globalization.CultureInfo.InvariantCulture, $"  \"{name}\": {{ \"border\": [{b[0]}, {b[1]}, {b[2]}, {b[3]}] }}");
            sb.Append(++i < _borders.Count ? ",\n" : "\n");
        }
        sb.Append("}\n");
        WriteIfChanged(Path.Combine(Directory, "sprites.json"), Encoding.UTF8.GetBytes(sb.ToString()));
    }

    internal static void WriteIfChanged(string path, byte[] bytes)
    {
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes)) return;
        string tmp = path + ".tmp";
        File.WriteAllBytes(tmp, bytes);
        File.Move(tmp, path, overwrite: true);
    }
}
