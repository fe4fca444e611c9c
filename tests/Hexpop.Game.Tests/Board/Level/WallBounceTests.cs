using Hexpop.Game.Board;

namespace Hexpop.Game.Tests.Board.Level;

public class WallBounceTests
{
    // Row 2's first bubble sits on the left wall's line; row 1's first bubble above it has no free neighbour.
    private const string Layout = @"
        B B B . . . . . B B B
         B B B . . . . B B B
        Y Y Y . . . . . . . .";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bounce_that_grazes_an_edge_bubble_lands_beside_it_instead_of_passing_through(bool components)
    {
        using var w = new LevelWorld(components: components);
        w.Start(Layout, colours: new[] { 1, 1 });
        var edge = (Component)w.Board.GetTileBubble(2, 0)!;
        var radius = edge.gameObject.GetComponentInChildren<CircleCollider2D>()!.radius;
        // Meet the wall a hair below that bubble: the bounce starts just outside it, its nudge inside.
        var centre = BubbleUtils.GetBubbleBoardPos(2, 0);
        var wallPoint = w.Game.BubblePosToWorld(centre - new Vector2(0f, radius + 0.05f));
        var launcher = w.Ui.LauncherWorld;
        w.Ui.ColliderCheck(new Vector3(launcher, 0f), new Vector3(wallPoint - launcher, 0f));

        var trace = w.Ui.LastTrace;
        Assert.True(trace.hitDetected);
        Assert.Equal((3, 0), (trace.nowCorrectRow, trace.nowCorrectColumn));
        Assert.Empty(w.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bounce_in_the_top_corner_lands_in_the_top_row_instead_of_passing_through_the_top_wall(bool components)
    {
        using var w = new LevelWorld(components: components);
        w.Start(@"
        . . . . . . B B B B B
         . . . . . . B B B B", colours: new[] { 1, 1 });
        // Meet the left wall a hair below the top wall's face: the bounce's nudge starts inside the top wall.
        var face = new Vector2(LevelStage.WallInset, BubbleUtils.GetBubbleBoardPos(0, 0).Y);
        var wallPoint = w.Game.BubblePosToWorld(face - new Vector2(0f, 0.05f));
        var launcher = w.Ui.LauncherWorld;
        w.Ui.ColliderCheck(new Vector3(launcher, 0f), new Vector3(wallPoint - launcher, 0f));

        var trace = w.Ui.LastTrace;
        Assert.True(trace.hitDetected);
        Assert.Equal((0, 0), (trace.nowCorrectRow, trace.nowCorrectColumn));
        Assert.Empty(w.Errors);
    }
}
