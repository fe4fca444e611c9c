/*
 * Checks the bubble factory, the pooled effects and the sprite table against a live BoardWorld,
 * which each test creates and disposes for itself. Objects come from w.Factory or a pool, are
 * shown, and then simulated time is advanced with Step or StepSeconds until they should be back in
 * their pool. Most tests finish by reading w.Errors, because bad input is logged there rather than
 * thrown. The second class reads the UI draw list instead, to see what an effect draws before and
 * after its sprites arrive.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Board.Components;

public sealed class FactoryAndEffectTests
{
    [Fact]
    public void Reused_bubbles_keep_their_number_and_fresh_ones_take_the_next()
    {
        using var w = new BoardWorld();
        var a = w.Factory.GetBubble(1, 0, 0, 0)!;
        var b = w.Factory.GetBubble(2, 0, 0, 0)!;
        // Numbers start at 0 and also name the object, so the second bubble is Bubble_1.
        Assert.Equal((0, 1), (a.BubbleID, b.BubbleID));
        Assert.Equal("Bubble_1", b.gameObject.name);
        a.InPool(0f);
        b.InPool(0f);
        var a2 = w.Factory.GetBubble(3, 0, 0, 0)!;
        var b2 = w.Factory.GetBubble(4, 0, 0, 0)!;
        // paopaoID is the next number to hand out. It stood at 2 after the first pair and must not
        // move for the two reused bubbles, so the fifth request below gets 2.
        Assert.Equal(2, w.Factory.paopaoID);
        // Sorted first, because the test does not fix which pooled bubble comes back first.
        Assert.Equal(new[] { 0, 1 }, new[] { a2.BubbleID, b2.BubbleID }.Order());
        Assert.Equal(2, w.Factory.GetBubble(5, 0, 0, 0)!.BubbleID);
        // The call reports true, yet a bubble that already has its number keeps it.
        Assert.True(a2.SetBubbleID(99));
        Assert.NotEqual(99, a2.BubbleID);
    }

    [Fact]
    public void Bad_requests_are_logged_none_and_red()
    {
        using var w = new BoardWorld();
        // Type 0 is no bubble, and the factory answers with null instead of throwing. The same 0
        // as a shoot type also leaves a log entry.
        Assert.Null(w.Factory.GetBubble(0, 0, 0, 0));
        Assert.Null(w.Factory.GetShootBubble(0, w.Board));
        Assert.Contains(w.Errors, e => e.Contains("ErrorShootType!"));
        Assert.Null(w.Factory.GetToolBubble(ShootType.Normal, w.Board));
        // Number 7 has no pop effect of its own here, so the request falls back to the red pool
        // instead of failing.
        var boom = w.Factory.GetBubbleBoom(7)!;
        Assert.Same(w.Pools.boom_Red, boom.poolCache);
    }

    [Fact]
    public void A_shown_effect_whose_end_event_never_comes_returns_after_its_known_length()
    {
        using var w = new BoardWorld();
        // A template whose timeline never calls the end event.
        var silent = new ObjectTemplate("SilentBoom", rt =>
        {
            var go = new GameObject(rt, "SilentBoom");
            var boom = go.AddComponent<BubbleBoom>();
            boom.ani = go.AddComponent<TimelinePlayer>();
            boom.ani.duration = 1.3f;
            boom.boomEvent = go.AddComponent<BubbleBoomEvent>();
            return go;
        });
        // The pool hangs under the world's own pool root but is built by hand, so the silent
        // template can be used without the factory.
        var pool = new GameObject(w.Runtime, "SilentPool", w.Pools.transform).AddComponent<PoolCaCheObj>().Setup<BubbleBoom>(silent, 5);
        var effect = pool.Get<BubbleBoom>(w.Effects)!;
        effect.ShowBoom(Vector3.Zero);
        // 1.3 s of timeline at speed 1.3 is one second.
        w.StepSeconds(1f);
        // At exactly one second the effect must still be out, and 0.15 s later it must be back.
        // The fallback therefore waits for the full length plus a small margin and never cuts the
        // animation short.
        Assert.False(effect.isInPoo);
        w.StepSeconds(0.15f);
        Assert.True(effect.isInPoo);
        // One entry in the pool means the effect was put back once.
        Assert.Single(pool.Pool());
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Effects_that_end_with_their_event_are_not_returned_twice()
    {
        using var w = new BoardWorld();
        var metal = w.Factory.GetMaterialBoom()!;
        metal.ShowBoom(Vector3.Zero);
        // Two seconds leaves time for the end event and for a late second return. A double return
        // would show up as a second pool entry or a logged error.
        w.StepSeconds(2f);
        Assert.True(metal.isInPoo);
        Assert.Single(w.Pools.boom_Metal!.Pool());
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Tool_effects_and_fireworks_go_back_after_their_given_time()
    {
        using var w = new BoardWorld();
        var bomb = w.Factory.GetBombBoom()!;
        // The 2f is the time after which the effect goes back. It is still active at 1.9 s and
        // gone at 2.1 s.
        bomb.PlayEffect(Vector3.Zero, "play3", 2f, false);
        var firework = w.Factory.GetFireWork()!;
        firework.FireBoom();
        // The firework picks its own place. Both bounds are inclusive here, so the whole numbers
        // -500 to 499 and -240 to 749 pass.
        Assert.InRange(firework.transform.anchoredPosition.X, -500, 499);
        Assert.InRange(firework.transform.anchoredPosition.Y, -240, 749);
        w.StepSeconds(1.9f);
        Assert.True(bomb.gameObject.activeSelf);
        w.StepSeconds(0.2f);
        Assert.False(bomb.gameObject.activeSelf);
        // This brings the total to 3.1 s, by which time the firework has gone back without being
        // given a time by the caller.
        w.StepSeconds(1f);
        Assert.False(firework.gameObject.activeSelf);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Duplicate_sprite_names_are_logged_and_skipped()
    {
        using var w = new BoardWorld();
        var go = new GameObject(w.Runtime, "Table");
        var table = go.AddComponent<BubbleSpriteFactory>();
        var first = new Sprite("Bubble_7", "a.png", 96, 96);
        // Both sprites carry the name looked up for Metal, which is kind 7. Init keeps the first
        // and logs the second once.
        table.bubbleSprites.AddRange(new[] { first, new Sprite("Bubble_7", "b.png", 96, 96) });
        table.Init();
        Assert.Same(first, table.GetSprite(BubbleBaseType.Metal));
        Assert.Single(w.Errors, e => e.Contains("Bubble_7"));
        // Red was never added, so the lookup gives null and logs both the missing name and the
        // object that holds the table.
        Assert.Null(table.GetSprite(BubbleBaseType.Red));
        Assert.Contains(w.Errors, e => e.Contains("Bubble_1") && e.Contains("name:Table"));
    }

    [Fact]
    public void The_snipe_glow_follows_its_target_and_leaves_with_it()
    {
        using var w = new BoardWorld();
        var target = w.Place(3, 3, BubbleBaseType.Snipe);
        var glow = w.Factory.GetSnipeSpreadEffect()!;
        glow.ShowEffect(BubbleBaseType.Green, target);
        // The target moves after the glow was attached, so a glow that copied the position once in
        // ShowEffect would fail here.
        target.SetBubblePosition(new Vector2(500, -500));
        w.Step();
        Assert.True(Vector2.Distance(target.transform.position, glow.transform.position) < 1e-4f);
        // Pooling the target is the signal to leave. The glow notices it on its next step, not at
        // once.
        target.InPool(0f);
        w.Step();
        Assert.True(glow.isInPoo);
    }
}

/// <summary>
/// Covers the gap between taking an effect and its sprites being loaded: nothing may be drawn as a
/// bare rectangle in that time. PlainSquares rebuilds the draw list and counts such rectangles
/// under one transform, and the tests call it between steps.
/// </summary>
public sealed class EffectSpriteWaitTests
{
    // Plain rectangles drawn by the effects (an image or particle with no sprite yet).
    private static int PlainSquares(BoardWorld w, Transform under)
    {
        // The commands are only as fresh as the last build, so the list is rebuilt before it is
        // counted.
        w.Runtime.Ui.BuildDrawList();
        // Nearly transparent commands (alpha up to 0.01) are left out, since they cannot be seen.
        // The source check keeps other parts of the UI out of the count.
        return w.Runtime.Ui.DrawList.Commands.ToArray().Count(c => c.Kind == DrawKind.Sprite && c.Sprite is null && c.Color.a > 0.01f
            && c.Source is Component src && src.transform.IsChildOf(under));
    }

    [Fact]
    public void Effects_taken_before_their_sprites_arrive_draw_nothing_until_then_and_their_pictures_after()
    {
        using var w = new BoardWorld();
        var pop = w.Factory.GetBubbleBoom((int)BubbleBaseType.Blue)!;
        var bomb = w.Factory.GetBombBoom()!;
        var firework = w.Factory.GetFireWork()!;
        pop.ShowBoom(Vector3.Zero);
        bomb.ShowBoom(Vector3.Zero);
        firework.FireBoom();
        // Checked before any step as well, because the first draw can come before the first
        // update.
        Assert.Equal(0, PlainSquares(w, w.Effects));
        w.Step();
        Assert.Equal(0, PlainSquares(w, w.Effects));
        w.Step(3);
        w.Runtime.Ui.BuildDrawList();
        // Without this, an effect that never drew anything would also pass the zero counts.
        Assert.Contains(w.Runtime.Ui.DrawList.Commands.ToArray(), c => c.Sprite?.name == "FX_Pop");
        Assert.Equal(0, PlainSquares(w, w.Effects));
        Assert.Empty(w.Errors);
    }

    // A pooled effect is played many times a level; a play must not leave the next one without its pictures.
    [Theory]
    [MemberData(nameof(EffectReplay.Effects), MemberType = typeof(EffectReplay))]
    public void An_effect_played_again_from_its_pool_draws_its_sprites_and_never_a_plain_square(string effect)
    {
        using var w = new BoardWorld();
        // The step is passed in as a callback so that the replay helper can advance this world
        // between plays.
        EffectReplay.PlayThrice(w.Runtime, w.Factory, effect, () => w.Step());
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_plain_colour_image_still_draws_without_a_sprite()
    {
        using var w = new BoardWorld();
        // An image that is not waiting for a sprite must still draw its colour. It also proves
        // that PlainSquares can count something, so the zeros above mean what they say.
        var img = new GameObject(w.Runtime, "Plain", w.Effects).AddComponent<Image>();
        img.transform.sizeDelta = new Vector2(50f, 50f);
        Assert.Equal(1, PlainSquares(w, w.Effects));
    }
}
