using Hexpop.AdSdk;
using Hexpop.Game.Data;
using Hexpop.Game.Events;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Services.Ads;

namespace Hexpop.Game.Tests.Events;

/// <summary>
/// The booted game over the test SDK (videos ready and watched to their end unless asked otherwise),
/// the player's frontier and coins set, every coin and tool change, sound and page event recorded.
/// </summary>
public sealed class EventWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public EventWorld(int frontier = 20, int coins = 0, AdReadiness readiness = AdReadiness.Always)
    {
        Ads = new AdGame(readiness);
        Player.nowPlayLevel = frontier;
        Player.goldCount = coins;
        Data.itemChangeReporter = (type, count, level, reason, now) => Changes.Add((type, count, level, reason));
        Events = Analytics.Record(Runtime);
        Pointer = new PointerScript(Runtime);
    }

    public AdGame Ads { get; }
    public Runtime Runtime => Ads.Runtime;
    public FixedWallClock Clock => Ads.Game.Clock;
    public PointerScript Pointer { get; }
    public RecordingAnalyticsSink Events { get; }
    public DataManager Data => GameManager.Instance!.GetDataManager()!;
    public PlayerDataAsset Player => Data.gameDataInfos.GetPlayerDataAsset();
    public List<int> Sounds => Ads.Game.Sounds;
    public IEnumerable<string> Errors => Ads.Game.Errors;
    public List<(ToolType type, int count, string level, string reason)> Changes { get; } = new();
    public UIManager Windows => UIManager.Instance!;

    public BubbleGetRewardWindow RewardPopup => Windows.GetBubbleGetRewardWindow()!;
    public BubbleGetRewardAniWindow CoinFly => Windows.GetBubbleGetRewardAniWindow()!;

    /// <summary>Clicks like a player: a popup takes clicks once it has scaled in.</summary>
    public void Click(Component target) => Click(target.gameObject);

    public void Click(GameObject target)
    {
        Runtime.StepSeconds(0.3f, Frame);
        Assert.True(target.activeInHierarchy, target.name + " is not showing");
        Pointer.Click(target);
    }

    public void Seconds(float seconds) => Runtime.StepSeconds(seconds, Frame);

    public void Dispose() => Ads.Dispose();
}
