/*
 * Checks how a single bubble moves and leaves the board: flight of a shot, popping, falling and
 * the launcher's end-of-level throw. Each test builds its own BoardWorld, places bubbles, starts
 * one motion and steps frames of 1/60 second to look at chosen moments. Many checks concern
 * pooling, because the same Bubble object is handed out again and must carry nothing over from its
 * last use.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board.Components;

public sealed class BubbleMotionTests
{
    [Fact]
    public void A_shot_flies_at_4600_along_its_path_then_snaps_into_its_cell()
    {
        using var w = new BoardWorld();
        var b = w.Place(12, 5, BubbleBaseType.Red);
        var start = w.BoardPos(b);
        // Place makes a board bubble, so the shot's layer is set by hand; the flight is expected
        // to change it to Bubble on arrival.
        b.gameObject.layer = w.Runtime.Physics.Layers.NameToLayer("ShootBubble");
        // Straight up 920 board units (0.2 s), then the cell a little to the side.
        var hit = start + new Vector2(0, 920);
        var cell = hit + new Vector2(30, 10);
        var finished = new List<bool>();
        // The path holds the points to fly through, the second argument is the cell to settle in,
        // and the callback reports the end of both stages.
        b.Shoot(new[] { w.BoardToWorld(hit) }, w.BoardToWorld(cell), finished.Add);

        w.Step(6);
        Assert.True(b.isShoot);
        // Six frames are 0.1 s, so the shot should have climbed 4600 * 0.1 = 460 units, give or
        // take 5.
        Assert.InRange(w.BoardPos(b).Y - start.Y, 4600f * 6 / 60 - 5, 4600f * 6 / 60 + 5);
        Assert.Equal("ShootBubble", w.Runtime.Physics.Layers.LayerToName(b.gameObject.layer));

        // Twelve frames make 0.2 s, or 920 units: the path is done and the layer has changed, but
        // the move into the cell is still running, so the callback has not come yet.
        w.Step(6);
        Assert.Equal("Bubble", w.Runtime.Physics.Layers.LayerToName(b.gameObject.layer));
        Assert.Empty(finished);
        w.Step(3);
        Assert.Equal(new[] { true }, finished);
        Assert.False(b.isShoot);
        Assert.Equal(cell.X, w.BoardPos(b).X, 2);
        Assert.Equal(cell.Y, w.BoardPos(b).Y, 2);
        // Ten further frames show that the callback does not come a second time.
        w.Step(10);
        Assert.Single(finished);
    }

    [Fact]
    public void A_bubble_popped_in_flight_and_reused_is_not_moved_by_its_old_flight()
    {
        using var w = new BoardWorld();
        var b = w.Place(12, 5, BubbleBaseType.Blue);
        var finished = 0;
        // 2000 units take about 0.43 s at this speed, so the pop after three frames (0.05 s)
        // catches the bubble well before its path ends.
        b.Shoot(new[] { w.BoardToWorld(w.BoardPos(b) + new Vector2(0, 2000)) }, w.BoardToWorld(new Vector2(300, -54)), _ => finished++);
        w.Step(3);
        b.BoomBubble((int)BubbleBaseType.Blue, false);
        w.Step();
        Assert.True(b.isInPoo);
        var again = w.Place(3, 3, BubbleBaseType.Green);
        // The next Place gets the very object that was popped; a flight still running on it would
        // move the green bubble or call finished during the following second.
        Assert.Same(b, again);
        var placed = w.BoardPos(again);
        w.StepSeconds(1f);
        Assert.Equal(placed, w.BoardPos(again));
        Assert.Equal(0, finished);
        Assert.Equal(Vector2.One, again.transform.localScale);
    }

    [Fact]
    public void A_pop_shows_the_colour_effect_and_both_go_back_to_their_pools()
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 0, BubbleBaseType.Yellow);
        var where = b.transform.position;
        b.BoomBubble((int)BubbleBaseType.Yellow, true);
        w.Step();
        Assert.True(b.isInPoo);
        Assert.False(b.gameObject.activeSelf);
        Assert.Contains(b, w.Pools.bubbleModel!.Pool());
        // The effect is found by its component, since it is a separate pooled object under Effects
        // and not a child of the bubble.
        var boom = w.Effects.Children.Select(c => c.gameObject.GetComponent<BubbleBoom>()).Single(x => x is not null)!;
        Assert.True(boom.gameObject.activeSelf);
        Assert.Equal(where.X, boom.transform.position.X, 3);
        Assert.Equal(where.Y, boom.transform.position.Y, 3);
        w.StepSeconds(1f);
        Assert.Contains(boom, w.Pools.boom_Yellow!.Pool());
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_metal_bubble_removed_by_a_tool_goes_at_once_with_the_metal_effect()
    {
        using var w = new BoardWorld();
        var b = w.Place(0, 1, BubbleBaseType.Metal);
        b.BoomBubble((int)BubbleBaseType.Metal, true);
        // No frame is stepped before this check: a metal bubble goes back inside the BoomBubble
        // call and leaves no pop sequence behind, while the coloured one above is checked a frame
        // later.
        Assert.True(b.isInPoo);
        Assert.Null(b.boomSeq);
        Assert.False(b.gameObject.activeSelf);
        Assert.Single(w.Effects.Children, c => c.gameObject.GetComponent<MaterialBoom>() is not null);
    }

    [Fact]
    public void Fallen_bubbles_drop_and_return_after_two_seconds()
    {
        using var w = new BoardWorld();
        var a = w.Place(2, 2, BubbleBaseType.Red);
        var c = w.Place(2, 3, BubbleBaseType.Red);
        var y0 = a.transform.position.Y;
        // Neighbours at rest touch, but they are no moving pair: nothing to track.
        w.Step();
        Assert.Equal(0, w.Runtime.Physics.ContactCount);
        w.Ani.RigdbodyFalling(new List<Bubble> { a, c });
        Assert.Same(w.Falling, a.transform.parent);
        // The collider is off during the fall, and gravity does the moving; both must be put back
        // before the bubble is used again.
        Assert.False(a.bubbleCollider2D!.enabled);
        w.StepSeconds(1f);
        Assert.True(a.transform.position.Y < y0 - 3f);
        Assert.False(a.isInPoo);
        // The two waits add up to 2.05 s, just past the two seconds a fallen bubble stays out.
        w.StepSeconds(1.05f);
        Assert.True(a.isInPoo && c.isInPoo);
        Assert.Equal(2, w.Pools.bubbleModel!.Pool().Count);
        // Back at rest for its next use.
        var again = w.Place(0, 0, BubbleBaseType.Red);
        Assert.True(again.bubbleCollider2D!.enabled);
        Assert.Equal(0f, again.body!.gravityScale);
        var p = again.transform.position;
        // Half a second without movement shows that no gravity or speed is left from the fall.
        w.StepSeconds(0.5f);
        Assert.Equal(p, again.transform.position);
    }

    [Fact]
    public void A_won_level_throws_launcher_bubbles_up_and_pops_them_in_their_colour()
    {
        using var w = new BoardWorld();
        var b = w.Factory.GetShootBubble((int)BubbleBaseType.Green, w.Board)!;
        b.EndGameFallBall();
        // By 0.95 s the bubble must have popped, while its effect must still be active to be
        // counted.
        w.StepSeconds(0.95f);
        Assert.True(b.isInPoo);
        Assert.Single(w.Effects.Children, c => c.gameObject.activeSelf && c.gameObject.GetComponent<BubbleBoom>() is not null);
    }
}
