/*
 * Holds settings in memory as kind-and-text pairs and mirrors them to a JSON object of two-element
 * arrays. Construction loads the file once; after that, reads are served from the dictionary
 * alone. Each set, and each delete that changes something, rewrites the whole file before
 * returning, so the cost of a change grows with the number of entries. File problems caught while
 * loading or saving go to the log instead of the caller.
 */
using System.Globalization;
using System.Text.Json;

namespace Hexpop.Engine;

/// <summary>
/// Typed key/value store kept in one JSON file, written atomically (temp file, flush, rename) on
/// every change. A damaged file is kept aside and the store starts empty.
/// </summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly Log log;
    private readonly Dictionary<string, Entry> values = new(StringComparer.Ordinal);

    /// <summary>
    /// Kind is 'i', 'f' or 's' and Text the value in invariant culture: SetInt("score", 12) is
    /// saved as "score":["i","12"].
    /// </summary>
    private readonly record struct Entry(char Kind, string Text);

    internal Preferences(string path, Log log)
    {
        this.path = path;
        this.log = log;
        // Comes last because loading uses both the path and the log.
        Load();
    }

    public string FilePath => path;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// The kind must match, with no conversion: a key stored by SetFloat yields the default here,
    /// as does text that does not parse as an int.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var e) && e.Kind == 'i' && int.TryParse(e.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        values.TryGetValue(key, out var e) && e.Kind == 'f' && float.TryParse(e.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var e) && e.Kind == 's' ? e.Text : defaultValue;

    public void SetInt(string key, int value) => Set(key, new Entry('i', value.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Invariant "R" text parses back to the same float whatever the machine's culture, so 0.5 is
    /// never saved as "0,5".
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, new Entry('f', value.ToString("R", CultureInfo.InvariantCulture)));

    public void SetString(string key, string value) => Set(key, new Entry('s', value ?? ""));

    public void DeleteKey(string key)
    {
        // Removing an absent key leaves the file untouched.
        if (values.Remove(key)) Write();
    }

    public void DeleteAll()
    {
        values.Clear();
        Write();
    }

    private void Set(string key, Entry entry)
    {
        values[key] = entry;
        Write();
    }

    private void Load()
    {
        if (!File.Exists(path)) return;
        if (!PosixFiles.IsRegularFile(path))
        {
            // A FIFO or device here would block the read forever; the next write puts a file in its place.
            log.Warning($"Preferences file {path} is not a regular file; it is not read, starting empty.");
            return;
        }
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
            foreach (var prop in doc.RootElement.EnumerateObject())
            {
                var arr = prop.Value;
                var kind = arr[0].GetString();
                var text = arr[1].GetString();
                // Only the shape is checked here; ["i","abc"] loads, and GetInt then falls back to
                // its default.
                if (kind is not { Length: 1 } || text is null || "ifs".IndexOf(kind[0]) < 0)
                    throw new JsonException($"bad entry '{prop.Name}'");
                values[prop.Name] = new Entry(kind[0], text);
            }
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or IndexOutOfRangeException or KeyNotFoundException)
        {
            // Entries read before the bad one are already in the dictionary, so they are dropped
            // too: a damaged file is never half loaded.
            values.Clear();
            var aside = path + ".bad";
            try { File.Copy(path, aside, overwrite: true); } catch (IOException) { }
            log.Warning($"Preferences file was damaged ({ex.Message}); kept as {aside}, starting empty.");
        }
        catch (IOException ex)
        {
            log.Warning($"Preferences could not be read: {ex.Message}");
        }
    }

    private void Write()
    {
        var tmp = path + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                // Disposing the writer pushes its buffered JSON into the stream, so it must close
                // before the flush below.
                using (var writer = new Utf8JsonWriter(stream))
                {
                    writer.WriteStartObject();
                    foreach (var (key, e) in values)
                    {
                        writer.WriteStartArray(key);
                        writer.WriteStringValue(e.Kind.ToString());
                        writer.WriteStringValue(e.Text);
                        writer.WriteEndArray();
                    }
                    writer.WriteEndObject();
                }
                stream.Flush(flushToDisk: true);
            }
            // Runs only after the temp file is flushed and closed; a failure earlier leaves the
            // previous file in place, while the change stays in memory.
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be written: {ex.Message}");
        }
    }
}
