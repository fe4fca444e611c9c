/*
 * Drives the main window as a player would, through its tabs, today's challenge card, the
 * calendar, the awards page and the settings. A DailyWorld fixes the date, Open brings the window
 * up on Home, and clicks then move between pages while the tests read the chosen tab, page
 * visibility, logged page events and saved data. Progress written while a page is open needs a
 * refresh, or a later opening, before it shows. Code called outside a click goes through
 * Runtime.Run.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.Events.Daily;

namespace Hexpop.Game.Tests.HomeScreens.Main;

public class MainWindowTests
{
    [Fact]
    public void Opened_on_Home_it_shows_the_home_page_with_todays_card_and_the_bar_follows_the_tab()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var main = world.Open();
        Assert.True(main.IsOpen);
        Assert.Equal(MainUIType.Home, main.nowMainUIType);
        Assert.True(MainWorld.Shown(main.homeUIPage));
        Assert.False(MainWorld.Shown(main.dailyUIPage));
        Assert.False(MainWorld.Shown(main.awardUIPage));
        Assert.True(main.homeUI!.obj_Select!.activeSelf);
        Assert.False(main.dailyUI!.obj_Select!.activeSelf);
        // The kind is 0 here because no event is running; with a running event the same page logs
        // 1.
        Assert.Equal(0, world.Last("home", "content", "show", PageEvents.ShowPrefix)!["kind"]);

        var home = main.homeUIPage!;
        Assert.Equal("June 5", home.txt_Time!.text);
        Assert.Equal("Level 1", home.txt_Level!.text);
        Assert.Equal("Play", home.txt_PlayShow!.text);
        // The icon shows the stages still to do, so it is full while none is finished.
        Assert.Equal(1f, home.img_ReduceIcon!.fillAmount);
        Assert.False(home.obj_Activity!.activeSelf);
        Assert.Equal("Main_Bar", main.image_Di!.sprite!.name);

        world.Click(main.awardsUI!.obj_Click!);
        Assert.Equal(MainUIType.Awards, main.nowMainUIType);
        Assert.True(MainWorld.Shown(main.awardUIPage));
        Assert.False(MainWorld.Shown(main.homeUIPage));
        Assert.Equal(1, world.Count("home", "content", "tab_award"));
        Assert.Contains(3, world.Game.Sounds);
    }

    [Fact]
    public void The_first_choice_of_the_Daily_tab_opens_the_welcome_once_and_stores_the_flag()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var main = world.Open();
        // The window is fetched before the click and kept, so the same instance can be checked on
        // the first visit and again on the second.
        var welcome = world.Windows.GetWelcomeDailyChallangeWindow()!;
        world.Click(main.dailyUI!.obj_Click!);
        Assert.True(welcome.IsOpen);
        // The saved flag is what keeps the welcome closed on the second visit below.
        Assert.True(world.Data.GetSpecialGameDataAsset().isHaveChooseDailyChallangePage);
        Assert.Equal("Main_BarWhite", main.image_Di!.sprite!.name);
        Assert.True(MainWorld.Shown(main.dailyUIPage));
        welcome.CloseWindow();

        world.Click(main.homeUI!.obj_Click!);
        world.Click(main.dailyUI.obj_Click!);
        Assert.False(welcome.IsOpen);
        // Both clicks are logged, although only the first opened the welcome.
        Assert.Equal(2, world.Count("home", "content", "tab_daily"));

        // The tab already shown stays shown.
        world.Runtime.Run(() => main.OnHomeSelectChange(MainUIType.Daily));
        Assert.True(MainWorld.Shown(main.dailyUIPage));
        Assert.True(main.dailyUI.obj_Select!.activeSelf);
    }

    [Fact]
    public void Todays_card_starts_todays_challenge_until_it_is_done_then_opens_the_calendar()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        world.SetStages(2024, 6, 5, 1);
        var main = world.Open();
        var home = main.homeUIPage!;
        // One of three stages is done, so (3 - 1) / 3 of the icon remains filled.
        Assert.Equal(2f / 3f, home.img_ReduceIcon!.fillAmount, 3);
        world.Click(home.obj_ClickDaliyChallangeItem!);
        // Kind 1 means the card starts the challenge and leaves Home chosen. Once the day is
        // complete, the same click logs kind 2 and moves to the Daily tab.
        Assert.Equal(1, world.Last("home", "content", "daily_card")!["kind"]);
        Assert.Equal(MainUIType.Home, main.nowMainUIType);

        world.SetStages(2024, 6, 5, 3);
        // The stages were changed behind the open page, so the page is told to refresh before the
        // card is read again.
        world.Runtime.Run(() => main.FlashHomePage(false));
        Assert.False(home.img_ReduceIcon.gameObject.activeSelf);
        Assert.Equal("Completed", home.txt_PlayShow!.text);
        world.Click(home.obj_ClickDaliyChallangeItem!);
        Assert.Equal(2, world.Last("home", "content", "daily_card")!["kind"]);
        Assert.Equal(MainUIType.Daily, main.nowMainUIType);
    }

    [Fact]
    public void The_settle_windows_Collect_flies_the_medal_into_the_calendar_on_the_Daily_tab()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 20, 9, 0, 0));
        // With the flag already set, the move to the Daily tab does not bring up the welcome over
        // the calendar.
        world.Data.GetSpecialGameDataAsset().isHaveChooseDailyChallangePage = true;
        var main = world.Open();
        world.SetStages(2024, 6, 20, 3);
        var settle = world.Windows.GetDailySettleWindow()!;
        // Daily levels are keyed by year, month and day without separators, so 20 June 2024 is
        // "20240620".
        world.Runtime.Run(() => settle.OpenWindow([world.Data.GetGameDataAsset().GetDailyLevelData("20240620")!, ""]));
        world.Runtime.StepSeconds(1.5f);
        // The reward box comes up over the buttons; collecting it uncovers them.
        world.CloseRewardBox();
        world.Click(settle.obj_Collect!);
        Assert.False(settle.IsOpen);
        Assert.Equal(MainUIType.Daily, main.nowMainUIType);
        var month = main.dailyUIPage!.Centre!;
        // The medal is visible at once, and the day's cell is read only after the flight has had
        // 1.2 seconds to land.
        Assert.True(month.img_Icon!.gameObject.activeSelf);
        world.Runtime.StepSeconds(1.2f);
        Assert.Equal(SelectState.UnSelect_Finish, month.dayItems[month.CellOf(20)].selectState);
        // The 20th is now finished, so the choice moves to the day before it.
        Assert.Equal("20240619", main.dailyUIPage.nowChooseLevelID);
    }

    [Fact]
    public void A_player_taps_through_every_tab_the_welcome_pages_a_day_and_the_award_sub_tabs()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 12, 9, 0, 0));
        var main = world.Open();
        world.Click(main.dailyUI!.obj_Click!);
        var welcome = world.Windows.GetWelcomeDailyChallangeWindow()!;
        world.Click(welcome.obj_Continue!);
        // The welcome has two pages. The pause lets the first turn complete before the second
        // press, which closes the window.
        world.Runtime.StepSeconds(0.4f);
        world.Click(welcome.obj_Continue!);
        Assert.False(welcome.IsOpen);

        var page = main.dailyUIPage!;
        var month = page.Centre!;
        Assert.Equal("20240612", page.nowChooseLevelID);
        // CellOf turns a day number into its index in dayItems, so the test does not depend on the
        // weekday the month starts on.
        world.Click(month.dayItems[month.CellOf(3)].obj_OnClick!);
        Assert.Equal("20240603", page.nowChooseLevelID);
        world.Click(page.obj_Start!);
        Assert.Equal(1, world.Count("daily", "content", "play"));

        world.Click(page.obj_Left!);
        world.Runtime.StepSeconds(0.5f);
        Assert.Equal((2024, 5), (page.nowYear, page.nowMouth));
        // Going back a month chooses the last day of May, not the 3rd that was chosen in June.
        Assert.Equal("20240531", page.nowChooseLevelID);

        world.Click(main.awardsUI!.obj_Click!);
        world.Click(main.awardUIPage!.btn_Event!);
        Assert.True(main.awardUIPage.obj_Event!.activeSelf);
        world.Click(main.homeUI!.obj_Click!);
        Assert.Equal(MainUIType.Home, main.nowMainUIType);
        Assert.True(MainWorld.Shown(main.homeUIPage));
        Assert.Empty(world.Game.Errors);
    }

    [Fact]
    public void Settings_opens_with_Back_above_and_the_tutorial_below()
    {
        using var world = new DailyWorld(new DateTime(2024, 6, 5, 9, 0, 0));
        var main = world.Open();
        world.Click(main.homeUIPage!.obj_IconSetting!);
        var settings = world.Windows.GetSettingWindow()!;
        Assert.True(settings.IsOpen);
        Assert.Equal(1, world.Count("home", "content", "setting"));
        // The two labels are crossed with their field names: txt_Tutorial reads "Back" and
        // txt_Back reads "How to play". The click on obj_Down below confirms that the lower button
        // opens the tutorial.
        Assert.Equal("Back", settings.txt_Tutorial!.text);
        Assert.Equal("How to play", settings.txt_Back!.text);

        world.Click(settings.obj_Down!);
        Assert.True(world.Windows.GetNewGuideWindow()!.IsOpen);
        Assert.Contains(PageEvents.BuildName(PageEvents.ClickPrefix, "setting", "content", "tutorial"), world.Events.Names);
    }
}
