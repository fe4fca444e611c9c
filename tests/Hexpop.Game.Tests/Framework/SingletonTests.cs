/*
 * Covers three singleton base classes through small private subclasses that add nothing of their
 * own. The scene kind registers whichever component arrives first, the persistent kind creates its
 * own object on first access, and the plain kind is an ordinary object tied to the current
 * Runtime. The Runtime therefore has to exist before Instance is read.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

public class SingletonTests
{
    private sealed class Root : MonoSingleton<Root> { }

    private sealed class Keeper : SingletonPersistent<Keeper> { }

    private sealed class Plain : Singleton<Plain> { }

    [Fact]
    public void A_second_scene_singleton_logs_keeps_running_and_its_destruction_keeps_the_first_registered()
    {
        using var runtime = new Runtime();
        var log = new CapturingLogSink();
        // The sink also receives while logging is disabled, so the error is caught whatever the
        // log's state.
        runtime.Log.AddSink(log, receivesWhenDisabled: true);
        var first = new GameObject(runtime, "a").AddComponent<Root>();
        var second = new GameObject(runtime, "b").AddComponent<Root>();

        Assert.Same(first, Root.Instance);
        Assert.Contains(log.Errors, e => e.Message == "Get a second instance of this class" + typeof(Root).FullName);
        Assert.False(second.IsDestroyed);

        // The duplicate goes first: its destruction must leave the registration alone, while
        // destroying the registered one afterwards clears it to null.
        GameObject.DestroyImmediate(second.gameObject);
        Assert.Same(first, Root.Instance);
        GameObject.DestroyImmediate(first.gameObject);
        Assert.Null(Root.Instance);
    }

    [Fact]
    public void A_persistent_singleton_is_created_once_and_a_later_duplicate_destroys_itself()
    {
        using var runtime = new Runtime();
        var made = Keeper.Instance;
        Assert.Same(made, Keeper.Instance);
        Assert.Equal(nameof(Keeper), made.gameObject.name);
        Assert.Same(runtime.Scenes.Persistent, made.gameObject.scene);

        var duplicate = new GameObject(runtime, "dup");
        duplicate.AddComponent<Keeper>();
        // The whole game object is destroyed, not just the component, and this happens during
        // AddComponent without a frame step.
        Assert.True(duplicate.IsDestroyed);
        Assert.Same(made, Keeper.Instance);
    }

    [Fact]
    public void Singletons_belong_to_their_runtime()
    {
        Plain inFirst;
        using (var first = new Runtime())
        {
            // Kept beyond the using block so it can be compared with the instance of the next
            // runtime.
            inFirst = Plain.Instance;
            Assert.Same(inFirst, Plain.Instance);
        }
        using var second = new Runtime();
        Assert.NotSame(inFirst, Plain.Instance);
    }
}
