/*
 * Checks the timeline of one fireworks burst: it appears, plays its sprites, fades and hides after
 * 2.1 s. Each test builds the effect by hand, starts it and steps time at 60 frames a second to
 * points either side of those moments.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Data;

namespace Hexpop.Game.Tests.Framework.Effects;

public class FireworksEffectTests
{
    private const float Frame = 1f / 60f;

    /// <summary>
    /// The sprite player sits on an inactive child and does not start by itself, so anything seen
    /// later was caused by PlayEffect.
    /// </summary>
    private static FireworksEffect Fireworks(Runtime rt)
    {
        var root = new GameObject(rt, "fireworks");
        var effect = root.AddComponent<FireworksEffect>();
        var bookObject = new GameObject(rt, "texiao", root.transform);
        var image = bookObject.AddComponent<Image>();
        var book = bookObject.AddComponent<ZopUvPlay_Image>();
        book.uvs = Enumerable.Range(0, 5).Select(i => new Sprite("f" + i, "", 8, 8)).ToArray();
        book.isAwakePlay = false;
        effect.texiao = book;
        effect.texiaoImg = image;
        bookObject.SetActive(false);
        return effect;
    }

    [Fact]
    public void A_burst_shows_plays_fades_and_hides_in_two_point_one_seconds()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var effect = Fireworks(rt);
        effect.PlayEffect();
        rt.StepSeconds(0.2f, Frame);
        Assert.True(effect.texiao!.gameObject.activeSelf);
        Assert.Equal(1f, effect.texiaoImg!.alpha);
        Assert.NotNull(effect.texiao.uvTween);

        rt.StepSeconds(1.6f, Frame);       // 1.8 s: fading
        // The range leaves out both ends, which shows the fade is under way and not merely begun
        // or done.
        Assert.InRange(effect.texiaoImg.alpha, 0.05f, 0.95f);

        rt.StepSeconds(0.4f, Frame);       // 2.2 s
        Assert.False(effect.texiao.gameObject.activeSelf);
        Assert.Equal(0f, effect.texiaoImg.alpha);
    }

    [Fact]
    public void Playing_again_within_the_burst_starts_it_over()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var effect = Fireworks(rt);
        effect.PlayEffect();
        rt.StepSeconds(1.8f, Frame);
        // The first burst is already fading here, so the restart must bring alpha back to 1 and
        // cancel the old hide.
        effect.PlayEffect();
        rt.StepSeconds(0.5f, Frame);       // 2.3 s after the first start: the first would have hidden it

        Assert.True(effect.texiao!.gameObject.activeSelf);
        Assert.Equal(1f, effect.texiaoImg!.alpha);
        // Now 2.3 s after the second start, so that burst has hidden itself.
        rt.StepSeconds(1.8f, Frame);
        Assert.False(effect.texiao.gameObject.activeSelf);
    }

    [Fact]
    public void Stopping_leaves_everything_where_it_was()
    {
        using var world = new TestWorld();
        var rt = world.Runtime;
        var effect = Fireworks(rt);
        effect.PlayEffect();
        rt.StepSeconds(0.5f, Frame);
        effect.StopEffect();
        // At 3.5 s in all, an unstopped burst would be long gone. Stopping cancels the remaining
        // steps but hides nothing.
        rt.StepSeconds(3f, Frame);
        Assert.True(effect.texiao!.gameObject.activeSelf);
        Assert.Equal(1f, effect.texiaoImg!.alpha);
    }
}
