/*
 * Covers the seven-day sign-in from the window's claim buttons to the icon on the map. The player
 * record drives it: getDailyRewardCount says how many days were claimed and so which day is next,
 * and lastGetDailyRewardTime, a date written as yyyyMMdd, tells whether today is already taken. A
 * claim credits the reward, advances both fields, closes the window and opens the reward popup.
 * Tests set these fields before opening the window, because its look is built then.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class SignInTests
{
    private static BubbleDailyRewardWindow Open(EventWorld world)
    {
        var window = world.Windows.GetBubbleDailyRewardWindow()!;
        window.OpenWindow([]);
        return window;
    }

    [Fact]
    public void The_first_claim_credits_day_1_with_the_frontier_shows_it_and_the_same_day_offers_only_the_claimed_button()
    {
        using var world = new EventWorld(frontier: 12);
        var window = Open(world);
        Assert.NotNull(world.Events.Last("Show_signwindowshow"));
        // Six days use the normal item; the seventh has a special one.
        Assert.Equal(6, window.normalItems.Count);
        Assert.Equal("Day 1", window.normalItems[0].txt_DayInfo!.text);
        Assert.Equal("x50", window.normalItems[0].txt_Count!.text);
        Assert.True(window.btn_Get!.gameObject.activeSelf);
        Assert.True(window.btn_Getx2!.gameObject.activeSelf);
        Assert.False(window.btn_Getx3!.gameObject.activeSelf);
        // Background 0 marks the day that can be claimed and 1 a day still to come.
        Assert.Same(window.normalItems[0].spi_Bg[0], window.normalItems[0].img_Bg!.sprite);
        Assert.Same(window.normalItems[1].spi_Bg[1], window.normalItems[1].img_Bg!.sprite);

        world.Click(window.btn_Get);
        // The level given with the change is the player's frontier, 12 here, and not the sign-in
        // day.
        Assert.Equal([(ToolType.Gold, 50, "12", "DailyReward")], world.Changes);
        Assert.Equal(1, world.Player.getDailyRewardCount);
        Assert.Equal("20240315", world.Player.lastGetDailyRewardTime);
        Assert.Equal("1", world.Events.Last("Click_signcontentclaim")!["day"]);
        Assert.False(window.IsOpen);
        var popup = world.RewardPopup;
        Assert.True(popup.IsOpen);
        Assert.Equal("50", popup.rewardItems![0].txt_ItemCount!.text);

        // Reopened on the same date: both claim buttons give way to the claimed one, and day 1
        // swaps its label for a tick.
        window.OpenWindow([]);
        Assert.False(window.btn_Get.gameObject.activeSelf);
        Assert.False(window.btn_Getx2.gameObject.activeSelf);
        Assert.True(window.btn_Getx3.gameObject.activeSelf);
        Assert.True(window.normalItems[0].img_Right!.gameObject.activeSelf);
        Assert.False(window.normalItems[0].txt_DayInfo!.gameObject.activeSelf);
        window.ClickGet(); // a stray call on the claimed day grants nothing
        Assert.Single(world.Changes);
    }

    [Fact]
    public void A_watched_double_credits_twice_the_reward_and_the_popup_shows_the_doubled_text()
    {
        using var world = new EventWorld();
        // Two days claimed, the last one yesterday, make index 2 the open day.
        world.Player.getDailyRewardCount = 2; // day 3: 0,100
        world.Player.lastGetDailyRewardTime = "20240314";
        var window = Open(world);
        Assert.Same(window.normalItems[2].spi_Bg[0], window.normalItems[2].img_Bg!.sprite);
        Assert.True(window.normalItems[1].img_Right!.gameObject.activeSelf);
        Assert.False(window.normalItems[3].img_Right!.gameObject.activeSelf);

        world.Click(window.btn_Getx2!);
        // Gives the test video time to finish; the reward is credited after it, not at the click.
        world.Seconds(0.3f);
        Assert.Equal([(ToolType.Gold, 200, "20", "DailyReward")], world.Changes);
        Assert.Equal("2", world.Events.Last("Click_signcontentclaim_double")!["day"]);
        Assert.Equal(3, world.Player.getDailyRewardCount);
        Assert.True(world.RewardPopup.isHaveGoldCoin);
        // The popup gets the doubled text, 200 from the 100 of day 3, so it shows what was
        // credited.
        Assert.Equal(200, world.RewardPopup.goldCoinCount);
    }

    [Fact]
    public void Day_7_grants_every_entry_and_the_next_day_starts_the_cycle_again()
    {
        using var world = new EventWorld();
        // With six days claimed, all normal items are ticked and the special one becomes the open
        // day.
        world.Player.getDailyRewardCount = 6;
        var window = Open(world);
        Assert.All(window.normalItems, i => Assert.True(i.img_Right!.gameObject.activeSelf));
        Assert.Same(window.specialItem!.spi_Bg[0], window.specialItem.img_Bg!.sprite);
        Assert.Equal("★ Day 7 ★", window.specialItem.txt_DayInfo!.text);
        Assert.Equal(["x300", "x1"], window.specialItem.rewardItems.Where(r => r.gameObject.activeSelf).Select(r => r.txt_Count!.text));

        world.Click(window.btn_Get!);
        // The two entries of the day are credited as separate changes, in the order of the text.
        Assert.Equal([(ToolType.Gold, 300, "20", "DailyReward"), (ToolType.Rocket, 1, "20", "DailyReward")], world.Changes);
        Assert.Equal(2, world.RewardPopup.rewardItems!.Count(i => i.gameObject.activeSelf));

        world.Clock.Advance(TimeSpan.FromDays(3)); // skipped days do not matter
        window.OpenWindow([]);
        // Seven claims wrap round to day index 0, and the ticks of the finished cycle are gone.
        Assert.Equal(0, window.currentDay);
        Assert.True(window.btn_Get!.gameObject.activeSelf);
        Assert.False(window.normalItems[0].img_Right!.gameObject.activeSelf);
        Assert.Same(window.specialItem.spi_Bg[1], window.specialItem.img_Bg.sprite);
    }

    [Fact]
    public void A_refused_double_or_a_day_without_configuration_changes_nothing()
    {
        // With no video ready the double must not fall back to a plain claim: it shows the
        // not-ready window and leaves the day open.
        using var world = new EventWorld(readiness: AdReadiness.Never);
        var window = Open(world);
        world.Click(window.btn_Getx2!);
        var notReady = world.Windows.GetAdisNotReadyWindow()!;
        Assert.True(notReady.IsOpen);
        notReady.CloseWindow();
        world.Seconds(0.2f);
        Assert.True(window.IsOpen);
        Assert.True(window.btn_Get!.gameObject.activeSelf);
        Assert.Equal(0, world.Player.getDailyRewardCount);

        // Swapped for an empty table while the window is open, so the claim finds no reward for
        // the day. It must then leave count and date untouched, or the player would lose the day
        // for nothing.
        window.dailyRewardCFG = new DailyRewardCFGDataAsset();
        world.Click(window.btn_Get);
        Assert.Empty(world.Changes);
        Assert.Equal(0, world.Player.getDailyRewardCount);
        Assert.Equal("", world.Player.lastGetDailyRewardTime);
        Assert.True(window.IsOpen);
    }

    /// <summary>
    /// The cases lie on either side of the threshold. The show event is logged along with the icon,
    /// so a hidden icon must not report itself.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(9, true)]
    public void The_icon_shows_from_frontier_9(int frontier, bool shown)
    {
        using var world = new EventWorld(frontier: frontier);
        var icon = DailySignIconTemplate.Build(world.Windows.GetBubbleSelectLevelWindow()!.transform, Vector2.Zero);
        int opened = 0;
        icon.Init(() => opened++);
        Assert.Equal(shown, icon.gameObject.activeSelf);
        Assert.Equal(shown, world.Events.Last("Show_homewindowsign") is not null);
        if (!shown) return;
        Assert.True(icon.obj_RedPoint!.activeSelf);
        Assert.Equal("Claim!", icon.txt_Info!.text);
        // Raises the button's own event, which checks the wiring made by Init but not whether a
        // pointer can reach the icon.
        icon.btn_OnClick!.onClick.Invoke();
        Assert.Equal(1, opened);
    }

    [Fact]
    public void After_a_claim_the_icon_counts_down_to_midnight_and_then_shows_the_badge_again()
    {
        using var world = new EventWorld();
        // Three seconds before midnight with today already claimed, so the icon has to count down
        // instead of inviting a claim.
        world.Clock.Now = new DateTime(2024, 3, 15, 23, 59, 57);
        world.Player.lastGetDailyRewardTime = "20240315";
        var icon = DailySignIconTemplate.Build(world.Windows.GetBubbleSelectLevelWindow()!.transform, Vector2.Zero);
        icon.Init(() => { });
        Assert.False(icon.obj_RedPoint!.activeSelf);
        Assert.True(icon.isShowTime);
        world.Seconds(0.5f);
        // About 2.5 seconds are left after half a second of frames, and the text drops the
        // fraction.
        Assert.Equal("00:00:02", icon.txt_Info!.text);

        // Stepping frames does not move the wall clock, so the date is changed by hand first; when
        // the countdown runs out, the icon must find a new day to offer the claim again.
        world.Clock.Now = new DateTime(2024, 3, 16, 0, 0, 1);
        world.Seconds(3f);
        Assert.True(icon.obj_RedPoint.activeSelf);
        Assert.Equal("Claim!", icon.txt_Info.text);
        Assert.False(icon.isShowTime);
    }
}
