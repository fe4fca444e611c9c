/*
 * Builds the colours, paints and paths used by the drawing classes, and keeps no state between
 * calls. Paint and path methods return a new native object each time, and the caller owns it and
 * must dispose it, normally with a using statement.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Small paint and colour helpers shared by the drawings.</summary>
internal static class Ink
{
    /// <summary>
    /// Takes the low 24 bits as red, green and blue: 0xFFF6A0 becomes 255, 246, 160. The top byte
    /// is ignored, so opacity has to go in alpha.
    /// </summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>
    /// Blends all four channels, alpha included. Keep t between 0 and 1, since nothing clamps it
    /// before the byte casts. Mixing red 240 with 255 at 0.25 gives 243.75, stored as 244.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)MathF.Round(a.Red + (b.Red - a.Red) * t),
        (byte)MathF.Round(a.Green + (b.Green - a.Green) * t),
        (byte)MathF.Round(a.Blue + (b.Blue - a.Blue) * t),
        (byte)MathF.Round(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Replaces the colour's alpha, it does not multiply it. 0.55 becomes 140, and values outside 0
    /// to 1 are clamped.
    /// </summary>
    public static SKColor A(this SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(MathF.Round(alpha * 255), 0, 255));

    public static SKPaint Fill(SKColor color) =>
        new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        Color = color,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static SKPaint Blurred(SKColor color, float sigma) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Fill,
        Color = color,
        MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma),
    };

    /// <summary>
    /// Null stops spread the colours evenly; otherwise pass one stop per colour. Beyond r the last
    /// colour continues.
    /// </summary>
    public static SKPaint Radial(float cx, float cy, float r, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Linear(float x0, float y0, float x1, float y1, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateLinearGradient(new SKPoint(x0, y0), new SKPoint(x1, y1), colors, stops, SKShaderTileMode.Clamp),
    };

    public static SKPaint Sweep(float cx, float cy, SKColor[] colors, float[]? stops = null) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateSweepGradient(new SKPoint(cx, cy), colors, stops),
    };

    /// <summary>Regular star polygon, first point straight up.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5)
    {
        var p = new SKPath();
        for (int i = 0; i < points * 2; i++)
        {
            // Even corners are outer and odd ones inner, PI / points apart: 36 degrees for five
            // points.
            float r = (i & 1) == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / points;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) p.MoveTo(x, y); else p.LineTo(x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>A path scaled from unit coordinates ([-1, 1] box) to a centre and half-size.</summary>
    public static SKPath Place(SKPath unit, float cx, float cy, float half)
    {
        var p = new SKPath(unit);
        // Scaling must come before the move, or the centre would be scaled too. With half 40 and
        // centre (48, 50), the point (1, 0) lands on (88, 50).
        p.Transform(SKMatrix.CreateScale(half, half).PostConcat(SKMatrix.CreateTranslation(cx, cy)));
        return p;
    }
}
