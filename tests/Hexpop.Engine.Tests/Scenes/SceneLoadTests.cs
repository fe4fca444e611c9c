/*
 * Pins how scene loads behave over frames: when a scene arrives, what is built, created and
 * started in which order, what a single or additive load leaves alive, and how deferred activation
 * and failure show on the handle. Scenes are registered as builder callbacks under an address, and
 * a load only moves forward when the world is stepped. Probes write their life-cycle steps to a
 * journal that the tests compare with an expected order.
 */
using Hexpop.Engine.Tests.Core;

namespace Hexpop.Engine.Tests.Scenes;

public class SceneLoadTests
{
    /// <summary>
    /// Registers a scene with two roots, one of which has a child. The builder writes "built" as
    /// its last act, so a creation step that ran during building would show up in the journal
    /// before it.
    /// </summary>
    private static void RegisterGame(Runtime rt, List<string> journal)
    {
        rt.Scenes.Register("Game", scene =>
        {
            var ui = new GameObject(rt, "UIManager");
            ui.AddComponent(new Probe { Journal = journal, Tag = "ui" });
            var window = new GameObject(rt, "Window", ui.transform);
            window.AddComponent(new Probe { Journal = journal, Tag = "window" });
            new GameObject(rt, "GameScene").AddComponent(new Probe { Journal = journal, Tag = "scene" });
            journal.Add("built");
        });
    }

    [Fact]
    public void Every_creation_step_of_a_scene_runs_before_any_first_frame_step_and_after_the_scene_is_complete()
    {
        using var world = new World();
        var rt = world.Runtime;
        var journal = new List<string>();
        RegisterGame(rt, journal);
        rt.Scenes.SimulatedLoadSeconds = 0f;

        // Even with a simulated load time of zero the request only queues the load; the scene is
        // built in the next step, and the first-frame steps wait for the step after that.
        var handle = rt.Scenes.LoadSceneAsync("Game");
        Assert.False(handle.IsDone);
        world.Step();
        Assert.True(handle.Succeeded);
        Assert.Equal(new[] { "built", "ui:create", "window:create", "scene:create" }, journal);
        world.Step();
        Assert.Equal(new[] { "built", "ui:create", "window:create", "scene:create", "ui:start", "window:start", "scene:start" }, journal);
        Assert.Same(handle.Result!.Scene, rt.Scenes.ActiveScene);
        Assert.Equal("Game", rt.Scenes.ActiveScene.name);
        // Window is missing here because it is a child of UIManager, and only objects without a
        // parent are roots.
        Assert.Equal(new[] { "UIManager", "GameScene" }, rt.Scenes.ActiveScene.Roots.Select(r => r.name));
    }

    [Theory]
    [InlineData(LoadSceneMode.Single, "keeper,Game:UIManager,Game:GameScene", "launcher,side")]
    [InlineData(LoadSceneMode.Additive, "keeper,launcher,side,Game:UIManager,Game:GameScene", "")]
    public void A_single_load_keeps_only_persistent_objects(LoadSceneMode mode, string alive, string destroyed)
    {
        using var world = new World();
        var rt = world.Runtime;
        var journal = new List<string>();
        RegisterGame(rt, journal);
        // Gives the world a second loaded scene besides the starting one, so the single load has
        // to clear more than the active scene.
        rt.Scenes.Register("Side", _ => new GameObject(rt, "side").AddComponent(new Probe { Journal = journal, Tag = "side" }));
        var keeper = new GameObject(rt, "keeper");
        keeper.AddComponent(new Probe { Journal = journal, Tag = "keeper" });
        _ = new GameObject(rt, "child", keeper.transform);
        rt.Scenes.MarkPersistent(keeper);
        new GameObject(rt, "launcher").AddComponent(new Probe { Journal = journal, Tag = "launcher" });
        rt.Scenes.LoadSceneAsync("Side", LoadSceneMode.Additive);
        world.StepUntil(() => rt.Scenes.Find("side") is not null);
        // Drops the entries from the set-up, leaving only what the load under test causes.
        journal.Clear();

        var handle = rt.Scenes.LoadSceneAsync("Game", mode);
        world.StepUntil(() => handle.IsDone);

        // Prefixing by scene name shows where a root lives as well as that it is alive, and the
        // flat list also pins the order of scenes and roots.
        var roots = rt.Scenes.LoadedScenes.SelectMany(s => s.Roots.Select(r => s.name == "Game" ? "Game:" + r.name : r.name));
        Assert.Equal(alive.Split(','), roots);
        // Splitting an empty string gives one empty entry, which would turn into ":destroy";
        // removing empty entries makes the additive row expect no destruction.
        Assert.Equal(destroyed.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(t => t + ":destroy"),
            journal.Where(j => j.EndsWith(":destroy", StringComparison.Ordinal)));
        Assert.False(keeper.IsDestroyed);
        Assert.NotNull(keeper.transform.Find("child"));
        // An additive load leaves the starting scene, named "Untitled", active; a single load
        // makes the new scene active.
        Assert.Equal(mode == LoadSceneMode.Single ? "Game" : "Untitled", rt.Scenes.ActiveScene.name);
    }

    [Fact]
    public void With_activation_deferred_the_load_completes_at_nine_tenths_and_builds_only_when_activated()
    {
        using var world = new World();
        var rt = world.Runtime;
        var journal = new List<string>();
        RegisterGame(rt, journal);
        rt.Scenes.SimulatedLoadSeconds = 0.1f;
        var completions = 0;
        var activatedAt = -1;

        var handle = rt.Scenes.LoadSceneAsync("Game", LoadSceneMode.Single, activateOnLoad: false);
        handle.Completed += _ => completions++;
        var progress = new List<float>();
        // The load needs about six frames of 1/60 s, so ten steps run past its end and show that
        // progress stays at 0.9 while activation is held back.
        for (var i = 0; i < 10; i++)
        {
            world.Step();
            progress.Add(handle.Progress);
        }
        // Comparing the list with its sorted copy proves that progress did not go down between
        // samples.
        Assert.Equal(progress.OrderBy(p => p), progress);
        Assert.Equal(0.9f, progress[^1]);
        Assert.True(handle.IsDone);
        Assert.Equal(AsyncStatus.Succeeded, handle.Status);
        Assert.Equal(1, completions);
        Assert.Empty(journal);
        Assert.False(handle.Result!.IsActivated);

        // A listener added after completion is called at once, inside the subscription, so late
        // subscribers need no check of their own.
        var late = 0;
        handle.Completed += _ => late++;
        Assert.Equal(1, late);

        // The async method runs up to its await straight away, so activation has already been
        // requested when the next line asks for it again.
        rt.RunAsync(async () =>
        {
            var scene = await handle.Activate();
            activatedAt = rt.Time.frameCount;
            Assert.Same(rt.Scenes.ActiveScene, scene);
        }, "activate");
        // Repeated requests, through the handle or through its result, return the same activation
        // object instead of building the scene twice.
        Assert.Same(handle.Activate(), handle.Result.ActivateAsync());
        var requestedAt = rt.Time.frameCount;
        // Requesting activation builds nothing yet; the builder runs in the next step, which is
        // why the awaiting code sees the following frame number.
        Assert.Empty(journal);
        world.Step();
        Assert.Equal(requestedAt + 1, activatedAt);
        Assert.Equal(1f, handle.Progress);
        Assert.True(handle.Result.IsActivated);
        Assert.Contains("ui:create", journal);
        // Activation does not raise Completed a second time; that event belongs to the load alone.
        Assert.Equal(1, completions);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// A step without an argument lasts 1/60 s, so 0.05 s takes 3 frames and 0.5 s takes 30. Zero
    /// seconds still costs one frame, and its row then checks the handle before a single step has
    /// run.
    /// </summary>
    [Theory]
    [InlineData(0f, 1)]
    [InlineData(0.05f, 3)]
    [InlineData(0.5f, 30)]
    public void The_simulated_load_time_sets_the_frame_the_scene_arrives(float seconds, int frame)
    {
        using var world = new World();
        var rt = world.Runtime;
        RegisterGame(rt, new List<string>());
        rt.Scenes.SimulatedLoadSeconds = seconds;
        var handle = rt.Scenes.LoadSceneAsync("Game");
        world.Step(frame - 1);
        Assert.False(handle.IsDone);
        Assert.True(handle.Progress < 0.9f);
        world.Step();
        Assert.True(handle.Succeeded);
    }

    [Fact]
    public void An_unknown_address_fails_on_a_later_frame_with_a_logged_reason_and_never_throws()
    {
        using var world = new World();
        var rt = world.Runtime;
        var before = rt.Scenes.ActiveScene;
        var handle = rt.Scenes.LoadSceneAsync("Nowhere", LoadSceneMode.Single, activateOnLoad: false);
        // Activation is requested before the failure is known, to show that it fails along with
        // the load and does not leave its waiter hanging.
        var activation = handle.Activate();
        Assert.False(handle.IsDone);
        world.Step();
        Assert.Equal(AsyncStatus.Failed, handle.Status);
        Assert.Null(handle.Result);
        Assert.Contains("Nowhere", handle.Error);
        Assert.Equal(AsyncStatus.Failed, activation.Status);
        Assert.Same(before, rt.Scenes.ActiveScene);
        Assert.Contains(world.Errors, e => e.Contains("Nowhere"));
    }

    /// <summary>
    /// Creates a new object in its own destroy step, while the scene it belongs to is being
    /// unloaded.
    /// </summary>
    private sealed class LeavesSomethingBehind : Component
    {
        public GameObject? Made;
        protected internal override void OnDestroyed() => Made = new GameObject(runtime, "made-while-unloading");
    }

    [Fact]
    public void Objects_made_by_destroy_steps_during_a_single_load_do_not_outlive_their_scene()
    {
        using var world = new World();
        var rt = world.Runtime;
        rt.Scenes.Register("Game", scene => _ = new GameObject(rt, "fresh"));
        var old = new GameObject(rt, "old").AddComponent<LeavesSomethingBehind>();
        var handle = rt.Scenes.LoadSceneAsync("Game");
        world.StepUntil(() => handle.IsDone);
        // The late object is destroyed too, and does not slip into the new scene or stay behind in
        // the old one.
        Assert.True(old.Made!.IsDestroyed);
        Assert.Equal(new[] { "fresh" }, rt.Scenes.AllObjects().Select(o => o.name));
    }
}
