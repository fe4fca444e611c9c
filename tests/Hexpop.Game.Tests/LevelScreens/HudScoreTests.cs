/*
 * Drives the level HUD's score panel in a stepped test world: a level starts through NewGame,
 * AddScore feeds it, and Step lets the counter, bar and star flights run before the panel is read.
 * Two rules for the same thresholds are pinned side by side: a HUD star needs a score above its
 * threshold, while LevelStars.CountWinStars already counts one that is reached. The bar formula
 * and the win-star count are also checked directly, without a world.
 */
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class HudScoreTests
{
    [Fact]
    public void A_score_on_a_threshold_lights_no_star_and_one_point_more_lights_the_first()
    {
        using var world = new ScreensWorld();
        var hud = world.BuildHud().uiGroup;
        hud.NewGame(ScreensWorld.Level(1, 1000, 2000, 3000), "1");
        var score = hud.scoreAndProgressUI!;

        hud.AddScore(1000);
        // The counter needs about a second to run up, so 1.1 s lets it finish before the text is
        // read.
        world.Step(1.1f);
        Assert.DoesNotContain(true, score.isGetStar);
        Assert.False(score.img_Star[0].isShow);
        Assert.Equal("1000", score.txt_Score!.text);
        Assert.Equal(0.28f, score.image_Progress!.fillAmount, 4);
        // The same 1000 points already count as one star for the win, though the HUD has lit none.
        Assert.Equal(1, LevelStars.CountWinStars(1000, score.targetScore));

        hud.AddScore(1);
        world.Step(0.3f);
        Assert.True(score.isGetStar[0]);
        Assert.True(score.img_Star[0].isShow);
        // The next 1000 points cover the bar from mark 0.28 to 0.61, so one point adds a
        // thousandth of 0.33.
        Assert.Equal(0.28f + 1f / 1000f * 0.33f, score.image_Progress.fillAmount, 4);
        Assert.Contains(23, world.Sounds);
    }

    [Fact]
    public void One_addition_past_two_thresholds_shows_both_stars_and_the_counter_runs_up_over_a_second()
    {
        using var world = new ScreensWorld();
        var hud = world.BuildHud().uiGroup;
        hud.NewGame(ScreensWorld.Level(1, 100, 200, 300), "1");
        var score = hud.scoreAndProgressUI!;
        hud.AddScore(250);
        // Read before any Step: the flags are set within AddScore itself, and 250 passes 100 and
        // 200 but not 300.
        Assert.True(score.img_Star[0].isShow);
        Assert.True(score.img_Star[1].isShow);
        Assert.False(score.img_Star[2].isShow);
        world.Step(0.5f);
        int midway = int.Parse(score.txt_Score!.text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(midway, 1, 249);
        world.Step(0.6f);
        Assert.Equal("250", score.txt_Score.text);

        // The stars fly into their slots and settle as a glow.
        world.Step(4.5f);
        Assert.True(score.img_Star[0].obj_Effect!.activeSelf);
        Assert.False(score.img_Star[0].normalStar!.gameObject.activeSelf);
    }

    [Fact]
    public void A_new_level_hides_the_stars_and_a_pending_flight_from_the_last_level_never_shows()
    {
        using var world = new ScreensWorld();
        var hud = world.BuildHud().uiGroup;
        hud.NewGame(ScreensWorld.Level(1, 100, 200, 300), "1");
        hud.AddScore(150);
        world.Step(0.5f);
        // The new level starts 0.5 s after the star was earned, while its flight is still pending.
        hud.NewGame(ScreensWorld.Level(2, 100, 200, 300), "2");
        world.Step(5f);
        var star = hud.scoreAndProgressUI!.img_Star[0];
        Assert.False(star.isShow);
        Assert.False(star.obj_Effect!.activeSelf);
        Assert.False(star.startAni!.gameObject.activeSelf);
        Assert.Equal("0", hud.scoreAndProgressUI.txt_Score!.text);
    }

    /// <summary>
    /// Each stretch is interpolated between its marks: 1500 is halfway from 1000 to 2000, so 0.28 +
    /// 0.5 * 0.33 = 0.445. Reaching the last threshold gives 1, not its mark of 0.95.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 2000, 3000, 0f)]
    [InlineData(500, 1000, 2000, 3000, 0.14f)]
    [InlineData(1500, 1000, 2000, 3000, 0.445f)]
    [InlineData(2500, 1000, 2000, 3000, 0.78f)]
    [InlineData(3000, 1000, 2000, 3000, 1f)]
    [InlineData(1000, 1000, 1000, 3000, 0.61f)]   // equal thresholds: no division by zero
    [InlineData(1500, 1000, 2000, 2000, 0.445f)]
    [InlineData(0, 0, 0, 0, 1f)]                  // zero thresholds: the bar is simply full
    [InlineData(10, 0, 100, 200, 0.313f)]
    public void The_bar_is_linear_between_the_marks_and_never_divides_by_zero(int score, int t0, int t1, int t2, float expected)
    {
        float p = ScoreAndProgressUI.ProgressFor(score, new[] { t0, t1, t2 }, new[] { 0.28f, 0.61f, 0.95f });
        Assert.False(float.IsNaN(p));
        Assert.Equal(expected, p, 3);
    }

    /// <summary>
    /// Thresholds are inclusive here: 999 gives no star and 1000 gives one.
    /// </summary>
    [Theory]
    [InlineData(999, 0)]
    [InlineData(1000, 1)]
    [InlineData(2000, 2)]
    [InlineData(3500, 3)]
    public void Win_stars_count_thresholds_reached(int score, int stars) =>
        Assert.Equal(stars, LevelStars.CountWinStars(score, new[] { 1000, 2000, 3000 }));
}
