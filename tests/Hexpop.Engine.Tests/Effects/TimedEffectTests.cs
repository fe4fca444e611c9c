/*
 * Checks effects that run for a set time: particle bursts, timelines, flip books and trails. Each
 * test puts one effect on an object, advances the runtime by a known time, and counts the
 * callbacks or reads the state. Drawing is checked by calling Emit on a fresh draw list and
 * inspecting the commands, with no renderer involved. Expected frame numbers follow from 60 steps
 * a second.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.Effects;

public class TimedEffectTests
{
    private const float Frame = 1 / 60f;

    [Fact]
    public void A_particle_burst_draws_its_particles_and_ends_at_its_lifetime()
    {
        using var runtime = new Runtime(new RuntimeOptions { Seed = 7 });
        var burst = new GameObject(runtime, "boom").AddComponent(new ParticleBurst
        {
            count = 10,
            lifetimeMin = 0.3f,
            lifetimeMax = 0.5f,
            startColor = Color.red,
            endColor = Color.red.WithAlpha(0f),
        });
        var completed = 0;
        burst.Completed += () => completed++;
        // The burst lasts as long as its longest possible particle life.
        Assert.Equal(0.5f, burst.duration);
        burst.Play();
        runtime.Step(Frame);

        var list = new DrawList();
        burst.Emit(list, Matrix3x2.Identity, 0.5f);
        Assert.Equal(10, list.Count);
        // Emit was given 0.5 as its opacity, which caps the alpha of each particle. A translation
        // other than zero shows that the particles have already moved after one frame.
        Assert.All(list.Commands.ToArray(), c => Assert.True(c.Color.a <= 0.5f && c.Matrix.Translation != Vector2.Zero));

        // With the step above this makes 29 frames, or 0.483 s, just short of the end. The two
        // steps after it reach 31 frames, safely past 0.5 s even with rounding.
        for (var i = 1; i < 29; i++) runtime.Step(Frame);
        Assert.True(burst.isPlaying);
        runtime.Step(Frame);
        runtime.Step(Frame);
        Assert.False(burst.isPlaying);
        Assert.Equal(0, burst.aliveCount);
        Assert.Equal(1, completed);
        runtime.StepSeconds(1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void The_same_seed_gives_the_same_burst()
    {
        // Each call builds its own runtime, so the two runs share nothing but the seed.
        Vector2[] Run()
        {
            using var runtime = new Runtime(new RuntimeOptions { Seed = 42 });
            var burst = new GameObject(runtime, "boom").AddComponent(new ParticleBurst { count = 5 });
            burst.Play();
            runtime.StepSeconds(0.1f);
            var list = new DrawList();
            burst.Emit(list, Matrix3x2.Identity, 1f);
            return list.Commands.ToArray().Select(c => c.Matrix.Translation).ToArray();
        }
        Assert.Equal(Run(), Run());
    }

    /// <summary>
    /// The callback at 0 fires in the first frame. The one at 1 s falls on the same frame as the
    /// end and must still come before Ended.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    [InlineData(1.3f, 47)] // 1 / 1.3 s = 46.2 frames
    public void A_timeline_fires_each_callback_once_and_ends_after_its_duration_over_its_speed(float speed, int endFrame)
    {
        using var runtime = new Runtime();
        var timeline = new GameObject(runtime, "fx").AddComponent(new TimelinePlayer { duration = 1f, speed = speed });
        var fired = new List<string>();
        foreach (var at in new[] { 0f, 0.5f, 1f }) timeline.AddCallback(at, () => fired.Add($"{at}@{runtime.Time.frameCount}"));
        timeline.Ended += () => fired.Add($"end@{runtime.Time.frameCount}");
        timeline.Play();

        runtime.StepSeconds(3f);

        Assert.Equal(4, fired.Count);
        Assert.Equal("0@1", fired[0]);
        Assert.Equal($"1@{endFrame}", fired[2]);
        Assert.Equal($"end@{endFrame}", fired[3]);
        Assert.False(timeline.isPlaying);
    }

    [Fact]
    public void A_looping_timeline_fires_its_callbacks_every_pass_and_never_ends()
    {
        using var runtime = new Runtime();
        var timeline = new GameObject(runtime, "fx").AddComponent(new TimelinePlayer { duration = 0.5f, loop = true });
        var hits = 0;
        var ended = false;
        timeline.AddCallback(0.25f, () => hits++);
        timeline.Ended += () => ended = true;
        timeline.Play();
        runtime.StepSeconds(2f);
        // Two seconds hold four passes of 0.5 s, with one hit in the middle of each.
        Assert.Equal(4, hits);
        Assert.False(ended);
    }

    /// <summary>
    /// Four sprites at 10 a second make a pass of 0.4 s. Without looping the book stops on its last
    /// sprite, index 3, and completes once however long it runs on.
    /// </summary>
    [Theory]
    [InlineData(false, 0.4f, 1, 3)]
    [InlineData(true, 1.0f, 2, 2)] // 2.5 passes: two completed, in the middle of the third (frame 2)
    public void A_flip_book_steps_its_frames_and_completes_per_pass(bool loop, float _, int completes, int lastFrame)
    {
        using var runtime = new Runtime();
        var sprites = Enumerable.Range(0, 4).Select(i => new Sprite("f" + i, "f.png", 8, 8)).ToList();
        var book = new GameObject(runtime, "book").AddComponent(new FlipBook { sprites = sprites, framesPerSecond = 10f, loop = loop });
        var shown = new List<string?>();
        var done = 0;
        book.FrameChanged += s => shown.Add(s?.name);
        book.Completed += () => done++;
        book.Play();

        runtime.StepSeconds(loop ? 1.0f : 2f);

        Assert.Equal(0.4f, book.duration, 4);
        Assert.Equal(completes, done);
        Assert.Equal(lastFrame, book.currentFrame);
        // The first sprite is reported as well, so a listener needs no separate read when playback
        // starts.
        Assert.Equal(new[] { "f0", "f1", "f2", "f3" }, shown.Take(4));
        Assert.Equal(!loop, !book.isPlaying);
    }

    [Fact]
    public void A_trail_follows_its_object_and_is_gone_within_its_time_after_emitting_stops()
    {
        using var runtime = new Runtime();
        var canvas = new GameObject(runtime, "Canvas");
        // The small canvas scale makes 50 local pixels only 0.5 world units. The expected values
        // below are in pixels, so the trail has to undo that scale when it draws.
        canvas.transform.localScale = new Vector2(0.01f);
        var shot = new GameObject(runtime, "shot", canvas.transform);
        var trail = shot.AddComponent(new Trail { time = 0.2f, startWidth = 40f });
        var done = 0;
        trail.Completed += () => done++;
        // Six frames record six points from 0 to 250, which gives five segments. They take 0.1 s,
        // half the trail's time, so none has expired yet.
        for (var i = 0; i < 6; i++)
        {
            shot.transform.localPosition = new Vector2(i * 50f, 0f);
            runtime.Step(Frame);
        }

        var list = new DrawList();
        trail.Emit(list, Matrix3x2.Identity, 1f);
        Assert.Equal(5, list.Count);
        // Newest first: from the point 50 px behind the object up to the object itself, in its local pixels.
        Assert.Equal(-50f, list[0].Matrix.Translation.X, 2);
        Assert.Equal(-250f, list[4].Matrix.Translation.X, 2);
        Assert.Equal(50f, list[0].LocalRect.width, 2);

        trail.emitting = false;
        // 0.25 s is longer than the trail's 0.2 s, so even the newest point has expired by then.
        runtime.StepSeconds(0.25f);
        Assert.Equal(0, trail.positionCount);
        Assert.Equal(1, done);
        Assert.False(trail.isPlaying);
    }
}
