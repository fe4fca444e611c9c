using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

/// <summary>The running level's analytics hooks: its click events and the out-of-shots miss and revive.</summary>
public static class LevelAnalytics
{
    public const string Miss = "miss";
    public const string Revive = "revive";

    /// <summary>A click event of the level (free tools, tool shots) through the page-event facade.</summary>
    public static void Click(string page, string container, string action, Dictionary<string, string>? values)
    {
        var parameters = values is null || values.Count == 0
            ? null
            : new List<Dictionary<string, object>> { values.ToDictionary(static v => v.Key, static v => (object)v.Value) };
        var sdk = GameManager.Instance?.GetSDKManager();
        if (sdk is not null) sdk.LogClickEventWithPage(page, container, action, parameters);
        else PageEvents.Send(PageEvents.ClickPrefix, page, container, action, parameters);
    }

    /// <summary>"miss" when the shots ran out and the offer opened, "revive" when the offer added shots.</summary>
    public static void Level(string kind, LevelMissFigures f)
    {
        var td = TDManager.Instance;
        switch (kind)
        {
            case Miss:
                td.trackLevelMiss(f.levelId, f.playSeconds, f.enterTimes, f.winTimes, f.bombUses, f.rainbowUses, f.thunderUses,
                    f.rocketUses, f.reviveTimes, f.goldUsed, f.shotsLeft, f.bubblesLeft, f.enterType);
                break;
            case Revive:
                td.trackLevelRevive(f.levelId, f.playSeconds, f.enterTimes, f.winTimes, f.bombUses, f.rainbowUses, f.thunderUses,
                    f.rocketUses, f.reviveTimes, f.goldUsed, f.shotsLeft, f.bubblesLeft, f.enterType);
                break;
            default:
                Runtime.CurrentOrNull?.Log.Warning($"analytics: unknown level event '{kind}'");
                break;
        }
    }
}
