/*
 * Exercises the special bubbles one at a time in a BoardWorld, without a level or turns around
 * them. Snipes and black holes are met by a shot sent past them with FlyPast; the tool bubbles
 * come from the factory's pools and are initialised and fired directly. The callback given to
 * Shoot is the main evidence: true means the shot arrived, false that it was taken, and it must
 * come exactly once. The angle and path calculations are also checked alone with fixed vectors.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Tests.Board.Components;

namespace Hexpop.Game.Tests.Board.Special;

public sealed class SpecialBubbleTests
{
    // Snipe or hole at (2,5); a shot starts at (12,5) and flies up past it, 150 board units to its right.
    private static (Bubble shot, List<bool> finished) FlyPast(BoardWorld w, BubbleBaseType colour, Vector2 offsetFromCell)
    {
        var shot = w.Place(12, 5, colour);
        // Placed as a board bubble, the shot is moved to the flying layer by hand. The black hole
        // test later checks that capture puts it back on the Bubble layer.
        shot.gameObject.layer = w.Runtime.Physics.Layers.NameToLayer("ShootBubble");
        var cell = BubbleUtils.GetBubbleBoardPos(2, 5);
        // A list rather than a flag, so that a callback arriving twice shows up as two entries.
        var finished = new List<bool>();
        var end = cell + offsetFromCell + new Vector2(0, 200);
        // The first waypoint lies beside the special bubble and the end 200 board units above it,
        // so the shot has to pass the cell before it can finish. Shoot takes world positions,
        // hence the conversions.
        shot.Shoot(new[] { w.BoardToWorld(cell + offsetFromCell), w.BoardToWorld(end) }, w.BoardToWorld(end), finished.Add);
        return (shot, finished);
    }

    private static int Active<T>(BoardWorld w) where T : Component =>
        w.Effects.Children.Count(c => c.gameObject.activeSelf && c.gameObject.GetComponent<T>() is not null);

    [Theory]
    [InlineData(BubbleBaseType.Red, true)]
    [InlineData(BubbleBaseType.Blue, false)]
    public void A_red_snipe_shoots_down_a_red_shot_flying_past_and_lets_a_blue_one_by(BubbleBaseType colour, bool sniped)
    {
        using var w = new BoardWorld();
        var snipe = (SnipeBubble)w.Factory.GetBubble((int)BubbleBaseType.Snipe, (int)BubbleBaseType.S_Red, 0, 0)!;
        // Row and column are set before Init, and the position after it, because this bubble comes
        // straight from the factory and not from Place.
        snipe.row = 2;
        snipe.column = 5;
        snipe.Init();
        snipe.SetBubblePosition(BubbleUtils.GetBubbleBoardPos(2, 5));
        // The special value S_Red is translated into the ordinary colour Red, which can be
        // compared with the colour of a shot.
        Assert.Equal(BubbleBaseType.Red, snipe.targetType);
        Assert.NotNull(snipe.effect);
        var (shot, finished) = FlyPast(w, colour, new Vector2(150, 0));

        w.StepSeconds(0.5f);
        if (sniped)
        {
            Assert.Equal(new[] { false }, finished);
            Assert.True(shot.isInPoo);
            Assert.False(shot.isShoot);
        }
        else
        {
            Assert.Equal(new[] { true }, finished);
            Assert.False(shot.isInPoo);
        }
        Assert.False(snipe.isInPoo);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void The_laser_angle_is_finite_for_a_shot_level_with_or_on_top_of_the_snipe()
    {
        // Straight below is 180 degrees, and the angle grows as the shot moves to the right: 225
        // at lower right, 270 level with the snipe. At the same point there is no direction at
        // all, and 180 is the agreed answer.
        Assert.Equal(180f, SnipeBubble.LaserAngle(Vector2.Zero, new Vector2(0, -1)), 3);
        Assert.Equal(225f, SnipeBubble.LaserAngle(Vector2.Zero, new Vector2(1, -1)), 3);
        Assert.Equal(135f, SnipeBubble.LaserAngle(Vector2.Zero, new Vector2(-1, -1)), 3);
        Assert.Equal(270f, SnipeBubble.LaserAngle(Vector2.Zero, new Vector2(1, 0)), 3);
        Assert.Equal(180f, SnipeBubble.LaserAngle(Vector2.Zero, Vector2.Zero), 3);
    }

    [Fact]
    public void A_snipe_cell_value_outside_the_targets_keeps_the_last_target_and_its_glow_goes_with_it()
    {
        using var w = new BoardWorld();
        var snipe = (SnipeBubble)w.Factory.GetBubble((int)BubbleBaseType.Snipe, (int)BubbleBaseType.S_Green, 0, 0)!;
        // The value 5 names no target, so the green set by the factory stays.
        snipe.InitSnipe(5);
        Assert.Equal(BubbleBaseType.Green, snipe.targetType);
        // The glow is kept in a local because the snipe drops its own reference when it is pooled,
        // and the glow's return to its pool could not be checked otherwise.
        var glow = snipe.effect!;
        snipe.BoomBubble((int)BubbleBaseType.Snipe, true);
        snipe.InPool(0f);
        w.Step();
        Assert.True(snipe.isInPoo);
        Assert.True(glow.isInPoo);
        Assert.Null(snipe.effect);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_black_hole_swallows_a_shot_that_touches_it_spirals_it_in_and_pools_it_once()
    {
        using var w = new BoardWorld();
        var hole = (BlackHole)w.Place(2, 5, BubbleBaseType.BlackHole);
        // Aimed at the hole from below-left: the shot meets it and is taken.
        var (shot, finished) = FlyPast(w, BubbleBaseType.Green, new Vector2(-60, -90));
        // First stage: the hole has stopped the flight, but the shot is neither pooled nor
        // reported yet.
        w.StepSeconds(0.25f);
        Assert.False(shot.isShoot);
        Assert.False(shot.isInPoo);
        Assert.Empty(finished);
        Assert.Equal("Bubble", w.Runtime.Physics.Layers.LayerToName(shot.gameObject.layer));

        // Second stage, about one second in: the spiral has brought the shot to the hole's centre
        // and the loss is reported, while the bubble is still in use. Pooling comes in the third
        // stage, so the turn can go on before the bubble is free again.
        w.StepSeconds(0.8f);
        Assert.Equal(new[] { false }, finished);
        var holeAt = w.BoardPos(hole);
        Assert.True(Vector2.Distance(holeAt, w.BoardPos(shot)) < 1f);
        Assert.False(shot.isInPoo);

        w.StepSeconds(1.1f);
        Assert.True(shot.isInPoo);
        Assert.False(hole.isInPoo);
        // A late second return path changes nothing.
        shot.SnipBubbleShootEnd();
        Assert.Single(finished);
        Assert.Empty(w.Errors);
    }

    /// <summary>
    /// The offsets place the shot left of, right of and below the hole, giving 0, 180 and 90
    /// degrees. Angles up to 90 take the path of 8 points, and 180 takes the one of 9.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f, 0f, 8)]
    [InlineData(1f, 0f, 180f, 9)]
    [InlineData(0f, -1f, 90f, 8)]
    public void The_spiral_and_turn_follow_the_side_the_shot_came_from(float dx, float dy, float angle, int points)
    {
        var hole = new Vector2(100, -300);
        Assert.Equal(angle, BlackHole.ApproachAngle(hole, hole + new Vector2(dx, dy) * 50f), 3);
        var path = Bubble.HoleSpiral(hole, angle);
        Assert.Equal(points, path.Length);
        Assert.Equal(hole, path[^1]);
        // The spiral starts up and to the left for angles up to 90 and up and to the right
        // otherwise. With the hole at (100, -300), 0 degrees starts at (76, -276) and 180 degrees
        // at (124, -276).
        Assert.Equal(hole + (angle <= 90f ? new Vector2(-24, 24) : new Vector2(24, 24)), path[0]);
    }

    [Fact]
    public void A_shot_that_already_landed_is_not_swallowed_and_only_logs()
    {
        using var w = new BoardWorld();
        var b = w.Place(3, 3, BubbleBaseType.Red);
        b.HoleShootEnd(Vector2.Zero, 0f);
        Assert.False(b.SnipeBubbleShoot());
        // The bubble was never fired, so the two calls are refused with one log entry between them
        // for each. The test matches on the message text, which must stay in step with the code
        // that logs it.
        Assert.Equal(2, w.Errors.Count(e => e.Contains("球跑的太快了是否会多从回调")));
        Assert.False(b.isInPoo);
    }

    [Fact]
    public void Tool_bubbles_come_from_their_pools_as_their_classes_and_wait_with_the_idle_picture()
    {
        using var w = new BoardWorld();
        var parent = w.Board;
        Assert.IsType<BombBubble>(w.Factory.GetToolBubble(ShootType.Bomb, parent));
        Assert.IsType<ThunderBubble>(w.Factory.GetToolBubble(ShootType.Thunder, parent));
        Assert.IsType<RainBowBubble>(w.Factory.GetToolBubble(ShootType.RainBow, parent));
        var rocket = Assert.IsType<RocketBubble>(w.Factory.GetToolBubble(ShootType.Rocket, parent));
        // Init puts the tool in its waiting state: animation shown, sprite hidden, and the
        // collider off so that it touches nothing before it is fired.
        rocket.Init();
        Assert.Equal(ToolType.Rocket, rocket.toolType);
        Assert.True(rocket.obj_Ani!.activeSelf);
        Assert.False(rocket.img_BubbleSprite1!.gameObject.activeSelf);
        Assert.False(rocket.bubbleCollider2D!.enabled);
        Assert.Equal("ShootBubbleTool", w.Runtime.Physics.Layers.LayerToName(rocket.gameObject.layer));
        rocket.InPool(0f);
        // The second call is deliberate: returning a bubble that is already on its way to the pool
        // must not log an error.
        rocket.InPool(0f);
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void A_bomb_flies_into_its_cell_centre_and_reports_once_a_beat_later()
    {
        using var w = new BoardWorld();
        var bomb = (BombBubble)w.Factory.GetToolBubble(ShootType.Bomb, w.Board)!;
        bomb.Init();
        // With both anchors at the top left, the position is measured from that corner of the
        // board, as the cell positions are.
        bomb.transform.anchorMin = bomb.transform.anchorMax = new Vector2(0f, 1f);
        bomb.SetBubblePosition(BubbleUtils.GetBubbleBoardPos(12, 5));
        var finished = new List<bool>();
        var cell = BubbleUtils.GetBubbleBoardPos(3, 2);
        // The path ends 20 right of and 30 above the centre of cell (3,2). The row and column
        // passed along let the bomb settle on the exact centre, which the last two checks confirm.
        bomb.Shoot(new[] { w.BoardToWorld(cell + new Vector2(20, 30)) }, w.BoardToWorld(cell + new Vector2(20, 30)), finished.Add, 3, 2);
        Assert.True(bomb.img_BubbleSprite1!.gameObject.activeSelf);
        Assert.False(bomb.obj_Ani!.activeSelf);
        w.StepSeconds(0.4f);
        Assert.Equal(new[] { true }, finished);
        Assert.False(bomb.isShoot);
        Assert.Equal(cell.X, w.BoardPos(bomb).X, 1);
        Assert.Equal(cell.Y, w.BoardPos(bomb).Y, 1);
    }

    [Fact]
    public void The_rocket_ends_one_world_unit_past_its_aim_point_and_survives_a_one_point_path()
    {
        var from = new Vector3(0, -5, 0);
        var target = new Vector3(3, 4, 0);
        // The extra unit follows the leg between the path points, here straight up, so (3, 4)
        // becomes (3, 5). Following the line from the last path point to the target would give
        // (3.6, 4.8) instead.
        var end = RocketBubble.FlightEnd(new[] { from, new Vector3(0, 0, 0) }, target, from);
        Assert.Equal(new Vector3(3, 5, 0), end);
        // With a single point there is no leg, so the direction is taken from the start to the
        // target: from (0, -5) towards (0, 1), ending at (0, 2).
        var single = RocketBubble.FlightEnd(new[] { from }, new Vector3(0, 1, 0), from);
        Assert.Equal(new Vector3(0, 2, 0), single);
        // With no path and a start equal to the target there is no direction to normalise, and the
        // target comes back unchanged.
        Assert.Equal(target, RocketBubble.FlightEnd(Array.Empty<Vector3>(), target, target));
    }
}
