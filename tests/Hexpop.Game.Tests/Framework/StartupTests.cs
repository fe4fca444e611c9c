/*
 * Boots the whole game and checks what start-up leaves behind: the log lines and their order, the
 * services on the GameManager object, the level that opens, the music and the white flash. Most of
 * the tests step the game with UntilInGame and then read state through GameManager.Instance and
 * UIManager.Instance. The saved-frontier test instead writes a save file before it boots, and the
 * last test pauses and resumes a running game.
 */
using Hexpop.Game.AppRoot;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Framework;

public class StartupTests
{
    [Fact]
    public void Start_up_logs_its_steps_in_order_builds_the_services_and_switches_logging_off()
    {
        using var game = new BootedGame().UntilInGame();
        var lines = game.Lines.ToList();
        string[] expected =
        [
            "GameInit1", "GameInit2", "GameInit3", "GameInit4", GameManager.LoggingOffText, "GameInitEnd",
            "准备资源模块成功！!", "初始化数据!", "场景加载结束！",
        ];
        // IndexOf gives the first occurrence, or -1 when the line is missing. Leading -1 values
        // would still count as sorted, so presence is asserted separately before the order.
        var positions = expected.Select(line => lines.IndexOf(line)).ToArray();
        Assert.All(positions.Zip(expected), p => Assert.True(p.First >= 0, $"missing log line '{p.Second}'"));
        Assert.True(positions.SequenceEqual(positions.Order()), "log lines out of order: " + string.Join(", ", positions));
        // The creation steps of the launcher ran before any first-frame step.
        Assert.True(lines.IndexOf("GameInit2") < lines.IndexOf("GameInit3"));
        // Logging is off by now, yet lines logged after LoggingOffText, such as GameInitEnd, were
        // still found above, so game.Lines does not depend on this switch.
        Assert.False(game.Runtime.Log.Enabled);

        var gm = GameManager.Instance!;
        Assert.Same(game.Runtime.Scenes.Persistent, gm.gameObject.scene);
        Assert.Same(gm.gameObject.GetComponent<CFGMananger>(), gm.cfgMgr);
        Assert.Same(gm.gameObject.GetComponent<DataManager>(), gm.dataMgr);
        Assert.NotNull(gm.sdkMgr);
        Assert.NotNull(gm.toolMgr);
        var types = gm.gameObject.Components.Select(c => c.GetType()).ToList();
        // InitGame adds the data manager, then the audio manager, beside the root and its configuration manager.
        Assert.True(types.IndexOf(typeof(GameManager)) < types.IndexOf(typeof(DataManager)));
        Assert.True(types.IndexOf(typeof(DataManager)) < types.IndexOf(typeof(AudioManager)));
        Assert.NotNull(gm.GetCFG<SmallGameCFGDataAsset>());
        Assert.False(gm.isShowCheat || gm.isShowDebugLogCanvans || gm.isEnableDebug);
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }

    [Fact]
    public void Start_up_checks_the_shipped_tables_and_logs_that_they_are_sound()
    {
        using var game = new BootedGame().UntilInGame();
        Assert.Contains("configuration check: no problems", game.Lines);
        // The colon directly after "configuration" matters: the summary line begins with
        // "configuration check:" and so does not match this prefix.
        Assert.DoesNotContain(game.Lines, l => l.StartsWith("configuration: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Zero and a negative number stand for the two ways of lying below the first level; both must
    /// end at level 1.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void A_saved_frontier_below_1_opens_level_1_instead_of_an_empty_screen(int frontier)
    {
        using var game = new BootedGame(boot: false);
        // The game has not booted yet, so the test makes the data directory itself before writing
        // into it.
        Directory.CreateDirectory(game.Runtime.DataDirectory);
        // A save is a list of key#value lines between a start and an end line, joined by CRLF.
        // Only nowPlayLevel is given here, so the load must also cope with the other fields being
        // absent.
        File.WriteAllText(System.IO.Path.Combine(game.Runtime.DataDirectory, UserFileData.fileName),
            "start#startData\r\nGameAllDataAsset#{\"_playerDataAsset\":{\"nowPlayLevel\":" + frontier + "}}\r\nend#endData");
        game.Runtime.Run(() => GameEntry.Boot(game.Runtime));
        game.UntilInGame();
        var request = GameManager.Instance!.lastLevelRequest!;
        Assert.Equal("1", Assert.IsType<BubbleLevelCFG>(request[0]).levelID);
        Assert.NotNull(UIManager.Instance!.GetVirozuDuzizarWindow());
        // The correction leaves a warning that quotes the bad value, for example "nowPlayLevel was
        // -3", but no error.
        Assert.Contains(game.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("nowPlayLevel was " + frontier, StringComparison.Ordinal));
        Assert.True(!game.Errors.Any(), string.Join("\n", game.Errors));
    }

    [Fact]
    public void Scene_Game_replaces_the_launcher_opens_the_frontier_level_and_starts_the_music()
    {
        using var game = new BootedGame().UntilInGame();
        Assert.Null(game.App);
        Assert.NotNull(UIManager.Instance);
        Assert.NotNull(game.Runtime.Scenes.FindObjectOfType<GameScene>());
        Assert.NotNull(DownLoadMananager.Instance);

        var gm = GameManager.Instance!;
        var request = gm.lastLevelRequest!;
        Assert.Equal("1", Assert.IsType<BubbleLevelCFG>(request[0]).levelID);
        // The request holds the level's configuration first, then its id as text and the mode
        // name.
        Assert.Equal(["1", "Normal"], request.Skip(1));
        Assert.Contains(GameManager.BackgroundMusic, game.Sounds);
        // Sounds already holds the request for the music; the device's own list is read after
        // three more frames.
        game.Step(3);
        var device = Assert.IsType<NullAudioDevice>(game.Runtime.Audio.Device);
        Assert.Contains(device.Played, p => p.clip.name == "Audio_11" && p.loop);
        Assert.Same(gm.gameObject.GetComponent<AudioManager>(), gm.audioMgr);
        Assert.Equal("20240315", gm.dataMgr!.gameDataInfos.GetPlayerDataAsset().lastLoginTime);
    }

    [Fact]
    public void The_white_flash_holds_then_fades_and_never_takes_a_tap()
    {
        using var game = new BootedGame();
        // Stops at the first step where the UIManager exists. Running on to UntilInGame could use
        // up the time the flash is being measured over.
        Assert.True(game.StepUntil(() => UIManager.Instance is not null));
        var flash = UIManager.Instance!.shakeEffect!;
        Assert.True(flash.gameObject.activeSelf);
        Assert.False(flash.raycastTarget);
        Assert.Equal(1f, flash.alpha);
        // Still fully opaque after 0.3 seconds and gone after 0.55 in total, so the hold lasts at
        // least 0.3 and the fade must end within the next 0.25.
        game.Runtime.StepSeconds(0.3f);
        Assert.Equal(1f, flash.alpha);
        game.Runtime.StepSeconds(0.25f);
        Assert.False(flash.gameObject.activeSelf);
    }

    /// <summary>
    /// The limit is strict: exactly 30 seconds away asks for nothing, 31 asks once.
    /// </summary>
    [Theory]
    [InlineData(30, 0)]
    [InlineData(31, 1)]
    public void Coming_back_after_more_than_30_seconds_asks_for_one_interstitial(int secondsAway, int requests)
    {
        using var game = new BootedGame().UntilInGame();
        int Count() => game.Lines.Count(l => l == "TryInterAd");
        // Taken as a baseline so that requests logged during start-up do not count.
        var before = Count();
        game.Runtime.Pause(true);
        // Only the clock moves while the game is paused; no frames are stepped, so the time away
        // must be measured from the clock.
        game.Clock.Advance(TimeSpan.FromSeconds(secondsAway));
        game.Runtime.Pause(false);
        Assert.Equal(requests, Count() - before);
    }
}
