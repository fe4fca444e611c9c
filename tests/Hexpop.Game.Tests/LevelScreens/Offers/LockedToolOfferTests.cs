/*
 * Checks how the offers made after the shots run out depend on the player's frontier level, and
 * how play time behaves around them. Shoot uses up the shots and brings up the out-of-shots offer;
 * closing that leads to the fail window, while buying or watching a video revives the same
 * attempt. The frontier given to OfferWorld decides whether bomb and rocket count as unlocked.
 */
namespace Hexpop.Game.Tests.LevelScreens.Offers;

/// <summary>Offers never sell a tool the player cannot use yet; where it is unlocked they stay as they are.</summary>
public class LockedToolOfferTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_fail_window_offers_the_bomb_retry_only_once_the_bomb_is_unlocked(int frontier, bool offered)
    {
        using var world = new OfferWorld(coins: 0, frontier: frontier);
        world.Shoot();
        world.Click(world.OutOfShotsOffer.btn_Clsoe!);
        var fail = world.Fail;
        Assert.True(fail.IsOpen);
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        var adRestart = fail.btn_AdRestart!;
        Assert.Equal(offered, adRestart.gameObject.activeInHierarchy);
        Assert.True(fail.btn_Restart!.gameObject.activeInHierarchy);

        if (offered)
        {
            world.Pointer.Click(adRestart.gameObject);
            // Leaves time for the video to finish and the level to restart before the entry type
            // is read.
            world.Runtime.StepSeconds(5f, OfferWorld.Frame);
            Assert.Equal("FailReplayWithBomb", world.Level.getEnterType());
            Assert.True(world.Game.isFreeBomb);
            return;
        }
        // The plain retry takes the bomb retry's place, and the bomb retry asks for nothing.
        Assert.Equal(adRestart.transform.anchoredPosition, fail.btn_Restart.transform.anchoredPosition);
        // The button is hidden and cannot be clicked, so the handler is called directly to show
        // that it refuses by itself: the fail window stays open.
        fail.OnClickAdRestart();
        world.Runtime.StepSeconds(5f, OfferWorld.Frame);
        Assert.Null(world.Overlay);
        Assert.True(fail.IsOpen);
        world.Pointer.Click(fail.btn_Restart.gameObject);
        Assert.Equal("FailReplay", world.Level.getEnterType());
        Assert.False(world.Game.isFreeBomb);
    }

    /// <summary>
    /// Frontier 4 and 5 lie on either side of the rocket's unlock; the text, the rocket picture and
    /// the grant must all change together there.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void The_coin_revive_sells_the_rocket_only_once_it_is_unlocked_and_says_what_it_gives(int frontier, bool rocket)
    {
        using var world = new OfferWorld(coins: 400, frontier: frontier);
        world.Shoot();
        var offer = world.OutOfShotsOffer;
        Assert.True(offer.IsOpen);
        Assert.Equal(rocket ? "Keep playing with 5 extra shots and 1 free rocket!" : "Keep playing with 5 extra shots!", offer.txt_Des!.text);
        Assert.Equal(rocket, offer.obj_BuyRocket!.activeInHierarchy);

        world.Click(offer.btn_Buy!);
        Assert.False(offer.IsOpen);
        // The revive costs 150 of the 400 coins with or without the rocket, and the five shots are
        // added to an empty count.
        Assert.Equal(250, world.Player.goldCount);
        Assert.Equal(5, world.ShotsLeft);
        Assert.Equal(rocket, world.Game.isFreeRocket);
        Assert.Equal(1, world.Game.seeAdAdd5Bubble1RocketCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Play_time_stops_when_the_shots_first_run_out_and_a_revive_does_not_start_it_again(bool byVideo)
    {
        // The overlay is needed only on the video route, where WatchAdToItsEnd plays the ad
        // through so that the reward is given.
        using var world = new OfferWorld(coins: 400, overlay: byVideo);
        world.Runtime.StepSeconds(2f, OfferWorld.Frame);
        world.Shoot();
        var offer = world.OutOfShotsOffer;
        Assert.True(offer.IsOpen);
        Assert.False(world.Level._inGame);
        int stopped = world.Level.getTimeSecond();
        // Two seconds were stepped before the shot, and the shot's own time brings the total to at
        // least three.
        Assert.True(stopped >= 3);

        if (byVideo)
        {
            world.Click(offer.btn_Get!);
            world.WatchAdToItsEnd();
        }
        else
        {
            world.Click(offer.btn_Buy!);
        }
        Assert.True(world.Game.IsCanShoot());
        // Three more seconds of play after the revive would show in the final reading if the clock
        // had started again; it must still equal the stopped value.
        world.Runtime.StepSeconds(3f, OfferWorld.Frame);
        world.Shoot();
        Assert.False(world.Level._inGame);
        Assert.Equal(stopped, world.Level.getTimeSecond());
    }
}
