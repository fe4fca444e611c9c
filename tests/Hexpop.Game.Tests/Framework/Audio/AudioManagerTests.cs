/*
 * Checks when effects and music reach the audio device, and how the settings and the clip table
 * decide it. The fixture joins an AudioManager to a pool world and a device that records what was
 * played. Clips load over frames, so tests step the world between a request and its check.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Framework.Pools;

namespace Hexpop.Game.Tests.Framework.Audio;

public sealed class AudioManagerTests
{
    private sealed class Fixture : IDisposable
    {
        public readonly NullAudioDevice Device = new();
        public readonly PoolWorld World;
        public readonly AudioManager Audio;
        /// <summary>
        /// Replaceable on purpose: Init receives a function that reads this field, so a swapped
        /// record is seen at the next call.
        /// </summary>
        public SettingDataAsset Settings = new();

        public Fixture()
        {
            World = new PoolWorld(withContent: true, audio: Device);
            var table = new AudioCFGDataAsset();
            // Only 3 and 11 have clips: tests use 3 as an effect, 11 as music, and other ids as
            // unknown.
            table.audioTable[3] = "Audio_3";
            table.audioTable[11] = "Audio_11";
            Audio = World.Root.AddComponent<AudioManager>();
            Audio.Init(() => Settings, () => table);
        }

        public int Plays(string clip) => Device.CountPlayed(clip);

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void Effects_play_after_their_first_load_then_at_once_and_overlap()
    {
        using var f = new Fixture();
        f.Audio.PlayOneShot(3);
        Assert.Equal(0, f.Plays("Audio_3"));
        f.World.Step(2);
        Assert.Equal(1, f.Plays("Audio_3"));
        f.Audio.PlayOneShot(3);
        // Both calls come in one frame with the clip loaded, so neither replaces the other: 1 + 2
        // = 3.
        f.Audio.PlayOneShot(3);
        Assert.Equal(3, f.Plays("Audio_3"));
    }

    [Fact]
    public void A_replaced_settings_record_governs_sound_and_music()
    {
        using var f = new Fixture();
        f.Audio.PlayOneShot(3);
        f.Audio.PlayBGM(11);
        f.World.Step(2);
        Assert.True(f.Audio.bgmAudioSource!.isPlaying);
        // The save tree is cleared: a new record, switched off.
        f.Settings = new SettingDataAsset { isOpenSound = false, isOpenMusic = false };
        f.Audio.PlayOneShot(3);
        f.World.Step();
        // Still one play: the request made with sound off was dropped.
        Assert.Equal(1, f.Plays("Audio_3"));
        f.Audio.UpdateAudioState();
        f.World.Step();
        Assert.False(f.Audio.bgmAudioSource.isPlaying);
        f.Audio.PlayBGM(11);
        f.World.Step(2);
        Assert.False(f.Audio.bgmAudioSource.isPlaying);
        // Switching music back on takes effect through UpdateAudioState, without another PlayBGM.
        f.Settings.isOpenMusic = true;
        f.Audio.UpdateAudioState();
        Assert.True(f.Audio.bgmAudioSource.isPlaying);
        Assert.Equal(1f, f.Audio.bgmAudioSource.volume);
    }

    [Fact]
    public void Music_switched_off_while_its_clip_loads_does_not_start()
    {
        using var f = new Fixture();
        f.Audio.PlayBGM(11);
        // The request was made while music was on, so the setting has to be checked again when the
        // clip arrives.
        f.Settings.isOpenMusic = false;
        f.World.Step(2);
        Assert.False(f.Audio.bgmAudioSource!.isPlaying);
    }

    [Fact]
    public void An_unknown_id_is_logged_and_stays_silent()
    {
        using var f = new Fixture();
        f.Audio.PlayOneShot(99);
        f.World.Step(2);
        Assert.Empty(f.Device.Played);
        Assert.Contains(f.World.Errors, e => e.Contains("ID:99"));
    }

    [Fact]
    public void The_factory_reads_a_clip_at_once_when_asked_synchronously()
    {
        using var f = new Fixture();
        // No frame is stepped, so the clip must be complete on return.
        var clip = f.Audio.factory!.GetAudioClip(11);
        Assert.NotNull(clip);
        Assert.Equal("Audio_11", clip!.name);
        Assert.True(clip.length > 1f);
    }
}
