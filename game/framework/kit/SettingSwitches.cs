using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

/// <summary>
/// The sound, music and vibration switches as every settings window uses them: the live settings record
/// (the one the audio reads), so no window works on a stale copy, and one rule for music: on starts it
/// if it is not playing, off stops it.
/// </summary>
public static class SettingSwitches
{
    public const int Sound = 0;
    public const int Music = 1;
    public const int Vibration = 2;
    public const int FromMap = 0;
    public const int FromPause = 1;

    public static readonly int[] NameIds = [TextIds.Sound, TextIds.Music, TextIds.Vibration];

    /// <summary>The settings record of the live save tree, or null before the game root exists.</summary>
    public static SettingDataAsset? Live => GameManager.Instance?.GetDataManager()?.gameDataInfos.GetSettingData();

    public static bool Get(SettingDataAsset settings, int index) => index switch
    {
        Sound => settings.isOpenSound,
        Music => settings.isOpenMusic,
        _ => settings.isOpenVirbrate,
    };

    /// <summary>Music switched on starts it when it is not playing; off silences and stops it.</summary>
    public static void SwitchMusic(GameManager gm, bool on)
    {
        if (on) SwitchMusicOn(gm);
        else gm.UpdateAudioState();
    }

    private static void SwitchMusicOn(GameManager gm)
    {
        if (gm.IsBGMPlaying()) gm.UpdateAudioState();
        else gm.PlayBGM();
    }
}
