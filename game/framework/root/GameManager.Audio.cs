using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

public partial class GameManager
{
    public const int CommonClickSound = 32;
    public const int BackgroundMusic = 11;

    public AudioManager? audioMgr { get; private set; }

    /// <summary>Every sound and music request of the facades, by id (music as its id); tests and tools listen here.</summary>
    public event Action<int>? AudioRequested;

    private void AddAudioManager() => audioMgr = gameObject.AddComponent<AudioManager>();

    // The settings are read live on every request, so a cleared save tree still governs sound and music.
    private void InitAudioManager() =>
        audioMgr?.Init(() => dataMgr?.gameDataInfos.GetSettingData(), () => cfgMgr?.GetGameCFG<AudioCFGDataAsset>());

    public void PlayAudio(int id)
    {
        AudioRequested?.Invoke(id);
        audioMgr?.PlayOneShot(id);
    }

    public void CommonCLickAudio() => PlayAudio(CommonClickSound);

    public void PlayBGM()
    {
        UpdateAudioState();
        AudioRequested?.Invoke(BackgroundMusic);
        audioMgr?.PlayBGM(BackgroundMusic);
    }

    public void UpdateAudioState() => audioMgr?.UpdateAudioState();

    public void StopBGM() => audioMgr?.StopBGM();

    public void GetAudioState() => audioMgr?.StateDlog();
}
