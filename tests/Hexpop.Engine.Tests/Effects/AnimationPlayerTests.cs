/*
 * Checks named animations on numbered tracks: when they start, complete, loop, fire events and
 * hand over to the next. Setup registers a few animations with known lengths and logs starts and
 * completions as text, so a test can compare whole sequences. The tests then advance a plain
 * runtime by frames or seconds and look at the log or at the track's current entry. Setup hands
 * the runtime over to its caller, which must dispose it.
 */
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.Effects;

public class AnimationPlayerTests
{
    private const float Frame = 1 / 60f;

    private static (Runtime runtime, AnimationPlayer player, List<string> log) Setup()
    {
        var runtime = new Runtime();
        var player = new GameObject(runtime, "lock").AddComponent<AnimationPlayer>();
        player.Register("doublelockToLock", 0.5f);
        player.Register("lock_Normal", 1f);
        player.Register("Idle", 2f);
        player.Register("ShakeBubble_R", 0.25f);
        var log = new List<string>();
        player.AnimationStarted += e => log.Add($"start {e.name}");
        player.AnimationCompleted += e => log.Add($"complete {e.name}");
        return (runtime, player, log);
    }

    /// <summary>
    /// Looping completes once every 0.5 s, or 30 frames: frame 59 is still in the second pass,
    /// frame 60 ends it, and 150 frames hold five passes.
    /// </summary>
    [Theory]
    // length 0.5 s: frames 29 and 30 straddle it
    [InlineData(false, 29, 0)]
    [InlineData(false, 30, 1)]
    [InlineData(false, 240, 1)]
    [InlineData(true, 30, 1)]
    [InlineData(true, 59, 1)]
    [InlineData(true, 60, 2)]
    [InlineData(true, 150, 5)]
    public void Complete_fires_once_at_the_length_and_once_per_loop(bool loop, int frames, int completes)
    {
        var (runtime, player, log) = Setup();
        using var _ = runtime;
        var entry = player.SetAnimation(1, "doublelockToLock", loop)!;
        var entryCompletes = 0;
        entry.Complete += _ => entryCompletes++;

        for (var i = 0; i < frames; i++) runtime.Step(Frame);

        Assert.Equal(completes, log.Count(l => l == "complete doublelockToLock"));
        Assert.Equal(completes, entryCompletes);
        // Later passes of a loop don't count as new starts.
        Assert.Equal(1, log.Count(l => l == "start doublelockToLock"));
        // An entry that has completed stays current on its track when nothing is queued behind it.
        Assert.Same(entry, player.GetCurrent(1));
    }

    /// <summary>
    /// "mid" is due at 0.25 s, which is frame 15. After 60 looped frames the time is 1 s, both the
    /// end of pass two and the start of pass three, so a third "begin" follows the second "done".
    /// </summary>
    [Theory]
    [InlineData(false, 14, "begin")]
    [InlineData(false, 15, "begin mid")]
    [InlineData(false, 120, "begin mid done")]
    [InlineData(true, 60, "begin mid done begin mid done begin")]
    public void Named_events_fire_once_each_pass_in_time_order(bool loop, int frames, string expected)
    {
        var (runtime, player, _) = Setup();
        using var __ = runtime;
        // The events are added out of order on purpose, so that the expected text can only come
        // from sorting by time.
        player.Register(new NamedAnimation("burst", 0.5f).WithEvent(0.5f, "done").WithEvent(0f, "begin").WithEvent(0.25f, "mid"));
        var fired = new List<string>();
        player.AnimationEvent += (_, name) => fired.Add(name);
        player.SetAnimation(0, "burst", loop);

        for (var i = 0; i < frames; i++) runtime.Step(Frame);

        Assert.Equal(expected, string.Join(" ", fired));
    }

    [Fact]
    public void A_queued_animation_starts_when_the_one_before_completes_and_loops_from_there()
    {
        var (runtime, player, log) = Setup();
        using var _ = runtime;
        player.SetAnimation(1, "doublelockToLock", false);
        player.AddAnimation(1, "lock_Normal", true);

        runtime.StepSeconds(0.5f);
        Assert.Equal(new[] { "start doublelockToLock", "complete doublelockToLock", "start lock_Normal" }, log);
        Assert.Equal("lock_Normal", player.GetCurrent(1)!.name);

        // The queued animation counts its time from its own start at 0.5 s, so its first 1 s pass
        // ends at 1.5 s.
        runtime.StepSeconds(1f);
        Assert.Equal("complete lock_Normal", log[^1]);
    }

    [Fact]
    public void A_queue_behind_a_loop_waits_for_the_end_of_the_loop_under_way()
    {
        var (runtime, player, log) = Setup();
        using var _ = runtime;
        player.SetAnimation(0, "lock_Normal", true);
        runtime.StepSeconds(1.25f);
        // Queued at 1.25 s, a quarter into the second pass. The change is due when that pass ends
        // at 2 s, so 1.95 s still shows the loop and 2.05 s shows the new animation.
        player.AddAnimation(0, "doublelockToLock", false);
        runtime.StepSeconds(0.7f); // 1.95 s: still in the second loop
        Assert.Equal("lock_Normal", player.GetCurrent(0)!.name);
        runtime.StepSeconds(0.1f);
        Assert.Equal("doublelockToLock", player.GetCurrent(0)!.name);
    }

    [Fact]
    public void A_trigger_plays_once_and_returns_to_the_default_and_an_unknown_trigger_plays_nothing()
    {
        var (runtime, player, log) = Setup();
        using var _ = runtime;
        player.defaultAnimation = "Idle";
        player.SetAnimation(0, "Idle", true);
        runtime.Step(Frame);

        player.SetTrigger("");
        runtime.Step(Frame);
        Assert.Equal("", player.lastTrigger);
        Assert.Equal("Idle", player.GetCurrent(0)!.name);

        player.SetTrigger("ShakeBubble_R");
        runtime.StepSeconds(0.1f);
        Assert.Equal("ShakeBubble_R", player.GetCurrent(0)!.name);
        // That makes 0.3 s since the trigger, past the animation's 0.25 s, so the default has
        // taken over again.
        runtime.StepSeconds(0.2f);
        Assert.Equal("Idle", player.GetCurrent(0)!.name);
        Assert.Contains("complete ShakeBubble_R", log);
    }

    [Fact]
    public void Clearing_the_tracks_stops_all_events_and_unknown_names_play_nothing()
    {
        var (runtime, player, log) = Setup();
        using var _ = runtime;
        player.SetAnimation(0, "lock_Normal", true);
        player.SetAnimation(2, "Idle", false);
        runtime.Step(Frame);
        player.ClearTracks();
        // Three seconds would be enough for both animations to complete, so the absence of
        // "complete" entries shows that clearing raised none and stopped the rest.
        runtime.StepSeconds(3f);
        Assert.Equal(new[] { "start lock_Normal", "start Idle" }, log);
        Assert.Null(player.GetCurrent(0));
        Assert.Null(player.SetAnimation(0, "missing", true));
    }

    [Fact]
    public void Frames_and_keys_decide_what_is_drawn_and_the_tint_colours_it()
    {
        var (runtime, player, _) = Setup();
        using var __ = runtime;
        var a = new Sprite("a", "a.png", 10, 10);
        var b = new Sprite("b", "b.png", 10, 10);
        // Two frames share the 1 s, so 0.75 s falls in the second one, b. The keys run from scale
        // 1 and alpha 1 to scale 2 and alpha 0, which gives scale 1.75 and alpha 0.25 at that
        // time. The 100 wide rectangle is thus drawn 175 wide.
        player.Register(new NamedAnimation("pop", 1f).WithFrames(a, b).WithKey(0f, 1f, 1f).WithKey(1f, 2f, 0f));
        player.transform.sizeDelta = new System.Numerics.Vector2(100f, 100f);
        player.color = new Color(1f, 0f, 0f);
        player.SetAnimation(0, "pop", false);
        runtime.StepSeconds(0.75f);

        var list = new DrawList();
        player.Emit(list, System.Numerics.Matrix3x2.Identity, 1f);
        var cmd = Assert.Single(list.Commands.ToArray());
        Assert.Same(b, cmd.Sprite);
        Assert.Equal(175f, cmd.LocalRect.width, 1);
        Assert.Equal(0.25f, cmd.Color.a, 2);
        Assert.Equal(0f, cmd.Color.g);
    }
}
