/*
 * Exercises the offer that appears when a level's shots are used up, through its ways out: a
 * rewarded video, a coin purchase, a detour to free coins, and declining into the fail window.
 * Each test builds its own OfferWorld with one shot, fires it so the offer opens, then works the
 * offer's buttons. The results are read from the shot count, the coin balance, the recorded
 * changes and the revive count of level "7", so a revive granted twice, or to an attempt that has
 * ended, shows up in the numbers.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

public class OutOfShotsOfferTests
{
    [Fact]
    public void Out_of_shots_opens_the_offer_the_video_watched_to_its_end_continues_with_three_shots_and_declining_later_opens_the_fail_window()
    {
        // Zero coins rule out the coin revive, and the overlay is needed because WatchAdToItsEnd
        // asserts that one is in the scene.
        using var world = new OfferWorld(coins: 0, overlay: true);
        world.Shoot();
        var offer = world.OutOfShotsOffer;
        Assert.True(offer.IsOpen);
        Assert.False(world.Fail.IsOpen);
        Assert.Equal(0, world.ShotsLeft);
        Assert.False(world.Game.IsCanShoot());

        world.Click(offer.btn_Get!);
        world.WatchAdToItsEnd();

        Assert.False(offer.IsOpen);
        Assert.False(world.Fail.IsOpen);
        Assert.Equal(3, world.ShotsLeft);
        Assert.False(world.Game.isFreeRocket);
        Assert.Equal(1, world.Game.seeAdAdd5Bubble1RocketCount);
        Assert.Equal(1, StatisticsManager.Instance.getReviveTimes("7"));
        Assert.True(world.Game.IsCanShoot());

        // The video's three shots are spent one by one; the count is back at zero after the third,
        // which opens the offer a second time.
        for (int i = 0; i < 3; i++) world.Shoot();
        Assert.True(offer.IsOpen);
        world.Click(offer.btn_Clsoe!);
        Assert.False(offer.IsOpen);
        Assert.True(world.Fail.IsOpen);
        Assert.Equal(world.Game, world.Fail.bubbleGame);
    }

    [Fact]
    public void The_coin_revive_gives_five_shots_and_a_charged_rocket_and_a_double_press_buys_once()
    {
        using var world = new OfferWorld(coins: 400);
        world.Shoot();
        var offer = world.OutOfShotsOffer;
        Assert.Equal("400", offer.txt_Gold!.text);
        // The direct Invoke calls below bypass OfferWorld.Click and its wait, so the time the
        // popup needs to scale in is stepped here.
        world.Runtime.StepSeconds(0.3f, OfferWorld.Frame);

        // Two presses reach the button before the window has gone.
        offer.btn_Buy!.onClick.Invoke();
        offer.btn_Buy.onClick.Invoke();
        world.Pointer.Click(offer.btn_Buy.gameObject);

        // One purchase costs 150: 400 - 150 = 250. A second one going through would leave 100, ten
        // shots and two entries in Changes.
        Assert.Equal(250, world.Player.goldCount);
        Assert.Equal(5, world.ShotsLeft);
        Assert.True(world.Game.isFreeRocket);
        Assert.Equal(1, world.Game.seeAdAdd5Bubble1RocketCount);
        Assert.Equal(1, StatisticsManager.Instance.getReviveTimes("7"));
        Assert.Equal(150, world.Level.getItemUseNum(ToolType.Gold));
        Assert.Equal([(ToolType.Gold, -150, "7", "Buy10Step")], world.Changes);
    }

    [Fact]
    public void Short_of_coins_the_offer_opens_free_coins_counts_what_they_grant_and_then_buys_from_the_live_balance()
    {
        // One coin below the price of 150, the closest balance that must still be refused.
        using var world = new OfferWorld(coins: 149);
        world.Shoot();
        var offer = world.OutOfShotsOffer;
        world.Click(offer.btn_Buy!);
        Assert.True(world.FreeCoins.IsOpen);
        Assert.True(offer.IsOpen);
        Assert.Equal(149, world.Player.goldCount);

        world.Click(world.FreeCoins.btn_Get!);
        world.Runtime.StepSeconds(0.2f, OfferWorld.Frame);
        Assert.False(world.FreeCoins.IsOpen);
        // The free grant adds 100, so 149 becomes 249, and the label of the offer that stayed open
        // underneath has to follow.
        Assert.Equal("249", offer.txt_Gold!.text);

        // Coins taken elsewhere meanwhile: the purchase reads the balance as it is now.
        world.Player.goldCount = 120;
        world.Click(offer.btn_Buy!);
        Assert.Equal(120, world.Player.goldCount);
        Assert.True(world.FreeCoins.IsOpen);
        world.Click(world.FreeCoins.btn_CloseWindow!);
        Assert.Equal(0, world.ShotsLeft);
        Assert.True(world.Player.goldCount >= 0);
    }

    [Fact]
    public void A_reward_that_arrives_after_the_level_it_was_for_has_ended_grants_nothing()
    {
        using var world = new OfferWorld(coins: 0, overlay: true);
        world.Shoot();
        var offer = world.OutOfShotsOffer;
        world.Click(offer.btn_Get!);
        world.Runtime.Step(OfferWorld.Frame);
        Assert.NotNull(world.Overlay);

        // The level restarts under the playing video (a test hook, as no player can reach it).
        world.Level.ReStartWindow("FailReplay");
        // Read after the restart, so the later comparison proves that the late reward did not
        // start yet another attempt.
        int attempt = world.Game.attempt;
        world.WatchAdToItsEnd();
        world.Runtime.StepSeconds(1.2f, OfferWorld.Frame);

        Assert.Equal(attempt, world.Game.attempt);
        Assert.Equal(0, world.Game.seeAdAdd5Bubble1RocketCount);
        // The single shot is the restarted level's own; a reward applied to it would show as four.
        Assert.Equal(1, world.ShotsLeft);
        Assert.Equal(0, StatisticsManager.Instance.getReviveTimes("7"));
    }
}
