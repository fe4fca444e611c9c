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

/// <summary>Plays nothing; remembers what was asked, for tests and machines without sound.</summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly List<(AudioClip clip, float volume, bool loop)> played = new();
    private readonly HashSet<int> looping = new();
    private int nextVoice;

    public IReadOnlyList<(AudioClip clip, float volume, bool loop)> Played => played;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        played.Add((clip, volume, loop));
        var voice = ++nextVoice;
        if (loop) looping.Add(voice);
        return voice;
    }

    public void Stop(int voice) => looping.Remove(voice);

    // One-shots finish at once here; loops play until stopped.
    public bool IsPlaying(int voice) => looping.Contains(voice);

    public void SetVolume(int voice, float volume) { }

    public void Update() { }

    public void Dispose() { }
}
