/*
 * Hosts the three tab pages and keeps exactly one tab as current in nowMainUIType. AwakeWindow
 * links tabs, pages and callbacks after Build has filled the fields, and OpenWindow then picks the
 * tab. A tab choice goes through OnHomeSelectChange, which sets the bar picture and reports the
 * click, and on to OnChangePage, which swaps the pages. Event pictures arrive through the
 * callbacks handed to the home page and are remembered in the sp_Activity fields.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The hub of the second layer of screens: Home, Daily and Awards tabs over one background, chosen
/// from a bottom bar. A running or announced event dresses the background and bar in its own pictures.
/// </summary>
public sealed partial class MainWindow : WindowBase
{
    public const float SkinFadeSeconds = 0.35f;

    public MainWindowButtomUIController? homeUI;
    public MainWindowButtomUIController? dailyUI;
    public MainWindowButtomUIController? awardsUI;
    public HomeUIPage? homeUIPage;
    public DailyUIPage? dailyUIPage;
    public AwardUIPage? awardUIPage;
    /// <summary>
    /// Starts at None, which has no button or page, so the first tab shown counts as a change and
    /// is lit.
    /// </summary>
    public MainUIType nowMainUIType = MainUIType.None;
    public Image? image_Bg;
    public Image? image_Di;
    public Sprite? sp_NormalBg;
    public Sprite? sp_DiEffect;
    /// <summary>
    /// The bar picture used on the Daily tab, ahead of any event bar.
    /// </summary>
    public Sprite? sp_DiWhiteDi;
    /// <summary>
    /// Holds the event's background, while sp_ActivityDiEffect below holds its bar; null means no
    /// event picture is loaded.
    /// </summary>
    public Sprite? sp_ActivityDi;
    public Sprite? sp_ActivityDiEffect;
    public Text? txt_Home;
    public Text? txt_Daily;
    public Text? txt_Awards;
    public Text? txt_Home1;
    public Text? txt_Daily1;
    public Text? txt_Awards1;

    private Sequence? skinFade;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        homeUI?.Init(MainUIType.Home, OnSelectTab);
        dailyUI?.Init(MainUIType.Daily, OnSelectTab);
        awardsUI?.Init(MainUIType.Awards, OnSelectTab);
        // The normal look is set before the home page's Init, whose event check can lead to a new
        // skin; set afterwards, it could overwrite that skin.
        if (image_Bg is not null) image_Bg.sprite = sp_NormalBg;
        if (image_Di is not null) image_Di.sprite = sp_DiEffect;
        // The order must match what HomeUIPage.Init reads, and the delegate types too: its "as"
        // casts turn any other type into null.
        homeUIPage?.Init([(Action<ActivityOpenInfoCFG?, bool>)OnActivityCheckEnd, (Action)OnActivityEnd, (Action)(() => OnHomeSelectChange(MainUIType.Daily))]);
        var bounds = CalendarBounds();
        dailyUIPage?.Init(bounds);
        awardUIPage?.Init(bounds);
        FlashWindow();
        ScreenServices.SetText(txt_Home, TextIds.TabHome);
        ScreenServices.SetText(txt_Home1, TextIds.TabHome);
        ScreenServices.SetText(txt_Daily, TextIds.TabDaily);
        ScreenServices.SetText(txt_Daily1, TextIds.TabDaily);
        ScreenServices.SetText(txt_Awards, TextIds.TabAwards);
        ScreenServices.SetText(txt_Awards1, TextIds.TabAwards);
    }

    /// <summary>[0] the tab to show, a boxed <see cref="MainUIType"/>.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        // Anything but a boxed MainUIType in first place opens Home.
        var type = par.Length > 0 && par[0] is MainUIType t ? t : MainUIType.Home;
        OnHomeSelectChange(type);
        var running = ScreenServices.Game(runtime)?.GetCFG<ActivityCFGDataAsset>()?.GetIsHaveAtivity(TimeHelper.GetUTCTimeSpanUtick());
        // Reports 1 when the event table returns a row for the current UTC time, and 0 for no row
        // or no table.
        PagePoint.Show("home", "content", "show", ("kind", running is not null ? 1 : 0));
    }

    public override void FlashWindow()
    {
        base.FlashWindow();
        homeUIPage?.Flash();
        dailyUIPage?.Flash();
        awardUIPage?.Flash();
    }

    /// <summary>
    /// With false the page is refreshed without leaving the current tab.
    /// </summary>
    public void FlashHomePage(bool isChangeType)
    {
        if (isChangeType) OnChangePage(MainUIType.Home);
        homeUIPage?.Flash();
    }

    /// <summary>The medal of a finished "yyyyMMdd" day flies from <paramref name="worldPos"/> into the calendar.</summary>
    public void ShowDailyGetAni(string gameID, Vector2 worldPos)
    {
        // Guards the slices below: "20240315" gives 2024, 3 and 15, and characters past the eighth
        // are ignored. Only the month's range is checked here; the day is passed on as parsed.
        if (gameID.Length < 8) return;
        var year = ExtensionTool.StringToInt(gameID[..4]);
        var month = ExtensionTool.StringToInt(gameID.Substring(4, 2));
        var day = ExtensionTool.StringToInt(gameID.Substring(6, 2));
        if (month is < 1 or > 12) return;
        // The Daily tab is brought up first, so that the medal has a visible calendar to fly into.
        OnHomeSelectChange(MainUIType.Daily);
        dailyUIPage?.GetMedalAni(year, month, day, worldPos);
    }

    public void FlashDailyUIPage(int year, int mouth, int day) => dailyUIPage?.QuitDailyGameFlash(year, mouth, day);

    public void FlashAwardPage() => awardUIPage?.Flash();

    public void FlashDailyPage() { }

    private void OnSelectTab(MainUIType type) => OnHomeSelectChange(type);

    /// <summary>
    /// Serves taps as well as openings and jumps from code, so a tab click is reported for those
    /// too.
    /// </summary>
    public void OnHomeSelectChange(MainUIType type)
    {
        if (image_Di is not null)
        {
            // Falls back to the normal bar when no event bar is loaded; Daily then replaces either
            // with the white one.
            image_Di.sprite = sp_ActivityDiEffect ?? sp_DiEffect;
            if (type == MainUIType.Daily) image_Di.sprite = sp_DiWhiteDi;
        }
        switch (type)
        {
            case MainUIType.Home:
                PagePoint.Click("home", "content", "tab_home");
                break;
            case MainUIType.Awards:
                PagePoint.Click("home", "content", "tab_award");
                break;
            case MainUIType.Daily:
                var special = ScreenServices.Tree(runtime).GetSpecialGameDataAsset();
                // The welcome window opens only while this saved flag is unset; setting it and
                // requesting a save keeps it from returning on later visits.
                if (!special.isHaveChooseDailyChallangePage)
                {
                    UIManager.Instance?.GetAWelconDailyChallangeWindow()?.OpenWindow([]);
                    special.isHaveChooseDailyChallangePage = true;
                    ScreenServices.RequestSave(runtime);
                }
                PagePoint.Click("home", "content", "tab_daily");
                break;
        }
        OnChangePage(type);
    }

    public void OnChangePage(MainUIType type)
    {
        if (type != nowMainUIType)
        {
            // The old tab must be put away before nowMainUIType changes, because that field is how
            // it is found. On the first call it is None and both lookups give null.
            Button(nowMainUIType)?.FlashState(false);
            Page(nowMainUIType)?.Hide();
            nowMainUIType = type;
            Button(type)?.FlashState(true);
            Page(type)?.Show();
            // Awards is repainted whenever it becomes the current tab, so medals won meanwhile can
            // appear.
            if (type == MainUIType.Awards) awardUIPage?.Flash();
            return;
        }
        // Choosing the current tab again just shows its page once more.
        Page(type)?.Show();
    }

    private MainWindowButtomUIController? Button(MainUIType type) => type switch
    {
        MainUIType.Home => homeUI,
        MainUIType.Daily => dailyUI,
        MainUIType.Awards => awardsUI,
        _ => null,
    };

    private UIPage? Page(MainUIType type) => type switch
    {
        MainUIType.Home => homeUIPage,
        MainUIType.Daily => dailyUIPage,
        MainUIType.Awards => awardUIPage,
        _ => null,
    };

    /// <summary>
    /// Start year and month, then end year and month. Without the time manager the range runs from
    /// 2022, 6 to the current month.
    /// </summary>
    private static object[] CalendarBounds()
    {
        if (GameTimeAndSourceManager.Instance is { } m) return m.Bounds();
        var (y, mo, _) = TimeHelper.GetNowTime();
        return [2022, 6, y, mo];
    }
}
