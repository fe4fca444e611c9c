using System.Numerics;

namespace Hexpop.Engine;

/// <summary>A rectangle centred on its offset, turned with its object.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2 sizeValue = Vector2.One;

    /// <summary>Width and height in local units (never negative).</summary>
    public Vector2 size
    {
        get => sizeValue;
        set => sizeValue = new Vector2(Clean(value.X), Clean(value.Y));
    }

    internal override WorldShape GetWorldShape()
    {
        var scale = transform.lossyScale;
        var half = new Vector2(sizeValue.X * MathF.Abs(scale.X), sizeValue.Y * MathF.Abs(scale.Y)) * 0.5f;
        return WorldShape.Box(worldCenter, half, transform.rotation * MathF.PI / 180f);
    }

    private static float Clean(float v) => float.IsFinite(v) ? MathF.Max(0f, v) : 0f;
}
