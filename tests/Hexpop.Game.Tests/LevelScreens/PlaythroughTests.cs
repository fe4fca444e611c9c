/*
 * Runs the whole booted game from an empty save folder and lets PlayBot play it, so the tests
 * cover boot, aiming, scoring, result windows and saved progress together. Start steps the game
 * until the level window is open; the tests then alternate WaitForTurn and Shoot until a result
 * window appears or a shot limit is reached. Afterwards they click on through the windows and save
 * the bot's pointer script. The outcome depends on the seed and screen size set in Start, because
 * the bot picks its shots from the bubbles it is dealt.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>
/// The game as it starts on the desktop (same seed and window size), played through the pointer only:
/// level 1 to the win window and on to level 2, and a level played badly until its shots run out.
/// </summary>
public class PlaythroughTests
{
    public const int DesktopSeed = 3;

    /// <summary>
    /// Steps up to 1200 frames, 20 seconds of game time, until the level window is open. It returns
    /// the runtime even when the limit passes, so a failed boot only shows in the caller's first
    /// use of the window.
    /// </summary>
    private static Runtime Start(string folder)
    {
        var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = folder,
            ContentDirectory = ScreensWorld.ContentFolder,
            Seed = DesktopSeed,
            ScreenWidth = 540,
            ScreenHeight = 960,
        });
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));
        for (int i = 0; i < 1200 && (UIManager.Instance?.GetVirozuDuzizarWindow() is not { IsOpen: true }); i++) runtime.Step(1f / 60f);
        return runtime;
    }

    [Fact]
    public void Level_1_is_won_by_aimed_shots_and_next_opens_level_2()
    {
        // A fresh folder for each run means no earlier save is loaded, which is why the game opens
        // on level 1.
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-play-" + Guid.NewGuid().ToString("N"));
        using var runtime = Start(folder);
        var bot = new PlayBot(runtime);
        var window = PlayBot.Window;
        Assert.Equal("1", window.nowRealID);
        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;
        // The limit of 40 only stops an endless loop; WaitForTurn also ends it by returning false
        // once the win window is open.
        for (int shot = 0; shot < 40 && !win.IsOpen; shot++)
        {
            if (!bot.WaitForTurn()) break;
            bot.Shoot();
        }
        // Gives the last shot and the win window time to finish, since the button can only be
        // clicked once clickGroup is interactable.
        bot.Wait(4f);
        Assert.True(win.IsOpen, $"level 1 not won: {window.getLeftPopNum()} bubbles and {window.getLeftBall()} shots left");
        Assert.True(win.clickGroup!.interactable);
        var player = GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset();
        Assert.Equal(2, player.nowPlayLevel);
        Assert.Equal(15, player.goldCount);

        bot.Click(win.btn_Next_Normal!.gameObject);
        bot.Wait(1.5f);
        Assert.False(win.IsOpen);
        Assert.True(window.IsOpen);
        Assert.Equal("2", window.nowRealID);
        bot.Save("win-level-1.txt");
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    [Fact]
    public void Shots_that_match_nothing_run_out_into_the_fail_window()
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-play-" + Guid.NewGuid().ToString("N"));
        using var runtime = Start(folder);
        var bot = new PlayBot(runtime);
        var window = PlayBot.Window;
        var fail = UIManager.Instance!.GetBubbleFailGameWindow()!;
        var offer = UIManager.Instance!.GetNoStepRequireWindow()!;
        // Either window ends the loop, but the check below accepts only the offer, so a fail
        // window that skips it is caught.
        for (int shot = 0; shot < 40 && !fail.IsOpen && !offer.IsOpen; shot++)
        {
            if (!bot.WaitForTurn()) break;
            // With worst set the bot negates the score of each aim point that lands, so it prefers
            // cells without a match while still avoiding misses.
            bot.Shoot(worst: true);
        }
        bot.Wait(2f);
        Assert.True(offer.IsOpen, "out of shots, the extra-shots offer comes first");
        bot.Click(offer.btn_Clsoe!.gameObject);
        bot.Wait(2f);
        Assert.True(fail.IsOpen, $"no fail window: {window.getLeftPopNum()} bubbles and {window.getLeftBall()} shots left");
        Assert.True(fail.clickGroup!.interactable);
        bot.Save("fail-level-1.txt");
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
