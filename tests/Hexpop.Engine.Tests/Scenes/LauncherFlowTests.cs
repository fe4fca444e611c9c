/*
 * Plays a start-up launcher through a running engine world and pins both the frame arithmetic and
 * the order of events. The launcher starts an async method that requests a scene with activation
 * deferred and then raises a flag; its per-frame update polls the handle until progress stops
 * growing, and only then activates. Launcher and probes write to one shared journal, so the order
 * across objects can be compared as a single list.
 */
using Hexpop.Engine.Tests.Core;

namespace Hexpop.Engine.Tests.Scenes;

/// <summary>The start-up shape: await loads, request a scene without activation, poll it, activate.</summary>
public class LauncherFlowTests
{
    private sealed class Launcher : Component
    {
        public List<string> Journal = new();
        public SceneLoadHandle? Handle;
        public int DoneAt = -1, HandledAt = -1;
        private float shown;
        private bool watching;

        protected internal override void OnStart() => runtime.RunAsync(EnterGame, "EnterGame");

        private async Task EnterGame()
        {
            await runtime.Content.InitializeAsync();
            // The world has no such asset, so the result is null, the journal gets "config:absent"
            // and one error is logged.
            var config = await runtime.Content.LoadAssetAsync<string>("DataConfig");
            Journal.Add("config:" + (config ?? "absent"));
            Handle = runtime.Content.LoadSceneAsync("Game", LoadSceneMode.Single, activateOnLoad: false);
            Handle.Completed += _ => DoneAt = runtime.Time.frameCount;
            // Set last, so polling starts only once the handle exists and its completion listener
            // is attached.
            watching = true;
        }

        protected internal override void OnUpdate()
        {
            if (!watching || Handle is null) return;
            // New progress uses up the frame even if the load is already done; the done check is
            // reached only on a frame that brings nothing new.
            if (Handle.Progress > shown)
            {
                shown = Handle.Progress;
                return;
            }
            if (!Handle.IsDone) return;
            // Cleared before the outcome is checked, so a failed load is not polled again and a
            // good one is activated once.
            watching = false;
            if (!Handle.Succeeded) return;
            HandledAt = runtime.Time.frameCount;
            Handle.Activate().Completed += _ => Journal.Add("activated");
        }

        protected internal override void OnDestroyed() => Journal.Add("launcher:destroy");
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.5f)]
    public void The_load_end_is_handled_on_the_first_frame_without_new_progress_and_activation_replaces_the_launcher(float loadSeconds)
    {
        using var world = new World();
        var rt = world.Runtime;
        rt.Scenes.SimulatedLoadSeconds = loadSeconds;
        var journal = new List<string>();
        rt.Scenes.Register("Game", _ =>
        {
            new GameObject(rt, "UIManager").AddComponent(new Probe { Journal = journal, Tag = "ui" });
            new GameObject(rt, "GameScene").AddComponent(new Probe { Journal = journal, Tag = "scene" });
        });
        var manager = new GameObject(rt, "GameManager");
        manager.AddComponent(new Probe { Journal = journal, Tag = "manager" });
        rt.Scenes.MarkPersistent(manager);
        var launcher = new GameObject(rt, "App").AddComponent(new Launcher { Journal = journal });

        world.StepUntil(() => journal.Contains("scene:start"));

        // Loads advance after the updates: the frame after completion still sees 0.9 as new progress.
        Assert.Equal(launcher.DoneAt + 2, launcher.HandledAt);
        Assert.True(launcher.IsDestroyed);
        Assert.False(manager.IsDestroyed);
        var order = journal.Where(j => !j.StartsWith("manager", StringComparison.Ordinal)).ToList();
        // The old scene is torn down before the new objects get their creation steps, the
        // activation listener runs after those, and the first-frame steps come last.
        Assert.Equal(new[] { "config:absent", "launcher:destroy", "ui:create", "scene:create", "activated", "ui:start", "scene:start" }, order);
        Assert.Equal(new[] { "GameManager" }, rt.Scenes.Persistent.Roots.Select(r => r.name));
        Assert.Equal("Game", rt.Scenes.ActiveScene.name);
        Assert.Single(world.Errors); // only the missing configuration
    }
}
