/*
 * Checks the window shown after a finished picture level: what it counts and reports, how its
 * reward box opens by itself, and where its buttons lead. The nested Settle builds a home-screen
 * world, records its analytics and opens the window with a level id, a picture, a finished object
 * and a play time. Tests then step the runtime past the box's half-second delay and tap buttons
 * with the pointer. Tutorial levels take another path, with other buttons and event names, no
 * reward and no counted game.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.HomeScreens;

namespace Hexpop.Game.Tests.LevelScreens.Settlement;

public class SettlementWindowTests
{
    private static string Name(string prefix, string page, string container, string action) => PageEvents.BuildName(prefix, page, container, action);

    /// <summary>
    /// Owns one MapWorld with the window under test and the event recorder. The recorder is
    /// attached in the constructor, before a test can open the window, so the events sent on
    /// opening are caught.
    /// </summary>
    private sealed class Settle : IDisposable
    {
        public readonly MapWorld world = new();
        public readonly RecordingAnalyticsSink events;
        public readonly GameSettleWindow window;
        public GameObject shown = null!;

        public Settle()
        {
            events = Analytics.Record(world.Runtime);
            window = world.Windows.GetSettlementWindow()!;
        }

        /// <summary>
        /// Opens the window inside Runtime.Run and steps two frames. The time is an object because
        /// callers pass both text ("83") and a number (125L), as well as text that cannot be read
        /// as seconds.
        /// </summary>
        public void Open(string levelId, object time)
        {
            world.Runtime.Run(() =>
            {
                shown = new GameObject(world.Runtime, "Finished");
                shown.AddComponent<Image>();
                // Starts inactive so a test can see that the window itself switches the object on.
                shown.SetActive(false);
                var sprite = new Sprite("Picture", "Picture.png", 64, 64);
                window.OpenWindow([new GameLevel(levelId, GameType.NormalGame), sprite, shown, time]);
            });
            world.Game.Step(2);
        }

        public void Tap(GameObject go)
        {
            world.Pointer.Click(go);
            world.Game.Step(2);
        }

        /// <summary>
        /// Read from the save data on each call, so taking it before and after Open gives the
        /// change made by the window.
        /// </summary>
        public int Completed => world.Data.GetNewGuideDataAsset().completedGameCount;

        public void Dispose() => world.Dispose();
    }

    [Fact]
    public void A_normal_level_reports_its_stage_counts_a_game_and_opens_the_box_after_half_a_second()
    {
        using var s = new Settle();
        var before = s.Completed;
        s.Open("Level_5", "83");
        Assert.Equal(before + 1, s.Completed);
        Assert.True(s.window.obj_Reward!.activeSelf);
        // The window takes over the object it is given: it is moved under img_Finish, activated
        // and scaled to 0.73.
        Assert.Same(s.window.img_Finish!.transform, s.shown.transform.parent);
        Assert.True(s.shown.activeSelf);
        Assert.Equal(new Vector2(0.73f, 0.73f), s.shown.transform.localScale);
        Assert.Equal("Picture", s.window.img_Finish.sprite!.name);

        var task = s.events.Last(Name(PageEvents.TaskPrefix, "game_end_main", "content", "time"))!;
        // The reported level is one less than the number in the id, so "Level_5" gives "4" here
        // and "Stage_4" in the show event. The time stays the text that was passed in.
        Assert.Equal(("83", "4"), (task["time"], task["level"]));
        Assert.Equal("Stage_4", s.events.Last(Name(PageEvents.ShowPrefix, "game_end_main", "window", "show"))!["level"]);
        // The box is still closed at this point, and the buttons stay hidden until it has opened.
        Assert.False(s.window.obj_NewGame!.activeSelf);
        Assert.True(s.window.img_Box!.gameObject.activeSelf);

        // Just past the half second, so a noticeably longer delay would fail the check below.
        s.world.Runtime.StepSeconds(0.55f, 1f / 60f);
        var rewards = s.world.Windows.GetRewardsGetWindow()!;
        Assert.True(rewards.IsOpen);
        Assert.Equal(new Dictionary<int, int> { [0] = 2 }, rewards.rewardsDictionary);
        Assert.True(s.window.img_BoxOpen!.gameObject.activeSelf);
        Assert.False(s.window.img_Box.gameObject.activeSelf);
        Assert.True(s.window.obj_NewGame.activeSelf);
        Assert.True(s.window.obj_Home!.activeSelf);
        Assert.False(s.window.btn_NewGuideContinue!.activeSelf);
    }

    [Fact]
    public void The_tutorial_offers_continue_and_restart_and_counts_nothing()
    {
        using var s = new Settle();
        var before = s.Completed;
        s.Open(GameSettleWindow.TutorialLevelId, 125L);
        Assert.Equal(before, s.Completed);
        Assert.False(s.window.obj_Reward!.activeSelf);
        Assert.True(s.window.btn_NewGuideContinue!.activeSelf);
        Assert.True(s.window.btn_NewGuideReStart!.activeSelf);
        // The tutorial reports its time as a number, unlike the text of a normal level.
        Assert.Equal(125, s.events.Last(Name(PageEvents.ClickPrefix, "end_guide", "content", "time"))!["time"]);
        Assert.Contains(Name(PageEvents.ShowPrefix, "end_guide", "window", "show"), s.events.Names);
        Assert.DoesNotContain(Name(PageEvents.ShowPrefix, "game_end_main", "window", "show"), s.events.Names);
        // Twice the box's delay, which shows that no reward is on its way for the tutorial.
        s.world.Runtime.StepSeconds(1f, 1f / 60f);
        Assert.False(s.world.Windows.GetRewardsGetWindow()!.IsOpen);

        s.world.Runtime.StepSeconds(0.3f, 1f / 60f);
        s.Tap(s.window.btn_NewGuideReStart);
        Assert.False(s.window.IsOpen);
        Assert.True(s.world.Windows.GetNewGuideWindow()!.IsOpen);
        Assert.Contains(Name(PageEvents.ClickPrefix, "end_guide", "content", "restart"), s.events.Names);
    }

    [Fact]
    public void Home_closes_removes_the_shown_object_and_refreshes_the_home_page_only()
    {
        using var s = new Settle();
        s.Open("Level_2", "10");
        s.world.Runtime.StepSeconds(0.6f, 1f / 60f);
        // The box has opened the reward window by now; it is closed before the tap goes to the
        // settlement window's own button.
        s.world.Runtime.Run(() => s.world.Windows.GetRewardsGetWindow()!.CloseWindow());
        s.world.Game.Step(2);
        s.Tap(s.window.obj_Home!);
        Assert.False(s.window.IsOpen);
        Assert.True(s.shown.IsDestroyed);
        // Closing must also empty img_Finish, or the next picture would be shown together with the
        // old one.
        Assert.Equal(0, s.window.img_Finish!.transform.childCount);
        // Home leaves the main window closed, whereas the daily button in the next test opens it.
        Assert.False(s.world.Windows.GetMainWindow()!.IsOpen);
        Assert.Contains(Name(PageEvents.ClickPrefix, "game_end_main", "content", "home"), s.events.Names);
        Assert.Contains(GameSettleWindow.ClickSound, s.world.Game.Sounds);
    }

    [Fact]
    public void The_daily_button_opens_the_main_window_on_its_daily_tab()
    {
        using var s = new Settle();
        s.Open("Level_3", "10");
        s.world.Runtime.StepSeconds(0.6f, 1f / 60f);
        s.world.Runtime.Run(() => s.world.Windows.GetRewardsGetWindow()!.CloseWindow());
        s.world.Game.Step(2);
        s.Tap(s.window.obj_Daily!);
        Assert.False(s.window.IsOpen);
        var main = s.world.Windows.GetMainWindow()!;
        Assert.True(main.IsOpen);
        Assert.Equal(MainUIType.Daily, main.nowMainUIType);
    }

    [Fact]
    public void Closing_before_the_box_opens_stops_it_and_a_wrong_time_is_logged_not_thrown()
    {
        using var s = new Settle();
        s.Open("Level_4", "10");
        // Closed after two frames, well inside the half second; the full second stepped next would
        // let a surviving timer open the rewards.
        s.world.Runtime.Run(s.window.CloseWindow);
        s.world.Runtime.StepSeconds(1f, 1f / 60f);
        Assert.False(s.world.Windows.GetRewardsGetWindow()!.IsOpen);

        // Reopens the same window after its early close, now with text that is no number: the
        // event reports 0, an error is logged and the window still opens.
        s.Open(GameSettleWindow.TutorialLevelId, "not seconds");
        Assert.True(s.window.IsOpen);
        Assert.Equal(0, s.events.Last(Name(PageEvents.ClickPrefix, "end_guide", "content", "time"))!["time"]);
        Assert.Contains(s.world.Game.Errors, e => e.Contains("play time"));
    }
}
