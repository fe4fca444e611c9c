/*
 * Checks that preparing the engine's methods on a background task reports how many were done and
 * leaves the runtime working, and that an empty assembly list yields zero.
 */
namespace Hexpop.Engine.Tests.Core;

public class CodeWarmupTests
{
    [Fact]
    public async Task The_engine_warms_up_in_the_background_without_a_fault_and_the_runtime_still_works()
    {
        var warmed = await CodeWarmup.Start(typeof(Runtime).Assembly);
        Assert.True(warmed > 100, $"only {warmed} methods prepared");

        using var world = new World();
        var go = new GameObject(world.Runtime, "after");
        world.Step();
        Assert.True(go.activeInHierarchy);
        Assert.Empty(world.Log.Errors);
    }

    [Fact]
    public void An_assembly_list_with_nothing_to_prepare_gives_zero()
    {
        Assert.Equal(0, CodeWarmup.Prepare(Array.Empty<System.Reflection.Assembly>()));
    }
}
