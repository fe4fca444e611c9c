/*
 * Handles the Start, Continue and Restart buttons of the daily page. Each handler needs a selected
 * day, opens that day's level through the game service, then plays the click sound and reports the
 * click; Restart asks first through ConfirmRestart.
 */
using System.Globalization;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

public sealed partial class DailyUIPage
{
    public void OnClickStart()
    {
        // OnGameChoose fills this id and FlashLevelDeafultChooseItem empties it, so a press with
        // no day selected does nothing.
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
        // The callback may run well after this press, so it uses a copy; reading the field then
        // could open a day selected in the meantime.
        var key = nowChooseLevelID;
        ConfirmRestart(() =>
        {
            runtime.Log.Debug("daily restart " + key);
            ScreenServices.Game(runtime)?.OpenDailyChallangeGame(key);
        });
        // Sound and event belong to the press itself, so they also happen when the player
        // declines.
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("daily", "content", "restart", ("date", DateNumber()));
    }

    /// <summary>The yes/no dialog before a restart; with no game root the restart goes ahead.</summary>
    public void ConfirmRestart(Action onYes)
    {
        if (ScreenServices.Game(runtime) is { } game) game.OpenSecendConfirmaLevelIsReStartWindow(onYes);
        else onYes();
    }

    /// <summary>Year, month and day joined without leading zeros: 2024-06-05 gives 202465.</summary>
    public int DateNumber() =>
        ExtensionTool.StringToInt(nowYear.ToString(CultureInfo.InvariantCulture) + nowMouth.ToString(CultureInfo.InvariantCulture)
            + nowDay.ToString(CultureInfo.InvariantCulture));
}
