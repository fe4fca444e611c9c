/*
 * Checks the two offers behind the level's extra-shot icons: ten shots for 150 coins and three
 * shots for a video. Each test clicks an icon, which opens its offer and sets isOpenUI, then buys,
 * fails to get a video or closes. A grant hides the icon that was used and raises
 * seeAdAdd10BubbleCount, while a close grants nothing and may ask for an interstitial.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

public class ExtraShotOfferTests
{
    [Fact]
    public void With_149_coins_the_coin_icon_offer_opens_free_coins_then_buys_ten_shots_for_150_leaving_99()
    {
        using var world = new OfferWorld(coins: 149, shots: 8);
        var icon = world.Level.coinExBubbleIcon!;
        Assert.True(icon.isShow);
        int shots = world.ShotsLeft;

        world.Click(icon.btn_Add!);
        var offer = world.CoinOffer;
        Assert.True(offer.IsOpen);
        Assert.True(world.Game.isOpenUI);
        Assert.Equal("149", offer.txt_Gold!.text);

        // With 149 coins the price of 150 is not met, so Get opens the free coins window and takes
        // nothing. The video there adds 100, making 249, and the second Get leaves 249 - 150 = 99.
        world.Click(offer.btn_Get!);
        var free = world.FreeCoins;
        Assert.True(free.IsOpen);
        Assert.Equal(149, world.Player.goldCount);
        world.Click(free.btn_Get!);
        world.Runtime.StepSeconds(0.2f, OfferWorld.Frame);
        Assert.Equal(249, world.Player.goldCount);
        // The offer stayed open beneath the free coins window, so its own counter must follow the
        // new balance.
        Assert.Equal("249", offer.txt_Gold.text);

        world.Click(offer.btn_Get!);
        Assert.Equal(99, world.Player.goldCount);
        Assert.Equal(shots + 10, world.ShotsLeft);
        Assert.False(offer.IsOpen);
        Assert.False(world.Game.isOpenUI);
        Assert.False(icon.isShow);
        Assert.Equal(1, world.Game.seeAdAdd10BubbleCount);
        Assert.Contains(39, world.Sounds);
        // The whole list is compared in order, so a further change, a wrong level id or a wrong
        // reason would fail as well.
        Assert.Equal([(ToolType.Gold, 100, "7", "AdGold"), (ToolType.Gold, -150, "7", "Buy10Step")], world.Changes);
    }

    [Fact]
    public void The_video_icon_offer_says_and_grants_three_shots_and_hides_only_its_own_icon()
    {
        using var world = new OfferWorld(coins: 0, shots: 4);
        var icon = world.Level.adExBubbleIcon!;
        Assert.True(icon.isShow);
        int shots = world.ShotsLeft;

        world.Click(icon.btn_Add!);
        var offer = world.AdOffer;
        Assert.True(offer.IsOpen);
        Assert.Equal("Get 3 extra shots to finish the level!", offer.txt_Des!.text);
        world.Click(offer.btn_Get!);
        world.Runtime.StepSeconds(0.2f, OfferWorld.Frame);

        Assert.Equal(shots + 3, world.ShotsLeft);
        Assert.False(offer.IsOpen);
        Assert.False(world.Game.isOpenUI);
        Assert.False(icon.isShow);
        Assert.True(world.Level.coinExBubbleIcon!.isShow);
        // The counter goes up for this three-shot grant too, just as it does for the ten shots
        // bought with coins.
        Assert.Equal(1, world.Game.seeAdAdd10BubbleCount);
    }

    [Fact]
    public void A_video_that_is_not_ready_leaves_the_offer_open_and_cancelling_grants_nothing()
    {
        // With readiness Never the video cannot start, so Get leads to the not-ready window;
        // cancelling that returns to the offer, which is still open.
        using var world = new OfferWorld(coins: 0, shots: 4, readiness: AdReadiness.Never);
        int shots = world.ShotsLeft;
        world.Click(world.Level.adExBubbleIcon!.btn_Add!);
        world.Click(world.AdOffer.btn_Get!);
        Assert.True(world.NotReady.IsOpen);
        world.Click(world.NotReady.obj_Cancle!);
        Assert.True(world.AdOffer.IsOpen);
        Assert.Equal(shots, world.ShotsLeft);

        world.Click(world.AdOffer.btn_Clsoe!);
        Assert.False(world.Game.isOpenUI);
        Assert.True(world.Game.IsCanShoot());
    }

    /// <summary>
    /// Rows on both sides of the limit for each offer: frontier 1 asks for nothing, while 2 and 5
    /// ask exactly once.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 2, 1)]
    [InlineData(false, 1, 0)]
    [InlineData(false, 5, 1)]
    public void Closing_an_icon_offer_asks_for_an_interstitial_from_frontier_level_2(bool coinOffer, int frontier, int requests)
    {
        using var world = new OfferWorld(coins: 0, shots: 4, frontier: frontier);
        var icon = coinOffer ? world.Level.coinExBubbleIcon! : world.Level.adExBubbleIcon!;
        world.Click(icon.btn_Add!);
        Button close = coinOffer ? world.CoinOffer.btn_Clsoe! : world.AdOffer.btn_Clsoe!;
        world.Click(close);
        Assert.False(world.Game.isOpenUI);
        // Counts requests written to the log, not ads shown.
        Assert.Equal(requests, world.Ads.Game.Lines.Count(l => l == "TryInterAd"));
    }
}
