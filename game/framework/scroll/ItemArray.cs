namespace Hexpop.Game.Framework;

/// <summary>
/// The rows of a recycling list in screen order. Moving the first row to the end (or the last to the
/// front) renumbers it so the indices stay consecutive.
/// </summary>
public class ItemArray<T> where T : ItemData
{
    public List<T> list;

    public ItemArray() => list = new List<T>();

    public ItemArray(T[] items)
    {
        list = new List<T>();
        foreach (var item in items) AddItem(item);
    }

    public int count => list.Count;

    public T this[int i] => list[i];

    public void AddItem(T t) => list.Add(t);

    /// <summary>The first row, renumbered to follow the last one and moved to the end; null with fewer than two rows.</summary>
    public T? GetFirst()
    {
        if (list.Count < 2) return null;
        var first = list[0];
        first.index = list[^1].index + 1;
        list.RemoveAt(0);
        list.Add(first);
        return first;
    }

    /// <summary>The last row, renumbered to come before the first one and moved to the front; null with fewer than two rows.</summary>
    public T? GetLast()
    {
        if (list.Count < 2) return null;
        var last = list[^1];
        last.index = list[0].index - 1;
        list.RemoveAt(list.Count - 1);
        list.Insert(0, last);
        return last;
    }

    public T[] GetArray() => list.ToArray();
}
