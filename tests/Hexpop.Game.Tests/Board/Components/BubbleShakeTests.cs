/*
 * Checks the small shake that neighbours make around a target bubble: which animation trigger a
 * direction selects, how often one bubble may shake, and when the callback of ShakeBubbles runs.
 * The direction goes from the centre bubble to the shaken one and ShakeTrigger turns it into a
 * trigger name. The tests subscribe to the animator's TriggerSet to record the triggers that were
 * really fired.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board.Components;

public sealed class BubbleShakeTests
{
    /// <summary>
    /// A y of 1e-7 still counts as level and an x of 1e-7 as straight up. Vertical directions give
    /// an empty name, since the names cover left, right and the four diagonals, and a zero
    /// direction falls to the right.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, "ShakeBubble_R")]
    [InlineData(-1f, 0f, "ShakeBubble_L")]
    [InlineData(-1f, 1e-7f, "ShakeBubble_L")]
    [InlineData(0.5f, 0.866f, "ShakeBubble_RT")]
    [InlineData(-0.5f, 0.866f, "ShakeBubble_LT")]
    [InlineData(0.5f, -0.866f, "ShakeBubble_RB")]
    [InlineData(-0.5f, -0.866f, "ShakeBubble_LB")]
    [InlineData(1e-7f, 1f, "")]
    [InlineData(0f, -1f, "")]
    [InlineData(0f, 0f, "ShakeBubble_R")]
    public void Directions_are_classified_with_a_tolerance(float x, float y, string trigger) =>
        Assert.Equal(trigger, Bubble.ShakeTrigger(new Vector2(x, y)));

    [Fact]
    public void A_bubble_shakes_at_most_once_a_second_even_across_pooling()
    {
        using var w = new BoardWorld();
        var centre = w.Place(1, 1, BubbleBaseType.Red);
        var right = w.Place(1, 2, BubbleBaseType.Blue);
        var triggers = new List<string>();
        right.animator!.TriggerSet += triggers.Add;

        var called = 0;
        w.Ani.ShakeBubbles(new List<Bubble> { right }, centre, () => called++);
        w.StepSeconds(0.5f);
        // Only half a second has passed, so no trigger fires, yet the callback still runs; a
        // caller waiting on it is not held up by the limit.
        w.Ani.ShakeBubbles(new List<Bubble> { right }, centre, () => called++);
        Assert.Equal(new[] { "ShakeBubble_R" }, triggers);
        Assert.Equal(2, called);

        // Back to the pool and out again: the limit still counts from the last shake.
        right.InPool(0f);
        var again = w.Place(1, 2, BubbleBaseType.Blue);
        Assert.Same(right, again);
        again.ShakeBubble(Vector2.UnitX, 1f);
        Assert.Single(triggers);
        // This makes 1.05 s since the first shake. The refused tries in between did not restart
        // the second, so the left shake is accepted.
        w.StepSeconds(0.55f);
        again.ShakeBubble(-Vector2.UnitX, 1f);
        Assert.Equal(new[] { "ShakeBubble_R", "ShakeBubble_L" }, triggers);
    }

    [Fact]
    public void A_bubble_at_the_target_itself_shakes_without_losing_its_place()
    {
        using var w = new BoardWorld();
        var centre = w.Place(1, 1, BubbleBaseType.Red);
        // Sharing the centre's cell makes the direction zero, which cannot be normalised; the
        // checks below make sure no NaN reaches the position and that the picture returns to its
        // place.
        var twin = w.Place(1, 1, BubbleBaseType.Blue);
        var triggers = new List<string>();
        twin.animator!.TriggerSet += triggers.Add;
        w.Ani.ShakeBubbles(new List<Bubble> { twin }, centre, null);
        Assert.Equal(new[] { "ShakeBubble_R" }, triggers);
        w.Step(3);
        Assert.True(float.IsFinite(twin.rect_Contain!.anchoredPosition.X));
        w.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, twin.rect_Contain.anchoredPosition);
    }

    [Fact]
    public void An_empty_shake_list_still_calls_back()
    {
        using var w = new BoardWorld();
        var centre = w.Place(1, 1, BubbleBaseType.Red);
        var called = false;
        w.Ani.ShakeBubbles(new List<Bubble>(), centre, () => called = true);
        Assert.True(called);
    }
}
