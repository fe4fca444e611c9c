namespace Hexpop.Engine;

/// <summary>
/// Plays clips through the runtime's audio device: one main clip (<see cref="Play"/>, optionally looping)
/// and any number of overlapping one-shots. Its voices stop when it is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly List<(int voice, float scale)> oneShots = new();
    private float volumeValue = 1f;
    private bool muteValue;
    private int mainVoice;
    private double mainStartedAt;

    public AudioClip? clip { get; set; }

    public bool loop { get; set; }

    /// <summary>Plays <see cref="clip"/> when the source becomes enabled.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>0 to 1; changes reach the voices already playing.</summary>
    public float volume
    {
        get => volumeValue;
        set
        {
            volumeValue = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
            ApplyVolume();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute
    {
        get => muteValue;
        set
        {
            muteValue = value;
            ApplyVolume();
        }
    }

    /// <summary>The main clip is sounding (one-shots do not count).</summary>
    public bool isPlaying => gameObjectOrNull is not null && runtime.Audio.IsVoicePlaying(mainVoice);

    /// <summary>Seconds into the main clip (within the current loop when looping).</summary>
    public float time
    {
        get
        {
            if (!isPlaying || clip is null) return 0f;
            var elapsed = runtime.Audio.Now - mainStartedAt;
            if (clip.length <= 0f) return 0f;
            return (float)(loop ? elapsed % clip.length : Math.Min(elapsed, clip.length));
        }
    }

    /// <summary>Voices of one-shots still sounding.</summary>
    public int oneShotCount => oneShots.Count;

    private float EffectiveVolume => muteValue ? 0f : volumeValue;

    /// <summary>Starts <see cref="clip"/> from the beginning, replacing the main clip if one plays.</summary>
    public void Play()
    {
        if (!CanPlay(clip, nameof(Play))) return;
        StopMain();
        mainVoice = runtime.Audio.Start(clip!, EffectiveVolume, loop);
        mainStartedAt = runtime.Audio.Now;
    }

    /// <summary>Plays a clip once over whatever plays already; the same clip twice in a frame plays twice.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (!CanPlay(oneShot, nameof(PlayOneShot))) return;
        if (!float.IsFinite(volumeScale)) volumeScale = 0f;
        volumeScale = Math.Max(0f, volumeScale);
        var voice = runtime.Audio.Start(oneShot!, EffectiveVolume * volumeScale, false);
        if (voice != 0) oneShots.Add((voice, volumeScale));
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        if (gameObjectOrNull is null) return;
        StopMain();
        foreach (var (voice, _) in oneShots) runtime.Audio.StopVoice(voice);
        oneShots.Clear();
    }

    private bool CanPlay(AudioClip? what, string operation)
    {
        if (what is null || gameObjectOrNull is null) return false;
        if (isActiveAndEnabled) return true;
        runtime.Log.Warning($"{operation} on a disabled audio source on '{name}' is ignored.");
        return false;
    }

    private void StopMain()
    {
        if (mainVoice == 0) return;
        runtime.Audio.StopVoice(mainVoice);
        mainVoice = 0;
    }

    private void ApplyVolume()
    {
        if (gameObjectOrNull is null) return;
        runtime.Audio.SetVoiceVolume(mainVoice, EffectiveVolume);
        foreach (var (voice, scale) in oneShots) runtime.Audio.SetVoiceVolume(voice, EffectiveVolume * scale);
    }

    internal void ForgetFinishedVoices()
    {
        oneShots.RemoveAll(v => !runtime.Audio.IsVoicePlaying(v.voice));
        if (mainVoice != 0 && !runtime.Audio.IsVoicePlaying(mainVoice)) mainVoice = 0;
    }

    protected internal override void OnEnabled()
    {
        runtime.Audio.Add(this);
        if (playOnAwake && clip is not null) Play();
    }

    protected internal override void OnDisabled()
    {
        Stop();
        runtime.Audio.Remove(this);
    }
}
