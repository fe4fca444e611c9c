/*
 * Covers how the launcher is supplied: the shot count, the offer when it reaches zero, the queue
 * of coloured bubbles and the swap between the current and the next one. Hooks take the place of
 * advertisements and dialogs, and the tests keep the callbacks they receive so they can answer at
 * a chosen moment. Several tests answer late or restart in mid-turn, to check that input is locked
 * and released in step and that an old level's callbacks leave the new one alone.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Board.Level;

public class SupplyTests
{
    /// <summary>
    /// The single R keeps red on the board, while a first red shot sent up the middle meets only
    /// blue and stays.
    /// </summary>
    private const string Wide = @"
        B B B B B B B B B B R
         B B B B B B B B B B";

    private static void ShootUpAndWait(LevelWorld w)
    {
        w.AimAt(w.LauncherCanvas + new Vector2(40f, 900f));
        w.Release();
        // Waits for the turn to end and not for isCanShoot, because input stays closed after the
        // last shot.
        w.StepUntil(() => !w.Shooter.IsTurnRunning);
    }

    [Fact]
    public void Shots_are_counted_and_running_out_opens_the_offer_once_the_last_shot_resolved()
    {
        using var w = new LevelWorld();
        int offers = 0;
        Action<int, int>? resume = null;
        // The continuation is kept and not called, so the level remains out of shots until the
        // test resumes it.
        w.Game.hooks.openOutOfShots = (_, cont) => { offers++; resume = cont; };
        w.Start(Wide, shots: 3, colours: new[] { 1, 1, 1, 1, 1 });
        Assert.Equal("3", w.Ui.txt_ReduceCount!.text);
        Assert.True(w.Stage.hud.adIconShown);
        ShootUpAndWait(w);
        ShootUpAndWait(w);
        Assert.Equal("1", w.Ui.txt_ReduceCount!.text);
        Assert.Equal(0, offers);
        ShootUpAndWait(w);
        Assert.Equal("0", w.Ui.txt_ReduceCount!.text);
        Assert.Equal(1, offers);
        Assert.True(w.Game.isGameOver);
        Assert.False(w.Game.IsCanShoot());

        // The first argument gives shots, taking the count from 0 to 3. The second, 1 in the later
        // call, charges the free rocket.
        resume!(3, 0);
        Assert.Equal("3", w.Ui.txt_ReduceCount!.text);
        Assert.True(w.Game.IsCanShoot());
        resume(5, 1);
        Assert.True(w.Game.isFreeRocket);
        Assert.Equal(1f, w.Stage.hud.rocketProgress);
    }

    [Fact]
    public void The_last_shot_that_clears_the_board_wins_instead_of_running_out()
    {
        using var w = new LevelWorld();
        int offers = 0, won = 0;
        w.Game.hooks.openOutOfShots = (_, _) => offers++;
        w.Game.onGanmeOver = () => won++;
        // The only shot completes a group of three reds and empties the board, so winning and
        // running out fall on the same turn.
        w.Start(@"
            . . . . R R . . . . .", shots: 1, colours: new[] { 1, 1 });
        w.AimAt(w.CellCanvas(0, 4) + new Vector2(0f, -60f));
        w.Release();
        w.StepUntil(() => won > 0);
        Assert.Equal(0, offers);
        Assert.True(w.Game.isGameOver);
        Assert.Equal(0, w.Game.GetBubbleReduceCount(true));
    }

    [Fact]
    public void The_next_bubble_moves_up_and_a_scripted_colour_absent_from_the_board_is_replaced()
    {
        using var w = new LevelWorld();
        // Purple (5) is scripted but absent: the launcher deals a present colour in its place.
        w.Start(Wide, colours: new[] { 1, 5, 3 });
        Assert.Equal(BubbleBaseType.Red, w.Ui.currentBubble!.bubbleBaseType1);
        Assert.Contains((int)w.Ui.nextBubble!.bubbleBaseType1, new[] { 2, 3, 1 });
        var next = w.Ui.nextBubble;
        ShootUpAndWait(w);
        Assert.Same(next, w.Ui.currentBubble);
        // The third scripted colour follows as planned: replacing the absent one did not shift the
        // queue.
        Assert.Equal(BubbleBaseType.Blue, w.Ui.nextBubble!.bubbleBaseType1);
    }

    [Fact]
    public void A_swap_is_refused_during_a_turn_and_the_first_one_asks_for_an_advertisement()
    {
        using var w = new LevelWorld();
        var asks = new List<(string reason, Action<bool> done)>();
        // Requests are stored unanswered, which keeps the advertisement open for as long as the
        // test wants.
        w.Game.hooks.playRewardAd = (reason, done) => asks.Add((reason, done));
        w.Start(Wide, colours: new[] { 1, 3, 1, 3 });
        var a = w.Ui.currentBubble;
        var b = w.Ui.nextBubble;

        w.Shooter.OnClickChangeBall(false);
        Assert.Single(asks);
        Assert.Equal("SwitchBall", asks[0].reason);
        Assert.False(w.Game.isCanShoot);
        Assert.False(w.Game.isCanClickTool);
        // Half a second without an answer must not release the input by itself.
        w.Step(30);
        Assert.False(w.Game.isCanShoot);

        asks[0].done(true);
        // The reward starts the swap, and input stays locked while the bubbles move. The second
        // click falls inside that time and neither asks again nor swaps back.
        Assert.False(w.Game.isCanShoot);
        w.Shooter.OnClickChangeBall(false);
        Assert.Single(asks);
        w.StepSecondsUntilSwapped();
        Assert.Same(b, w.Ui.currentBubble);
        Assert.Same(a, w.Ui.nextBubble);
        Assert.True(w.Game.isCanShoot);
        Assert.True(w.Game.isCanClickTool);
        Assert.False(w.Ui.adIcon!.activeSelf);

        // Unlocked for the rest of the level: no second advertisement.
        w.Shooter.OnClickChangeBall(false);
        Assert.Single(asks);
        w.StepSecondsUntilSwapped();
        Assert.Same(a, w.Ui.currentBubble);

        // During a turn nothing happens.
        w.AimAt(w.LauncherCanvas + new Vector2(40f, 900f));
        w.Release();
        var during = w.Ui.currentBubble;
        w.Shooter.OnClickChangeBall(false);
        Assert.Single(asks);
        Assert.Same(during, w.Ui.currentBubble);
    }

    [Fact]
    public void An_advertisement_not_rewarded_gives_input_back_and_one_answering_after_a_restart_is_ignored()
    {
        using var w = new LevelWorld();
        var asks = new List<Action<bool>>();
        w.Game.hooks.playRewardAd = (_, done) => asks.Add(done);
        w.Start(Wide, colours: new[] { 1, 3 });
        w.Shooter.OnClickChangeBall(false);
        // A refusal unlocks both the shot and the tools, and the swap stays locked behind an
        // advertisement.
        asks[0](false);
        Assert.True(w.Game.isCanShoot);
        Assert.True(w.Game.isCanClickTool);
        Assert.False(w.Shooter._changeBallAdWatched);

        // This request is left open across the restart, so its answer belongs to a level that is
        // already gone.
        w.Shooter.OnClickChangeBall(false);
        w.Start(Wide, colours: new[] { 1, 3 });
        var current = w.Ui.currentBubble;
        asks[1](true);
        // Thirty frames outlast a 0.35 s swap, so one wrongly started by the late answer would
        // show.
        w.Step(30);
        Assert.False(w.Shooter._changeBallAdWatched);
        Assert.Same(current, w.Ui.currentBubble);
    }

    [Fact]
    public void A_restart_mid_turn_ignores_the_old_turns_late_steps()
    {
        using var w = new LevelWorld();
        int won = 0;
        w.Game.onGanmeOver = () => won++;
        w.Start(@"
            . . . . R R . . . . .", shots: 5, colours: new[] { 1, 1 });
        w.AimAt(w.CellCanvas(0, 4) + new Vector2(0f, -60f));
        w.Release();
        w.StepUntil(() => w.Game.isGameOver);
        // The win is found; before the 300 ms delay ends the level starts again.
        w.Start(Wide, colours: new[] { 1, 3 });
        // One second is well past the 300 ms, so the old win would have been reported by now.
        w.Step(60);
        Assert.Equal(0, won);
        Assert.False(w.Game.isGameOver);
        // The index is still at the two bubbles dealt by the restart; a late step of the old turn
        // would have moved it on.
        Assert.Equal(2, w.Shooter.nowShootIndex);
    }
}
