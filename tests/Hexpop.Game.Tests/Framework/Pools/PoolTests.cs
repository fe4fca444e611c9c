/*
 * Covers the life of a pooled element: Get hands out an idle copy or builds one from the template,
 * and InPool returns it at once or after a delay. Each test uses its own PoolWorld and pool, and
 * steps frames wherever a delay, a tween or a destruction needs time. Refused returns and unusable
 * templates are judged by the errors the world captured.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework.Pools;

public sealed class PoolTests
{
    public sealed class Token : PoolCaCheElement { }

    private static ObjectTemplate TokenTemplate(PoolWorld w) => new("Token", rt =>
    {
        var go = new GameObject(rt, "Token");
        go.AddComponent<Token>();
        return go;
    });

    [Fact]
    public void Empty_pool_builds_a_copy_and_a_return_with_the_limit_reached_destroys_it()
    {
        using var w = new PoolWorld();
        // With a limit of 1, the first return fills the pool and the second element has no place
        // left, so it is destroyed.
        var pool = w.MakePool<Token>(TokenTemplate(w), max: 1);
        var a = pool.Get<Token>(w.Root.transform)!;
        var b = pool.Get<Token>(w.Root.transform)!;
        Assert.NotSame(a, b);
        Assert.False(a.isInPoo);
        a.InPool(0f);
        b.InPool(0f);
        w.Step();
        Assert.Single(pool.Pool());
        Assert.False(a.gameObject.activeSelf);
        Assert.True(b.gameObject.IsDestroyed);
        // Getting the very same object back proves reuse, and that the idle entry survived the
        // overflow.
        Assert.Same(a, pool.Get<Token>(w.Root.transform));
        Assert.True(a.gameObject.activeInHierarchy);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Delayed_return_keeps_the_element_out_until_its_time()
    {
        using var w = new PoolWorld();
        var pool = w.MakePool<Token>(TokenTemplate(w), max: 5);
        var a = pool.Get<Token>(w.Root.transform)!;
        a.InPool(0.5f);
        // The flag is set as soon as the return is requested, although the object stays active and
        // outside the idle list until the delay is over.
        Assert.True(a.isInPoo);
        // Half a second is 30 frames of 1/60 s. After 29 the element is still out, and the single
        // step further down completes the return.
        w.Step(29);
        Assert.True(a.gameObject.activeSelf);
        Assert.Empty(pool.Pool());
        // Not idle yet, so a take makes a new copy rather than handing out the leaving one.
        var other = pool.Get<Token>(w.Root.transform)!;
        Assert.NotSame(a, other);
        w.Step();
        Assert.False(a.gameObject.activeSelf);
        Assert.Single(pool.Pool());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void A_second_return_is_refused_and_leaves_one_idle_entry(float delay)
    {
        using var w = new PoolWorld();
        var pool = w.MakePool<Token>(TokenTemplate(w), max: 5);
        var a = pool.Get<Token>(w.Root.transform)!;
        a.InPool(delay);
        // With delay 0 the element is already idle at this point, and with 0.25 its return is
        // still pending. Both cases must refuse the second call and log it once.
        a.InPool(delay);
        w.StepSeconds(0.5f);
        Assert.Single(pool.Pool());
        Assert.Single(w.Errors, e => e.Contains("InPool"));
        // Out once, back once: nothing else is logged.
        Assert.Same(a, pool.Get<Token>(w.Root.transform));
        a.InPool(0f);
        // The error count is still one, so taking the element out again made it returnable.
        Assert.Single(w.Errors);
    }

    [Fact]
    public void A_reused_element_is_not_moved_by_a_tween_of_its_last_use()
    {
        using var w = new PoolWorld();
        var pool = w.MakePool<Token>(TokenTemplate(w), max: 5);
        var a = pool.Get<Token>(w.Root.transform)!;
        // The tween would take a full second to reach x = 500 and is cut off after 10 frames. If
        // it outlived the return, the 60 frames stepped after reuse would drag the element away
        // from (7, 8).
        a.transform.LocalMoveTo(new Vector2(500, 0), 1f);
        w.Step(10);
        a.InPool(0f);
        var again = pool.Get<Token>(new Vector3(7, 8, 0), w.Root.transform, isLocalPos: true)!;
        Assert.Same(a, again);
        w.Step(60);
        Assert.Equal(new Vector2(7, 8), again.transform.localPosition);
    }

    [Fact]
    public void A_reused_element_keeps_its_own_scale_under_a_scaled_parent()
    {
        using var w = new PoolWorld();
        var canvasLike = new GameObject(w.Runtime, "Scaled", w.Root.transform).transform;
        // Keeping the world scale while moving from an unscaled parent to one at 0.01 would turn a
        // local scale of 1 into 100. The assertion rules that out for the reused element.
        canvasLike.localScale = new Vector2(0.01f, 0.01f);
        var pool = w.MakePool<Token>(TokenTemplate(w), max: 5);
        var a = pool.Get<Token>(canvasLike)!;
        a.InPool(0f);
        var again = pool.Get<Token>(canvasLike)!;
        Assert.Same(a, again);
        Assert.Equal(Vector2.One, again.transform.localScale);
    }

    [Fact]
    public void A_template_without_the_pooled_component_hands_out_nothing_and_leaves_nothing()
    {
        using var w = new PoolWorld();
        // The template builds an object that lacks the Token component, so Get has nothing of the
        // requested type to return.
        var bare = new ObjectTemplate("Bare", rt => new GameObject(rt, "Bare"));
        var pool = w.MakePool<Token>(bare, max: 5);
        Assert.Null(pool.Get<Token>(w.Root.transform));
        Assert.Contains(w.Errors, e => e.Contains("Token"));
        w.Step();
        // Destroyed objects are left out of the count, so an object that is still listed but
        // already destroyed does not fail the test.
        Assert.Equal(0, w.Root.transform.Children.Count(c => c.gameObject.name == "Bare" && !c.gameObject.IsDestroyed));
    }
}
