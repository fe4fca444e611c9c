/*
 * Fills one month of the calendar with its days, progress and trophy, and turns taps on days into
 * level ids. Init must run first, since it creates the cells that Flash then labels for a given
 * year and month. Flash stores the month's values in fields, and the tap handling, LastOpenDay and
 * the medal animation all read those, so they refer to the month last flashed. A tap goes from the
 * cell to OnClickDayItem, which moves the highlight and passes the combined id to onSelect.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>One month panel of the calendar: the trophy plate, the month's title and progress, and 42 day cells.</summary>
public sealed partial class DailyUIMouthItem : Component
{
    public const int CellCount = 42;

    public Transform? rect_Item;
    public Image? img_plate;
    public DailyUIDayItem? item;
    public Text? txt_Year;
    public Text? txt_Mouth;
    public Text? txt_MouthProgress;
    public List<DailyUIDayItem> dayItems = new();
    public Text?[] txt_DayTitle = [];
    /// <summary>
    /// Cell index of the selected day, not the day number; -1 when no day has been tapped since the
    /// last Flash.
    /// </summary>
    public int lastClickIndex = -1;
    public int setYear;
    public int setMouth;
    public int daysInMouth;
    public int daysOfWeek;
    public int nowDay;
    public bool isLimitMouth;
    public List<float> progress = new();
    public int finishCount;
    public string[] info = [];
    public Action<string>? onSelect;
    public Image? img_Icon;

    /// <summary>Weekday titles and the 42 cells (cell 0 is the template itself, the others copies beside it).</summary>
    public void Init(Action<string>? select)
    {
        onSelect = select;
        info = TextIds.WeekdayTitles.Select(id => ScreenServices.Text(runtime, id).text).ToArray();
        for (var i = 0; i < txt_DayTitle.Length && i < TextIds.WeekdayTitles.Length; i++) ScreenServices.SetText(txt_DayTitle[i], TextIds.WeekdayTitles[i]);
        dayItems.Clear();
        if (item is null) return;
        dayItems.Add(item);
        for (var i = 1; i < CellCount; i++)
        {
            var copy = DailyCalendarTemplate.CopyCell(item, i);
            dayItems.Add(copy);
        }
        // Each cell reports its own list index when tapped, so the order of dayItems has to match
        // the grid positions.
        for (var i = 0; i < dayItems.Count; i++) dayItems[i].Init(i, OnClickDayItem);
    }

    public void Flash(int year, int mouth, bool isSetChooseQuan)
    {
        setYear = year;
        setMouth = mouth;
        // The old index belongs to the previous month's layout; keeping it would make the next tap
        // restore an unrelated cell.
        lastClickIndex = -1;
        if (txt_Year is not null) txt_Year.text = ScreenParts.Number(year);
        ScreenServices.SetText(txt_Mouth, TextIds.MonthName(mouth));

        daysInMouth = TimeHelper.GetDaysInMonth(year, mouth);
        daysOfWeek = TimeHelper.GetDayOfWeek(year, mouth, 1);
        var tree = ScreenServices.Tree(runtime);
        progress = tree.GetGameMouthFinishValue(year, mouth);
        finishCount = tree.GetMouthDailyFinishCount(year, mouth);
        ShowCount(finishCount);
        // The plate shows the earned trophy only when the finished days reach the length of the
        // month.
        SetPlate(finishCount >= daysInMouth);

        nowDay = TimeHelper.GetNowDay();
        // nowDay is only a day number, so it limits the cells only when the panel shows the
        // current month.
        isLimitMouth = TimeHelper.GetIsNowSameMouth(year, mouth);
        for (var i = 0; i < dayItems.Count; i++)
        {
            var cell = dayItems[i];
            // Reverse of CellOf. With daysOfWeek 3, cell 3 is day 1 and cell 0 gives -2, which is
            // left blank; in a 30-day month cell 33 gives 31 and is blank too.
            var d = i - daysOfWeek + 1;
            if (d < 1 || d > daysInMouth)
            {
                cell.Flash(0, 0f);
                cell.Flash(SelectState.None);
                continue;
            }
            var p = ProgressOf(d);
            // This overload only stores the day and progress. The state overload after it does the
            // drawing, so the order matters.
            cell.Flash(d, p);
            if (isLimitMouth && d > nowDay) cell.Flash(SelectState.UnSlelect_Limt);
            else cell.Flash(UnselectedState(p));
        }
        if (isSetChooseQuan) SetChooseQuan();
    }

    /// <summary>Marks the day the player would most likely play next, without selecting it.</summary>
    public void SetChooseQuan()
    {
        var d = LastOpenDay();
        if (d < 1) return;
        var p = ProgressOf(d);
        // LastOpenDay returns only days below full progress whose cell exists, so the index is in
        // range and no finished state is needed. Neither lastClickIndex nor onSelect is touched.
        dayItems[CellOf(d)].Flash(p > 0 ? SelectState.Select_HaveValue : SelectState.Select_NoValue);
    }

    /// <summary>The latest day of the panel's month that can be played and is not complete; 0 when none.</summary>
    public int LastOpenDay()
    {
        var limits = Limits();
        var isLastMonth = limits.maxYear == setYear && limits.maxMouth == setMouth;
        // Counting down makes the first match the latest day: in the last open month with nowDay
        // 12, day 12 complete and day 11 half done, the result is 11.
        for (var d = daysInMouth; d >= 1; d--)
        {
            if (isLastMonth && d > nowDay) continue;
            if (CellOf(d) >= dayItems.Count) continue;
            if (ProgressOf(d) < 1f) return d;
        }
        return 0;
    }

    public void ManualClickDayItem(int cellIndex)
    {
        if (cellIndex >= 0 && cellIndex < dayItems.Count) dayItems[cellIndex].ManualClickDayItem();
    }

    public void OnClickDayItem(int index)
    {
        var d = index - daysOfWeek + 1;
        // Blank cells and days still to come are turned away before anything changes, so the
        // current selection survives such a tap.
        if (d < 1 || d > daysInMouth) return;
        if (isLimitMouth && d > nowDay) return;
        if (lastClickIndex >= 0 && lastClickIndex < dayItems.Count)
        {
            var last = dayItems[lastClickIndex];
            // The state is worked out again from the progress stored in the cell, so a half-done
            // day gets its ring back. Tapping the selected day again passes through here and then
            // selects it once more.
            last.Flash(UnselectedState(last.progress));
        }
        lastClickIndex = index;
        var cell = dayItems[index];
        var p = cell.progress;
        cell.Flash(p == 0f ? SelectState.Select_NoValue : p < 1f ? SelectState.Select_HaveValue : SelectState.Select_Finish);
        onSelect?.Invoke(TimeHelper.CombineLevelID(setYear, setMouth, d));
    }

    /// <summary>
    /// With daysOfWeek 3, day 1 is in cell 3 and day 30 in cell 32. The result is not
    /// range-checked, so callers compare it with dayItems.
    /// </summary>
    public int CellOf(int d) => d + daysOfWeek - 1;

    /// <summary>
    /// The list starts at day 1, hence d - 1. A day outside the list counts as not started.
    /// </summary>
    public float ProgressOf(int d) => d >= 1 && d <= progress.Count ? progress[d - 1] : 0f;

    /// <summary>
    /// Exactly 0 means not started, anything from 1 up means finished, and values between show the
    /// ring.
    /// </summary>
    private static SelectState UnselectedState(float p) =>
        p == 0f ? SelectState.UnSelect_NoValue : p < 1f ? SelectState.UnSelect_HaveValue : SelectState.UnSelect_Finish;

    private void ShowCount(int count)
    {
        if (txt_MouthProgress is not null) txt_MouthProgress.text = ScreenParts.Number(count) + "/" + ScreenParts.Number(daysInMouth);
    }

    private void SetPlate(bool isGet)
    {
        var sprite = GameTimeAndSourceManager.Instance?.BaseYearMouthGetTrophy(setYear, setMouth, isGet, false);
        // A month without its picture keeps the plate the template drew.
        if (img_plate is not null && sprite is not null) img_plate.sprite = sprite;
    }

    /// <summary>
    /// The last month that can be played, taken from the manager, or the current month when there
    /// is no manager.
    /// </summary>
    private (int maxYear, int maxMouth) Limits()
    {
        var m = GameTimeAndSourceManager.Instance;
        if (m is not null) return (m.maxYear, m.maxMouth);
        var (y, mo, _) = TimeHelper.GetNowTime();
        return (y, mo);
    }
}
