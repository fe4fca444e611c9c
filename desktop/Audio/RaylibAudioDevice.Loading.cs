/*
 * Starts voices, loads clips on first use and frees them at shutdown. A one-shot takes a slot in
 * the pool that PoolFor gives for its path, while a loop gets a music stream of its own. Both
 * paths draw a number from nextVoice and record it in voices, through which it is later stopped,
 * adjusted or polled. A return of 0 means nothing started, so numbering begins at 1 and 0 in Owner
 * marks an unowned slot.
 */
using Raylib_cs;

namespace Hexpop.Desktop.Audio;

public sealed partial class RaylibAudioDevice
{
    private int PlaySound(string path, float volume)
    {
        var pool = PoolFor(path);
        if (pool is null) return 0;
        // A free alias, else the one that started longest ago.
        var slot = -1;
        for (var i = 0; i < pool.Sounds.Length; i++)
            if (pool.Owner[i] == 0 || !Raylib.IsSoundPlaying(pool.Sounds[i])) { slot = i; break; }
        // With six slots, a NextSteal of 7 takes slot 1 and leaves 8 for the next steal.
        if (slot < 0) slot = pool.NextSteal++ % pool.Sounds.Length;
        // Forgetting the previous owner makes its number unknown, so a late Stop on it cannot
        // silence the new sound.
        if (pool.Owner[slot] != 0) voices.Remove(pool.Owner[slot]);

        var voice = ++nextVoice;
        pool.Owner[slot] = voice;
        var sound = pool.Sounds[slot];
        Raylib.StopSound(sound);
        Raylib.SetSoundVolume(sound, Math.Clamp(volume, 0f, 1f));
        Raylib.PlaySound(sound);
        voices[voice] = new Voice(null, pool, slot);
        return voice;
    }

    private int PlayMusic(string path, float volume)
    {
        if (!File.Exists(path)) { Report(path, "not found"); return 0; }
        var music = Raylib.LoadMusicStream(path);
        if (!Raylib.IsMusicValid(music)) { Report(path, "could not be loaded"); return 0; }
        music.Looping = true;
        Raylib.SetMusicVolume(music, Math.Clamp(volume, 0f, 1f));
        Raylib.PlayMusicStream(music);
        var voice = ++nextVoice;
        voices[voice] = new Voice(music, null, 0);
        return voice;
    }

    private ClipPool? PoolFor(string path)
    {
        if (pools.TryGetValue(path, out var pool)) return pool;
        pool = null;
        if (!File.Exists(path)) Report(path, "not found");
        else
        {
            var source = Raylib.LoadSound(path);
            if (!Raylib.IsSoundValid(source)) Report(path, "could not be loaded");
            else
            {
                var sounds = new Sound[VoicesPerClip];
                sounds[0] = source;
                for (var i = 1; i < sounds.Length; i++) sounds[i] = Raylib.LoadSoundAlias(source);
                pool = new ClipPool(sounds);
            }
        }
        // Failures are stored as null, so a bad clip is not loaded again on each play.
        pools[path] = pool;
        return pool;
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        foreach (var v in voices.Values)
            if (v.Music is { } music) { Raylib.StopMusicStream(music); Raylib.UnloadMusicStream(music); }
        voices.Clear();
        foreach (var pool in pools.Values)
        {
            if (pool is null) continue;
            // Aliases share the sample data of slot 0, so they go first and the source last.
            for (var i = pool.Sounds.Length - 1; i >= 1; i--) Raylib.UnloadSoundAlias(pool.Sounds[i]);
            Raylib.UnloadSound(pool.Sounds[0]);
        }
        pools.Clear();
        Raylib.CloseAudioDevice();
    }

    private sealed class ClipPool(Sound[] sounds)
    {
        public Sound[] Sounds { get; } = sounds;
        public int[] Owner { get; } = new int[sounds.Length];
        public int NextSteal { get; set; }
    }
}
