/*
 * Checks what the win window writes to the player's save, and when. The first test boots the game
 * twice on one folder: the first run opens the window and is disposed right after a flush, and the
 * second has to find the full result on disk. The other test opens the window for an event level
 * and checks that progress and records stay untouched while coins are still paid. Both open the
 * window directly with a LevelOutcome, so no level is played.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class ResultSurvivesTests
{
    /// <summary>
    /// Boots on the given folder and steps until the level window is open, at most 1200 frames.
    /// Calling it again with the same folder loads what the earlier run saved.
    /// </summary>
    private static Runtime Start(string folder)
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = folder, ContentDirectory = ScreensWorld.ContentFolder, Seed = 3 });
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));
        for (int i = 0; i < 1200 && (UIManager.Instance?.GetVirozuDuzizarWindow() is not { IsOpen: true }); i++) runtime.Step(1f / 60f);
        return runtime;
    }

    /// <summary>
    /// Looked up through GameManager.Instance on each use, so after the second boot it gives the
    /// reloaded data and not the first run's object.
    /// </summary>
    private static PlayerDataAsset Player => GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset();

    [Fact]
    public void A_game_killed_during_the_win_animation_keeps_the_gift_the_record_the_frontier_and_the_coins_and_gives_no_second_gift()
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-kill-" + Guid.NewGuid().ToString("N"));
        try
        {
            // A score of 2000 reaches the second of these thresholds but not the third, hence the
            // two stars expected in the record.
            var cfg = new BubbleLevelCFG { levelID = "5", targetScore = new[] { 1000, 2000, 3000 } };
            using (var first = Start(folder))
            {
                // The frontier equals the level being won, so this counts as a first win and moves
                // the frontier on to 6.
                Player.nowPlayLevel = 5;
                UIManager.Instance!.GetBubbleWinGameWindow()!.OpenWindow([new LevelOutcome(cfg, "5", 2000, 0, 0)]);
                first.Step(1f / 60f);          // the end of the opening frame: the save is queued
                UserFileData.Flush(first);     // the few milliseconds its writer needs
            }                                  // gone mid-animation, no pause and no quit

            using (var second = Start(folder))
            {
                Assert.Equal(6, Player.nowPlayLevel);
                Assert.Equal(1, Player.rocketCount);
                Assert.Equal(15, Player.goldCount);
                var record = GameManager.Instance!.GetDataManager()!.gameDataInfos.GetBubbleLevelAsset().CheckLevelInfoIsExist(5)!;
                Assert.Equal((2000, 2), (record.maxScore, record.nowStar));

                // The same win shown again (a replay) pays its coins and no second tool.
                UIManager.Instance!.GetBubbleWinGameWindow()!.OpenWindow([new LevelOutcome(cfg, "5", 2000, 0, 0)]);
                Assert.Equal(1, Player.rocketCount);
                // 15 coins from the first win and 15 from the replay; the rocket count stays at 1
                // because the gift belongs to the first win.
                Assert.Equal(30, Player.goldCount);
            }
        }
        finally
        {
            // Runs after both runtimes are disposed. A file that is still held must not hide the
            // test's own result, so the IOException is dropped.
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }

    [Fact]
    public void An_event_win_has_no_close_button_changes_no_record_and_pays_15_coins_at_level_0()
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-event-" + Guid.NewGuid().ToString("N"));
        try
        {
            using var runtime = Start(folder);
            // The frontier of 4 must stay as it is, although the score of 250 passes two of the
            // event level's thresholds.
            Player.nowPlayLevel = 4;
            var cfg = new BubbleLevelCFG { levelID = "3", gameType = BubbleGameType.Activity, targetScore = new[] { 100, 200, 300 } };
            var win = UIManager.Instance!.GetBubbleWinGameWindow()!;
            win.OpenWindow([new LevelOutcome(cfg, "Activity_2", 250, 0, 0)]);
            Assert.False(win.btn_Clsoe!.gameObject.activeSelf);
            Assert.True(win.obj_Activity!.activeSelf);
            Assert.False(win.obj_Normal!.activeSelf);
            Assert.Equal(4, Player.nowPlayLevel);
            Assert.Equal(15, Player.goldCount);
            // Asserting on the whole list shows that no record was added under any id, neither "3"
            // nor "Activity_2".
            Assert.Empty(GameManager.Instance!.GetDataManager()!.gameDataInfos.GetBubbleLevelAsset().Levels);
            Assert.StartsWith("Stage ", win.txt_Level!.text);
        }
        finally
        {
            try { Directory.Delete(folder, true); } catch (IOException) { }
        }
    }
}
