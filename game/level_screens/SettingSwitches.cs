namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The sound, music and vibration switches as both settings windows use them. Every change goes to
/// the live settings record (the one the audio reads), so no window works on a stale copy, and music
/// is switched by one rule: on starts it if it is not playing, off stops it.
/// </summary>
public static class SettingSwitches
{
    public const int Sound = 0;
    public const int Music = 1;
    public const int Vibration = 2;
    public const int FromMap = 0;
    public const int FromPause = 1;

    public static readonly int[] NameIds = [TextIds.Sound, TextIds.Music, TextIds.Vibration];
    private static readonly string[] PointActions = ["sound", "music", "vibration"];

    /// <summary>The settings record of the live save tree, or null before the game root exists.</summary>
    public static SettingDataAsset? Live => GameManager.Instance?.GetDataManager()?.gameDataInfos.GetSettingData();

    public static bool Get(SettingDataAsset settings, int index) => index switch
    {
        Sound => settings.isOpenSound,
        Music => settings.isOpenMusic,
        _ => settings.isOpenVirbrate,
    };

    /// <summary>Sets every switch from the record, each reporting to <paramref name="onChange"/>.</summary>
    public static void InitIcons(BubbleSettingIcon[] icons, SettingDataAsset? settings, Action<int, bool> onChange)
    {
        for (var i = 0; i < icons.Length && i < NameIds.Length; i++)
        {
            var on = settings is not null && Get(settings, i);
            var name = GameManager.Instance?.GetLocalizationText(NameIds[i]) ?? (CFGMananger.MissingText, 0);
            icons[i].Init(i, on, onChange, name.text);
            if (icons[i].txt_Name is { } label) label.fontIndex = name.font;
        }
    }

    /// <summary>A switch was flipped in a settings window opened from <paramref name="from"/> (0 map, 1 pause).</summary>
    public static void Apply(int index, bool on, int from)
    {
        var settings = Live;
        if (settings is not null)
        {
            switch (index)
            {
                case Sound: settings.isOpenSound = on; break;
                case Music: settings.isOpenMusic = on; break;
                default: settings.isOpenVirbrate = on; break;
            }
        }
        if (index >= 0 && index < PointActions.Length)
            PagePoint.Click("setting", "content", PointActions[index], ("from", from), ("status", on ? 1 : 0));
        var gm = GameManager.Instance;
        if (index == Music && gm is not null) SwitchMusic(gm, on);
        gm?.CommonCLickAudio();
    }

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
