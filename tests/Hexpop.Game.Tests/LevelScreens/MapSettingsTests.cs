/*
 * Checks the settings window opened from the map, whose switches write to the player's setting
 * record and, for music, start or stop playback. OpenSettings brings up the map, clicks its
 * setting button and returns the open window; a test may call it again after closing the window.
 * The record changes with the click, while icons and music are read after some frames.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;
using Hexpop.Game.Tests.HomeScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class MapSettingsTests
{
    private static BubbleLevelChooseSeetingWindow OpenSettings(MapWorld world)
    {
        var map = world.OpenMap(3);
        world.Pointer.Click(map.btn_Setting!.gameObject);
        world.Game.Step(20);
        var settings = world.Windows.GetBubbleLevelChooseSeetingWindow()!;
        Assert.True(settings.IsOpen);
        return settings;
    }

    [Fact]
    public void Two_taps_within_the_switch_time_flip_a_switch_once()
    {
        using var world = new MapWorld();
        var settings = OpenSettings(world);
        var sound = settings.icons[SettingSwitches.Sound];
        var toggle = sound.obj_Icon!;
        Assert.True(world.Data.GetSettingData().isOpenSound);

        // No frames are stepped between the two taps, so the second must be ignored: sound goes
        // from on to off, where two flips would leave it on.
        world.Pointer.Click(toggle).Click(toggle);
        Assert.False(world.Data.GetSettingData().isOpenSound);
        Assert.False(sound.isOpen);
        // These six frames also carry the test past the switch time, so the next tap counts again
        // and turns sound back on.
        world.Game.Step(6);
        Assert.False(sound.obj_Open!.activeSelf);
        Assert.True(sound.obj_Close!.activeSelf);

        world.Pointer.Click(toggle);
        Assert.True(world.Data.GetSettingData().isOpenSound);
    }

    [Fact]
    public void Switching_music_off_stops_it_and_on_starts_it_again()
    {
        using var world = new MapWorld();
        var gm = GameManager.Instance!;
        // Music must be playing first, or the check that the switch stopped it would pass without
        // the switch doing anything.
        Assert.True(world.Game.StepUntil(gm.IsBGMPlaying, 120), "the music never started");
        var settings = OpenSettings(world);
        var music = settings.icons[SettingSwitches.Music].obj_Icon!;

        world.Pointer.Click(music);
        world.Game.Step(10);
        Assert.False(world.Data.GetSettingData().isOpenMusic);
        Assert.False(gm.IsBGMPlaying());

        world.Pointer.Click(music);
        Assert.True(world.Game.StepUntil(gm.IsBGMPlaying, 120), "music switched on did not start");
        Assert.True(world.Data.GetSettingData().isOpenMusic);
    }

    [Fact]
    public void Music_that_was_off_at_start_starts_when_switched_on()
    {
        using var world = new MapWorld();
        var gm = GameManager.Instance!;
        world.Game.Step(30);
        // Sets the record and stops the music directly, past the switch, so the window opens on a
        // state it did not cause and must show the switch as off.
        world.Data.GetSettingData().isOpenMusic = false;
        gm.StopBGM();
        var settings = OpenSettings(world);
        Assert.False(settings.icons[SettingSwitches.Music].isOpen);
        world.Pointer.Click(settings.icons[SettingSwitches.Music].obj_Icon!);
        Assert.True(world.Game.StepUntil(gm.IsBGMPlaying, 120));
    }

    [Fact]
    public void The_settings_read_the_live_record_each_time_they_open()
    {
        using var world = new MapWorld();
        var settings = OpenSettings(world);
        world.Runtime.Run(settings.CloseWindow);
        // Clears the saved data after the window has been used once. A window that kept the record
        // from its first opening could then show and change an outdated object, which Assert.Same
        // below rules out.
        world.Runtime.Run(() => GameManager.Instance!.dataMgr!.DeleteAll());
        world.Data.GetSettingData().isOpenVirbrate = false;

        settings = OpenSettings(world);
        Assert.Same(world.Data.GetSettingData(), settings.settingData);
        Assert.False(settings.icons[SettingSwitches.Vibration].isOpen);
        world.Pointer.Click(settings.icons[SettingSwitches.Vibration].obj_Icon!);
        Assert.True(world.Data.GetSettingData().isOpenVirbrate);
        Assert.Contains(GameManager.Instance!.version, settings.txt_Version!.text);
    }
}
