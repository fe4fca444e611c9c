using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

/// <summary>
/// Sound through Raylib's audio device. One-shots play on a small pool of aliases per clip, so the same sound
/// can overlap itself; looping clips stream as music and are fed every frame.
/// </summary>
public sealed partial class RaylibAudioDevice : IAudioDevice
{
    private const int VoicesPerClip = 6;

    private readonly Dictionary<string, ClipPool?> pools = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Voice> voices = new();
    private readonly List<int> finished = new();
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);
    private readonly string contentRoot;
    private Log? log;
    private int nextVoice;
    private bool disposed;

    private RaylibAudioDevice(string contentRoot) => this.contentRoot = contentRoot;

    /// <summary>Opens the audio device; null when the machine has none (the caller runs silent).</summary>
    public static RaylibAudioDevice? TryOpen(string contentRoot)
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady()) return null;
        return new RaylibAudioDevice(contentRoot);
    }

    /// <summary>Where load failures are reported (the runtime's log exists only after the device).</summary>
    public void AttachLog(Log value) => log = value;

    public int Play(AudioClip clip, float volume, bool loop)
    {
        if (disposed) return 0;
        var path = Resolve(clip.path);
        return loop ? PlayMusic(path, volume) : PlaySound(path, volume);
    }

    public void Stop(int voice)
    {
        if (!voices.Remove(voice, out var v)) return;
        if (v.Music is { } music)
        {
            Raylib.StopMusicStream(music);
            Raylib.UnloadMusicStream(music);
        }
        else if (v.Pool!.Owner[v.Slot] == voice)
        {
            Raylib.StopSound(v.Pool.Sounds[v.Slot]);
            v.Pool.Owner[v.Slot] = 0;
        }
    }

    public bool IsPlaying(int voice)
    {
        if (!voices.TryGetValue(voice, out var v)) return false;
        if (v.Music is { } music) return Raylib.IsMusicStreamPlaying(music);
        return v.Pool!.Owner[v.Slot] == voice && Raylib.IsSoundPlaying(v.Pool.Sounds[v.Slot]);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v)) return;
        volume = Math.Clamp(volume, 0f, 1f);
        if (v.Music is { } music) Raylib.SetMusicVolume(music, volume);
        else if (v.Pool!.Owner[v.Slot] == voice) Raylib.SetSoundVolume(v.Pool.Sounds[v.Slot], volume);
    }

    /// <summary>Feeds the music streams and forgets one-shots that ended.</summary>
    public void Update()
    {
        if (disposed) return;
        finished.Clear();
        foreach (var (id, v) in voices)
        {
            if (v.Music is { } music) Raylib.UpdateMusicStream(music);
            else if (v.Pool!.Owner[v.Slot] != id || !Raylib.IsSoundPlaying(v.Pool.Sounds[v.Slot])) finished.Add(id);
        }
        foreach (var id in finished) voices.Remove(id);
    }

    private string Resolve(string path) => Path.IsPathRooted(path) ? path : Path.Combine(contentRoot, path);

    private void Report(string path, string what)
    {
        if (reported.Add(path)) log?.Warning($"sound {what}: {path}");
    }

    private readonly record struct Voice(Music? Music, ClipPool? Pool, int Slot);
}
