using Hexpop.Game.Board;
using Hexpop.Game.Data;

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

    [Fact]
    public void A_bomb_that_takes_metal_a_black_hole_and_a_snipe_never_counts_them_off_the_bubbles_left()
    {
        // One bubble falls: (2,7) hangs on the red beside the snipe only. The falls keep the turn going
        // for a moment with the counter as the pops left it.
        using var w = new WindowLevel(@"
            R Y B G P R Y B G P R
             G P R Y B G . . Y B
            Y B G M H S>r R Y . G P", new[] { 1, 1, 1, 1 });
        w.Player.bombCount = 1;
        var counter = w.Window.uiGroup!.txt_BubbleCount!;
        w.Pointer.Click(w.Window.toolController!.Get(ToolType.Bomb)!.obj_Click!.gameObject);
        w.Game.Step(30);
        w.AimAt(w.CellCanvas(2, 4) + new Vector2(0f, -30f));
        var shown = new List<int>();
        w.Pointer.Release();
        for (int i = 0; i < 300 && !w.Level.IsCanShoot(); i++)
        {
            w.Game.Step();
            shown.Add(int.Parse(counter.text, System.Globalization.CultureInfo.InvariantCulture));
        }
        foreach (var (r, c) in new[] { (2, 3), (2, 4), (2, 5), (2, 6), (2, 7) }) Assert.Null(w.Board.GetTileBubble(r, c));
        int left = w.Level.GetBubbleReduceCount(true);
        Assert.Equal(left, shown[^1]);
        Assert.True(shown.Min() >= left, "the counter went down to " + shown.Min() + " with " + left + " left: " + string.Join(",", shown.Distinct()));
    }
}
