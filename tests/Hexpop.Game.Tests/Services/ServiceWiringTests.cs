/*
 * Boots the whole game and checks that its services act together: what reaches the recording
 * analytics sink, the log and the desktop vibration device. Start builds the game unbooted,
 * attaches the sink, boots and steps until the game is in play, so a test receives a running game
 * with the start-up events already recorded. The tests then reach the services through
 * GameManager.Instance, which belongs to the booted game, and dispose that game at the end.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Framework;

namespace Hexpop.Game.Tests.Services;

/// <summary>The services as the started game uses them.</summary>
public class ServiceWiringTests
{
    private static (BootedGame game, RecordingAnalyticsSink sink) Start()
    {
        // Booting is held back so that the sink can be attached first; events sent during boot
        // would otherwise be missed by the start-up test.
        var game = new BootedGame(boot: false);
        var sink = Analytics.Record(game.Runtime);
        game.Runtime.Run(() => GameEntry.Boot(game.Runtime));
        game.UntilInGame();
        return (game, sink);
    }

    [Fact]
    public void Start_up_sends_its_loading_event_and_the_content_update_finds_nothing_to_fetch()
    {
        var (game, sink) = Start();
        using var _ = game;

        Assert.Contains("Show_LoadResSourcecontentright", sink.Names);
        Assert.DoesNotContain("Show_LoadResSourcecontenterror", sink.Names);
        var lines = game.Lines.ToList();
        Assert.Contains("Not Need Update Catalog.", lines);
        Assert.Contains("Not Assets Need Update.", lines);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Coin_and_tool_changes_of_the_player_record_become_item_events()
    {
        var (game, sink) = Start();
        using var _ = game;
        var player = GameManager.Instance!.dataMgr!.gameDataInfos.GetPlayerDataAsset();
        // Drops the start-up events, so that index 0 and index 1 below belong to the two calls
        // that follow.
        sink.Clear();

        player.AddGold(250, 12, "AdGold");
        player.UseTool(ToolType.Bomb, -1, 12, "Level");

        var gold = sink.Events[0];
        Assert.Equal("Item_Get", gold.Name);
        // The level goes in as the number 12 and arrives as the text "12", while the count stays a
        // number. Take(4) leaves out the running total that follows the source.
        Assert.Equal(["Gold", "12", 250, "AdGold"], gold.Values.Take(4).Select(v => v.Value));
        Assert.Equal("Item_Use", sink.Events[1].Name);
        Assert.Equal("Bomb", sink.Events[1]["ItemType"]);
    }

    [Fact]
    public void Pops_buzz_through_the_desktop_stand_in_at_most_once_per_20_ms()
    {
        var (game, _) = Start();
        using var __ = game;
        var gm = GameManager.Instance!;
        var stand = Assert.IsType<DesktopDeviceTools>(gm.toolMgr!.zd!.Plugin);
        gm.dataMgr!.gameDataInfos.GetSettingData().isOpenVirbrate = true;

        // Five calls with no step between them leave a single request. The call after three steps
        // is far enough away in time to add the second, hence two entries of 15 ms.
        for (var i = 0; i < 5; i++) gm.BubbleDisAppearVirbrator();
        game.Step(3);
        gm.BubbleDisAppearVirbrator();

        Assert.Equal([15L, 15L], stand.Requests.Select(r => r.Milliseconds));
    }

    [Fact]
    public void The_failure_pattern_buzzes_twice_about_90_ms_apart_and_survives_a_throwing_plugin()
    {
        var (game, _) = Start();
        using var __ = game;
        var tools = GameManager.Instance!.toolMgr!;
        var stand = (DesktopDeviceTools)tools.zd!.Plugin;
        tools.FailVirBrator(50, 90);
        // The first buzz is sent within the call itself; the second needs the runtime to be
        // stepped.
        Assert.Single(stand.Requests);
        game.Runtime.StepSeconds(0.3f);
        var requests = stand.Requests;
        Assert.Equal(2, requests.Count);
        // The gap comes from the second argument, 90 ms. The range allows for the buzz landing on
        // a frame rather than on the exact moment.
        Assert.InRange(requests[1].AtRealTime - requests[0].AtRealTime, 0.09, 0.11);

        DeviceTools.SetPlugin(game.Runtime, new ThrowingPlugin());
        // Init must follow SetPlugin here, so that the tools work with the throwing plugin when
        // the pattern runs again.
        tools.Init();
        tools.FailVirBrator(50, 90);
        game.Runtime.StepSeconds(0.3f);
        Assert.Empty(game.Errors);
        // A pattern of two buzzes leaves one warning, and the exception does not surface as an
        // error.
        Assert.Single(game.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("vibration failed"));
    }

    [Fact]
    public void The_running_level_hooks_send_its_clicks_and_the_out_of_shots_events()
    {
        var (game, sink) = Start();
        using var _ = game;
        var hooks = LevelHooks.ForGameManager(GameManager.Instance!);
        sink.Clear();

        hooks.trackClick("game", "content", "bomb", new Dictionary<string, string> { ["kind"] = "0", ["level"] = "7" });
        var figures = new LevelMissFigures
        {
            levelId = "7",
            playSeconds = 65,
            enterTimes = 2,
            winTimes = 0,
            bombUses = 1,
            shotsLeft = 0,
            bubblesLeft = 23,
            enterType = "FailReplay",
        };
        hooks.trackLevel("miss", figures);
        hooks.trackLevel("revive", figures);

        Assert.Equal(["Click_gamecontentbomb", "Level_Miss", "Level_Revive"], sink.Names);
        Assert.Equal(["kind", "level"], sink.Events[0].Keys);
        var miss = sink.Events[1];
        // Figures not set above arrive as 0. shotsLeft is the eleventh value (0) and bubblesLeft
        // the twelfth (23); Take(13) stops before the new-player flag.
        Assert.Equal(["7", 65, 2, 0, 1, 0, 0, 0, 0, 0, 0, 23, "FailReplay"], miss.Values.Take(13).Select(v => v.Value));
        Assert.DoesNotContain(game.Logs.Entries, e => e.Level >= LogLevel.Warning);
    }

    private sealed class ThrowingPlugin : IDeviceToolsPlugin
    {
        /// <summary>
        /// The failure comes when the instance is looked up, before any vibration can be requested.
        /// </summary>
        public object GetInstance(string name) => throw new InvalidOperationException("plugin missing");
        public void SetVibrator(object instance, long milliseconds) { }
    }
}
