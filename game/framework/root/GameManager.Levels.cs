using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    public const string NormalEntry = "Normal";

    private UIManager? Windows => UIManager.Instance;

    private void FlashBeforeLevel() => Windows?.ShakeEffect(0.08f, 0.15f);

    /// <summary>Opens the player's frontier level in the in-level window, without a flash.</summary>
    public void OpenNormalBubbleGame()
    {
        var level = dataMgr?.gameDataInfos.GetPlayerDataAsset().nowPlayLevel ?? 1;
        var cfg = GetCFG<SmallGameCFGDataAsset>()?.GetBubbleLevelCFG(level);
        OpenLevelWindow([cfg, level.ToString(System.Globalization.CultureInfo.InvariantCulture), NormalEntry]);
    }

    public void OpenGame(int index)
    {
        FlashBeforeLevel();
        var cfg = GetCFG<SmallGameCFGDataAsset>()?.GetBubbleLevelCFG(index);
        OpenLevelWindow([cfg, index.ToString(System.Globalization.CultureInfo.InvariantCulture), NormalEntry]);
    }

    // The in-level window reads an entry type third, so these openers pass "Normal" too.
    public void OpenGame(string index)
    {
        FlashBeforeLevel();
        var cfg = GetCFG<SmallGameCFGDataAsset>()?.GetActivityCFG(index);
        OpenLevelWindow([cfg, index, NormalEntry]);
    }

    public void RandomOpenGame()
    {
        FlashBeforeLevel();
        var cfg = GetCFG<SmallGameCFGDataAsset>()?.RanDomGetOneLevel();
        OpenLevelWindow([cfg, cfg?.levelID ?? "", NormalEntry]);
    }

    public void OpenNormalGame() { }

    public void OpenDailyChallangeGame(string levelID) => FlashBeforeLevel();

    public void OpenActivityChallangeGame(int cardID, int cardIndex)
    {
        FlashBeforeLevel();
        Log.Info(cardID + "   " + cardIndex);
    }

    public void OpenTowerActivityGame(ActivityTowerDataInfo info) => FlashBeforeLevel();

    /// <summary>The arguments of the last level request (configuration, level id, entry type).</summary>
    public object?[]? lastLevelRequest { get; private set; }

    // A missing configuration keeps the screen as it is rather than opening an empty level.
    private void OpenLevelWindow(object?[] args)
    {
        lastLevelRequest = args;
        if (args[0] is null)
        {
            Log.Error($"open level {args[1]} ({args[2]}): no level configuration");
            return;
        }
        wiring?.OpenLevelWindow(args!);
    }
}
