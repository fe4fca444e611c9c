/*
 * Paints the shared ball look in pieces that callers layer: Body first, then their own detail,
 * then Shine on top. Sizes in Body and Shine are fractions of r, so a ball of another size keeps
 * its look. The default centre and radius leave 2.5 units free on each side of a 96-unit canvas.
 */
using SkiaSharp;

namespace Hexpop.Tools.ContentGen.Art;

/// <summary>The glossy ball every bubble is built on: body, rim, bounce light and shine.</summary>
internal static class Sphere
{
    public const float C = 48f, R = 45.5f;

    public static void Body(SKCanvas c, SKColor baseColor, SKColor light, SKColor dark, float cx = C, float cy = C, float r = R)
    {
        // The light's centre lies up and to the left, about 0.46r from the middle. The far edge is
        // then 1.46r away, 97% of the gradient's 1.5r, and comes out almost fully dark.
        using (var body = Ink.Radial(cx - r * 0.28f, cy - r * 0.36f, r * 1.5f,
                   [light, baseColor, Ink.Mix(baseColor, dark, 0.55f), dark], [0f, 0.38f, 0.78f, 1f]))
            c.DrawCircle(cx, cy, r, body);

        // Light bouncing up from below keeps the lower half from going muddy.
        c.Save();
        using (var clip = new SKPath())
        {
            clip.AddCircle(cx, cy, r);
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        using (var bounce = Ink.Blurred(Ink.Mix(light, baseColor, 0.35f).A(0.55f), r * 0.12f))
            c.DrawOval(new SKRect(cx - r * 0.6f, cy + r * 0.52f, cx + r * 0.6f, cy + r * 0.98f), bounce);
        c.Restore();

        using (var rim = Ink.Stroke(dark.A(0.75f), r * 0.045f))
            c.DrawCircle(cx, cy, r - r * 0.022f, rim);
    }

    public static void Shine(SKCanvas c, float cx = C, float cy = C, float r = R, float strength = 1f)
    {
        c.Save();
        c.Translate(cx - r * 0.36f, cy - r * 0.5f);
        c.RotateDegrees(-32);
        // Centred on the origin, so the rotation tilts the oval about its own middle.
        var oval = new SKRect(-r * 0.34f, -r * 0.17f, r * 0.34f, r * 0.17f);
        using (var shine = Ink.Linear(0, oval.Top, 0, oval.Bottom,
                   [SKColors.White.A(0.92f * strength), SKColors.White.A(0.18f * strength)]))
            c.DrawOval(oval, shine);
        c.Restore();
        using var dot = Ink.Fill(SKColors.White.A(0.75f * strength));
        c.DrawCircle(cx - r * 0.66f, cy - r * 0.06f, r * 0.065f, dot);
        using var edge = Ink.Stroke(SKColors.White.A(0.28f * strength), r * 0.035f);
        using var arc = new SKPath();
        // Angles run clockwise from the right, so 20 to 80 degrees is the lower right edge.
        arc.AddArc(new SKRect(cx - r * 0.84f, cy - r * 0.84f, cx + r * 0.84f, cy + r * 0.84f), 20, 60);
        c.DrawPath(arc, edge);
    }

    public static void Shadowed(SKCanvas c, float cx = C, float cy = C, float r = R)
    {
        using var shadow = Ink.Blurred(SKColors.Black.A(0.22f), 1.5f);
        c.DrawCircle(cx, cy + 1.2f, r, shadow);
    }

    /// <summary>
    /// Call this between Save and Restore, or all later drawing stays clipped to the circle.
    /// </summary>
    public static void ClipTo(SKCanvas c, float cx = C, float cy = C, float r = R)
    {
        using var clip = new SKPath();
        clip.AddCircle(cx, cy, r);
        c.ClipPath(clip, SKClipOperation.Intersect, true);
    }
}
