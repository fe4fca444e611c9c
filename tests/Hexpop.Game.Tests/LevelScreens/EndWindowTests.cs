/*
 * Checks the windows that end a level, won or failed: what they write to the player's data, when
 * their buttons wake and where each button leads. Boot starts the game and installs a
 * FakeLevelHost, whose calls list records in order what the windows ask of the level. A test sets
 * the frontier, opens a window with an outcome from Won, steps the clock through the animation and
 * clicks. Rewards and records are written at opening, so they do not depend on the animation or on
 * a button.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.LevelScreens;

public class EndWindowTests
{
    /// <summary>
    /// The host is installed after booting and before a window opens, so it sees their calls from
    /// the first one. The caller has to dispose the game, which is why each test holds it in a
    /// using.
    /// </summary>
    private static (BootedGame game, FakeLevelHost host) Boot()
    {
        var game = new BootedGame().UntilInGame();
        var host = new FakeLevelHost();
        LevelFlow.SetHost(game.Runtime, host);
        return (game, host);
    }

    private static PlayerDataAsset Player => GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset();
    private static BubbleLevelDataAsset Levels => GameManager.Instance!.GetDataManager()!.gameDataInfos.GetBubbleLevelAsset();

    /// <summary>
    /// The targets of 1000, 2000 and 3000 set the stars, and reaching one exactly counts: 2000
    /// gives two stars, 100 gives none. The fail tests build their outcome here as well.
    /// </summary>
    private static LevelOutcome Won(string id, int score) =>
        new(new BubbleLevelCFG { levelID = id, targetScore = new[] { 1000, 2000, 3000 } }, id, score, 1, 2);

    [Fact]
    public void The_win_writes_the_whole_result_at_opening_and_lights_the_stars_before_the_buttons_wake()
    {
        var (game, host) = Boot();
        using var _ = game;
        Player.nowPlayLevel = 5;
        int coins = Player.goldCount;
        var sink = Analytics.Record(game.Runtime);
        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;

        win.OpenWindow([Won("5", 2000)]);

        // Everything in memory at once, and a save asked for this frame.
        Assert.Equal(1, Player.rocketCount);
        // Level 5 was the frontier, so winning it moves the frontier to 6.
        Assert.Equal(6, Player.nowPlayLevel);
        Assert.Equal(coins + 15, Player.goldCount);
        Assert.Equal((2000, 2), (Levels.GetBubbleLevel(5).maxScore, Levels.GetBubbleLevel(5).nowStar));
        Assert.False(win.clickGroup!.interactable);
        // The whole list is compared, so the level must be stopped first and then ended, with
        // nothing else asked of it.
        Assert.Equal(new[] { "stop", "end Win 2" }, host.calls);
        Assert.Contains(BubbleWinGameWindow.OpenSound, game.Sounds);
        Assert.Contains("Show_end_gamewindowball", sink.Names);
        game.Step(1);
        // The save is asked for in memory first; the flush makes sure it is on disk before the
        // file is read.
        UserFileData.Flush(game.Runtime);
        Assert.Contains(DataManager.SaveKey, File.ReadAllText(System.IO.Path.Combine(game.Runtime.DataDirectory, UserFileData.fileName)));

        // The clock adds up from here: no star at 0.45 s, the first by 0.55 s, the second by 0.85
        // s. The buttons wake with the last star earned, not after a fixed time for three.
        game.Runtime.StepSeconds(0.45f, BootedGame.Frame);
        Assert.Equal("Score: 2000", win.txt_Score!.text);
        Assert.False(win.graphy[0].gameObject.activeSelf);
        game.Runtime.StepSeconds(0.1f, BootedGame.Frame);                 // 0.55 s: the first star
        Assert.True(win.graphy[0].gameObject.activeSelf);
        Assert.False(win.graphy[1].gameObject.activeSelf);
        Assert.False(win.clickGroup.interactable);
        game.Runtime.StepSeconds(0.3f, BootedGame.Frame);                 // 0.85 s: the second and last
        Assert.True(win.graphy[1].gameObject.activeSelf);
        Assert.False(win.graphy[2].gameObject.activeSelf);
        Assert.True(win.clickGroup.interactable);
        // The sound plays once for each star earned, so twice here.
        Assert.Equal(2, game.Sounds.Count(s => s == BubbleWinGameWindow.StarSound));
        Assert.Equal("Level 5", win.txt_Level!.text);
    }

    [Fact]
    public void Win_buttons_restart_the_level_open_the_next_one_or_leave_it()
    {
        var (game, host) = Boot();
        using var _ = game;
        Player.nowPlayLevel = 1;
        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;

        win.OpenWindow([Won("1", 3000)]);
        // The buttons are blocked while the stars light up, so the click has to wait for them.
        game.Runtime.StepSeconds(1.5f, BootedGame.Frame);
        new PointerScript(game.Runtime).Click(win.btn_Restart!.gameObject);
        Assert.Contains("restart WinReplay", host.calls);
        Assert.False(win.IsOpen);

        win.OpenWindow([Won("1", 3000)]);
        game.Runtime.StepSeconds(1.5f, BootedGame.Frame);
        new PointerScript(game.Runtime).Click(win.btn_Next_Normal!.gameObject);
        Assert.False(win.IsOpen);
        var request = GameManager.Instance!.lastLevelRequest!;
        // Next asks for the level after the one won, here 1 + 1 = 2.
        Assert.Equal("2", request[1]);
        Assert.Equal("Normal", request[2]);
    }

    [Fact]
    public void Closing_the_win_window_leaves_the_level_for_the_map()
    {
        var (game, host) = Boot();
        using var _ = game;
        Player.nowPlayLevel = 3;
        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;
        win.OpenWindow([Won("3", 2500)]);
        game.Runtime.StepSeconds(1.5f, BootedGame.Frame);
        new PointerScript(game.Runtime).Click(win.btn_Clsoe!.gameObject);
        Assert.False(win.IsOpen);
        // Leaving takes two steps: the host closes the level and the map opens in its place.
        Assert.Contains("close", host.calls);
        Assert.True(UIManager.Instance.GetBubbleSelectLevelWindow()!.IsOpen);
    }

    [Fact]
    public void A_win_window_opened_again_mid_animation_keeps_its_buttons_blocked_until_its_own_stars()
    {
        var (game, _) = Boot();
        using var __ = game;
        Player.nowPlayLevel = 9;
        var win = UIManager.Instance!.GetBubbleWinGameWindow()!;
        win.OpenWindow([Won("4", 3000)]);
        game.Runtime.StepSeconds(0.6f, BootedGame.Frame);
        win.OpenWindow([Won("4", 3000)]);
        Assert.False(win.clickGroup!.interactable);
        // This is 0.7 s into the second opening but 1.3 s after the first, whose three stars would
        // be through by now. A leftover of the first run would wake the buttons here, so they must
        // still be blocked.
        game.Runtime.StepSeconds(0.7f, BootedGame.Frame);
        Assert.False(win.clickGroup.interactable);
        // At 1.1 s the second run has shown its own three stars.
        game.Runtime.StepSeconds(0.4f, BootedGame.Frame);
        Assert.True(win.clickGroup.interactable);
    }

    [Fact]
    public void A_replay_with_a_lower_score_keeps_the_best_and_only_pays_the_coins()
    {
        var (game, _) = Boot();
        using var __ = game;
        Player.nowPlayLevel = 9;
        Levels.GetBubbleLevel(5).maxScore = 5000;
        Levels.GetBubbleLevel(5).nowStar = 3;
        int coins = Player.goldCount;
        UIManager.Instance!.GetBubbleWinGameWindow()!.OpenWindow([Won("5", 1200)]);
        // A score of 1200 is worth one star, so neither the 5000 points nor the three stars may be
        // overwritten.
        Assert.Equal((5000, 3), (Levels.GetBubbleLevel(5).maxScore, Levels.GetBubbleLevel(5).nowStar));
        Assert.Equal(9, Player.nowPlayLevel);
        // The rocket stays at 0 because level 5 lies below the frontier of 9; the frontier win in
        // the first test raised it to 1.
        Assert.Equal(0, Player.rocketCount);
        Assert.Equal(coins + 15, Player.goldCount);
    }

    [Fact]
    public void The_fail_window_drops_in_silently_apart_from_its_own_sound_and_its_buttons_restart()
    {
        var (game, host) = Boot();
        using var _ = game;
        // Level 3 failed at frontier 3: the bomb is unlocked, so its retry is on offer.
        Player.nowPlayLevel = 3;
        var fail = UIManager.Instance!.GetBubbleFailGameWindow()!;
        game.Sounds.Clear();

        fail.OpenWindow([Won("3", 100)]);
        // The full list is compared, so a general opening sound on top of the fail sound would
        // break this.
        Assert.Equal(new[] { BubbleFailGameWindow.FailSound }, game.Sounds);
        Assert.False(fail.clickGroup!.interactable);
        Assert.Equal("Level 3", fail.txt_Title!.text);
        Assert.Equal("Level failed", fail.txt_Lose!.text);
        // 100 points are below the first target, so the level ends with 0 stars.
        Assert.Contains("end Fail 0", host.calls);
        // The buttons are blocked at 0.45 s and awake at 0.65 s, and the panel has come to rest by
        // 1.05 s.
        game.Runtime.StepSeconds(0.45f, BootedGame.Frame);
        Assert.False(fail.clickGroup.interactable);
        game.Runtime.StepSeconds(0.2f, BootedGame.Frame);
        Assert.True(fail.clickGroup.interactable);
        game.Runtime.StepSeconds(0.4f, BootedGame.Frame);
        Assert.Equal(BubbleFailGameWindow.PanelRestY, fail.rect_Di!.localPosition.Y, 1);

        // No rewarded video ready: the ad-not-ready window takes the request; cancelled, the window stays and nothing restarts.
        Hexpop.AdSdk.MediationSdk.For(game.Runtime).Script.SetReady(Hexpop.AdSdk.AdFormat.Rewarded, false);
        // The click itself must not restart the level, since no video has been watched.
        new PointerScript(game.Runtime).Click(fail.btn_AdRestart!.gameObject);
        var noAd = UIManager.Instance!.GetAdisNotReadyWindow()!;
        Assert.True(noAd.IsOpen);
        game.Runtime.StepSeconds(0.3f, BootedGame.Frame);
        new PointerScript(game.Runtime).Click(noAd.obj_Cancle!);
        Assert.False(noAd.IsOpen);
        Assert.DoesNotContain("restart FailReplayWithBomb", host.calls);

        // The cancelled offer leaves the plain restart working, and this one needs no video.
        new PointerScript(game.Runtime).Click(fail.btn_Restart!.gameObject);
        Assert.Contains("restart FailReplay", host.calls);
        Assert.False(fail.IsOpen);
        Assert.Contains(BubbleFailGameWindow.CloseSound, game.Sounds);
    }

    [Fact]
    public void Closing_the_fail_window_leaves_the_level_for_the_map()
    {
        var (game, host) = Boot();
        using var _ = game;
        var fail = UIManager.Instance!.GetBubbleFailGameWindow()!;
        fail.OpenWindow([Won("3", 100)]);
        game.Runtime.StepSeconds(1f, BootedGame.Frame);
        new PointerScript(game.Runtime).Click(fail.btn_Clsoe!.gameObject);
        // Exactly these two calls in this order: closing a failed level must not restart it.
        Assert.Equal(new[] { "end Fail 0", "close" }, host.calls);
        Assert.True(UIManager.Instance.GetBubbleSelectLevelWindow()!.IsOpen);
    }
}
