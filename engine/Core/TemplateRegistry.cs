namespace Hexpop.Engine;

/// <summary>Object templates of one runtime, by name.</summary>
public sealed class TemplateRegistry
{
    private readonly Runtime runtime;
    private readonly Dictionary<string, ObjectTemplate> templates = new(StringComparer.Ordinal);

    internal TemplateRegistry(Runtime runtime) => this.runtime = runtime;

    public IEnumerable<string> Names => templates.Keys;

    /// <summary>Registers (or replaces) a template and returns it.</summary>
    public ObjectTemplate Register(string name, Func<Runtime, GameObject> build) => Register(new ObjectTemplate(name, build));

    public ObjectTemplate Register(ObjectTemplate template)
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentException.ThrowIfNullOrEmpty(template.name);
        ArgumentNullException.ThrowIfNull(template.build);
        templates[template.name] = template;
        return template;
    }

    public bool Has(string name) => templates.ContainsKey(name);

    public ObjectTemplate? Get(string name) => templates.GetValueOrDefault(name);

    /// <summary>Builds a registered template; logs and returns null when it is unknown or fails.</summary>
    public GameObject? Instantiate(string name, Transform? parent = null, bool worldPositionStays = false)
    {
        if (!templates.TryGetValue(name, out var template))
        {
            runtime.Log.Error($"No template named '{name}'.");
            return null;
        }
        return Instantiate(template, parent, worldPositionStays);
    }

    /// <summary>
    /// Builds the tree, then parents it. Creation steps of the whole tree run after it is complete
    /// (and only for the parts that end up active).
    /// </summary>
    public GameObject? Instantiate(ObjectTemplate template, Transform? parent = null, bool worldPositionStays = false)
    {
        ArgumentNullException.ThrowIfNull(template);
        using var scope = runtime.Enter();
        GameObject? result = null;
        runtime.Construct(() =>
        {
            var scene = runtime.Scenes.SceneForNewRoot;
            var rootsBefore = scene.Roots.Count;
            try
            {
                result = template.build(runtime);
                if (result is null || result.IsDestroyed)
                {
                    runtime.Log.Error($"Template '{template.name}' built nothing.");
                    result = null;
                }
                else if (parent is not null)
                {
                    result.transform.SetParent(parent, worldPositionStays);
                }
            }
            catch (Exception ex)
            {
                runtime.Log.Exception(ex, $"Template '{template.name}'");
                result = null;
                // Half-built objects go before their creation steps would run.
                // New roots are appended, so everything past the old count came from this build.
                var roots = scene.Roots.ToArray();
                for (var i = rootsBefore; i < roots.Length; i++) runtime.Lifecycle.DestroyNow(roots[i]);
            }
            return result!;
        });
        return result;
    }
}
