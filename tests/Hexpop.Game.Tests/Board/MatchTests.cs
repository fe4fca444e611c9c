/*
 * Checks which bubbles a landed shot takes with it and how overlays such as locks and mucus wear
 * off. Boards are written as text: BoardText.Level builds the level, BoardText.Put lands the shot
 * in it, and only then does a BubbleUtils search start from that placed bubble. The searches
 * return their members either as numbered rings or as one flat group. Overlay hits are checked on
 * the pure step BubbleBuff.Hit and on BubbleTileData.DisAppearBuff, which changes the bubble it is
 * called on. Ordering and spreading of cells are checked on small boards of the same kind.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board;

public class MatchTests
{
    /// <summary>
    /// The shot is put into the level before the search starts, so it is itself a member of the
    /// result: it makes up ring 0 and is counted in the flat list.
    /// </summary>
    private static (Dictionary<int, List<IBoardBubble>> rings, List<IBoardBubble> all) Shoot(string board, int row, int column, string shot)
    {
        var level = BoardText.Level(board);
        var b = BoardText.Put(level, row, column, shot);
        return BubbleUtils.GetDisappearMatchers(level, b, BubbleUtils.CheckIsMatchBubble);
    }

    [Fact]
    public void A_shot_touching_two_of_its_colour_forms_rings_ending_empty()
    {
        // The shot at 1,0 touches 0,0 and 0,1, because an odd row sits half a cell to the right.
        // Both reds form ring 1. Looking on from them finds only the blue at 0,2, and that last
        // search leaves ring 2 in the dictionary with nothing in it, so code walking the rings has
        // to accept an empty one.
        var (rings, all) = Shoot("R R B . . . . . . . .", 1, 0, "R");
        Assert.Equal(3, all.Count);
        Assert.Equal(new[] { 0, 1, 2 }, rings.Keys.Order());
        Assert.Equal("1,0", BoardText.Cells(rings[0]));
        Assert.Equal("0,0 0,1", BoardText.Cells(rings[1]));
        Assert.Empty(rings[2]);
    }

    [Fact]
    public void Each_search_returns_its_own_collections()
    {
        var level = BoardText.Level("R R B B . . . . . . .");
        var red = BoardText.Put(level, 1, 0, "R");
        var first = BubbleUtils.GetDisappearMatchers(level, red, BubbleUtils.CheckIsMatchBubble);
        var blue = BoardText.Put(level, 1, 3, "B");
        var second = BubbleUtils.GetDisappearMatchers(level, blue, BubbleUtils.CheckIsMatchBubble);
        // The first result is read only after the second search has run. If the two shared a
        // buffer, the red ring would by now hold blue cells.
        Assert.NotSame(first.rings, second.rings);
        Assert.Equal("0,0 0,1", BoardText.Cells(first.rings[1]));
        Assert.Equal("0,3", BoardText.Cells(second.rings[1]));
        Assert.Equal("0,2", BoardText.Cells(second.rings[2]));
    }

    [Fact]
    public void A_two_colour_bubble_joins_through_its_partner_and_the_search_goes_on_with_the_shots_colour()
    {
        // The shot touches 0,1 and 0,2. The two-colour bubble at 0,1 joins through its red half,
        // but the blue at 0,0 stays out, because the search keeps comparing with the red of the
        // shot and does not switch to the partner's other colour.
        var (_, all) = Shoot("B B/r R . . . . . . . .", 1, 1, "R");
        Assert.Equal("1,1 0,1 0,2", BoardText.Cells(all));

        // Here 0,0 is out of the shot's reach and is found one ring later, through the two-colour
        // bubble at 0,1. That makes three members: the shot, 0,1 and 0,0.
        var (rings, chained) = Shoot("R B/r . . . . . . . . .", 1, 1, "R");
        Assert.Equal("0,0", BoardText.Cells(rings[2]));
        Assert.Equal(3, chained.Count);
    }

    [Fact]
    public void Kinds_without_a_colour_never_match()
    {
        var (_, all) = Shoot("M D H S>r . . . . . . .", 1, 1, "R");
        Assert.Single(all);
    }

    [Fact]
    public void A_shot_whose_only_partner_is_under_mucus_stays_alone()
    {
        // Of the two cells the shot touches, 0,0 is blue and 0,1 is red under mucus. A mucus
        // bubble cannot be the first partner, so the row of plain reds behind it is not reached
        // either.
        var (rings, all) = Shoot("B R+M R R R R . . . . .", 1, 0, "R");
        Assert.Single(all);
        Assert.Single(rings);
    }

    [Fact]
    public void Mucus_bubbles_behind_a_plain_partner_are_members_and_lose_the_mucus_but_stay()
    {
        // The plain red at 0,0 opens the group, and from then on bubbles under mucus may join: 0,1
        // and 0,2 are both members.
        var (_, all) = Shoot("R R+M R+M . . . . . . .", 1, 0, "R");
        Assert.Equal("1,0 0,0 0,1 0,2", BoardText.Cells(all));
        // Two of the four members, the shot and 0,0, can go at once. The count has to be taken
        // before the hits below, since those strip the mucus and would change the answer.
        Assert.Equal(2, all.Count(BubbleUtils.GetBubbleIsCanOnceDisAppear));
        // DisAppearBuff changes the bubble and returns false when it stays. ToList makes the
        // filter run once; a lazy query read twice would hit the peeled bubbles again, and they
        // would then report that they go.
        var stays = all.Cast<BubbleTileData>().Where(b => !b.DisAppearBuff()).ToList();
        Assert.Equal("0,1 0,2", BoardText.Cells(stays));
        Assert.All(stays, b => Assert.Equal(BubbleBaseType.None, b.bubbleBaseType4));
    }

    [Fact]
    public void A_locked_member_does_not_count_for_the_pop_score()
    {
        var (_, all) = Shoot("R R+L B . . . . . . . .", 1, 0, "R");
        // The group has three members but the locked one is left out, so n is 2 and the score 10.
        // Counting the lock as well would give 30.
        int n = all.Count(BubbleUtils.GetBubbleIsCanOnceDisAppear);
        Assert.Equal(10, BubbleRule.GetDisAppearBubbleScore(ShootType.Normal, n));
    }

    /// <summary>
    /// Each row gives the overlay before a hit, the bubble's kind, the overlay left after it and
    /// whether the bubble may go. Only the bare red may go. Lock, mucus and water come off but use
    /// up the hit, a double lock becomes a single one, ice remains ice, and a diamond stays even
    /// with no overlay.
    /// </summary>
    [Theory]
    [InlineData(BubbleBaseType.None, BubbleBaseType.Red, BubbleBaseType.None, true)]
    [InlineData(BubbleBaseType.None, BubbleBaseType.Diamond, BubbleBaseType.None, false)]
    [InlineData(BubbleBaseType.Lock, BubbleBaseType.Red, BubbleBaseType.None, false)]
    [InlineData(BubbleBaseType.DoubleLock, BubbleBaseType.Red, BubbleBaseType.Lock, false)]
    [InlineData(BubbleBaseType.Mucus, BubbleBaseType.Red, BubbleBaseType.None, false)]
    [InlineData(BubbleBaseType.Water, BubbleBaseType.Red, BubbleBaseType.None, false)]
    [InlineData(BubbleBaseType.Ice, BubbleBaseType.Red, BubbleBaseType.Ice, false)]
    public void Overlay_steps_of_one_hit(BubbleBaseType before, BubbleBaseType kind, BubbleBaseType after, bool mayGo)
    {
        var step = BubbleBuff.Hit(kind, before);
        Assert.Equal((after, mayGo, true), (step.overlayAfter, step.mayGo, step.isKnown));
    }

    [Fact]
    public void Repeated_hits_peel_one_overlay_at_a_time()
    {
        var mucus = new BubbleTileData { bubbleBaseType1 = BubbleBaseType.Red, bubbleBaseType4 = BubbleBaseType.Mucus };
        // Array elements are evaluated from left to right, so they stand for successive hits: the
        // first takes the mucus off, the second lets the bubble go.
        Assert.Equal(new[] { false, true }, new[] { mucus.DisAppearBuff(), mucus.DisAppearBuff() });

        var doubleLock = new BubbleTileData { bubbleBaseType1 = BubbleBaseType.Blue, bubbleBaseType4 = BubbleBaseType.DoubleLock };
        // The double lock needs one hit more: DoubleLock to Lock, Lock to None, and the third hit
        // finds the bubble bare.
        Assert.Equal(new[] { false, false, true }, new[] { doubleLock.DisAppearBuff(), doubleLock.DisAppearBuff(), doubleLock.DisAppearBuff() });

        // An overlay value the step does not recognise must report both isKnown and mayGo as
        // false, so a bubble carrying one is not removed by accident.
        var odd = BubbleBuff.Hit(BubbleBaseType.Red, (BubbleBaseType)399);
        Assert.False(odd.isKnown || odd.mayGo);
    }
}

public class GroupTests
{
    [Fact]
    public void The_flood_fill_group_keeps_the_mucus_rule_of_the_shot_neighbours()
    {
        var level = BoardText.Level("B R+M R R . . . . . . .");
        var shot = BoardText.Put(level, 1, 0, "R");
        // The shot's neighbours are the blue at 0,0 and the mucus red at 0,1, so the strict search
        // returns the shot alone. The variant that accepts mucus from the start gets four: the
        // shot, 0,1, 0,2 and 0,3.
        Assert.Single(BubbleUtils.GetDisAppearMatches(level, shot, BubbleUtils.CheckIsMatchBubble));
        Assert.Equal(4, BubbleUtils.CaculateGetMatchesWithMucus(level, shot, BubbleUtils.CheckIsMatchBubble).Count);

        // With a plain red at 0,0 in place of the blue, the strict search gets past the mucus too
        // and returns the shot and all four bubbles of the row.
        var open = BoardText.Level("R R+M R R . . . . . . .");
        var shot2 = BoardText.Put(open, 1, 0, "R");
        Assert.Equal(5, BubbleUtils.GetDisAppearMatches(open, shot2, BubbleUtils.CheckIsMatchBubble).Count);
    }

    [Fact]
    public void Spread_neighbours_of_an_overlay_are_colour_bubbles_listed_once()
    {
        // Water sits at columns 1, 3 and 6. The red at 0,2 borders two of them but is listed once,
        // and M at 0,5 is passed over because it is not a colour bubble. GetNowExist returns the
        // three water bubbles themselves, not their neighbours.
        var level = BoardText.Level("R G+W R G+W B M G+W . . . .");
        Assert.Equal("0,0 0,2 0,4", BoardText.Cells(BubbleUtils.GetSpreadBubble(level, BubbleBaseType.Water)));
        Assert.Equal(3, BubbleUtils.GetNowExist(level, BubbleBaseType.Water).Count);
    }

    [Fact]
    public void The_cell_comparer_is_a_valid_order()
    {
        var level = BoardText.Level("R R R R . . . . . . .\n R R R");
        var all = level.GetAllBubbles();
        // Comparing every pair in both directions shows that swapping the arguments flips the sign
        // and that only a bubble compared with itself gives zero. List.Sort relies on such
        // consistency and may throw or misorder without it.
        foreach (var a in all)
            foreach (var b in all)
            {
                int ab = BubbleCellComparer.Instance.Compare(a, b), ba = BubbleCellComparer.Instance.Compare(b, a);
                Assert.Equal(Math.Sign(ab), -Math.Sign(ba));
                Assert.Equal(ReferenceEquals(a, b), ab == 0);
            }
        // The level lists its bubbles in comparer order already, so sorting the reversed list must
        // restore exactly that sequence.
        var shuffled = all.AsEnumerable().Reverse().ToList();
        shuffled.Sort(BubbleCellComparer.Instance);
        Assert.Equal(all, shuffled);
    }
}
