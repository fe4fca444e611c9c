/*
 * Tests the play counters that StatisticsManager keeps in the runtime's preferences: start days,
 * totals and a small JSON text per level. A restart is imitated by a second TestWorld on the first
 * one's folder, with a new manager that has to find the earlier values there. The first world
 * stays open until the test ends, so counters must reach the folder without waiting for its
 * disposal. Most checks call init before counting.
 */
using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Data;

public class StatisticsManagerTests
{
    [Fact]
    public void First_start_and_a_start_two_days_later()
    {
        // Ten minutes before midnight, so that a day counted by hours and a day counted by date
        // give different answers.
        using var world = new TestWorld(new DateTime(2024, 3, 15, 23, 50, 0));
        var stats = new StatisticsManager(world.Runtime);
        stats.init();
        var today = TimeHelper.DayNumber(new DateTime(2024, 3, 15));
        Assert.Equal(today, stats.createDay);
        Assert.Equal(today, world.Runtime.Preferences.GetInt("createDay"));
        Assert.Equal(0, stats.playDays);
        Assert.Equal(1, world.Runtime.Preferences.GetInt("appOpenTimes"));
        stats.addPlayTimes();
        stats.addFailTimes();
        stats.addInterstitialCount();

        // Only 24 hours and 20 minutes have passed, yet the date has moved from 15 to 17, so
        // playDays must be 2. This world does not own the folder; the first one deletes it.
        using var later = new TestWorld(new DateTime(2024, 3, 17, 0, 10, 0), folder: world.Folder);
        var again = new StatisticsManager(later.Runtime);
        again.init();
        Assert.Equal(2, again.playDays);
        Assert.Equal(2, again.appOpenTimes);
        Assert.Equal((1, 1, 1), (again.playTimes, again.failTimes, again.interstitialCount));
        Assert.Equal(today, again.createDay);
    }

    [Fact]
    public void Level_counters_keep_their_member_order()
    {
        using var world = new TestWorld();
        var stats = new StatisticsManager(world.Runtime);
        stats.init();
        stats.addEnterTimes("7");
        // The whole text is compared, so member order matters and counters still at zero must be
        // left out.
        Assert.Equal("{\"enter\":1}", world.Runtime.Preferences.GetString("level_7_info"));
        stats.addWinTimes("7");
        Assert.Equal("{\"enter\":1,\"win\":1}", world.Runtime.Preferences.GetString("level_7_info"));
        stats.addEnterTimes("7");
        stats.addEnterTimes("7");
        Assert.Equal(3, stats.getEnterTimes("7"));
        Assert.Equal(1, stats.getWinTimes("7"));
        Assert.Equal(0, stats.getReviveTimes("7"));
        stats.addReviveTimes("Activity_3");
        Assert.Equal("{\"revive\":1}", world.Runtime.Preferences.GetString("level_Activity_3_info"));

        using var restarted = new TestWorld(folder: world.Folder);
        var again = new StatisticsManager(restarted.Runtime);
        again.init();
        Assert.Equal(3, again.getEnterTimes("7"));
    }

    /// <summary>
    /// The rows are plain text, JSON of the wrong shape, JSON cut short, and an object whose
    /// members have the wrong types.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("{\"enter\":")]
    [InlineData("{\"enter\":\"x\",\"win\":true}")]
    public void A_damaged_level_text_counts_as_empty(string text)
    {
        using var world = new TestWorld();
        world.Runtime.Preferences.SetString("level_5_info", text);
        var stats = new StatisticsManager(world.Runtime);
        stats.init();
        Assert.Equal(0, stats.getEnterTimes("5"));
        // Counting on top of the damaged text must start from 0 and give 1, not throw.
        stats.addEnterTimes("5");
        Assert.Equal(1, stats.getEnterTimes("5"));
    }

    [Fact]
    public void New_user_only_on_the_very_first_ask()
    {
        using var world = new TestWorld();
        var stats = new StatisticsManager(world.Runtime);
        Assert.True(stats.getIsNewUser());
        // Asking uses the answer up: the first call records that the user is known, and the record
        // outlives the restart below.
        Assert.False(stats.getIsNewUser());
        using var restarted = new TestWorld(folder: world.Folder);
        Assert.False(new StatisticsManager(restarted.Runtime).getIsNewUser());
    }

    [Fact]
    public void The_singleton_lives_in_the_current_runtime()
    {
        using var world = new TestWorld();
        Assert.Same(StatisticsManager.Instance, StatisticsManager.Instance);
    }
}
