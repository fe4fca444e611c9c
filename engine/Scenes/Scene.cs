namespace Hexpop.Engine;

/// <summary>A set of root objects. The persistent scene holds objects that survive scene loads.</summary>
public sealed class Scene
{
    private readonly List<GameObject> roots = new();

    internal Scene(string name) => this.name = name;

    public string name { get; }
    public bool isLoaded { get; internal set; } = true;
    public IReadOnlyList<GameObject> Roots => roots;

    internal void AddRoot(GameObject go)
    {
        if (!roots.Contains(go)) roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => roots.Remove(go);

    internal int IndexOfRoot(GameObject go) => roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        if (!roots.Remove(go)) return;
        roots.Insert(Math.Clamp(index, 0, roots.Count), go);
    }

    /// <summary>Finds a root or descendant object by name, depth first.</summary>
    public GameObject? Find(string objectName)
    {
        foreach (var root in roots)
        {
            var found = root.transform.FindDeep(objectName);
            if (found is not null) return found.gameObject;
        }
        return null;
    }

    public override string ToString() => name;
}
