/*
 * Checks two separate things: how the dots of the aim line are spaced and styled, and how the next
 * colour is chosen. A colour comes from the level's script while it has a usable entry, and
 * otherwise from a weighted draw. The draw keeps a counter per colour in shootPowerDic, which
 * rises while the colour is missed and returns to 0 when it is drawn.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board.Level;

public class DotsAndDrawTests
{
    [Fact]
    public void Dots_every_03_units_with_the_carry_reset_at_a_repeated_wall_point()
    {
        var dots = new List<Vector2>();
        // One unit of line gives dots at 0.3, 0.6 and 0.9.
        DotsLayout.Layout(new[] { Vector2.Zero, new Vector2(0f, 1f) }, dots);
        Assert.Equal(3, dots.Count);
        Assert.Equal(0.3f, dots[0].Y, 4);
        Assert.Equal(0.9f, dots[2].Y, 4);

        // Layout refills the list. Dots at 0.3 and 0.6 come before the wall, so index 2 is the
        // first one after it.
        var wall = new Vector2(0f, 0.6f);
        DotsLayout.Layout(new[] { Vector2.Zero, wall, wall, new Vector2(0f, 1.6f) }, dots);
        // The repeated point sets the carry to 0.3, so the first dot after it lies 0.39 beyond.
        Assert.Equal(0.6f + 0.39f, dots[2].Y, 4);
    }

    [Fact]
    public void Dots_pulse_in_opposite_phase_and_tools_cycle_their_colours()
    {
        using var w = new LevelWorld();
        var pc = w.Stage.points;
        var d0 = pc.GetTrans(0, ShootType.RainBow);
        var d1 = pc.GetTrans(1, ShootType.RainBow);
        pc.GetTrans(5, ShootType.RainBow);
        Assert.Equal(1.2f, d0.transform.localScale.X, 3);
        Assert.Equal(0.8f, d1.transform.localScale.X, 3);
        // Dot 5 gets the first colour again, so the colours wrap round.
        Assert.Equal(pc.color_RainBow[0], pc.points[5].img_Point!.color);
    }

    private const string Board = @"
        R Y B . . . . . . . .";

    [Fact]
    public void Scripted_colours_come_first_then_the_weighted_draw_and_a_bad_script_entry_falls_back()
    {
        using var w = new LevelWorld();
        // The third entry, 9, is not a colour that can be shot.
        w.Start(Board, colours: new[] { 2, 3, 9, 1 });
        Assert.Equal(BubbleBaseType.Yellow, w.Ui.currentBubble!.bubbleBaseType1);
        Assert.Equal(BubbleBaseType.Blue, w.Ui.nextBubble!.bubbleBaseType1);
        w.Shooter.nowShootIndex = 2;
        // Scripted colours do not touch the counters, so the dictionary is still empty.
        Assert.Empty(w.Game.shootPowerDic);
        int third = w.Shooter.NextColour();
        Assert.InRange(third, 1, 3);
        // The fallback draw adds a counter for each colour on the board.
        Assert.Equal(3, w.Game.shootPowerDic.Count);
        w.Shooter.nowShootIndex = 3;
        Assert.Equal(1, w.Shooter.NextColour());
    }

    [Fact]
    public void A_colour_missed_three_draws_running_enters_the_fourth_with_weight_300()
    {
        using var w = new LevelWorld();
        w.Start(Board);
        var g = w.Game;
        // Start has already drawn colours, so the counters are emptied to begin from a known
        // state.
        g.shootPowerDic.Clear();
        // Three draws that all miss colour 3 (a colour drawn drops back to 0).
        for (int i = 0; i < 3; i++)
        {
            int c = g.GetRanBubbleShootID();
            // If 3 comes up, the run starts over: i becomes -1, and the loop's own step brings it
            // back to 0.
            if (c == 3) { g.shootPowerDic.Clear(); i = -1; }
        }
        Assert.Equal(3, g.shootPowerDic[3]);
        Assert.Equal(300, g.GetDrawWeight(3));
        int drawn = g.GetRanBubbleShootID();
        // The colour just drawn falls back to counter 0, which is weight 100.
        Assert.Equal(0, g.shootPowerDic[drawn]);
        Assert.Equal(100, g.GetDrawWeight(drawn));
    }

    [Fact]
    public void The_weighted_draw_favours_the_long_missed_colour()
    {
        using var w = new LevelWorld(seed: 11);
        w.Start(Board);
        var g = w.Game;
        int hits = 0;
        for (int n = 0; n < 400; n++)
        {
            // Set again for each round, because the draw itself changes the counters.
            g.shootPowerDic[1] = 0;
            g.shootPowerDic[2] = 0;
            g.shootPowerDic[3] = 3;
            if (g.GetRanBubbleShootID() == 3) hits++;
        }
        // 300 of 500 entries before the counters move on: about 60%, far from a third.
        Assert.InRange(hits, 200, 280);
    }

    [Fact]
    public void No_plain_colour_near_the_bottom_draws_red_and_leaves_the_weights()
    {
        using var w = new LevelWorld();
        w.Start(@"
            M M . . . . . . . . .");
        w.Game.shootPowerDic.Clear();
        // Metal is no colour to shoot, so there is nothing to weigh and red, 1, is returned
        // without adding any counters.
        Assert.Equal(1, w.Game.GetRanBubbleShootID());
        Assert.Empty(w.Game.shootPowerDic);
    }
}
