using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

public partial class SettingWindow
{
    public void ClickSoundBtn()
    {
        // The click is heard before the change: switching sound off still clicks, switching it on does not.
        ScreenServices.PlayAudio(runtime, ClickSound);
        var settings = Live();
        settings.isOpenSound = !settings.isOpenSound;
        ShowSwitch(soundRound, soundBg, settings.isOpenSound, animate: true);
        PagePoint.Click("setting", "content", "sound", ("status", settings.isOpenSound ? 1 : 0));
    }

    public void ClickVibratBtn()
    {
        ScreenServices.PlayAudio(runtime, ClickSound);
        var settings = Live();
        settings.isOpenVirbrate = !settings.isOpenVirbrate;
        ShowSwitch(vibratRound, vibratBg, settings.isOpenVirbrate, animate: true);
        PagePoint.Click("setting", "content", "vibration", ("status", settings.isOpenVirbrate ? 1 : 0));
    }

    public void ClickMusicBtn()
    {
        ScreenServices.PlayAudio(runtime, ClickSound);
        var settings = Live();
        settings.isOpenMusic = !settings.isOpenMusic;
        ShowSwitch(musicRound, musicBg, settings.isOpenMusic, animate: true);
        if (ScreenServices.Game(runtime) is { } gm) SettingSwitches.SwitchMusic(gm, settings.isOpenMusic);
        PagePoint.Click("setting", "content", "music", ("status", settings.isOpenMusic ? 1 : 0));
    }

    public void ClickTutorBtn()
    {
        NewGuideWindow.StartNewGuide();
        PagePoint.Click("setting", "content", "tutorial");
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("setting", "content", "tutorial");
        CloseWindow();
    }

    public void ClickBackBtn() => CloseWindow();

    // The record the audio reads: a save tree cleared since the window was made has a new one, and the
    // switches must flip that, not a stale copy.
    private SettingDataAsset Live()
    {
        settingData = SettingSwitches.Live ?? settingData ?? ScreenServices.Settings(runtime);
        return settingData;
    }
}
