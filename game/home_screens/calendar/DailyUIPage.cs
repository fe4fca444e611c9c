/*
 * Holds the state of the daily calendar page: the month range, the shown month, the selected level
 * id and the three panels. Init has to run first, as it sets the range, places the panels and
 * wires buttons and swipes; Flash then draws the months and selects a day. A selection arrives
 * through OnGameChoose, which stores the id the button handlers read and shows the Start button or
 * the finished text. Flash and page turns clear the selection before choosing a new one.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The Daily tab: three month panels (left, centre, right) paged by swipes or arrows, the selected
/// day's Start button, and the medal animation when a day has been completed.
/// </summary>
public sealed partial class DailyUIPage : UIPage
{
    public const int ClickSound = 3;

    /// <summary>
    /// In screen order: index 0 is the month before, 1 the shown month, 2 the month after. Paging
    /// rotates the list, so an index names a place, not a fixed panel.
    /// </summary>
    public List<DailyUIMouthItem> mouthInfo = new();
    public GameDragHelper? drag;
    public Text? txt_Title;
    public GameObject? fireworks;
    public GameObject? obj_Left;
    public GameObject? obj_Right;
    public CanvasGroup? group_L;
    public CanvasGroup? group_R;
    public GameObject? obj_Start;
    public Text? txt_Start;
    public GameObject? obj_Continue;
    public Text? txt_Continue;
    public GameObject? obj_ReStart;
    public Text? txt_ReStart;
    public Text? txt_Finish;
    public int minYear;
    public int minMouth;
    public int maxYear;
    public int maxMouth;
    public int nowYear;
    public int nowMouth;
    public int nowDay;
    public float contentWidth = 1080f;
    public string nowChooseLevelID = "";
    /// <summary>
    /// True from the start of a page turn until OnPageEnd; turns and drags are refused meanwhile.
    /// </summary>
    public bool isAni;
    public Sequence? sequence;

    /// <summary>[minYear, minMouth, maxYear, maxMouth] as boxed ints.</summary>
    public override void Init(object[] infos)
    {
        base.Init(infos);
        (minYear, minMouth, maxYear, maxMouth) = GameTimeAndSourceManager.ReadBounds(infos);
        var (y, m, d) = TimeHelper.GetNowTime();

        nowYear = y;
        nowMouth = m;
        // Keeps the shown month in range when today's year is a bound year: with a maximum of
        // 2024-06, 2024-08 becomes 2024-06.
        if (nowYear >= maxYear)
        {
            nowYear = maxYear;
            if (nowMouth > maxMouth) nowMouth = maxMouth;
        }
        if (nowYear <= minYear)
        {
            nowYear = minYear;
            if (nowMouth < minMouth) nowMouth = minMouth;
        }
        nowDay = d;

        SetArrow(group_R, false);
        if (y == minYear && m == minMouth) SetArrow(group_L, false);

        for (var i = 0; i < mouthInfo.Count; i++)
        {
            mouthInfo[i].Init(OnGameChoose);
            // With width 1080 the panels start at -1080, 0 and 1080.
            mouthInfo[i].transform.localPosition = new Vector2(contentWidth * (i - 1), 0f);
        }
        drag?.Init(mouthInfo.Select(p => p.rect_Item ?? p.transform).ToList(), OnLeft, OnRight, CanDrag);
        Bind(obj_Left, OnClickLeft);
        Bind(obj_Right, OnClickRight);
        Bind(obj_Start, OnClickStart);
        Bind(obj_Continue, OnClickContinue);
        Bind(obj_ReStart, OnClickReStart);
        FlashLevelDeafultChooseItem();
        ScreenServices.SetText(txt_Start, TextIds.DailyStart);
        ScreenServices.SetText(txt_Continue, TextIds.DailyContinue);
        ScreenServices.SetText(txt_ReStart, TextIds.DailyRestart);
        ScreenServices.SetText(txt_Finish, TextIds.DailyAllDone);
        ScreenServices.SetText(txt_Title, TextIds.DailyChallenge);
    }

    /// <summary>
    /// Relies on the shown month not being before the minimum. With a minimum of 2024-06, 2025-01
    /// passes on the year, although its month alone would fail.
    /// </summary>
    public bool HasPrevious => minYear < nowYear || minMouth < nowMouth;

    public bool HasNext => nowYear < maxYear || nowMouth < maxMouth;

    public DailyUIMouthItem? Centre => mouthInfo.Count > 1 ? mouthInfo[1] : null;

    public void Flash()
    {
        if (mouthInfo.Count < 3) return;
        FlashPrevious();
        FlashNext();
        mouthInfo[1].Flash(nowYear, nowMouth, false);
        FlashLevelDeafultChooseItem();
        ManualClickDayItem();
    }

    /// <summary>Back from a daily level: shows its month and selects its day.</summary>
    public void QuitDailyGameFlash(int year, int mouth, int day)
    {
        nowYear = year;
        nowMouth = mouth;
        Flash();
        // Flash has already made its own choice of day, so this has to come after it to select the
        // day just played.
        if (Centre is { } centre) centre.ManualClickDayItem(centre.CellOf(day));
    }

    /// <summary>The completed day's medal flies in from <paramref name="worldPos"/>; the page takes no input meanwhile.</summary>
    public void GetMedalAni(int year, int mouth, int day, Vector2 worldPos)
    {
        // Input goes off before the redraw, and both ways out must turn it on again: the return
        // without a centre panel and the end of the animation.
        SetClickState(false);
        nowYear = year;
        nowMouth = mouth;
        Flash();
        var centre = Centre;
        if (centre is null)
        {
            SetClickState(true);
            return;
        }
        centre.ShowMedalGetAni(day, worldPos, () =>
        {
            ManualClickDayItem();
            SetClickState(true);
        });
    }

    public void OnGameChoose(string levelID)
    {
        nowChooseLevelID = levelID;
        HideChoices();
        if (ScreenServices.Tree(runtime).IsDailyGameFileComplete(levelID)) txt_Finish?.gameObject.Show();
        else obj_Start?.Show();
        // An exception from the analytics call is logged and goes no further, so the selection
        // above stands.
        try
        {
            PagePoint.Click("daily", "content", "date", ("date", levelID));
        }
        catch (Exception ex)
        {
            runtime.Log.Warning("daily date event: " + ex.Message);
        }
    }

    public void FlashLevelDeafultChooseItem()
    {
        nowChooseLevelID = "";
        HideChoices();
    }

    /// <summary>Selects the latest playable day of the shown month that is not complete, or shows that all are done.</summary>
    public void ManualClickDayItem()
    {
        FlashLevelDeafultChooseItem();
        var centre = Centre;
        // A missing centre counts as 0, and real days start at 1, so anything lower ends in the
        // finished text.
        var d = centre?.LastOpenDay() ?? 0;
        if (centre is not null && d >= 1)
        {
            centre.ManualClickDayItem(centre.CellOf(d));
            return;
        }
        txt_Finish?.gameObject.Show();
    }

    private void HideChoices()
    {
        obj_Start?.Hide();
        obj_ReStart?.Hide();
        obj_Continue?.Hide();
        txt_Finish?.gameObject.Hide();
    }

    private static void Bind(GameObject? target, Action click) => target?.GetOrAddComponent<Button>().onClick.SetListener(click);

    /// <summary>
    /// January wraps to the year before: (2024, 1) gives (2023, 12).
    /// </summary>
    public static (int year, int mouth) Previous(int year, int mouth) => mouth == 1 ? (year - 1, 12) : (year, mouth - 1);

    /// <summary>
    /// December wraps to the year after: (2024, 12) gives (2025, 1).
    /// </summary>
    public static (int year, int mouth) Next(int year, int mouth) => mouth == 12 ? (year + 1, 1) : (year, mouth + 1);
}
