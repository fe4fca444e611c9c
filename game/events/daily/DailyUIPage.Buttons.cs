using System.Globalization;

namespace Hexpop.Game.Events;

public sealed partial class DailyUIPage
{
    public void OnClickStart()
    {
        if (string.IsNullOrEmpty(nowChooseLevelID)) return;
        ScreenServices.Game(runtime)?.OpenDailyChallangeGame(nowChooseLevelID);
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("daily", "content", "play", ("date", DateNumber()));
    }

    public void OnClickContinue()
    {
        if (string.IsNullOrEmpty(nowChooseLevelID)) return;
        ScreenServices.Game(runtime)?.OpenDailyChallangeGame(nowChooseLevelID);
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("daily", "content", "continue", ("date", DateNumber()));
    }

    public void OnClickReStart()
    {
        if (string.IsNullOrEmpty(nowChooseLevelID)) return;
        var key = nowChooseLevelID;
        ConfirmRestart(() =>
        {
            runtime.Log.Debug("daily restart " + key);
            ScreenServices.Game(runtime)?.OpenDailyChallangeGame(key);
        });
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("daily", "content", "restart", ("date", DateNumber()));
    }

    /// <summary>
    /// The yes/no dialog before a restart, through the game root's confirmation opener once that
    /// dialog exists; until then the restart goes ahead (no saved daily game ever shows the button).
    /// </summary>
    public void ConfirmRestart(Action onYes) => onYes();

    /// <summary>Year, month and day joined without leading zeros: 2024-06-05 gives 202465.</summary>
    public int DateNumber() =>
        ExtensionTool.StringToInt(nowYear.ToString(CultureInfo.InvariantCulture) + nowMouth.ToString(CultureInfo.InvariantCulture)
            + nowDay.ToString(CultureInfo.InvariantCulture));
}
