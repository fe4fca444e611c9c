/*
 * Turns a sprite command into quads in Raylib's batch. DrawSprite picks the texture, then one of
 * three shapes: a partial fill, a bordered box in nine parts or one plain quad. Corners stay in
 * the command's local space, and texture points in a 0 to 1 square with y up, until the vertex
 * helpers convert both. Render must have set viewport and whiteTexture first, as ToWindow and
 * commands without a sprite rely on them.
 */
using System.Numerics;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    private void DrawSprite(in DrawCommand command)
    {
        var rect = command.LocalRect;
        if (rect.width == 0 || rect.height == 0 || command.Color.a <= 0f) return;

        // A command without a sprite keeps the white texture, so its colour alone shows as a plain
        // rectangle.
        var region = TextureRegion.Whole(whiteTexture);
        var sprite = command.Sprite;
        if (sprite is not null)
        {
            region = textures.Get(sprite.texturePath);
            if (region.Id == 0) return;
        }
        var color = ToRaylib(command.Color);

        // Fill wins over slicing: a command with both has its whole picture cut, with the borders
        // stretched along.
        if (command.Fill != FillMethod.None)
            DrawFilled(in command, in region, color);
        else if (command.Sliced && sprite is not null && sprite.HasBorder)
            DrawSliced(in command, sprite, in region, color);
        else
            DrawQuads(in command.Matrix, in region, color, [new(rect.min, rect.max, Vector2.Zero, Vector2.One)]);
    }

    /// <summary>
    /// Cuts the rectangle and the texture by the same unit range, lo to hi, so a partial fill
    /// uncovers the picture instead of squeezing it.
    /// </summary>
    private void DrawFilled(in DrawCommand command, in TextureRegion region, Raylib_cs.Color color)
    {
        var amount = Math.Clamp(command.FillAmount, 0f, 1f);
        if (amount <= 0f) return;
        var rect = command.LocalRect;
        var lo = Vector2.Zero;
        var hi = Vector2.One;
        switch (command.Fill)
        {
            case FillMethod.Horizontal:
                // Origin 1 keeps the far end. With x 0, width 200 and amount 0.25 it draws 150 to
                // 200 with texture 0.75 to 1; otherwise 0 to 50 with texture 0 to 0.25.
                if (command.FillOrigin == 1) lo.X = 1f - amount; else hi.X = amount;
                break;
            case FillMethod.Vertical:
                if (command.FillOrigin == 1) lo.Y = 1f - amount; else hi.Y = amount;
                break;
            case FillMethod.Radial360:
                DrawRadial(in command, in region, color, amount);
                return;
        }
        DrawQuads(in command.Matrix, in region, color, [new(Lerp(rect, lo), Lerp(rect, hi), lo, hi)]);
    }

    private void DrawRadial(in DrawCommand command, in TextureRegion region, Raylib_cs.Color color, float amount)
    {
        // A full turn is the whole rectangle, so one quad does without a fan.
        if (amount >= 1f)
        {
            var r = command.LocalRect;
            DrawQuads(in command.Matrix, in region, color, [new(r.min, r.max, Vector2.Zero, Vector2.One)]);
            return;
        }
        Span<Vector2> fan = stackalloc Vector2[RadialFill.MaxPoints];
        var n = RadialFill.Build(amount, command.FillOrigin, command.FillClockwise, fan);
        if (n < 3) return;
        var rect = command.LocalRect;
        // Triangles go out as quads with the last corner doubled: one draw mode keeps Raylib's batch texture right.
        Rlgl.CheckRenderBatchLimit((n - 2) * 4);
        Rlgl.SetTexture(region.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        // fan[0] is shared by every triangle, so n points make n - 2 of them: five points give
        // (0,1,2), (0,2,3) and (0,3,4), the 12 vertices reserved above.
        for (var i = 1; i < n - 1; i++)
        {
            Vertex(in command.Matrix, in region, rect, fan[0]);
            Vertex(in command.Matrix, in region, rect, fan[i]);
            Vertex(in command.Matrix, in region, rect, fan[i + 1]);
            Vertex(in command.Matrix, in region, rect, fan[i + 1]);
        }
        Rlgl.End();
    }

    // Unit-square point (y up) to a vertex: position through the matrix, texture point inside the sprite's region.
    private void Vertex(in Matrix3x2 matrix, in TextureRegion region, Rect rect, Vector2 unit)
    {
        var p = ToWindow(in matrix, Lerp(rect, unit));
        var uv = region.At(unit.X, unit.Y);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private void DrawSliced(in DrawCommand command, Sprite sprite, in TextureRegion region, Raylib_cs.Color color)
    {
        var rect = command.LocalRect;
        var border = sprite.border; // left, bottom, right, top in sprite pixels
        float w = MathF.Abs(rect.width), h = MathF.Abs(rect.height);
        // Borders wider than the box shrink together, as a button drawn smaller than its corners would.
        var sx = border.X + border.Z > w ? w / (border.X + border.Z) : 1f;
        var sy = border.Y + border.W > h ? h / (border.Y + border.W) : 1f;
        // With borders of 30 and 30 in a width of 40, sx is 40 / 60, so each border becomes 20
        // wide and the middle column is left with no width.
        ReadOnlySpan<float> xs = [rect.xMin, rect.xMin + border.X * sx, rect.xMax - border.Z * sx, rect.xMax];
        ReadOnlySpan<float> ys = [rect.yMin, rect.yMin + border.Y * sy, rect.yMax - border.W * sy, rect.yMax];
        float sw = Math.Max(1, sprite.width), sh = Math.Max(1, sprite.height);
        // Texture cuts use the unshrunk border: 30 of 100 sprite pixels is 0.3 however small the
        // box, so a shrunk corner still shows its whole picture.
        ReadOnlySpan<float> us = [0f, border.X / sw, 1f - border.Z / sw, 1f];
        ReadOnlySpan<float> vs = [0f, border.Y / sh, 1f - border.W / sh, 1f];

        Span<Quad> quads = stackalloc Quad[9];
        var count = 0;
        for (var row = 0; row < 3; row++)
            for (var col = 0; col < 3; col++)
            {
                // A side without a border, or a middle squeezed to nothing, gives no quad, so
                // count can end below nine.
                if (xs[col + 1] - xs[col] <= 0f || ys[row + 1] - ys[row] <= 0f) continue;
                quads[count++] = new Quad(new(xs[col], ys[row]), new(xs[col + 1], ys[row + 1]), new(us[col], vs[row]), new(us[col + 1], vs[row + 1]));
            }
        DrawQuads(in command.Matrix, in region, color, quads[..count]);
    }

    /// <summary>Emits quads given in local space with unit texture coordinates (y up).</summary>
    private void DrawQuads(in Matrix3x2 matrix, in TextureRegion region, Raylib_cs.Color color, ReadOnlySpan<Quad> quads)
    {
        // Room for all the corners is asked for before Begin, as this check may flush the batch.
        Rlgl.CheckRenderBatchLimit(4 * quads.Length);
        Rlgl.SetTexture(region.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        foreach (var q in quads)
        {
            QuadVertex(in matrix, in region, q.Min.X, q.Max.Y, q.UvMin.X, q.UvMax.Y);
            QuadVertex(in matrix, in region, q.Min.X, q.Min.Y, q.UvMin.X, q.UvMin.Y);
            QuadVertex(in matrix, in region, q.Max.X, q.Min.Y, q.UvMax.X, q.UvMin.Y);
            QuadVertex(in matrix, in region, q.Max.X, q.Max.Y, q.UvMax.X, q.UvMax.Y);
        }
        Rlgl.End();
    }

    private void QuadVertex(in Matrix3x2 matrix, in TextureRegion region, float x, float y, float u, float v)
    {
        var p = ToWindow(in matrix, new Vector2(x, y));
        var uv = region.At(u, v);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    private static Vector2 Lerp(Rect rect, Vector2 unit) => new(rect.x + rect.width * unit.X, rect.y + rect.height * unit.Y);

    /// <summary>A local rectangle and its texture rectangle, both with y up.</summary>
    private readonly record struct Quad(Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax);
}
