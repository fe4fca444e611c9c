/*
 * Checks when trigger enter and exit events are sent for a moving circle, the shot, and a fixed
 * trigger, the target. Scene builds both and runs one step, MoveShotTo then sets a position and
 * steps again, and a Recorder on each object lists what that side heard. A move is tested as a
 * sweep from the previous position, so a trigger can be entered even when no frame ends inside it.
 * The tests also cover what restarts that sweep, when overlapping colliders stay silent, and a
 * handler that throws.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.Physics;

public class TriggerTests
{
    private sealed class Recorder : Component, ITriggerEnterHandler, ITriggerExitHandler
    {
        public readonly List<string> Events = new();
        /// <summary>
        /// Stores the other party's name, so the shot's list mentions the target and the target's
        /// list the shot.
        /// </summary>
        public void OnTriggerEntered(Collider2D other) => Events.Add("enter " + other.name);
        public void OnTriggerExited(Collider2D other) => Events.Add("exit " + other.name);
    }

    // A shot circle (radius 0.485 world units, under a 0.01 canvas) and a target that is a trigger.
    private sealed class Scene : IDisposable
    {
        public readonly Runtime Runtime = new();
        public readonly GameObject Shot;
        public readonly GameObject Target;
        public readonly Recorder ShotEvents;
        public readonly Recorder TargetEvents;

        public Scene(string targetShape)
        {
            var canvas = new GameObject(Runtime, "Canvas");
            canvas.transform.localScale = new Vector2(0.01f);
            Shot = new GameObject(Runtime, "shot", canvas.transform);
            // Sets the world position, so the canvas scale doesn't apply, and starts well clear of
            // the target at the origin.
            Shot.transform.position = new Vector2(-5f, 0f);
            Shot.AddComponent<CircleCollider2D>().radius = 48.5f;
            ShotEvents = Shot.AddComponent<Recorder>();
            Target = new GameObject(Runtime, "target", canvas.transform);
            // Shape and size are set before the collider joins its object. Under the canvas scale
            // the box measures 0.2 x 4 world units.
            Collider2D collider = targetShape == "circle"
                ? Target.AddComponent(new CircleCollider2D { radius = 48.5f })
                : Target.AddComponent(new BoxCollider2D { size = new Vector2(20f, 400f) });
            // Only the target is a trigger, yet both sides are expected to get the events.
            collider.isTrigger = true;
            TargetEvents = Target.AddComponent<Recorder>();
            // Gives the colliders a known position before the first move, so that move has
            // somewhere to sweep from.
            Runtime.Step(1 / 60f);
        }

        public void MoveShotTo(float x, float y = 0f)
        {
            // The position jumps directly; the Step below is what compares it with the previous
            // one and sends events.
            Shot.transform.position = new Vector2(x, y);
            Runtime.Step(1 / 60f);
        }

        public void Dispose() => Runtime.Dispose();
    }

    /// <summary>
    /// Two circles touch when their centres are within 0.485 + 0.485 = 0.97, so a path at 0.9
    /// enters and one at 1.0 doesn't. For the box the limit is 2.0 + 0.485 = 2.485, which separates
    /// 2.4 from 2.6.
    /// </summary>
    [Theory]
    // The shot jumps from x = -1.2 to +1.2 in one frame: far more than the two radii, so only a sweep sees it.
    [InlineData("circle", 0f, true)]
    [InlineData("circle", 0.9f, true)]   // passes within 0.97 of the centre
    [InlineData("circle", 1.0f, false)]  // passes 1.0 away: misses
    [InlineData("box", 0f, true)]
    [InlineData("box", 2.4f, true)]      // grazes the box's top end (2.0 + 0.485)
    [InlineData("box", 2.6f, false)]
    public void A_circle_crossing_a_trigger_within_one_frame_enters_once_and_exits_the_next(string shape, float pathY, bool touches)
    {
        using var scene = new Scene(shape);
        scene.MoveShotTo(-1.2f, pathY);
        // The approach ends 1.2 short of the target, still out of reach, so the enter below can
        // only come from the crossing.
        Assert.Empty(scene.TargetEvents.Events);

        scene.MoveShotTo(1.2f, pathY);
        Assert.Equal(touches ? new[] { "enter shot" } : Array.Empty<string>(), scene.TargetEvents.Events);
        Assert.Equal(touches ? new[] { "enter target" } : Array.Empty<string>(), scene.ShotEvents.Events);

        scene.MoveShotTo(2f, pathY);
        scene.MoveShotTo(3f, pathY);
        // The exit comes on a later step than the enter, and the last move adds nothing more.
        Assert.Equal(touches ? new[] { "enter shot", "exit shot" } : Array.Empty<string>(), scene.TargetEvents.Events);
    }

    [Fact]
    public void A_pair_that_stays_in_touch_enters_once_and_enters_again_only_after_it_exits()
    {
        using var scene = new Scene("circle");
        // All three positions are within the 0.97 reach, so the pair stays in touch and only the
        // first of them enters.
        scene.MoveShotTo(-0.5f);
        scene.MoveShotTo(-0.4f);
        scene.MoveShotTo(-0.3f);
        Assert.Equal(new[] { "enter shot" }, scene.TargetEvents.Events);

        // At -2 the pair is apart, which ends the contact, so the return to -0.2 counts as a new
        // enter.
        scene.MoveShotTo(-2f);
        scene.MoveShotTo(-0.2f);
        Assert.Equal(new[] { "enter shot", "exit shot", "enter shot" }, scene.TargetEvents.Events);
    }

    [Fact]
    public void Disabling_a_collider_in_touch_sends_exit_and_resting_colliders_without_bodies_send_nothing()
    {
        using var scene = new Scene("circle");
        scene.MoveShotTo(-0.5f);
        scene.Shot.GetComponent<CircleCollider2D>()!.enabled = false;
        // The exit is sent by the Step after the collider is disabled, although the shot hasn't
        // moved.
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(new[] { "enter shot", "exit shot" }, scene.TargetEvents.Events);

        // Enabled again where it rests, overlapping: nothing moves and nothing has a body, so no event.
        scene.Shot.GetComponent<CircleCollider2D>()!.enabled = true;
        scene.Runtime.StepSeconds(0.1f);
        Assert.Equal(2, scene.TargetEvents.Events.Count);

        // A body counts even at rest.
        scene.Shot.AddComponent<Rigidbody2D>().gravityScale = 0f;
        // Gravity is off, so the shot still rests at -0.5; having a body is enough for the
        // existing overlap to be reported.
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(new[] { "enter shot", "exit shot", "enter shot" }, scene.TargetEvents.Events);
    }

    [Theory]
    [InlineData("re-enabled")]
    [InlineData("reset")]
    public void A_jump_right_after_enabling_or_after_ResetMotion_is_not_swept_across_the_trigger(string how)
    {
        using var scene = new Scene("circle");
        var collider = scene.Shot.GetComponent<CircleCollider2D>()!;
        scene.MoveShotTo(-3f);
        if (how == "re-enabled")
        {
            // The Step while disabled makes the collider drop its old position, so once enabled it
            // starts from where it is next found.
            collider.enabled = false;
            scene.Runtime.Step(1 / 60f);
            collider.enabled = true;
        }
        scene.Shot.transform.position = new Vector2(3f, 0f);
        // Called after the jump, so the new position becomes the start of the next sweep.
        if (how == "reset") collider.ResetMotion();
        scene.Runtime.StepSeconds(0.1f);
        // A sweep from -3 to 3 would have crossed the target at the origin.
        Assert.Empty(scene.TargetEvents.Events);

        scene.MoveShotTo(-3f); // a real move still sweeps
        // The sweep enters in the step of the move, and the exit needs this further one.
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(new[] { "enter shot", "exit shot" }, scene.TargetEvents.Events);
    }

    [Fact]
    public void A_throwing_handler_is_logged_and_the_other_side_still_hears_the_event()
    {
        using var scene = new Scene("circle");
        var sink = new CapturingLogSink();
        scene.Runtime.Log.AddSink(sink);
        // Sits on the target beside its Recorder, so one side of the pair throws while the shot's
        // side must still be told.
        scene.Target.AddComponent<Thrower>();
        scene.MoveShotTo(0f);
        Assert.Equal(new[] { "enter target" }, scene.ShotEvents.Events);
        // Thrower handles only enter, and the pair enters once, so there is exactly one error.
        Assert.Single(sink.Errors);
    }

    private sealed class Thrower : Component, ITriggerEnterHandler
    {
        public void OnTriggerEntered(Collider2D other) => throw new InvalidOperationException("boom");
    }
}
