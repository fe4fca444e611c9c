using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A body that falls and drifts: gravity times <see cref="gravityScale"/> changes its velocity and the
/// velocity moves its object's world position every physics step. Nothing collides.
/// </summary>
public sealed class Rigidbody2D : Component
{
    /// <summary>The length of the step a force is held for.</summary>
    public const float ForceStepSeconds = 0.02f;

    private float massValue = 1f;

    public float gravityScale { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Off: the body stays where it is put and its colliders count as having no body.</summary>
    public bool simulated { get; set; } = true;

    public float mass
    {
        get => massValue;
        set => massValue = float.IsFinite(value) && value > 0f ? value : 1f;
    }

    /// <summary>World position of the body's object.</summary>
    public Vector2 position
    {
        get => transform.position;
        set => transform.position = value;
    }

    /// <summary>Applies a force at once: <see cref="ForceMode2D.Force"/> for one 0.02 s step, or an impulse.</summary>
    public void AddForce(Vector2 force, ForceMode2D mode = ForceMode2D.Force)
    {
        if (!float.IsFinite(force.X) || !float.IsFinite(force.Y)) return;
        var seconds = mode == ForceMode2D.Force ? ForceStepSeconds : 1f;
        velocity += force * (seconds / massValue);
    }

    internal void Simulate(Vector2 gravity, float dt)
    {
        if (!simulated || dt <= 0f) return;
        velocity += gravity * (gravityScale * dt);
        if (velocity == Vector2.Zero) return;
        transform.position += velocity * dt;
    }

    protected internal override void OnEnabled() => runtime.Physics.Register(this);

    // A body that leaves the simulation comes back at rest: a pooled bubble must not fly off again.
    protected internal override void OnDisabled()
    {
        velocity = Vector2.Zero;
        runtime.Physics.Unregister(this);
    }
}
