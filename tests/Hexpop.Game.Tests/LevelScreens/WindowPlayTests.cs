namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>Play in the in-level window: the wall sound, the swap with a tool armed, play time and the bubbles-left counter.</summary>
public sealed class WindowPlayTests
{
    // Shots land on the metal and never match, so the board is never cleared.
    private const string Rows = @"
        R R R R R R R R R R R
         M M M M M M M M M M";

    [Fact]
    public void A_shot_banked_off_a_side_wall_plays_the_wall_sound_at_each_bounce_and_a_straight_one_does_not()
    {
        using var w = new WindowLevel(Rows, new[] { 1, 1, 1, 1 });
        int before = w.Audio.CountPlayed("Audio_17");
        w.AimAt(w.LauncherCanvas + new Vector2(-60f, 500f));
        Assert.Single(w.Ui.hitsPoint);
        w.ReleaseAndWait();
        Assert.Equal(before, w.Audio.CountPlayed("Audio_17"));

        w.AimAt(w.LauncherCanvas + new Vector2(-500f, 150f));
        // Every wall point after the first stands twice in the path; the last point is the landing.
        int bounces = w.Ui.hitsPoint.Distinct().Count() - 1;
        Assert.True(bounces >= 2, "the aim does not bounce");
        w.ReleaseAndWait();
        Assert.Equal(before + bounces, w.Audio.CountPlayed("Audio_17"));
        Assert.Contains(17, w.Game.Sounds);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_a_tool_armed_the_swap_does_nothing_and_asks_for_no_ad_until_the_tool_is_cancelled(bool swapUnlocked)
    {
        using var w = new WindowLevel(Rows, new[] { 1, 1, 1, 1 });
        w.Player.bombCount = 2;
        if (swapUnlocked) w.Level.shooter!._changeBallAdWatched = true;
        var current = w.Ui.currentBubble!;
        var next = w.Ui.nextBubble!;
        var asks = new List<string>();
        var playAd = w.Level.hooks.playRewardAd;
        w.Level.hooks.playRewardAd = (reason, done) =>
        {
            asks.Add(reason);
            playAd(reason, done);
        };

        w.Pointer.Click(w.Window.toolController!.Get(ToolType.Bomb)!.obj_Click!.gameObject);
        w.Game.Step(30);
        Assert.Equal(ShootType.Bomb, w.Ui.shoootType);
        w.Pointer.Click(w.Ui.obj_ClickChange!);
        w.Game.Step(40);
        Assert.Empty(asks);
        Assert.Equal(ShootType.Bomb, w.Ui.shoootType);
        Assert.Same(current, w.Ui.currentBubble);
        Assert.Same(next, w.Ui.nextBubble);
        Assert.False(((Component)current).gameObject.activeSelf);
        Assert.False(((Component)next).gameObject.activeSelf);
        Assert.True(w.Level.IsCanShoot());

        // Cancelled, the swap works as before: free once unlocked, else it asks for its ad.
        w.Pointer.Click(w.Ui.btn_CancleTool!.gameObject);
        w.Game.Step(30);
        Assert.Equal(ShootType.Normal, w.Ui.shoootType);
        w.Pointer.Click(w.Ui.obj_ClickChange!);
        w.Game.Step(40);
        Assert.Equal(swapUnlocked ? Array.Empty<string>() : new[] { "SwitchBall" }, asks);
        Assert.Equal(swapUnlocked, ReferenceEquals(next, w.Ui.currentBubble));
    }
}
