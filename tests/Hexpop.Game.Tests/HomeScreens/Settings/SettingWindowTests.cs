/*
 * Checks the settings window: its three switches, its two lower buttons and the events it reports.
 * The nested Settings boots a MapWorld, starts recording and opens the window, by default with the
 * arguments the home screen uses. Taps go through the pointer and then step 20 frames, so knobs
 * have finished sliding when a test reads them. The switches act on the saved SettingDataAsset,
 * and the tests compare that record with the knob, the background sprite and the event status.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.HomeScreens.Settings;

public class SettingWindowTests
{
    private static string Click(string action) => PageEvents.BuildName(PageEvents.ClickPrefix, "setting", "content", action);

    private sealed class Settings : IDisposable
    {
        public readonly MapWorld world = new();
        public readonly RecordingAnalyticsSink events;
        public readonly SettingWindow window;

        public Settings(object[]? args = null)
        {
            events = Analytics.Record(world.Runtime);
            window = world.Windows.GetSettingWindow()!;
            // The home arguments come from the window itself, so it has to be fetched before they
            // can be used as the default.
            Open(args ?? window.HomeArguments());
        }

        public void Open(object[] args)
        {
            world.Runtime.Run(() => window.OpenWindow(args));
            world.Game.Step(20);
        }

        /// <summary>
        /// Fetched anew on each read, so it is still the current record after the save has been
        /// deleted.
        /// </summary>
        public SettingDataAsset Record => world.Data.GetSettingData();

        public void Tap(GameObject go)
        {
            world.Pointer.Click(go);
            world.Game.Step(20);
        }

        /// <summary>
        /// The part that takes the tap is two levels above the knob image.
        /// </summary>
        public GameObject Switch(Image knob) => knob.transform.parent!.parent!.gameObject;

        public void Dispose() => world.Dispose();
    }

    [Fact]
    public void The_home_opening_shows_its_labels_and_the_switches_of_the_record()
    {
        using var s = new Settings();
        Assert.Equal("Settings", s.window.txt_Setting!.text);
        // Names and texts are crossed here: txt_Tutorial reads "Back" and txt_Back reads "How to
        // Play".
        Assert.Equal("Back", s.window.txt_Tutorial!.text);
        Assert.Equal("How to Play", s.window.txt_Back!.text);
        Assert.Equal(["Sound", "Vibration", "Music"], new[] { s.window.txt_Sound!.text, s.window.txt_Vibrat!.text, s.window.txt_Music!.text });
        Assert.Equal(SettingWindow.KnobOnX, s.window.soundRound!.transform.localPosition.X, 0.01f);
        // btnSpis[1] is the background for on and btnSpis[0] the one for off.
        Assert.Same(s.window.btnSpis[1], s.window.soundBg!.sprite);
        Assert.Equal(0, s.events.Last(PageEvents.BuildName(PageEvents.ShowPrefix, "setting", "window", "show"))!["from"]);
    }

    [Theory]
    [InlineData("sound")]
    [InlineData("vibration")]
    [InlineData("music")]
    public void A_switch_flips_its_flag_slides_its_knob_and_reports_the_new_state(string which)
    {
        using var s = new Settings();
        // The cast in the first arm gives the tuple its delegate type, which the bare lambdas in
        // the other arms then take on. The getter is given the record at each check, so it reads
        // the flag as it is then.
        var (knob, background, get) = which switch
        {
            "sound" => (s.window.soundRound!, s.window.soundBg!, (Func<SettingDataAsset, bool>)(r => r.isOpenSound)),
            "vibration" => (s.window.vibratRound!, s.window.vibratBg!, r => r.isOpenVirbrate),
            _ => (s.window.musicRound!, s.window.musicBg!, r => r.isOpenMusic),
        };
        // The flags start out on, so the first tap switches off and reports 0, and the second
        // switches on and reports 1.
        s.Tap(s.Switch(knob));
        Assert.False(get(s.Record));
        Assert.Equal(SettingWindow.KnobOffX, knob.transform.localPosition.X, 0.01f);
        Assert.Same(s.window.btnSpis[0], background.sprite);
        Assert.Equal(0, s.events.Last(Click(which))!["status"]);

        s.Tap(s.Switch(knob));
        Assert.True(get(s.Record));
        Assert.Equal(SettingWindow.KnobOnX, knob.transform.localPosition.X, 0.01f);
        Assert.Equal(1, s.events.Last(Click(which))!["status"]);
    }

    [Fact]
    public void Music_off_silences_the_music_at_once_and_on_brings_it_back()
    {
        using var s = new Settings();
        var gm = GameManager.Instance!;
        // The music may take some frames to start, so the test waits for it; otherwise the silence
        // checked below would prove nothing.
        Assert.True(s.world.Game.StepUntil(gm.IsBGMPlaying, 120));
        s.Tap(s.Switch(s.window.musicRound!));
        Assert.False(gm.IsBGMPlaying());
        Assert.Equal(0f, gm.audioMgr!.bgmAudioSource!.volume);
        s.Tap(s.Switch(s.window.musicRound!));
        Assert.True(s.world.Game.StepUntil(gm.IsBGMPlaying, 120));
        Assert.Equal(1f, gm.audioMgr.bgmAudioSource.volume);
    }

    [Fact]
    public void Sound_switched_off_still_clicks_and_switched_on_is_silent()
    {
        using var s = new Settings();
        var device = (NullAudioDevice)s.world.Runtime.Audio.Device;
        // Counts the clips that reached the audio device, not the sounds that were asked for,
        // because a muted request must not count.
        int Clicks() => device.Played.Count(p => p.clip.name == "Audio_" + SettingWindow.ClickSound);
        // The click's clip is loaded once first; from then on it plays in the frame it is asked for.
        s.world.Runtime.Run(() => GameManager.Instance!.PlayAudio(SettingWindow.ClickSound));
        s.world.Game.Step(5);
        var warm = Clicks();
        // The click obeys the setting from before the tap: switching off is heard because sound
        // was still on, and switching on is silent because it was still off.
        s.Tap(s.Switch(s.window.soundRound!));
        var afterOff = Clicks();
        Assert.True(afterOff > warm, "switching sound off made no click");
        s.Tap(s.Switch(s.window.soundRound!));
        Assert.Equal(afterOff, Clicks());
    }

    [Fact]
    public void An_upper_button_without_an_action_still_clicks_and_closes_when_asked()
    {
        // The arguments are the source reported as "from", the upper and lower labels, the upper
        // and lower actions, and whether each button closes the window.
        using var s = new Settings([7, "Up", "Down", null!, null!, true, false]);
        // Emptied after the opening, so a click found later must come from the tap.
        s.world.Game.Sounds.Clear();
        s.Tap(s.window.obj_Up!);
        Assert.False(s.window.IsOpen);
        Assert.Contains(SettingWindow.ClickSound, s.world.Game.Sounds);

        var ran = 0;
        s.Open([7, "Up", "Down", null!, (Action)(() => ran++), true, false]);
        Assert.Equal(7, s.events.Last(PageEvents.BuildName(PageEvents.ShowPrefix, "setting", "window", "show"))!["from"]);
        s.Tap(s.window.obj_Down!);
        Assert.Equal(1, ran);
        // The lower button's close flag is false, so its action runs and the window stays open.
        Assert.True(s.window.IsOpen);
    }

    [Fact]
    public void The_tutorial_button_reports_twice_and_closes_once()
    {
        using var s = new Settings();
        s.world.Game.Sounds.Clear();
        s.Tap(s.window.obj_Down!);
        Assert.False(s.window.IsOpen);
        // One tap sends the same event name twice, while the close sound below is heard only once.
        Assert.Equal(2, s.events.Names.Count(n => n == Click("tutorial")));
        Assert.Single(s.world.Game.Sounds, WindowBase.CloseSound);
        Assert.True(s.world.Windows.GetNewGuideWindow()!.IsOpen);
    }

    [Fact]
    public void Switches_set_elsewhere_or_a_cleared_save_show_on_the_next_opening()
    {
        using var s = new Settings();
        s.window.ClickBackBtn();
        s.world.Runtime.Run(() => GameManager.Instance!.dataMgr!.DeleteAll());
        // Set after the deletion, so the change lands in the new record. The next opening must
        // show it off, and a tap must flip it from there.
        s.Record.isOpenVirbrate = false;
        s.Open(s.window.HomeArguments());
        Assert.Equal(SettingWindow.KnobOffX, s.window.vibratRound!.transform.localPosition.X, 0.01f);
        s.Tap(s.Switch(s.window.vibratRound!));
        Assert.True(s.Record.isOpenVirbrate);
    }
}
