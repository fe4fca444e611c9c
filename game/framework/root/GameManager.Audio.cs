namespace Hexpop.Game.Framework;

public partial class GameManager
{
    public const int CommonClickSound = 32;
    public const int BackgroundMusic = 11;

    /// <summary>Every sound and music request of the facades, by id (music as its id); tests and tools listen here.</summary>
    public event Action<int>? AudioRequested;

    // The audio manager attaches here once it exists; until then sound requests are only reported.
    partial void AddAudioManager();
    partial void InitAudioManager();
    partial void PlayOneShotOnManager(int id);
    partial void PlayBGMOnManager();
    partial void StopBGMOnManager();
    partial void UpdateAudioStateOnManager();

    public void PlayAudio(int id)
    {
        AudioRequested?.Invoke(id);
        PlayOneShotOnManager(id);
    }

    public void CommonCLickAudio() => PlayAudio(CommonClickSound);

    public void PlayBGM()
    {
        UpdateAudioState();
        AudioRequested?.Invoke(BackgroundMusic);
        PlayBGMOnManager();
    }

    public void UpdateAudioState() => UpdateAudioStateOnManager();

    public void StopBGM() => StopBGMOnManager();
}
