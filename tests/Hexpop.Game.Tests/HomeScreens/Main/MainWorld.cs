/*
 * Extends DailyWorld with what the main window tests share: opening the window, planting events,
 * reading the clock and telling whether a page is shown. SetEvents is called before Open so that
 * the page finds the rows when it first looks for an event.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Tests.Events.Daily;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.HomeScreens.Main;

/// <summary>The daily world with the main window opened through the registry.</summary>
public static class MainWorld
{
    public static MainWindow Open(this DailyWorld world, MainUIType tab = MainUIType.Home)
    {
        MainWindow? main = null;
        world.Runtime.Run(() =>
        {
            main = world.Windows.GetMainWindow();
            main!.OpenWindow([tab]);
        });
        // A few frames let the pages settle before a test reads them.
        world.Game.Step(3);
        return main!;
    }

    /// <summary>
    /// Replaces the whole activity configuration, so rows from an earlier call are gone.
    /// </summary>
    public static void SetEvents(this DailyWorld world, params ActivityOpenInfoCFG[] rows) =>
        GameManager.Instance!.GetCFGManager()!.cfg!.activityCFG = new ActivityCFGDataAsset { activityInfo = rows.ToList() };

    public static long Now => TimeHelper.GetUTCTimeSpanUtick();

    /// <summary>A tower event whose pictures are shipped sprites, so the skin and icon really load.</summary>
    public static ActivityOpenInfoCFG Event(int index, long start, int seconds) => new()
    {
        activityIndex = index,
        activityType = ActivityType.Tower,
        activityBg = "BG_Field",
        activityDi = "Main_BarWhite",
        activityIcon = "Daily_Calendar",
        activityWelcomeBg = "Award_Postcard",
        activityName = TextIds.TabAwards,
        activityLastTime = seconds,
        activityStartTime = start,
    };

    /// <summary>
    /// A missing page or group counts as not shown. The alpha must be exactly 1, so a page still
    /// fading does not pass.
    /// </summary>
    public static bool Shown(UIPage? page) => page?.group is { alpha: 1f, blocksRaycasts: true };
}
