/*
 * Follows an additively loaded scene through unloading: the request leaves its objects alive, the
 * next step destroys them and drops the scene from the loaded list, and a repeated request fails.
 */
namespace Hexpop.Engine.Tests.Content;

public class SceneUnloadTests
{
    [Fact]
    public void An_added_scene_unloads_on_the_next_frame_with_its_objects_destroyed_and_a_second_unload_fails()
    {
        using var runtime = new Runtime();
        runtime.Scenes.SimulatedLoadSeconds = 0f;
        GameObject? made = null;
        runtime.Scenes.Register("Extra", _ => made = new GameObject(runtime, "Thing"));
        var load = runtime.Scenes.LoadSceneAsync("Extra", LoadSceneMode.Additive);
        // At most five steps, so a load that never ends fails below instead of looping.
        for (var i = 0; i < 5 && !load.IsDone; i++) runtime.Step(1 / 60f);
        var instance = load.Result!;
        Assert.NotNull(made);

        // Keeping the handle lets its outcome be read later; the second unload leaves this out,
        // and its handle is no longer valid after the step.
        var unload = runtime.Content.UnloadSceneAsync(instance, autoReleaseHandle: false);
        Assert.False(made!.IsDestroyed);
        runtime.Step(1 / 60f);
        Assert.True(unload.Succeeded);
        Assert.True(made.IsDestroyed);
        Assert.DoesNotContain(instance.Scene, runtime.Scenes.LoadedScenes);

        var again = runtime.Content.UnloadSceneAsync(instance);
        runtime.Step(1 / 60f);
        Assert.False(again.Succeeded);
        Assert.False(again.IsValid);
    }
}
