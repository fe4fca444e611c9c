using System.Numerics;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Where a sprite's pixels are: a texture and the rectangle in it, in texture coordinates with v down
/// (rows stored top first), and the pixel size kept of it. A sprite of its own covers the whole texture; Id 0
/// means nothing to draw. <see cref="Opaque"/>: every pixel of it is fully opaque, so it hides what is under it.
/// </summary>
public readonly record struct TextureRegion(uint Id, float U0, float V0, float U1, float V1, int Width = 0, int Height = 0, bool Opaque = false)
{
    public static TextureRegion Whole(uint id, int width = 0, int height = 0, bool opaque = false) => new(id, 0f, 0f, 1f, 1f, width, height, opaque);

    /// <summary>The texture coordinate of a point of the sprite given in unit coordinates with y up.</summary>
    public Vector2 At(float u, float v) => new(U0 + u * (U1 - U0), V0 + (1f - v) * (V1 - V0));
}
