/*
 * Pins down the order in which a component's lifecycle callbacks run as objects are built,
 * stepped, deactivated and destroyed. Recorder appends its tag and the callback name to one static
 * list, so the order across several objects can be compared as a whole. Each test installs its own
 * list before adding a Recorder; xUnit runs the tests of one class one after another, so they
 * don't mix.
 */
using Hexpop.Engine;

namespace Hexpop.Engine.Tests;

public class LifecycleTests
{
    private sealed class Recorder : Component
    {
        public static List<string> Calls = new();
        public string Tag = "";
        protected internal override void OnCreate() => Calls.Add(Tag + ":create");
        protected internal override void OnEnabled() => Calls.Add(Tag + ":enable");
        protected internal override void OnStart() => Calls.Add(Tag + ":start");
        protected internal override void OnUpdate() => Calls.Add(Tag + ":update");
        protected internal override void OnDisabled() => Calls.Add(Tag + ":disable");
        protected internal override void OnDestroyed() => Calls.Add(Tag + ":destroy");
    }

    [Fact]
    public void Creation_steps_of_a_tree_run_before_any_first_frame_step_and_destroy_is_deferred()
    {
        using var runtime = new Runtime();
        var calls = new List<string>();
        Recorder.Calls = calls;
        // Construct holds back the creation callbacks until the lambda returns, hence the empty
        // list inside it. Then each object gets create and enable together, parent before child.
        var root = runtime.Construct(() =>
        {
            var a = new GameObject(runtime, "a");
            // Tag is set in the initializer, before the component can receive a callback that uses
            // it.
            a.AddComponent(new Recorder { Tag = "a" });
            var b = new GameObject(runtime, "b", a.transform);
            b.AddComponent(new Recorder { Tag = "b" });
            Assert.Empty(calls);
            return a;
        });
        Assert.Equal(new[] { "a:create", "a:enable", "b:create", "b:enable" }, calls);
        calls.Clear();

        runtime.Step(0.016f);
        // Both starts come before the first update, so an update can rely on the other object
        // having started.
        Assert.Equal(new[] { "a:start", "b:start", "a:update", "b:update" }, calls);
        calls.Clear();

        GameObject.Destroy(root);
        // Destroy only schedules. The object still gets its update in the next Step and is torn
        // down after it, parent first.
        Assert.False(root.IsDestroyed);
        runtime.Step(0.016f);
        Assert.True(root.IsDestroyed);
        Assert.Equal(new[] { "a:update", "b:update", "a:disable", "a:destroy", "b:disable", "b:destroy" }, calls);
    }

    [Fact]
    public void An_inactive_object_is_created_only_when_first_activated()
    {
        using var runtime = new Runtime();
        var calls = new List<string>();
        Recorder.Calls = calls;
        var parent = new GameObject(runtime, "p");
        parent.SetActive(false);
        var child = new GameObject(runtime, "c", parent.transform);
        // The child itself was never deactivated; its inactive parent alone is enough to hold back
        // its creation.
        child.AddComponent(new Recorder { Tag = "c" });
        runtime.Step(0.016f);
        Assert.Empty(calls);

        parent.SetActive(true);
        // Activation runs create and enable at once, without a Step, and start is absent because
        // no step has followed.
        Assert.Equal(new[] { "c:create", "c:enable" }, calls);
        parent.SetActive(false);
        Assert.Equal("c:disable", calls[^1]);
    }
}
