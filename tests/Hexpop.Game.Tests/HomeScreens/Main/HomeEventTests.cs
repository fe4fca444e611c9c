/*
 * Checks how the home page treats timed tower events: picking the one to show, counting it down,
 * inviting the player, dressing the window and undressing it at the end. Each event test writes
 * its rows with SetEvents before opening the main window, then steps frames or seconds so that
 * loading and fades can finish before anything is read. Start times are given relative to
 * MainWorld.Now, so the time left is the length minus the seconds already gone. The last test
 * checks the download size text on its own, without a world.
 */
using Hexpop.Game.Data;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Events.Daily;

namespace Hexpop.Game.Tests.HomeScreens.Main;

public class HomeEventTests
{
    [Fact]
    public void A_running_event_dresses_the_window_shows_its_countdown_and_invites_the_player_once()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        // Started 100 seconds ago with a length of 3800, so 3700 seconds remain: 1 hour, 1 minute
        // and 40 seconds, shown as "1h 1m" with the seconds dropped.
        world.SetEvents(MainWorld.Event(4, MainWorld.Now - 100, 3800));
        var main = world.Open();
        world.Game.Step(5);
        var home = main.homeUIPage!;
        Assert.True(home.isActivity);
        Assert.False(home.isActivityCommingSoon);
        Assert.True(home.obj_Activity!.activeSelf);
        Assert.False(home.obj_ActivityCommingSoon!.activeSelf);
        Assert.Equal("Awards", home.txt_ActivityName!.text);
        Assert.Equal("1h 1m", home.txt_ActivityReduceTime!.text);
        Assert.True(world.Windows.GetJumpWindow()!.IsOpen);
        // The skin is checked only after a further second, when the background must have reached
        // full alpha.
        world.Runtime.StepSeconds(1f);
        Assert.Equal("Main_BarWhite", main.image_Di!.sprite!.name);
        Assert.Equal("Main_BarWhite", main.sp_ActivityDiEffect!.name);
        Assert.Equal(1f, main.image_Bg!.alpha, 2);

        // Anywhere around the card is Back.
        world.Pointer.Click(new Vector2(0f, 800f));
        world.Game.Step(2);
        Assert.False(world.Windows.GetJumpWindow()!.IsOpen);
        world.Click(home.obj_ClickActivityItem!);
        // The logged id is the activityIndex given to the event above.
        Assert.Equal(4, world.Last("home", "content", "event_card")!["id"]);
        Assert.True(world.Windows.GetTowerActivityWindow()!.IsOpen);
        Assert.Equal(1, world.Last("home", "content", "show", PageEvents.ShowPrefix)!["kind"]);
    }

    [Fact]
    public void An_event_ending_within_5_seconds_counts_as_over_and_the_announced_one_is_shown_then_starts_with_its_full_length()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        // Event 1 has 104 - 100 = 4 seconds left, which is inside the 5-second margin, so it is
        // passed over. Event 2 starts in 3 seconds and is shown as coming soon.
        world.SetEvents(MainWorld.Event(1, MainWorld.Now - 100, 104), MainWorld.Event(2, MainWorld.Now + 3, 600));
        var main = world.Open();
        world.Game.Step(5);
        var home = main.homeUIPage!;
        Assert.False(home.isActivity);
        Assert.True(home.isActivityCommingSoon);
        Assert.Equal(2, home.nowActivity!.activityIndex);
        Assert.True(home.obj_ActivityCommingSoon!.activeSelf);
        Assert.False(home.img_ActivityPlayShow!.gameObject.activeSelf);
        Assert.False(world.Windows.GetJumpWindow()!.IsOpen);

        // Takes the clock just past the start of event 2, while the page stays open.
        world.Runtime.StepSeconds(3.2f);
        Assert.True(home.isActivity);
        Assert.False(home.isActivityCommingSoon);
        Assert.False(home.obj_ActivityCommingSoon.activeSelf);
        // The countdown must begin from the full 600 seconds. Once it is below 600 the text reads
        // "9m", because 599 seconds are 9 whole minutes and 59 seconds.
        Assert.InRange(home.activityLastTime, 599, 600);
        Assert.Equal("9m", home.txt_ActivityReduceTime!.text);
    }

    [Fact]
    public void A_running_event_with_tower_progress_opens_no_prompt_and_its_end_restores_the_normal_skin()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        // 110 - 100 leaves 10 seconds, enough to count as running at first, and the 11 seconds
        // stepped below outlast it.
        world.SetEvents(MainWorld.Event(3, MainWorld.Now - 100, 110));
        // The tower record is tied to the event by its index written as text, "3". One finished
        // tower in it is enough to keep the invitation closed.
        var tower = new ActivityTowerDataInfo { activityID = "3" };
        tower.towers.Add(new ActivityTowerData { finishCount = 1 });
        world.Data.GetActivityDataAsset().towerData.Add(tower);
        var main = world.Open();
        world.Game.Step(5);
        var home = main.homeUIPage!;
        Assert.True(home.isActivity);
        Assert.False(world.Windows.GetJumpWindow()!.IsOpen);

        var ended = false;
        home.onActivityEnd += () => ended = true;
        world.Runtime.StepSeconds(11f);
        Assert.True(ended);
        Assert.False(home.isActivity);
        Assert.False(home.obj_Activity!.activeSelf);
        Assert.Equal("Main_Bar", main.image_Di!.sprite!.name);
        Assert.Null(main.sp_ActivityDiEffect);
        // sp_ActivityDiEffect is already null when the event ends, while sp_ActivityDi is checked
        // a second later, after the window has had time to change back.
        world.Runtime.StepSeconds(1f);
        Assert.Null(main.sp_ActivityDi);
        Assert.Equal("BG_Field", main.image_Bg!.sprite!.name);
    }

    [Fact]
    public void When_the_events_content_cannot_be_asked_for_the_card_stays_hidden_and_nothing_is_retried()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        world.SetEvents(MainWorld.Event(4, MainWorld.Now - 100, 3800));
        // Names under .invalid are reserved and never resolve, so the content query fails. The
        // address is set before opening because the page must meet the failure from the start.
        world.Runtime.Content.RemoteAddress = "https://content.invalid/hexpop";
        var main = world.Open();
        world.Runtime.StepSeconds(1f);
        var home = main.homeUIPage!;
        Assert.False(home.isActivity);
        Assert.False(home.obj_Activity!.activeSelf);
        Assert.False(world.Windows.GetJumpWindow()!.IsOpen);
        Assert.Equal("Main_Bar", main.image_Di!.sprite!.name);
        // The content store reports its own failure; the page adds no error of its own for a failed query.
        Assert.DoesNotContain(world.Game.Errors, e => e.StartsWith("home:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Each unit is 1024 of the one below: 1536 / 1024 = 1.50K. Plain bytes are written without
    /// decimals, the larger units with two.
    /// </summary>
    [Theory]
    [InlineData(512L, "512B")]
    [InlineData(1536L, "1.50K")]
    [InlineData(5L * 1024 * 1024, "5.00M")]
    [InlineData(3L * 1024 * 1024 * 1024, "3.00G")]
    [InlineData(2L * 1024 * 1024 * 1024 * 1024, "2.00T")]
    public void Download_sizes_read_in_bytes_to_terabytes(long size, string text) => Assert.Equal(text, HomeUIPage.SizeText(size));
}
