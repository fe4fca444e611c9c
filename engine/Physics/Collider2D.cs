using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A 2D shape on its object's layer. Sizes are local (design pixels under the canvas) and follow the
/// transform's lossy scale into world units. It takes part in physics while active and enabled.
/// </summary>
public abstract class Collider2D : Component
{
    private Rigidbody2D? cachedBody;
    private int cachedBodyVersion = -1;

    /// <summary>Centre offset in local units.</summary>
    public Vector2 offset { get; set; }

    /// <summary>A trigger reports touches; nothing here ever pushes back anyway.</summary>
    public bool isTrigger { get; set; }

    internal int Id { get; set; }
    internal bool Registered { get; set; }
    internal Vector2 PreviousCenter { get; set; }

    /// <summary>Enabled since the last step: where it was before is unknown, so it is not swept.</summary>
    internal bool Fresh { get; set; }

    /// <summary>The body this collider moves with: one on its own object or the nearest ancestor.</summary>
    public Rigidbody2D? attachedRigidbody
    {
        get
        {
            var world = gameObjectOrNull?.runtime.Physics;
            if (world is null) return null;
            if (cachedBodyVersion != world.BodiesVersion)
            {
                cachedBody = GetComponentInParent<Rigidbody2D>();
                cachedBodyVersion = world.BodiesVersion;
            }
            return cachedBody is { isActiveAndEnabled: true } ? cachedBody : null;
        }
    }

    /// <summary>Centre in world units.</summary>
    public Vector2 worldCenter => transform.TransformPoint(offset);

    /// <summary>The shape in world units, as physics sees it now.</summary>
    internal abstract WorldShape GetWorldShape();

    /// <summary>True when the world point lies inside the shape.</summary>
    public bool OverlapPoint(Vector2 point) => GetWorldShape().Contains(point);

    /// <summary>
    /// Forgets where the collider was last frame, so a jump (taking it from a pool, snapping it into a
    /// slot) is not swept as a movement across everything in between.
    /// </summary>
    public void ResetMotion()
    {
        if (Registered) Fresh = true;
    }

    protected internal override void OnEnabled() => runtime.Physics.Register(this);

    protected internal override void OnDisabled() => runtime.Physics.Unregister(this);

    internal static float MaxAbs(Vector2 v) => MathF.Max(MathF.Abs(v.X), MathF.Abs(v.Y));
}
