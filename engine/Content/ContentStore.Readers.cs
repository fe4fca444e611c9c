/*
 * Turns an address into a configuration, text, sprite or clip. Each Queue method first resolves
 * the path; a refused address or a cached asset is queued as a ready outcome, and anything else is
 * read on a worker through QueueRead. The readers report expected problems as failed outcomes,
 * while QueueRead converts exceptions that escape them.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hexpop.Engine;

public sealed partial class ContentStore
{
    private static ReadOnlySpan<byte> PngSignature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>
    /// Filled when the first sprite with a valid header is read, which happens on a worker. Several
    /// workers may ask at once; one parses while the others wait, and the result is kept, so later
    /// edits to the file are not seen.
    /// </summary>
    private readonly Lazy<IReadOnlyDictionary<string, Vector4>> spriteBorders;

    private void QueueConfig<T>(ContentHandle<T> handle, string address)
    {
        var path = ResolvePath(ConfigFolder, address, ".json", out var error);
        if (path is null) { Queue(handle, Outcome<T>.Failure(error!)); return; }
        // AddJsonTypeInfoResolver replaces the field, so the read holds on to the options that
        // were current when it was queued.
        var options = json;
        QueueRead(handle, () =>
        {
            if (!File.Exists(path)) return Outcome<T>.Failure($"no configuration at {Relative(path)}");
            try
            {
                using var stream = File.OpenRead(path);
                // The metadata comes from the resolver chain; a type that no resolver supports
                // throws NotSupportedException, which is reported below.
                var value = JsonSerializer.Deserialize(stream, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)));
                // A file holding only the JSON literal null parses without error but yields no
                // object, so it counts as a failure.
                return value is null
                    ? Outcome<T>.Failure($"{Relative(path)} holds no value")
                    : Outcome<T>.Success(value);
            }
            catch (JsonException ex)
            {
                return Outcome<T>.Failure($"{Relative(path)} is not valid for {typeof(T).Name}: {ex.Message}", ex);
            }
            catch (NotSupportedException ex)
            {
                return Outcome<T>.Failure($"{typeof(T).Name} cannot be read from configuration: {ex.Message}", ex);
            }
        });
    }

    private void QueueText(ContentHandle<string> handle, string address)
    {
        var path = ResolvePath(ConfigFolder, address, ".json", out var error);
        if (path is null) { Queue(handle, Outcome<string>.Failure(error!)); return; }
        // The text is handed over unparsed, so malformed JSON still succeeds here and comments
        // stay in.
        QueueRead(handle, () => File.Exists(path)
            ? Outcome<string>.Success(File.ReadAllText(path))
            : Outcome<string>.Failure($"no configuration at {Relative(path)}"));
    }

    private void QueueSprite(ContentHandle<Sprite> handle, string address)
    {
        // A cached sprite still goes through the queue, so callers see the same one-frame delay as
        // for a fresh read.
        if (sprites.TryGetValue(address, out var cached)) { Queue(handle, Outcome<Sprite>.Success(cached)); return; }
        var path = ResolvePath(SpriteFolder, address, ".png", out var error);
        if (path is null) { Queue(handle, Outcome<Sprite>.Failure(error!)); return; }
        QueueRead(handle, () => ReadSprite(address, path), sprite =>
        {
            // The cache is written on delivery rather than in the worker, because a plain
            // Dictionary does not allow concurrent writes. It is filled before SpriteRead is
            // raised.
            sprites[address] = sprite;
            SpriteRead?.Invoke(sprite);
        });
    }

    private void QueueClip(ContentHandle<AudioClip> handle, string address)
    {
        if (clips.TryGetValue(address, out var cached)) { Queue(handle, Outcome<AudioClip>.Success(cached)); return; }
        var path = ResolvePath(SoundFolder, address, ".wav", out var error);
        if (path is null) { Queue(handle, Outcome<AudioClip>.Failure(error!)); return; }
        QueueRead(handle, () => ReadClip(address, path), clip => clips[address] = clip);
    }

    private Outcome<Sprite> ReadSprite(string address, string path)
    {
        if (!File.Exists(path)) return Outcome<Sprite>.Failure($"no sprite at {Relative(path)}");
        // 24 bytes reach just past the size: signature in 0-7, chunk length in 8-11, chunk type in
        // 12-15, width in 16-19 and height in 20-23. The pixels are not decoded here.
        Span<byte> header = stackalloc byte[24];
        using (var stream = File.OpenRead(path))
        {
            // A single Read may return fewer bytes than asked for even before the end, so
            // ReadAtLeast keeps going until the header is full or the file ends.
            if (stream.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
                return Outcome<Sprite>.Failure($"{Relative(path)} is too short for a PNG");
        }
        if (!header[..8].SequenceEqual(PngSignature) || !header.Slice(12, 4).SequenceEqual("IHDR"u8))
            return Outcome<Sprite>.Failure($"{Relative(path)} is not a PNG");
        // PNG stores numbers with the high byte first: 00 00 01 00 is 256. A value too large for
        // an int turns negative and is refused by the size check.
        var width = BinaryPrimitives.ReadInt32BigEndian(header.Slice(16, 4));
        var height = BinaryPrimitives.ReadInt32BigEndian(header.Slice(20, 4));
        if (width <= 0 || height <= 0) return Outcome<Sprite>.Failure($"{Relative(path)} has no size");
        var border = spriteBorders.Value.TryGetValue(address, out var b) ? b : Vector4.Zero;
        return Outcome<Sprite>.Success(new Sprite(address, path, width, height, border));
    }

    // sprites.json: { "<name>": { "border": [left, bottom, right, top] } }. A damaged file only costs the borders.
    private Dictionary<string, Vector4> ReadSpriteBorders()
    {
        var result = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        var path = Path.Combine(Root, SpriteFolder, "sprites.json");
        if (!File.Exists(path)) return result;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            foreach (var entry in doc.RootElement.EnumerateObject())
            {
                // Entries without a border are skipped silently, since the file may list a sprite
                // for other reasons.
                if (entry.Value.ValueKind != JsonValueKind.Object || !entry.Value.TryGetProperty("border", out var border)) continue;
                // The kind is tested first because GetArrayLength throws on anything but an array;
                // that would land in the catch below and lose the remaining entries, not just this
                // one.
                if (border.ValueKind != JsonValueKind.Array || border.GetArrayLength() != 4 ||
                    border.EnumerateArray().Any(v => v.ValueKind != JsonValueKind.Number))
                {
                    runtime.Log.Warning($"sprites.json: the border of '{entry.Name}' is not four numbers; ignored.");
                    continue;
                }
                // [4, 6, 5, 7] becomes X=4 (left), Y=6 (bottom), Z=5 (right), W=7 (top). A name
                // that appears twice keeps its last valid border.
                result[entry.Name] = new Vector4(border[0].GetSingle(), border[1].GetSingle(), border[2].GetSingle(), border[3].GetSingle());
            }
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or IOException)
        {
            // A root that is not an object also ends here, as EnumerateObject throws
            // InvalidOperationException for it.
            runtime.Log.Warning($"sprites.json could not be read ({ex.Message}); sprites have no borders.");
        }
        return result;
    }

    private Outcome<AudioClip> ReadClip(string address, string path)
    {
        if (!File.Exists(path)) return Outcome<AudioClip>.Failure($"no sound at {Relative(path)}");
        using var stream = File.OpenRead(path);
        // A null length means the file cannot be used, and problem then says why.
        var length = WaveHeader.ReadLengthSeconds(stream, out var problem);
        return length is { } seconds
            ? Outcome<AudioClip>.Success(new AudioClip(address, path, seconds))
            : Outcome<AudioClip>.Failure($"{Relative(path)}: {problem}");
    }
}
