/*
 * Checks how AssetLoader shares and drops its handles, and how LoadSpriteAsync on an image builds
 * on loaded sprites. Loads finish only as frames are stepped, so each test starts a load, steps
 * the world and then looks at the result.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework.Pools;

public sealed class AssetLoaderTests
{
    [Fact]
    public void One_address_of_two_types_gets_two_handles_and_a_failure_is_not_kept()
    {
        using var w = new PoolWorld(withContent: true);
        // The address names a sprite, so the AudioClip request for it must fail without disturbing
        // the sprite's handle.
        var sprite = AssetLoader.LoadAssetAsync<Sprite>("Bubble_1");
        var clip = AssetLoader.LoadAssetAsync<AudioClip>("Bubble_1");
        Assert.Same(sprite, AssetLoader.LoadAssetAsync<Sprite>("Bubble_1"));
        w.Step(2);
        Assert.True(sprite.Succeeded);
        Assert.False(clip.Succeeded);
        // A new handle for the same request means a failed load can be tried again.
        Assert.NotSame(clip, AssetLoader.LoadAssetAsync<AudioClip>("Bubble_1"));
    }

    [Fact]
    public void Cached_sprites_call_back_at_once_and_a_failed_one_is_logged()
    {
        using var w = new PoolWorld(withContent: true);
        var img = w.Root.AddComponent<Image>();
        Sprite? got = null;
        img.LoadSpriteAsync("Bubble_2", s => got = s);
        Assert.Null(got);
        w.Step(2);
        Assert.NotNull(got);
        Assert.Same(got, img.sprite);
        Sprite? second = null;
        img.LoadSpriteAsync("Bubble_2", s => second = s);
        // No frame is stepped before this check, so the second callback must have run inside the
        // call itself.
        Assert.Same(got, second);

        var called = false;
        img.LoadSpriteAsync("No_Such_Sprite", _ => called = true);
        w.Step(2);
        Assert.False(called);
        Assert.Same(got, img.sprite);
        Assert.Contains(w.Errors, e => e.Contains("No_Such_Sprite"));
    }
}
