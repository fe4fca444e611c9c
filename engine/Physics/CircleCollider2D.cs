namespace Hexpop.Engine;

/// <summary>A circle; the radius may change at run time (the board widens its circles while a shot flies).</summary>
public sealed class CircleCollider2D : Collider2D
{
    private float radiusValue = 0.5f;

    /// <summary>Radius in local units (never negative).</summary>
    public float radius
    {
        get => radiusValue;
        set => radiusValue = float.IsFinite(value) ? MathF.Max(0f, value) : 0f;
    }

    /// <summary>Radius in world units: the local radius times the larger lossy scale.</summary>
    public float worldRadius => radiusValue * MaxAbs(transform.lossyScale);

    internal override WorldShape GetWorldShape() => WorldShape.Circle(worldCenter, worldRadius);
}
