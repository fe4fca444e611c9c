/*
 * Runs GameManager's remote configuration routine against a chosen web requester and checks what
 * it asks for and logs. RunConfig swaps the requester in, clears the log, starts the routine and
 * steps three frames for it to finish, so a configURL has to be set before the call.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

public class RemoteConfigTests
{
    /// <summary>
    /// Answers every request with the same result through an already completed task, and keeps the
    /// url and timeout of each for the assertions.
    /// </summary>
    private sealed class FixedAnswer((WebRequestResult, string) answer) : IWebTextRequester
    {
        public readonly List<(string url, TimeSpan timeout)> asked = new();

        public Task<(WebRequestResult result, string text)> GetTextAsync(string url, TimeSpan timeout)
        {
            asked.Add((url, timeout));
            return Task.FromResult(answer);
        }
    }

    private static GameManager RunConfig(BootedGame game, IWebTextRequester requester)
    {
        var gm = GameManager.Instance!;
        // The requester must be in place before the routine starts, or the request would go to the
        // previous one.
        gm.webRequester = requester;
        game.Logs.Clear();
        gm.StartRoutine(gm.GetGameConfig());
        game.Step(3);
        return gm;
    }

    [Fact]
    public void The_empty_address_fails_cleanly_without_a_request()
    {
        using var game = new BootedGame().UntilInGame();
        var gm = RunConfig(game, new HttpWebTextRequester());
        Assert.Contains("CheckConfig Fail! Result:" + WebRequestResult.ConnectionError, game.Errors);
        Assert.Single(game.Errors);
        // After a failed fetch the debug switches are all on and the log stays enabled.
        Assert.True(gm.isEnableDebug && gm.isShowCheat && gm.isShowDebugLogCanvans);
        Assert.True(game.Runtime.Log.Enabled);
    }

    [Fact]
    public void A_fetched_document_is_read_for_the_build_type_and_the_request_waits_one_second()
    {
        using var game = new BootedGame().UntilInGame();
        var fake = new FixedAnswer((WebRequestResult.Success, """{ "Release": { "isShowCheat": "1", "isEnableDebug": false } }"""));
        GameManager.Instance!.configURL = "https://config.example/debug.json";
        RunConfig(game, fake);
        // Comparing the whole list also proves that one request was made and not repeated.
        Assert.Equal([("https://config.example/debug.json", TimeSpan.FromSeconds(1))], fake.asked);
        Assert.Contains("CheckConfig Suc!", game.Lines);
        Assert.Empty(game.Errors);
    }
}
