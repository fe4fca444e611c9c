/*
 * Checks the window that trades a watched video for ten extra shots. Open brings it up directly on
 * the world's game, and the tests then click Get or close and compare shots, flags and the level's
 * two offer icons. One world lets the video finish unaided; the other puts an ad overlay on screen
 * so that the test can close it early.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

public class AdHelpWindowTests
{
    private static AdHelpWindow Open(OfferWorld world)
    {
        var help = UIManager.Instance!.GetAdHelpWindow()!;
        // The window is opened here without an offer icon, so the flag is raised by hand; the
        // later checks that it is false then prove that closing the window clears it.
        world.Game.isOpenUI = true;
        world.Runtime.Run(() => help.OpenWindow([world.Game]));
        return help;
    }

    [Fact]
    public void A_watched_video_adds_ten_shots_and_hides_the_coin_icon_not_the_video_icon()
    {
        using var world = new OfferWorld(coins: 0, shots: 4);
        var events = Analytics.Record(world.Runtime);
        var shots = world.ShotsLeft;
        var help = Open(world);
        Assert.True(help.IsOpen);
        Assert.Equal("Extra Shots", help.txt_Title!.text);
        Assert.Equal("Get 10 extra shots to finish the level!", help.txt_Des!.text);
        Assert.Equal("+10", help.txt_Shots!.text);
        Assert.Equal("7", events.Last(PageEvents.BuildName(PageEvents.ShowPrefix, "add_ball", "window", "show"))!["levelID"]);

        world.Click(help.btn_Get!);
        world.Runtime.StepSeconds(0.2f, OfferWorld.Frame);
        Assert.Equal(shots + 10, world.ShotsLeft);
        Assert.Equal(1, world.Game.seeAdAdd10BubbleCount);
        Assert.False(help.IsOpen);
        Assert.False(world.Game.isOpenUI);
        // The ten-shot grant uses up the coin icon even though a video paid for it; the three-shot
        // video icon stays available.
        Assert.False(world.Level.coinExBubbleIcon!.isShow);
        Assert.True(world.Level.adExBubbleIcon!.isShow);
        Assert.Contains(39, world.Sounds);
        Assert.Contains(PageEvents.BuildName(PageEvents.ClickPrefix, "add_ball", "content", "claim"), events.Names);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_closing_asks_for_no_interstitial()
    {
        using var world = new OfferWorld(coins: 0, shots: 4, overlay: true);
        var shots = world.ShotsLeft;
        var help = Open(world);
        world.Click(help.btn_Get!);
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        // Only about one second has played, so the ad ends without a reward: the shot count is
        // unchanged and the window stays open for another try.
        world.Pointer.Click(world.Overlay!.CloseButton.gameObject);
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        Assert.Equal(shots, world.ShotsLeft);
        Assert.True(help.IsOpen);

        world.Click(help.btn_Clsoe!);
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        Assert.False(help.IsOpen);
        Assert.False(world.Game.isOpenUI);
        // A second after closing, no ad overlay has come up, so leaving this window did not bring
        // an interstitial.
        Assert.Null(world.Overlay);
        Assert.Equal(0, world.Game.seeAdAdd10BubbleCount);
    }
}
