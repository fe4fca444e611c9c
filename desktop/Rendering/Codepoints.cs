using System.Text.Json;

namespace Hexpop.Desktop.Rendering;

/// <summary>The characters each font atlas needs: fixed ranges plus every character the texts use.</summary>
public static class Codepoints
{
    // Signs the game shows in numbers and labels.
    private const string Symbols = "∞×÷±•…–—‘’‚“”„€₽№↑↓←→★☆✓✔♥♪■□●○▲▼◆%‰";

    /// <summary>Printable ASCII and the signs numbers and labels use; the texts add the rest.</summary>
    public static IEnumerable<int> Basic()
    {
        for (var c = 0x20; c <= 0x7E; c++) yield return c;
        foreach (var rune in Symbols.EnumerateRunes()) yield return rune.Value;
    }

    /// <summary>Every character in the string values of a JSON file; empty when the file is missing or unreadable.</summary>
    public static HashSet<int> FromJsonFile(string path, Action<string>? warn = null)
    {
        var set = new HashSet<int>();
        if (!File.Exists(path)) return set;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            Collect(doc.RootElement, set);
        }
        catch (Exception ex) when (ex is JsonException or IOException or UnauthorizedAccessException)
        {
            warn?.Invoke($"could not read texts for the font atlas from {path}: {ex.Message}");
        }
        return set;
    }

    private static void Collect(JsonElement element, HashSet<int> set)
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.String:
                foreach (var rune in (element.GetString() ?? "").EnumerateRunes())
                    if (rune.Value >= 0x20) set.Add(rune.Value);
                break;
            case JsonValueKind.Array:
                foreach (var item in element.EnumerateArray()) Collect(item, set);
                break;
            case JsonValueKind.Object:
                foreach (var property in element.EnumerateObject()) Collect(property.Value, set);
                break;
        }
    }
}
