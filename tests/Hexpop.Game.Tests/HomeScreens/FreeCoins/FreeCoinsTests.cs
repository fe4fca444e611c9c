/*
 * Checks what the coins-for-a-video window and the coin fly do to the player's balance, using a
 * simulated level world. Tests open a window with an argument array, click its buttons, advance
 * simulated time, then read the balance, the recorded changes and the open state. Without the
 * overlay a reward arrives by itself within a short step; with it, the test chooses between
 * closing the video early and watching it to its end. UIManager.Instance is read only once an
 * OfferWorld exists.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Tests.LevelScreens.Offers;

namespace Hexpop.Game.Tests.HomeScreens.FreeCoins;

public class FreeCoinsTests
{
    [Fact]
    public void The_maps_add_coins_button_grants_100_for_a_video_with_AdGold_and_the_map_shows_them()
    {
        using var world = new OfferWorld(coins: 30);
        world.Level.CloseWindow();
        var map = UIManager.Instance!.GetBubbleSelectLevelWindow()!;
        map.OpenWindow([]);
        world.Runtime.StepSeconds(2f, OfferWorld.Frame);
        world.Click(map.btn_AddGold!);
        var free = world.FreeCoins;
        Assert.True(free.IsOpen);
        Assert.Equal("30", free.txt_Gold!.text);
        Assert.True(free.obj_GoldCount!.activeSelf);

        world.Click(free.btn_Get!);
        world.Runtime.StepSeconds(0.2f, OfferWorld.Frame);
        Assert.Equal(130, world.Player.goldCount);
        // A single entry shows the coins were booked once, under the source AdGold: 30 + 100 =
        // 130.
        Assert.Equal([(ToolType.Gold, 100, "-1", "AdGold")], world.Changes);
        Assert.Equal("130", map.txt_NowGold!.text);
        Assert.False(free.IsOpen);
        Assert.False(free.obj_GoldCount.activeSelf);
    }

    [Fact]
    public void A_video_closed_early_grants_nothing_and_leaves_the_window_open_and_one_watched_to_its_end_grants_without_a_callback()
    {
        using var world = new OfferWorld(coins: 0, overlay: true);
        var free = world.FreeCoins;
        // The first argument is the reward callback. It is null here, so the grant further down
        // has to complete without one.
        free.OpenWindow([null!, "7"]);
        world.Click(free.btn_Get!);
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        world.Pointer.Click(world.Overlay!.CloseButton.gameObject);
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        Assert.Equal(0, world.Player.goldCount);
        Assert.True(free.IsOpen);
        Assert.Empty(world.Changes);

        // Watched to its end the next time: granted, with no callback to run.
        world.Click(free.btn_Get!);
        world.WatchAdToItsEnd();
        Assert.Equal(100, world.Player.goldCount);
        Assert.False(free.IsOpen);
        Assert.Empty(world.Ads.Game.Errors);
    }

    [Fact]
    public void A_reward_that_arrives_after_the_window_closed_grants_nothing()
    {
        using var world = new OfferWorld(coins: 0, overlay: true);
        var free = world.FreeCoins;
        int called = 0;
        free.OpenWindow([(Action<int>)(_ => called++), "7"]);
        world.Click(free.btn_Get!);
        // One frame lets the video start but not finish, so the close falls between the request
        // and the reward.
        world.Runtime.Step(OfferWorld.Frame);
        free.CloseWindow(); // closed under the playing video (its level ended)
        world.WatchAdToItsEnd();
        Assert.Equal(0, world.Player.goldCount);
        Assert.Equal(0, called);
        Assert.Empty(world.Changes);
    }

    [Fact]
    public void The_coin_fly_opened_twice_runs_only_the_second_callback_and_a_null_callback_still_lands()
    {
        using var world = new OfferWorld(coins: 100);
        var fly = UIManager.Instance!.GetBubbleGetRewardAniWindow()!;
        var ran = new List<string>();
        fly.OpenWindow([100, (Action)(() => ran.Add("first"))]);
        world.Runtime.StepSeconds(0.5f, OfferWorld.Frame);
        // Reopened 0.5 seconds into the first flight. The next 1.1 seconds bring the clock to 1.6
        // seconds after the first opening, so a first callback that was still pending would show
        // up in the list too.
        fly.OpenWindow([100, (Action)(() => ran.Add("second"))]);
        Assert.Equal("100", fly.txt_RewardCount!.text);
        world.Runtime.StepSeconds(1.1f, OfferWorld.Frame);
        Assert.Equal(["second"], ran);
        Assert.False(fly.IsOpen);
        var target = fly.goldPos!.position;
        Assert.True(Vector2.Distance(target, fly.img_RewardItem!.transform.position) < 0.01f);

        world.Sounds.Clear();
        fly.OpenWindow([100, null!]);
        Assert.True(fly.txt_RewardCount.gameObject.activeSelf);
        world.Runtime.StepSeconds(1.1f, OfferWorld.Frame);
        // Other sounds may play as well, so the list is filtered first. Comparing it with a
        // one-element list then requires the arrival sound exactly once.
        Assert.Equal([BubbleGetRewardAniWindow.ArriveSound], world.Sounds.Where(s => s == BubbleGetRewardAniWindow.ArriveSound));
        Assert.False(fly.IsOpen);
        Assert.Single(ran);
    }
}
