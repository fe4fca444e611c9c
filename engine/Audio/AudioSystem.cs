/*
 * Stands between audio sources and the output device, so a device failure is logged instead of
 * reaching the caller that plays, stops, queries or adjusts a voice. Voice 0 means "no voice" and
 * is ignored on the way in, so a source can pass on whatever Start returned. Once a frame, Update
 * moves the device on and then lets the listed sources drop voices that have ended.
 */
namespace Hexpop.Engine;

/// <summary>Audio sources play through one device: the host's, or a null one that records.</summary>
public sealed class AudioSystem : IDisposable
{
    private readonly Runtime runtime;
    private readonly List<AudioSource> sources = new();
    private bool disposed;

    internal AudioSystem(Runtime runtime, IAudioDevice device)
    {
        this.runtime = runtime;
        Device = device;
    }

    public IAudioDevice Device { get; }

    /// <summary>Sources that are enabled now.</summary>
    public IReadOnlyList<AudioSource> Sources => sources;

    internal double Now => runtime.Time.realtimeSinceStartup;

    internal void Add(AudioSource source)
    {
        // A source listed twice would be visited twice by Update and survive a single Remove.
        if (!sources.Contains(source)) sources.Add(source);
    }

    internal void Remove(AudioSource source) => sources.Remove(source);

    /// <summary>Starts a voice; a failing device is logged and gives no voice, so a sound never breaks a frame.</summary>
    internal int Start(AudioClip clip, float volume, bool loop)
    {
        if (disposed) return 0;
        try { return Device.Play(clip, Math.Clamp(volume, 0f, 1f), loop); }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, $"playing {clip.name}");
            return 0;
        }
    }

    internal void StopVoice(int voice)
    {
        if (voice == 0 || disposed) return;
        try { Device.Stop(voice); }
        catch (Exception ex) { runtime.Log.Exception(ex, "stopping a voice"); }
    }

    internal bool IsVoicePlaying(int voice)
    {
        if (voice == 0 || disposed) return false;
        try { return Device.IsPlaying(voice); }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, "asking a voice");
            return false;
        }
    }

    internal void SetVoiceVolume(int voice, float volume)
    {
        if (voice == 0 || disposed) return;
        try { Device.SetVolume(voice, Math.Clamp(volume, 0f, 1f)); }
        catch (Exception ex) { runtime.Log.Exception(ex, "setting a voice's volume"); }
    }

    internal void Update()
    {
        if (disposed) return;
        // The null device has no clock of its own, so it is advanced before the sources look for
        // finished voices: a 0.5 s clip at 0.1 s a frame ends on the fifth advance and is
        // forgotten in that same frame.
        if (Device is NullAudioDevice nullDevice) nullDevice.Advance(runtime.Time.unscaledDeltaTime);
        try { Device.Update(); }
        catch (Exception ex) { runtime.Log.Exception(ex, "audio device update"); }
        // Iterates over a copy, so a source may be added or removed during the loop.
        foreach (var source in sources.ToArray()) source.ForgetFinishedVoices();
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Device.Dispose();
    }
}
