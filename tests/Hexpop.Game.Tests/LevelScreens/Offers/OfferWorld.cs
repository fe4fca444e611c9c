using Hexpop.AdSdk;
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Services.Ads;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

/// <summary>
/// The booted game over the test SDK (events each frame, readiness fixed), a level of a few shots that
/// never clears, the player's coins and tools set, and every coin and tool change recorded.
/// </summary>
public sealed class OfferWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    public OfferWorld(int coins, int shots = 1, AdReadiness readiness = AdReadiness.Always, bool overlay = false, int frontier = 20)
    {
        Ads = new AdGame(readiness, overlay);
        Player.goldCount = coins;
        Player.nowPlayLevel = frontier;
        GameManager.Instance!.GetDataManager()!.itemChangeReporter = (type, count, level, reason, now) => Changes.Add((type, count, level, reason));
        Level = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        Level.OpenWindow([Cfg(shots), "7", "Normal"]);
        Runtime.StepSeconds(1.2f, Frame); // the board slides in, input opens
        Assert.True(Game.IsCanShoot());
        Pointer = new PointerScript(Runtime);
    }

    public AdGame Ads { get; }
    public Runtime Runtime => Ads.Runtime;
    public MediationSdk Sdk => Ads.Sdk;
    public VirozuDuzizarWindow Level { get; }
    public BubbleGame Game => Level.BubbleGame;
    public PointerScript Pointer { get; }
    public PlayerDataAsset Player => GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset();
    public List<int> Sounds => Ads.Game.Sounds;
    public List<(ToolType type, int count, string level, string reason)> Changes { get; } = new();

    public NoStepRequireWindow OutOfShotsOffer => UIManager.Instance!.GetNoStepRequireWindow()!;
    public GetBubbleWindow AdOffer => UIManager.Instance!.GetGetBubbleWindow()!;
    public CoinHelpWindow CoinOffer => UIManager.Instance!.GetCoinHelpWindow()!;
    public BubbleToolPurchaseWindow Shop => UIManager.Instance!.GetBubbleToolPurchaseWindow()!;
    public BubbleFreeGoldWindow FreeCoins => UIManager.Instance!.GetBubbleFreeGoldWindow()!;
    public BubbleFailGameWindow Fail => UIManager.Instance!.GetBubbleFailGameWindow()!;
    public AdNotReadyWindow NotReady => UIManager.Instance!.GetAdisNotReadyWindow()!;

    /// <summary>Clicks like a player: a popup takes clicks once it has scaled in.</summary>
    public void Click(Component target) => Click(target.gameObject);

    public void Click(GameObject target)
    {
        Runtime.StepSeconds(0.3f, Frame);
        Pointer.Click(target);
    }

    /// <summary>Aims up-left and fires one shot, then lets it land and the turn end.</summary>
    public void Shoot()
    {
        var launcher = UiSystem.WorldToCanvas(Level.shooterUI!.LauncherWorld);
        Pointer.Press(launcher + new Vector2(-250f, 700f)).Wait(4);
        Pointer.Release();
        Runtime.StepSeconds(2f, Frame);
    }

    /// <summary>The test ad plays to its end, then the player closes it.</summary>
    public void WatchAdToItsEnd()
    {
        Runtime.Step(Frame);
        var overlay = Overlay;
        Assert.NotNull(overlay);
        Runtime.StepSeconds(Sdk.Options.RewardedSeconds + 0.2f, Frame);
        Pointer.Click(overlay.CloseButton.gameObject);
        Runtime.StepSeconds(MediationAdHelper.RewardAfterCloseGraceSeconds + 0.2f, Frame);
        Assert.Null(Overlay);
    }

    public TestAdOverlay? Overlay => Runtime.Scenes.Find(TestAdOverlay.ObjectName)?.GetComponent<TestAdOverlay>();

    public int ShotsLeft => Level.getLeftBall();

    /// <summary>Two rows of one colour behind two rows of metal: shots land on the metal and the board is never cleared.</summary>
    private static BubbleLevelCFG Cfg(int shots)
    {
        var data = new int[4 * BubbleUtils.RowInts];
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < BubbleLevelInfo.RowWidth(r); c++)
                data[BubbleUtils.GetBubbleStartIndex(r, c)] = r < 2 ? 2 : 7;
        return new BubbleLevelCFG
        {
            levelID = "7",
            bubbleData = data,
            targetScore = [1000, 2000, 3000],
            setlevelShootCount = shots,
            setShootBubbleTypeID = Enumerable.Repeat(1, 40).ToArray(),
        };
    }

    public void Dispose() => Ads.Dispose();
}
