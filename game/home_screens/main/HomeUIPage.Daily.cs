/*
 * Fills the daily card and the level number on the home page, and handles a tap on the card.
 * FlashDailyShowInfo reads the saved games and keeps the result in isFinishDailyChallange and
 * dailyChallangeProgress. OnClickDailyChallange decides from those fields without reading the save
 * again, so the card must be refreshed after a daily game changes.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

public sealed partial class HomeUIPage
{
    /// <summary>Today's card: its date, progress ring and what Play will do; the normal level's number on Start.</summary>
    public void FlashDailyShowInfo()
    {
        // Month and day are cut from fixed places in the id: "20240315" gives 3 and 15. An id
        // shorter than 8 characters would make Substring throw.
        var id = TimeHelper.GetNowNormalGameLevelID();
        var month = ExtensionTool.StringToInt(id.Substring(4, 2));
        var day = ExtensionTool.StringToInt(id.Substring(6, 2));
        if (txt_Time is not null)
        {
            var (format, font) = ScreenServices.Text(runtime, TextIds.DailyDate);
            txt_Time.text = ScreenParts.Format(format, ScreenServices.Text(runtime, TextIds.MonthName(month)).text,
                day.ToString(System.Globalization.CultureInfo.InvariantCulture));
            txt_Time.fontIndex = font;
        }
        var tree = ScreenServices.Tree(runtime);
        if (txt_Level is not null)
        {
            var levelId = tree.GetGameDataAsset().GetNormalLevelData().levelID ?? "";
            // Shows the part after the first underscore, so "a_12" shows 12; an id without one is
            // shown whole.
            var parts = levelId.Split('_');
            var (format, font) = ScreenServices.Text(runtime, TextIds.HomeLevel);
            txt_Level.text = ScreenParts.Format(format, parts.Length > 1 ? parts[1] : levelId);
            txt_Level.fontIndex = font;
        }
        isFinishDailyChallange = tree.IsDailyGameFileComplete(id);
        isHaveDailyChallangeFile = tree.IsHaveDailyGameFile(id);
        dailyChallangeProgress = tree.GetDailyGameFileCompleteProgress(id);
        if (img_ReduceIcon is not null)
        {
            // The ring shows what is left, not what is done: a progress of 0.25 fills 0.75 of it,
            // and at 1 it is hidden.
            img_ReduceIcon.gameObject.SetActive(dailyChallangeProgress < 1f);
            img_ReduceIcon.fillAmount = 1f - dailyChallangeProgress;
        }
        // Completion is tested first, so a finished day reads as completed even when it has a
        // saved file.
        ScreenServices.SetText(txt_PlayShow, isFinishDailyChallange ? TextIds.DailyCompleted : isHaveDailyChallangeFile ? TextIds.DailyContinue : TextIds.DailyPlay);
        ScreenServices.SetText(txt_Start, TextIds.DailyPlay);
        if (img_Start is not null)
        {
            img_Start.raycastTarget = true;
            if (spis_Start.Length > 0 && spis_Start[0] is { } sprite) img_Start.sprite = sprite;
        }
    }

    public void OnClickDailyChallange()
    {
        runtime.Log.Debug("home: daily card");
        ScreenServices.PlayAudio(runtime, ClickSound);
        // Reported as 2 for finished, 1 for some progress and 0 for none.
        var kind = isFinishDailyChallange ? 2 : dailyChallangeProgress != 0f ? 1 : 0;
        PagePoint.Click("home", "content", "daily_card", ("kind", kind));
        if (isFinishDailyChallange)
        {
            onEnterDaily?.Invoke();
            runtime.Log.Debug("home: today is done, to the calendar");
            return;
        }
        ScreenServices.Game(runtime)?.OpenDailyChallangeGame(TimeHelper.GetNowTimeNoSplite());
    }
}
