/*
 * Plants one known fault per case in a short monkey run and requires the run's report to name it
 * with the expected kind and text. MonkeyRun.Play calls the AfterFrame hook as the game runs, and
 * the hook spoils the log, the save or the screen once the game's data exists and 10 seconds have
 * passed. The frame counter is captured by the hook and read again after the run, to prove that
 * planting took place.
 */
using Hexpop.Game.Data;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Tests.Framework;
using Hexpop.Monkey;

namespace Hexpop.Game.Tests.Monkey;

/// <summary>The monkey's own checks see the faults they are there for.</summary>
[Trait("Category", "Slow")]
public class MonkeyChecksTests
{
    /// <summary>
    /// A new value needs both a case in the switch and an InlineData row; without the case nothing
    /// is planted, and without the row it is not run.
    /// </summary>
    public enum Plant { LoggedError, LoggedException, NegativeCoins, FrontierDown, UnplayedRecord, Veil }

    [Theory]
    [InlineData(Plant.LoggedError, FaultKind.Error, "planted")]
    [InlineData(Plant.LoggedException, FaultKind.Exception, "InvalidOperationException")]
    [InlineData(Plant.NegativeCoins, FaultKind.Save, "coins below 0")]
    [InlineData(Plant.FrontierDown, FaultKind.Save, "nowPlayLevel went down")]
    [InlineData(Plant.UnplayedRecord, FaultKind.Save, "never played")]
    [InlineData(Plant.Veil, FaultKind.Stuck, "for 30 s")]
    public void A_planted_fault_is_reported(Plant plant, FaultKind kind, string text)
    {
        var frames = 0;
        var report = MonkeyRun.Play(new MonkeyOptions
        {
            Seed = 11,
            GameSeconds = 60,
            Restart = false,
            ContentDirectory = BootedGame.ShippedContent(),
            AfterFrame = (rt, t) =>
            {
                // Looked up afresh on each call, because the data may not exist yet; such frames
                // return early and are not counted.
                var data = rt.Scenes.FindObjectOfType<DataManager>(includeInactive: true)?.gameDataInfos;
                if (t < 10 || data is null) return;
                // Only frames fit for planting are counted, so this is true once per run and
                // one-off faults are not repeated.
                var first = ++frames == 1;
                var player = data.GetPlayerDataAsset();
                switch (plant)
                {
                    case Plant.LoggedError when first: rt.Log.Error("planted error"); break;
                    case Plant.LoggedException when first: rt.Log.Exception(Thrown(), "planted"); break;
                    case Plant.NegativeCoins when first: player.goldCount = -1; break;
                    // The fall takes two frames: the frontier is set to 5, then to 1 on the next.
                    // Writing only 1 might be no fall at all.
                    case Plant.FrontierDown when first: player.nowPlayLevel = 5; break;
                    case Plant.FrontierDown when frames == 2: player.nowPlayLevel = 1; break;
                    // The result is dropped because the call itself is the plant: it leaves a
                    // record for level 200, which the run has not played.
                    case Plant.UnplayedRecord when first: data.GetBubbleLevelAsset().GetBubbleLevel(200); break;
                    case Plant.Veil:
                        // The cover is created once, but the hold is set again on every call so
                        // that the game cannot release the board in between.
                        if (first) Veil(rt);
                        KeepBoardHeld(rt);
                        break;
                }
            },
        });

        // Separates a run in which nothing could be planted from one whose check missed the fault.
        Assert.True(frames > 0);
        Assert.Contains(report.Faults, f => f.Kind == kind && f.Message.Contains(text, StringComparison.Ordinal));
    }

    private static Exception Thrown()
    {
        // Throwing and catching gives the exception a stack trace, which one merely constructed
        // would lack.
        try { throw new InvalidOperationException("planted"); }
        catch (InvalidOperationException ex) { return ex; }
    }

    // A screen-wide image above everything that answers nothing, with the level's board held.
    private static void Veil(Runtime rt)
    {
        var root = new GameObject(rt, "Veil");
        // Kept across scene changes, so that the cover lasts long enough for the 30 s stuck check.
        rt.Scenes.MarkPersistent(root);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingLayerName = "Veil";
        canvas.sortingOrder = 32000;
        var image = new GameObject(rt, "Cover", root.transform).AddComponent<Image>();
        image.transform.StretchToParent();
        image.color = new Color(0, 0, 0, 0.5f);
    }

    private static void KeepBoardHeld(Runtime rt)
    {
        if (rt.Scenes.FindObjectOfType<VirozuDuzizarWindow>(includeInactive: true) is { } level) level.BubbleGame.isOpenUI = true;
    }
}
