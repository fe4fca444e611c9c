/*
 * Checks how Rigidbody2D moves its object: gravity builds up velocity, velocity moves the
 * position, and AddForce changes velocity straight away. The tests compare positions with closed
 * formulas after a known number of steps, then check which switches stop a body and that pooling
 * clears its motion.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.Physics;

public class BodyTests
{
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(10, 1.5f)]
    [InlineData(60, 1.8f)]
    public void A_falling_body_under_the_canvas_drops_by_gravity_each_step(int steps, float gravityScale)
    {
        using var runtime = new Runtime();
        var canvas = new GameObject(runtime, "Canvas");
        // At this scale the local position (100, 300) is (1, 3) in world units, and the fall is
        // measured in world units.
        canvas.transform.localScale = new Vector2(0.01f);
        var bubble = new GameObject(runtime, "bubble", canvas.transform);
        bubble.transform.localPosition = new Vector2(100f, 300f);
        var body = bubble.AddComponent<Rigidbody2D>();
        body.gravityScale = gravityScale;
        const float dt = 1 / 60f;

        for (var i = 0; i < steps; i++) runtime.Step(dt);

        // Velocity first, then position: after n steps the drop is g * s * dt^2 * n(n+1)/2.
        var drop = 9.81f * gravityScale * dt * dt * steps * (steps + 1) / 2f;
        Assert.Equal(1f, bubble.transform.position.X, 4);
        // For 10 steps at scale 1.5 the drop is 9.81 * 1.5 / 3600 * 55, about 0.225, so y ends
        // near 2.775.
        Assert.Equal(3f - drop, bubble.transform.position.Y, 3);
        Assert.Equal(-9.81f * gravityScale * dt * steps, body.velocity.Y, 3);
    }

    /// <summary>
    /// Force is multiplied by a step of 0.02 at mass 1, so -50 gives -1 and 140 gives 2.8. Impulse
    /// skips the step and is added whole.
    /// </summary>
    [Theory]
    [InlineData(-50f, 140f, ForceMode2D.Force, -1f, 2.8f)]
    [InlineData(49f, 200f, ForceMode2D.Force, 0.98f, 4f)]
    [InlineData(2f, 3f, ForceMode2D.Impulse, 2f, 3f)]
    public void AddForce_changes_velocity_at_once_by_force_times_the_step_over_the_mass(float fx, float fy, ForceMode2D mode, float vx, float vy)
    {
        using var runtime = new Runtime();
        var body = new GameObject(runtime, "b").AddComponent<Rigidbody2D>();
        body.AddForce(new Vector2(fx, fy), mode);
        // Read before any Step, so the change must not wait for the simulation.
        Assert.Equal(vx, body.velocity.X, 4);
        Assert.Equal(vy, body.velocity.Y, 4);

        // Without gravity the velocity stays constant, so half a second moves the body from the
        // origin by half of it.
        body.gravityScale = 0f;
        runtime.Step(0.5f);
        Assert.Equal(vx * 0.5f, body.position.X, 4);
        Assert.Equal(vy * 0.5f, body.position.Y, 4);
    }

    [Fact]
    public void A_body_that_is_not_simulated_or_disabled_stays_put()
    {
        using var runtime = new Runtime();
        var body = new GameObject(runtime, "b").AddComponent<Rigidbody2D>();
        body.simulated = false;
        runtime.StepSeconds(0.5f);
        body.simulated = true;
        body.enabled = false;
        runtime.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, body.position);
        body.enabled = true;
        runtime.Step(0.1f);
        // Proves the body can still fall, so the zero position above came from the two switches.
        Assert.True(body.position.Y < 0f);

        // Deactivated (back in a pool) and reactivated: it starts again at rest.
        body.gravityScale = 0f;
        // The body has downward speed from the step above. With gravity at zero only that speed
        // could move it, so staying at before shows that reactivation cleared it.
        body.gameObject.SetActive(false);
        body.gameObject.SetActive(true);
        var before = body.position;
        runtime.StepSeconds(0.5f);
        Assert.Equal(before, body.position);
    }
}
