/*
 * Exercises the static helpers that find or build an object from a slash-separated path and that
 * place a singleton component on such an object. The helpers take no runtime argument, so a test
 * first makes a Runtime or a booted game and then calls them. Asking a second time for the same
 * thing shows that the object built by the first call is found again, not rebuilt.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Framework;

public class SingletonCreatorTests
{
    [SingletonPath("Services/Audio/Mixer")]
    private sealed class Mixer : Component, ISingleton
    {
        /// <summary>
        /// Read straight after creation, so a value of 1 means the creator itself called
        /// OnSingletonInit, and did so once.
        /// </summary>
        public int inits;
        public void OnSingletonInit() => inits++;
    }

    private sealed class Plain : Component, ISingleton
    {
        public void OnSingletonInit() { }
    }

    [Fact]
    public void A_path_is_built_once_with_only_its_first_part_kept_across_scene_loads_and_found_again_later()
    {
        using var runtime = new Runtime();
        Assert.Null(SingeltonCreater.FindPathObject("", true, true));
        // With both flags false a missing path gives null instead of being built.
        Assert.Null(SingeltonCreater.FindPathObject("A/B", false, false));

        var leaf = SingeltonCreater.FindPathObject("A/B/C", true, true)!;
        Assert.Equal("C", leaf.name);
        Assert.Equal("A/B/C", $"{leaf.transform.parent!.parent!.gameObject.name}/{leaf.transform.parent.gameObject.name}/{leaf.name}");
        // Two parents up from C is A, the top of the path, and it is A whose scene is checked.
        var root = leaf.transform.parent.parent.gameObject;
        Assert.Same(runtime.Scenes.Persistent, root.scene);
        Assert.Same(leaf, SingeltonCreater.FindPathObject("A/B/C", true, true));

        // Set only after A/B/C exists, so Local/Leaf is the path built in this mode.
        SingeltonCreater.isSceneLocalMode = true;
        var local = SingeltonCreater.FindPathObject("Local/Leaf", true, true)!;
        Assert.NotSame(runtime.Scenes.Persistent, local.scene);
    }

    [Fact]
    public void A_mono_singleton_is_made_at_its_path_or_under_its_own_name_and_told_once()
    {
        using var runtime = new Runtime();
        var mixer = SingeltonCreater.CreateMonoSingleton<Mixer>()!;
        Assert.Equal(("Mixer", 1), (mixer.gameObject.name, mixer.inits));
        // The class and the last path part are both called Mixer, so the parent's name is what
        // proves the attribute's path was used.
        Assert.Equal("Audio", mixer.transform.parent!.gameObject.name);
        Assert.Same(mixer, SingeltonCreater.CreateMonoSingleton<Mixer>());

        var plain = SingeltonCreater.CreateMonoSingleton<Plain>()!;
        Assert.Equal("Plain", plain.gameObject.name);
        // A null path gives a different name from CreateMonoSingleton, which used the bare class
        // name just above.
        Assert.Equal("Singleton of Plain", SingeltonCreater.CreateComponentOnPathObject<Plain>(null, false).gameObject.name);
    }

    [Fact]
    public void The_analytics_facade_makes_one_object_of_its_name_on_first_use()
    {
        using var game = new BootedGame().UntilInGame();
        var td = TDManager.Instance;
        Assert.Same(td, TDManager.Instance);
        Assert.Single(game.Runtime.Scenes.AllObjects(), o => o.name == nameof(TDManager));
        Assert.NotNull(DownLoadMananager.Instance);
    }
}
