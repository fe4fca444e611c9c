using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Events.Daily;

/// <summary>A booted game on a fixed date with helpers for the daily challenge's records and screens.</summary>
public sealed class DailyWorld : IDisposable
{
    public DailyWorld(DateTime now)
    {
        Game = new BootedGame(now: now).UntilInGame();
        Game.Runtime.StepSeconds(2f, BootedGame.Frame);
        Events = Analytics.Record(Runtime);
    }

    public BootedGame Game { get; }
    public Runtime Runtime => Game.Runtime;
    public PointerScript Pointer => new(Runtime);
    public RecordingAnalyticsSink Events { get; }
    public GameAllDataAsset Data => GameManager.Instance!.dataMgr!.gameDataInfos;
    public UIManager Windows => UIManager.Instance!;
    public GameTimeAndSourceManager Calendar => GameTimeAndSourceManager.Instance!;

    /// <summary>Sets how many stages of a day are finished (0 to 3).</summary>
    public void SetStages(int year, int month, int day, int stages) =>
        Data.GetGameDataAsset().GetDailyLevelData(TimeHelper.CombineLevelID(year, month, day))!.finishCount = stages;

    public void CompleteMonth(int year, int month, int exceptDay = 0)
    {
        for (var d = 1; d <= DateTime.DaysInMonth(year, month); d++) SetStages(year, month, d, d == exceptDay ? 0 : 3);
    }

    /// <summary>A calendar page on its own over the level, as the main window holds it.</summary>
    public DailyUIPage OpenPage()
    {
        DailyUIPage? page = null;
        Runtime.Run(() =>
        {
            page = DailyCalendarTemplate.Build(Windows.windowLayers[2]);
            page.Init(Calendar.Bounds());
            page.Show();
            page.Flash();
        });
        Game.Step(3);
        return page!;
    }

    public void Click(GameObject target)
    {
        Pointer.Click(target);
        Game.Step(2);
    }

    public int Count(string page, string container, string action, string prefix = PageEvents.ClickPrefix) =>
        Events.Names.Count(n => n == PageEvents.BuildName(prefix, page, container, action));

    public AnalyticsEvent? Last(string page, string container, string action, string prefix = PageEvents.ClickPrefix) =>
        Events.Last(PageEvents.BuildName(prefix, page, container, action));

    /// <summary>The reward box is up; once its opening has played, Collect closes it.</summary>
    public void CloseRewardBox()
    {
        var box = Windows.GetRewardsGetWindow()!;
        Assert.True(box.IsOpen);
        Runtime.StepSeconds(1f);
        Runtime.Run(box.ClickCollect);
        Game.Step(2);
    }

    public void Dispose() => Game.Dispose();
}
