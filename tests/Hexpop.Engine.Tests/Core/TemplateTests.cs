/*
 * Checks building object trees from templates, registered by name or passed directly. BuildPanel
 * makes a root and a child whose probes write to one shared journal, so the order of entries shows
 * when the creation and start steps run relative to the build itself. The failure cases compare
 * the scene before and after, to show that a broken build leaves no objects in it.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.Core;

public class TemplateTests
{
    private static GameObject BuildPanel(Runtime rt, List<string> journal)
    {
        var root = new GameObject(rt, "Panel");
        root.AddComponent(new Probe { Journal = journal, Tag = "root" });
        var child = new GameObject(rt, "Button", root.transform);
        child.AddComponent(new Probe { Journal = journal, Tag = "child" });
        // Written after both components are added. A creation step that ran during the build would
        // therefore appear before "built".
        journal.Add("built");
        return root;
    }

    [Fact]
    public void Instantiating_builds_the_whole_tree_before_its_creation_steps_and_parents_it()
    {
        using var world = new World();
        var rt = world.Runtime;
        var journal = new List<string>();
        rt.Templates.Register("Panel", r => BuildPanel(r, journal));
        var layer = new GameObject(rt, "Layer");
        // The layer is moved off the origin so that a panel which keeps its local position can be
        // told from one which keeps its world position.
        layer.transform.localPosition = new Vector2(5, 0);

        var panel = rt.Templates.Instantiate("Panel", layer.transform);

        Assert.NotNull(panel);
        Assert.Equal(new[] { "built", "root:create", "child:create" }, journal);
        Assert.Same(layer.transform, panel.transform.parent);
        Assert.Equal(Vector2.Zero, panel.transform.localPosition);
        Assert.NotNull(panel.transform.Find("Button"));
        world.Step();
        Assert.Equal(new[] { "built", "root:create", "child:create", "root:start", "child:start" }, journal);
    }

    [Fact]
    public void A_template_instantiated_under_an_inactive_parent_waits_for_activation_and_keeps_its_world_position_when_asked()
    {
        using var world = new World();
        var rt = world.Runtime;
        var journal = new List<string>();
        var template = new ObjectTemplate("Panel", r =>
        {
            var go = BuildPanel(r, journal);
            go.transform.localPosition = new Vector2(3, 4);
            return go;
        });
        var pool = new GameObject(rt, "Pool");
        pool.transform.localPosition = new Vector2(1, 1);
        pool.SetActive(false);

        // The panel is built at (3, 4) and the pool is at (1, 1). Keeping the local position would
        // put the panel at (4, 5) in the world, so the result (3, 4) shows that it was adjusted.
        var panel = rt.Templates.Instantiate(template, pool.transform, worldPositionStays: true)!;
        Assert.Equal(new Vector2(3, 4), panel.transform.position);
        Assert.Equal(new[] { "built" }, journal);
        // Activation runs the held-back creation steps inside this call, with no world step in
        // between.
        pool.SetActive(true);
        Assert.Equal(new[] { "built", "root:create", "child:create" }, journal);
    }

    /// <summary>
    /// A null builder means the name is never registered. The second case adds an object and a
    /// component before it throws, so there is something to clean up.
    /// </summary>
    public static TheoryData<string, Func<Runtime, GameObject>?> Failures => new()
    {
        { "unknown", null },
        { "throws half way", rt => { var go = new GameObject(rt, "Half"); go.AddComponent(new Probe()); throw new InvalidOperationException("broken"); } },
        { "builds nothing", _ => null! },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failed_or_unknown_template_logs_and_gives_null_leaving_nothing_behind(string name, Func<Runtime, GameObject>? build)
    {
        using var world = new World();
        var rt = world.Runtime;
        if (build is not null) rt.Templates.Register(name, build);
        var rootsBefore = rt.Scenes.ActiveScene.Roots.Count;

        Assert.Null(rt.Templates.Instantiate(name));
        Assert.Single(world.Errors, e => e.Contains(name));
        Assert.Equal(rootsBefore, rt.Scenes.ActiveScene.Roots.Count);
        // Inactive objects are included, since a leftover that was merely switched off would
        // otherwise go unnoticed.
        Assert.Null(rt.Scenes.FindObjectOfType<Probe>(includeInactive: true));
    }
}
