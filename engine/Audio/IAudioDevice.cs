namespace Hexpop.Engine;

/// <summary>What the host's sound output offers. Voices are handles the device hands out.</summary>
public interface IAudioDevice : IDisposable
{
    /// <summary>Starts a clip; returns a voice handle (0 when nothing could play).</summary>
    int Play(AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    bool IsPlaying(int voice);

    void SetVolume(int voice, float volume);

    /// <summary>Called once a frame so streamed music keeps flowing.</summary>
    void Update();
}
