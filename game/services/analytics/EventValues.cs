namespace Hexpop.Game.Services;

/// <summary>Named event values in the order they were added (texts, ints, bools). A null value becomes "".</summary>
public sealed class EventValues : IEnumerable<KeyValuePair<string, object>>
{
    private readonly List<KeyValuePair<string, object>> values = new();

    public int Count => values.Count;

    public void Add(string key, object? value) => values.Add(new KeyValuePair<string, object>(key, value ?? ""));

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => values.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
