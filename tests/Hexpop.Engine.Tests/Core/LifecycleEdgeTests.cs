/*
 * Pins down the order of component lifecycle steps in awkward cases. Actor writes its steps to a
 * journal shared by the actors of a test, and its hooks change the scene in the middle of creation
 * or an update. A test steps the world and compares the whole journal, so an extra, missing or
 * misplaced step fails it.
 */
namespace Hexpop.Engine.Tests.Core;

public class LifecycleEdgeTests
{
    private sealed class Actor : Component
    {
        /// <summary>
        /// Must be set in the object initialiser: AddComponent can call OnCreate before it returns,
        /// and Note uses the list straight away.
        /// </summary>
        public List<string> Journal = null!;
        public string Tag = "";
        public Action<Actor>? OnCreateDo, OnUpdateDo;
        private void Note(string step) => Journal.Add($"{Tag}:{step}");
        /// <summary>
        /// The step is noted before the hook runs, so whatever the hook triggers appears after it
        /// in the journal.
        /// </summary>
        protected internal override void OnCreate() { Note("create"); OnCreateDo?.Invoke(this); }
        protected internal override void OnEnabled() => Note("enable");
        protected internal override void OnStart() => Note("start");
        protected internal override void OnUpdate() { Note("update"); OnUpdateDo?.Invoke(this); }
        protected internal override void OnDisabled() => Note("disable");
        protected internal override void OnDestroyed() => Note("destroy");
        protected internal override void OnPause(bool paused) => Note(paused ? "pause" : "resume");
        protected internal override void OnQuit() => Note("quit");
    }

    [Fact]
    public void Components_added_during_an_update_start_on_the_next_frame_and_then_update()
    {
        using var world = new World();
        var journal = new List<string>();
        var go = new GameObject(world.Runtime, "go");
        var added = false;
        go.AddComponent(new Actor
        {
            Journal = journal,
            Tag = "a",
            OnUpdateDo = a =>
            {
                // The hook runs on each update, and without this guard the second frame would add
                // more components.
                if (added) return;
                added = true;
                a.gameObject.AddComponent(new Actor { Journal = journal, Tag = "b" });
                new GameObject(a.runtime, "child", a.transform).AddComponent(new Actor { Journal = journal, Tag = "c" });
            },
        });
        // Frame one creates and enables b and c inside a's update. Frame two starts both before
        // any update runs, then updates a, b and c in that order.
        world.Step(2);
        Assert.Equal(new[]
        {
            "a:create", "a:enable", "a:start", "a:update", "b:create", "b:enable", "c:create", "c:enable",
            "b:start", "c:start", "a:update", "b:update", "c:update",
        }, journal);
    }

    [Fact]
    public void A_component_destroyed_at_once_by_another_during_updates_gets_no_further_steps()
    {
        using var world = new World();
        var journal = new List<string>();
        var updates = 0;
        GameObject? victim = null;
        // Created before the victim, so its update comes first in a frame and can destroy b before
        // b's turn.
        new GameObject(world.Runtime, "killer").AddComponent(new Actor
        {
            Journal = journal,
            Tag = "a",
            OnUpdateDo = _ => { if (++updates == 2) GameObject.DestroyImmediate(victim); },
        });
        victim = new GameObject(world.Runtime, "victim");
        var b = victim.AddComponent(new Actor { Journal = journal, Tag = "b" });
        world.Step();
        // Drops the first frame, in which both updated. In the next, a's second update destroys b
        // at once, so b logs disable and destroy but no update; the last frame holds only a.
        journal.Clear();
        world.Step(2);
        Assert.Equal(new[] { "a:update", "b:disable", "b:destroy", "a:update" }, journal);
        Assert.True(b.IsDestroyed);
    }

    [Fact]
    public void An_object_switched_off_in_its_creation_step_waits_for_activation_and_re_enabling_does_not_create_again()
    {
        using var world = new World();
        var journal = new List<string>();
        var go = new GameObject(world.Runtime, "go");
        // Switching off inside OnCreate comes before enabling, so enable and start are held back
        // until the object is active.
        go.AddComponent(new Actor { Journal = journal, Tag = "a", OnCreateDo = a => a.gameObject.SetActive(false) });
        world.Step(2);
        Assert.Equal(new[] { "a:create" }, journal);
        go.SetActive(true);
        world.Step();
        // Off and on again without a step between: disable and enable follow at once, and no
        // second create.
        go.SetActive(false);
        go.SetActive(true);
        Assert.Equal(new[] { "a:create", "a:enable", "a:start", "a:update", "a:disable", "a:enable" }, journal);
    }

    [Fact]
    public void Pause_and_quit_reach_created_active_components_once()
    {
        using var world = new World();
        var journal = new List<string>();
        var rt = world.Runtime;
        new GameObject(rt, "on").AddComponent(new Actor { Journal = journal, Tag = "on" });
        var off = new GameObject(rt, "off");
        // Inactive before its component is added, so that component is never created and must hear
        // neither pause nor quit.
        off.SetActive(false);
        off.AddComponent(new Actor { Journal = journal, Tag = "off" });
        var keeper = new GameObject(rt, "keeper");
        keeper.AddComponent(new Actor { Journal = journal, Tag = "keeper" });
        // Persistent objects are told before those of the scene, although keeper was made after
        // "on".
        rt.Scenes.MarkPersistent(keeper);
        journal.Clear();

        rt.Pause(true);
        // Already paused, so this adds no entries; the second Quit is ignored in the same way.
        rt.Pause(true);
        rt.Pause(false);
        rt.Quit();
        rt.Quit();
        Assert.Equal(new[] { "keeper:pause", "on:pause", "keeper:resume", "on:resume", "keeper:quit", "on:quit" }, journal);
    }
}
