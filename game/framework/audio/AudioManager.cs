using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// Plays sounds by id: overlapping one-shots on the effects player, looping music on the music player.
/// The settings record is asked for on every request, so a save tree replaced by a reset still governs
/// sound and music.
/// </summary>
public partial class AudioManager : Component
{
    public AudioSource? oneShotAudioSource;
    public AudioSource? bgmAudioSource;
    public AudioFactory? factory;

    /// <summary>The live settings record; null (before the save data exists) plays sound and music.</summary>
    public Func<SettingDataAsset?> getSettingData = () => null;

    /// <summary>The settings record as it is now.</summary>
    public SettingDataAsset? settingDataAsset => getSettingData();

    /// <summary>The manager of the current runtime, once one has been initialised.</summary>
    public static AudioManager? Current => Runtime.CurrentOrNull?.GetRegistered<AudioManager>(typeof(AudioManager));

    /// <summary>Takes the players, the factory and where the settings and the audio table come from.</summary>
    public void Init(Func<SettingDataAsset?>? settings = null, Func<AudioCFGDataAsset?>? audioTable = null)
    {
        oneShotAudioSource ??= gameObject.AddComponent<AudioSource>();
        if (bgmAudioSource is null)
        {
            bgmAudioSource = gameObject.AddComponent<AudioSource>();
            bgmAudioSource.loop = true;
        }
        getSettingData = settings ?? FindLiveSettings;
        factory = new AudioFactory(audioTable ?? FindAudioTable);
        runtime.Register(typeof(AudioManager), this);
    }

    private bool SoundOn => settingDataAsset?.isOpenSound ?? true;

    private bool MusicOn => settingDataAsset?.isOpenMusic ?? true;

    public void PlayOneShot(int clipId)
    {
        if (!SoundOn || factory is null) return;
        var handle = factory.GetAduioSourceHandle(clipId);
        if (!handle.IsValid) return;
        handle.Completed += h =>
        {
            if (h.Succeeded && h.Result is not null && SoundOn) PlayOneShot(h.Result);
        };
    }

    public void PlayBGM(int clipID)
    {
        if (!MusicOn || factory is null) return;
        var handle = factory.GetAduioBgSourceHandle(clipID);
        if (!handle.IsValid) return;
        handle.Completed += h =>
        {
            // Music switched off while the clip loaded stays off.
            if (h.Succeeded && h.Result is not null && MusicOn) PlayBGM(h.Result);
        };
    }

    public void PlayOneShot(AudioClip clip) => oneShotAudioSource?.PlayOneShot(clip);

    public void PlayBGM(AudioClip clip)
    {
        if (bgmAudioSource is null) return;
        bgmAudioSource.clip = clip;
        bgmAudioSource.Play();
    }

    /// <summary>Music volume from the music switch; music switched off stops, switched on resumes.</summary>
    public void UpdateAudioState()
    {
        if (bgmAudioSource is null) return;
        if (MusicOn)
        {
            bgmAudioSource.volume = 1f;
            if (!bgmAudioSource.isPlaying && bgmAudioSource.clip is not null) bgmAudioSource.Play();
        }
        else
        {
            bgmAudioSource.volume = 0f;
            bgmAudioSource.Stop();
        }
    }

    public void StopBGM() => bgmAudioSource?.Stop();

    public void StateDlog()
    {
        var s = bgmAudioSource;
        ExtensionTool.ELog(s?.isActiveAndEnabled);
        ExtensionTool.ELog(false);
        ExtensionTool.ELog(s?.isPlaying);
        ExtensionTool.ELog(s?.loop);
        ExtensionTool.ELog(s?.volume);
        ExtensionTool.ELog(s?.clip?.name);
    }

    protected override void OnDestroyed() => runtime.Unregister(typeof(AudioManager), this);

    // Until the game root passes its own getters: the data manager's current tree and the configuration.
    private SettingDataAsset? FindLiveSettings() =>
        runtime.Scenes.FindObjectOfType<DataManager>(true)?.GetData().GetSettingData();

    private AudioCFGDataAsset? FindAudioTable() =>
        runtime.Scenes.FindObjectOfType<CFGMananger>(true)?.GetGameCFG<AudioCFGDataAsset>();
}
