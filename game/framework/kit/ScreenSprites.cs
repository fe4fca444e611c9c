/*
 * Looks up sprites by name synchronously, so a template can use their size and border as soon as
 * it is built. Of keeps one instance registered per runtime, and the static Get goes through it.
 * The instance answers from its cache or calls Read, which combines the image's header with the
 * table from Borders. That table is loaded on first need, and neither it nor the cache is
 * refreshed afterwards.
 */
using System.Buffers.Binary;
using System.Text.Json;

namespace Hexpop.Game.Framework;

/// <summary>
/// Sprites of the content folder read at once by name (templates are built in one go). Sizes come from
/// the PNG header and nine-slice borders from sprites.json; a missing sprite yields null and a warning.
/// </summary>
internal sealed class ScreenSprites
{
    private readonly Runtime runtime;
    /// <summary>
    /// A null value marks a name that already failed, so its warning is logged once and a file
    /// added later is not picked up.
    /// </summary>
    private readonly Dictionary<string, Sprite?> cache = new(StringComparer.Ordinal);
    private Dictionary<string, Vector4>? borders;

    private ScreenSprites(Runtime runtime) => this.runtime = runtime;

    public static ScreenSprites Of(Runtime runtime)
    {
        var found = runtime.GetRegistered<ScreenSprites>(typeof(ScreenSprites));
        if (found is not null) return found;
        found = new ScreenSprites(runtime);
        runtime.Register(typeof(ScreenSprites), found);
        return found;
    }

    public static Sprite? Get(Runtime runtime, string name) => Of(runtime).Get(name);

    public Sprite? Get(string name)
    {
        if (cache.TryGetValue(name, out var known)) return known;
        var sprite = Read(name);
        if (sprite is null) runtime.Log.Warning($"level screens: no sprite '{name}'");
        cache[name] = sprite;
        return sprite;
    }

    private Sprite? Read(string name)
    {
        var path = Path.Combine(runtime.ContentDirectory, ContentStore.SpriteFolder, name + ".png");
        try
        {
            if (!File.Exists(path)) return null;
            // Covers the 8-byte PNG signature, the first chunk's 4-byte length and 4-byte type,
            // then width and height at offsets 16 and 20.
            Span<byte> header = stackalloc byte[24];
            using (var stream = File.OpenRead(path))
            {
                if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length) return null;
            }
            // PNG stores integers big-endian: bytes 00 00 01 2C give 300.
            int width = BinaryPrimitives.ReadInt32BigEndian(header.Slice(16, 4));
            int height = BinaryPrimitives.ReadInt32BigEndian(header.Slice(20, 4));
            if (width <= 0 || height <= 0) return null;
            var border = Borders().TryGetValue(name, out var b) ? b : Vector4.Zero;
            return new Sprite(name, path, width, height, border);
        }
        catch (IOException ex)
        {
            runtime.Log.Warning($"level screens: sprite '{name}' could not be read ({ex.Message})");
            return null;
        }
    }

    private Dictionary<string, Vector4> Borders()
    {
        if (borders is not null) return borders;
        // Assigned before reading, so a missing or broken file leaves an empty or partly filled
        // table that is not read again.
        borders = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        var path = Path.Combine(runtime.ContentDirectory, ContentStore.SpriteFolder, "sprites.json");
        try
        {
            if (!File.Exists(path)) return borders;
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.Object || !entry.Value.TryGetProperty("border", out var v)) continue;
                // Other shapes are skipped singly, but a non-number among the four makes GetSingle
                // throw, which ends the loop and keeps the borders read so far.
                if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != 4) continue;
                borders[entry.Name] = new Vector4(v[0].GetSingle(), v[1].GetSingle(), v[2].GetSingle(), v[3].GetSingle());
            }
        }
        catch (Exception ex) when (ex is JsonException or IOException or InvalidOperationException or FormatException)
        {
            runtime.Log.Warning($"level screens: sprites.json could not be read ({ex.Message})");
        }
        return borders;
    }
}
