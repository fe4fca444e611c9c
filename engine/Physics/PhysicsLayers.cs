namespace Hexpop.Engine;

/// <summary>
/// The 32 named physics layers. <see cref="GameObject.layer"/> holds the index; masks are bit sets of
/// indices. The table starts with the project's layers (see <see cref="ProjectLayers"/>) and more can
/// be named at run time.
/// </summary>
public sealed class PhysicsLayers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int AllLayers = ~0;

    /// <summary>The project's layer table, index by index, as a designer would set it up once.</summary>
    public static readonly IReadOnlyList<string> ProjectLayers = new[]
    {
        "Default", "Bubble", "ShootBubble", "ShootBubbleTool", "TopWall", "LeftWall", "RightWall",
    };

    private readonly string?[] names = new string?[Count];

    public PhysicsLayers()
    {
        for (var i = 0; i < ProjectLayers.Count; i++) names[i] = ProjectLayers[i];
    }

    /// <summary>Index of a named layer, or -1 when no layer has that name.</summary>
    public int NameToLayer(string? name)
    {
        if (string.IsNullOrEmpty(name)) return -1;
        for (var i = 0; i < Count; i++)
        {
            if (string.Equals(names[i], name, StringComparison.Ordinal)) return i;
        }
        return -1;
    }

    /// <summary>Name of a layer index, or the empty text for an unnamed or invalid index.</summary>
    public string LayerToName(int layer) => layer is >= 0 and < Count ? names[layer] ?? "" : "";

    /// <summary>A mask with the bits of the named layers; unknown names add nothing.</summary>
    public int GetMask(params string[] layerNames)
    {
        var mask = 0;
        foreach (var name in layerNames)
        {
            var index = NameToLayer(name);
            if (index >= 0) mask |= 1 << index;
        }
        return mask;
    }

    /// <summary>Names a layer index (renaming it when it had a name).</summary>
    public void Define(int layer, string name)
    {
        if (layer is < 0 or >= Count) throw new ArgumentOutOfRangeException(nameof(layer), layer, "Layers run from 0 to 31.");
        ArgumentException.ThrowIfNullOrEmpty(name);
        var existing = NameToLayer(name);
        if (existing >= 0 && existing != layer) throw new InvalidOperationException($"Layer '{name}' already exists at {existing}.");
        names[layer] = name;
    }

    /// <summary>Names the first free index and returns it; returns the existing index for a known name.</summary>
    public int Add(string name)
    {
        var existing = NameToLayer(name);
        if (existing >= 0) return existing;
        for (var i = 0; i < Count; i++)
        {
            if (names[i] is null) { Define(i, name); return i; }
        }
        throw new InvalidOperationException("All 32 layers are named.");
    }

    public static bool Contains(int mask, int layer) => layer is >= 0 and < Count && (mask & (1 << layer)) != 0;
}
