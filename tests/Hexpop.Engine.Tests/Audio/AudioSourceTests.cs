/*
 * Checks how an AudioSource drives the audio device, using a NullAudioDevice that records the
 * voices played and stopped. Setup wires a device, a runtime and one source together; each test
 * disposes the runtime, and sound time passes only when the test steps it. One-shots are counted
 * apart from the main clip, which is what isPlaying and time report on.
 */
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The lengths, 0.5 and 2 seconds, decide the step times used in the tests.
    /// </summary>
    private static readonly AudioClip Pop = new("Audio_33", "sounds/Audio_33.wav", 0.5f);
    private static readonly AudioClip Music = new("Audio_11", "sounds/Audio_11.wav", 2f);

    private static (Runtime runtime, NullAudioDevice device, AudioSource source) Setup()
    {
        var device = new NullAudioDevice();
        var runtime = new Runtime(new RuntimeOptions { AudioDevice = device });
        var source = new GameObject(runtime, "audio").AddComponent<AudioSource>();
        return (runtime, device, source);
    }

    [Fact]
    public void The_same_one_shot_twice_in_one_frame_plays_twice_and_both_overlap_until_their_length()
    {
        var (runtime, device, source) = Setup();
        using var _ = runtime;
        source.volume = 0.8f;
        source.PlayOneShot(Pop);
        // The argument scales the source's volume: 0.8 x 0.5 = 0.4.
        source.PlayOneShot(Pop, 0.5f);

        Assert.Equal(new[] { (Pop, 0.8f, false), (Pop, 0.4f, false) }, device.Played);
        Assert.False(source.isPlaying); // one-shots are not the main clip
        // After 0.4 seconds both half-second sounds still run; the next step reaches 0.6, past
        // their end.
        runtime.StepSeconds(0.4f);
        Assert.Equal(2, source.oneShotCount);
        runtime.StepSeconds(0.2f);
        Assert.Equal(0, source.oneShotCount);
        Assert.Equal(0, device.PlayingCount);
    }

    [Fact]
    public void A_looping_clip_plays_until_stopped_and_mute_and_volume_reach_the_voice()
    {
        var (runtime, device, source) = Setup();
        using var _ = runtime;
        source.clip = Music;
        source.loop = true;
        source.Play();
        runtime.StepSeconds(2.5f);
        Assert.True(source.isPlaying);
        // 2.5 seconds into a looping 2 second clip is 0.5 seconds into its second round.
        Assert.Equal(0.5f, source.time, 2);

        source.mute = true;
        // Voice 1 is the one started by the first Play; muting silences it without ending it.
        Assert.Equal(0f, device.VolumeOf(1));
        source.mute = false;
        source.volume = 0.3f;
        Assert.Equal(0.3f, device.VolumeOf(1));

        source.Play(); // replaces: the old voice stops
        Assert.Equal(new[] { 1 }, device.Stopped);
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0, device.PlayingCount);
    }

    [Fact]
    public void A_clip_that_does_not_loop_ends_after_its_length()
    {
        var (runtime, _, source) = Setup();
        using var __ = runtime;
        source.clip = Pop;
        source.Play();
        // The steps reach 0.45 and then 0.55, on either side of the clip's 0.5 seconds.
        runtime.StepSeconds(0.45f);
        Assert.True(source.isPlaying);
        runtime.StepSeconds(0.1f);
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData("destroy")]
    [InlineData("deactivate")]
    public void Voices_of_a_destroyed_or_deactivated_source_stop_and_it_plays_nothing_while_off(string how)
    {
        var (runtime, device, source) = Setup();
        using var _ = runtime;
        source.clip = Music;
        source.loop = true;
        source.Play();
        source.PlayOneShot(Pop);
        if (how == "destroy") GameObject.Destroy(source.gameObject);
        else source.gameObject.SetActive(false);
        // The step lets the destruction or deactivation take effect before the voices are counted.
        runtime.Step(1 / 60f);

        Assert.Equal(0, device.PlayingCount);
        source.PlayOneShot(Pop);
        // The two are the loop and the first one-shot; the request made after switching off adds
        // nothing.
        Assert.Equal(2, device.Played.Count);
    }

    [Fact]
    public void Play_on_awake_starts_the_clip_when_the_source_is_enabled()
    {
        var (runtime, device, _) = Setup();
        using var __ = runtime;
        var go = new GameObject(runtime, "bgm");
        // Deactivated before the component is added, so that adding it does not start the clip and
        // only SetActive(true) does.
        go.SetActive(false);
        var source = go.AddComponent(new AudioSource { clip = Music, loop = true, playOnAwake = true });
        Assert.Empty(device.Played);
        go.SetActive(true);
        Assert.True(source.isPlaying);
    }
}
