namespace Hexpop.Engine;

/// <summary>
/// Plays nothing; remembers what was asked, for tests and machines without sound. A voice counts as
/// playing for its clip's length of frames the audio system reports (loops until stopped).
/// </summary>
public sealed class NullAudioDevice : IAudioDevice
{
    private readonly List<(AudioClip clip, float volume, bool loop)> played = new();
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> stopped = new();
    private int nextVoice;

    private sealed class Voice
    {
        public required AudioClip Clip;
        public required bool Loop;
        public float Volume;
        public double Remaining;
    }

    /// <summary>Every play request in order: clip, volume, loop.</summary>
    public IReadOnlyList<(AudioClip clip, float volume, bool loop)> Played => played;

    /// <summary>Voices stopped by request, in order.</summary>
    public IReadOnlyList<int> Stopped => stopped;

    /// <summary>Voices still sounding.</summary>
    public int PlayingCount => voices.Count;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        played.Add((clip, volume, loop));
        var voice = ++nextVoice;
        voices[voice] = new Voice { Clip = clip, Loop = loop, Volume = volume, Remaining = clip.length };
        if (!loop && clip.length <= 0f) voices.Remove(voice);
        return voice;
    }

    public void Stop(int voice)
    {
        if (voices.Remove(voice)) stopped.Add(voice);
    }

    public bool IsPlaying(int voice) => voices.ContainsKey(voice);

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var v)) v.Volume = volume;
    }

    /// <summary>The volume a voice plays at now, or null when it is not playing.</summary>
    public float? VolumeOf(int voice) => voices.TryGetValue(voice, out var v) ? v.Volume : null;

    /// <summary>How many times a clip of that name was started.</summary>
    public int CountPlayed(string clipName) => played.Count(p => p.clip.name == clipName);

    public void ClearRecord() => played.Clear();

    public void Update() { }

    /// <summary>Lets time pass for the voices (the audio system calls it with each frame's real seconds).</summary>
    public void Advance(double seconds)
    {
        if (seconds <= 0 || voices.Count == 0) return;
        List<int>? done = null;
        foreach (var (id, voice) in voices)
        {
            if (voice.Loop) continue;
            voice.Remaining -= seconds;
            if (voice.Remaining <= 1e-6) (done ??= new List<int>()).Add(id);
        }
        if (done is null) return;
        foreach (var id in done) voices.Remove(id);
    }

    public void Dispose() => voices.Clear();
}
