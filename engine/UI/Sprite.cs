using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// An image by address: the texture file it comes from, its pixel size, and nine-slice borders
/// (left, bottom, right, top in pixels; all zero when the sprite does not stretch by slices).
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, string texturePath, int width, int height, Vector4 border = default)
    {
        this.name = name;
        this.texturePath = texturePath;
        this.width = width;
        this.height = height;
        this.border = border;
    }

    public string name { get; }
    public string texturePath { get; }
    public int width { get; }
    public int height { get; }
    public Vector4 border { get; }
    public bool HasBorder => border != Vector4.Zero;
    public Vector2 size => new(width, height);

    public override string ToString() => name;
}
