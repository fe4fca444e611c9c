/*
 * Plays whole levels with LevelBot and DesktopScript and checks the outcome against the game's own
 * state. One test follows a single win closely, one compares a player's folder byte by byte before
 * and after a scripted run, one fires a single shot at a hazard, and the slow one plays a sample
 * of levels on several threads. The level list is loaded once and shared, while each single-bot
 * test opens and disposes its own bot.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Tools.LevelBot;

namespace Hexpop.Game.Tests.Board.Level;

/// <summary>
/// The level bot plays in the booted game's own in-level window: level 1 from its tutorial, shots lost to
/// black holes and snipes counted, and a sample of the shipped set that includes both hazards.
/// </summary>
public class LevelBotTests
{
    /// <summary>
    /// Loaded on first use and then shared by the tests. The list is zero-based, so level n is at
    /// index n - 1.
    /// </summary>
    private static readonly Lazy<List<BubbleLevelCFG>> Levels =
        new(() => LevelFile.Load(LevelFile.FindRoot(AppContext.BaseDirectory)));

    [Fact]
    public void Level_1_is_won_from_its_tutorial_with_presses_through_the_real_window()
    {
        using var bot = new LevelBot(seed: 1, frontier: 1);
        var level1 = Levels.Value[0];
        int fired = 0;
        // Subscribed before Play, so the count covers the whole run and can be compared with the
        // bot's own shotsUsed.
        bot.Window.shooterUI!.ShotFired += _ => fired++;
        var run = bot.Play(level1, "1", BotEffort.Fair);
        Assert.True(run.won, $"level 1 lost after {run.shotsUsed} shots");
        Assert.IsType<ComponentBubbleBridge>(bot.Window.BubbleGame.factory);
        Assert.True(run.shotsUsed <= level1.setlevelShootCount);
        Assert.Equal(run.shotsUsed, fired);
        Assert.False(bot.Window.shooterUI.isL1NewGuide);
        // Nothing is left to clear, so the win came from an empty board and not just from the
        // bot's report.
        Assert.Equal(0, bot.Window.BubbleGame.GetBubbleReduceCount(true));
        Assert.True(BootedGame.Windows?.GetBubbleWinGameWindow()?.IsOpen, "the win window opens after the end sequence");
        Assert.True(run.finalScore > run.playScore, "spare shots add to the score");
        Assert.True(run.stars >= 1);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(18, true)]
    public void A_desktop_script_starts_from_a_copy_of_a_players_folder_and_leaves_the_folder_as_it_was(int frontier, bool introduces)
    {
        // The random suffix gives each theory case its own folder, so runs side by side cannot
        // disturb each other.
        var folder = Path.Combine(Path.GetTempPath(), "hexpop-botdata-" + Guid.NewGuid().ToString("N"));
        var content = LevelFile.ContentOf(LevelFile.FindRoot(AppContext.BaseDirectory));
        try
        {
            Assert.Equal(0, DataFolders.WriteFresh(content, folder, frontier));
            // The bytes are read before the copy is made, so the later comparison covers both the
            // copying and the playing.
            var before = Directory.EnumerateFiles(folder).ToDictionary(f => f, File.ReadAllBytes);
            var copy = DataFolders.TempCopy(folder);
            // The script is disposed at the end of this block, before the folder is compared, so
            // anything written on shutdown would be noticed too.
            using (var run = new DesktopScript(content, copy, seed: 2))
            {
                Assert.True(run.Play(), $"the fair bot wins level {frontier}");
                Assert.Equal(frontier.ToString(System.Globalization.CultureInfo.InvariantCulture), run.Level);
                Assert.Contains(" down ", run.Script);
                // The level that shows a new kind opens with its introduction, which the bot closes before aiming.
                Assert.Equal(introduces, run.Moments.Any(m => m.what == DesktopScript.IntroductionDismissed));
            }
            Assert.Equal(before.Keys.Order(), Directory.EnumerateFiles(folder).Order());
            Assert.All(before, f => Assert.Equal(f.Value, File.ReadAllBytes(f.Key)));
            Directory.Delete(copy, recursive: true);
        }
        finally
        {
            // A folder that cannot be deleted must not replace the test's own result with an
            // IOException.
            try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
        }
    }

    /// <summary>A shot straight up from the launcher meets the top row's middle cell.</summary>
    [Theory]
    [InlineData("H", 1, 1, 0)]
    [InlineData("S>r", 1, 0, 1)]
    [InlineData("S>r", 3, 0, 0)]
    public void Shots_taken_by_a_black_hole_or_a_snipe_are_counted_and_cost_a_shot(string middle, int colour, int toHoles, int toSnipes)
    {
        // Five cells stand on each side, which puts the hazard at column 5 of an 11-cell row.
        var cfg = BoardText.Cfg("R R B B G " + middle + " G B B R R");
        cfg.levelID = "7";
        cfg.setlevelShootCount = 10;
        cfg.targetScore = new[] { 100, 200, 300 };
        cfg.setShootBubbleTypeID = new[] { colour, colour };
        using var bot = new LevelBot(seed: 3);
        bot.Open(cfg, "7");
        bot.Fire(90f);
        Assert.Equal((toHoles, toSnipes), (bot.Losses.ToHoles, bot.Losses.ToSnipes));
        var game = bot.Window.BubbleGame;
        // One of the 10 shots is gone in all three cases, whether the shot was swallowed or
        // landed.
        Assert.Equal(9, game.shooter!.GetReduceShooterCount());
        // The snipe S>r takes colour 1 but not colour 3. In that last case both loss counts are 0,
        // so the shot must be found in row 1, under the hazard.
        bool landed = toHoles + toSnipes == 0;
        Assert.Equal(landed, game.level!.GetAllBubbles().Any(b => b.row == 1 && (int)b.bubbleBaseType1 == colour));
        // The hazard stays in its cell even after taking a shot.
        Assert.Equal(middle[0] == 'H' ? BubbleBaseType.BlackHole : BubbleBaseType.Snipe, game.level.GetTileBubble(0, 5)!.bubbleBaseType1);
    }

    [Trait("Category", "Slow")]
    [Fact]
    public void A_sample_of_the_shipped_levels_with_holes_and_snipes_is_won_by_the_fair_bot()
    {
        var levels = Levels.Value;
        // Returns the one-based number of the first level with the given hazard. First throws when
        // no level has it, so the sample cannot silently lose its hazard levels.
        int FirstWith(BubbleBaseType kind) => Enumerable.Range(1, levels.Count).First(n => BotReport.Hazards(levels[n - 1]) is var h
            && (kind == BubbleBaseType.BlackHole ? h.holes : h.snipes) > 0);
        // The remainder picks levels 1, 41, 81 and so on. Distinct drops a hazard level that is
        // already among them, or one that has both kinds.
        var sample = Enumerable.Range(1, levels.Count).Where(n => n % 40 == 1)
            .Append(FirstWith(BubbleBaseType.BlackHole)).Append(FirstWith(BubbleBaseType.Snipe)).Distinct().ToList();
        var failing = new List<string>();
        // Half the cores: the other test classes, some of them timing cross-thread hand-overs, run alongside.
        int threads = Math.Max(1, Environment.ProcessorCount / 2);
        // Each sampled level is played three times, as runs 0, 1 and 2.
        var jobs = sample.SelectMany(n => Enumerable.Range(0, 3).Select(s => new BotJob(n, BotEffort.Fair, s))).ToList();
        BotJobs.PlayInThreads(levels, jobs, threads, (i, run) =>
        {
            // Results can arrive from several threads, and List does not support concurrent adds.
            if (!run.won) lock (failing) failing.Add($"level {jobs[i].level} run {jobs[i].run}: lost after {run.shotsUsed} shots, {run.Lost} lost to hazards");
        });
        // Losses are gathered and checked at the end, so a failure names the lost runs together
        // instead of stopping at the first.
        Assert.Empty(failing);
    }
}
