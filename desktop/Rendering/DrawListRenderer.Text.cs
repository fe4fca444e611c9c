/*
 * Draws text commands as one quad per visible glyph, from atlases that PrepareGlyphs has filled
 * beforehand. DrawText decodes the text, lets run choose the faces and scales, and lays out the
 * lines; DrawPass then walks those lines once per face. The fields codepoints, lines and run are
 * scratch state that each text overwrites, so one command must be finished before the next is
 * decoded.
 */
using System.Numerics;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

public sealed partial class DrawListRenderer
{
    private readonly List<TextLine> lines = new();
    private readonly GlyphRun run = new();
    /// <summary>
    /// Decode takes this by ref and may swap the array, so spans are made after the call; entries
    /// past the returned count are leftovers.
    /// </summary>
    private int[] codepoints = new int[256];

    /// <summary>
    /// Puts every character the list's texts use into the atlases before anything is drawn, so no letter of a
    /// frame is missing from that frame (an atlas rebuilt mid-frame would drop the quads already batched).
    /// </summary>
    public void PrepareGlyphs(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind != DrawKind.Text || string.IsNullOrEmpty(command.Text)) continue;
            var count = TextLayout.Decode(command.Text, ref codepoints);
            fonts.Prepare(command.FontIndex, codepoints.AsSpan(0, count), ShownSize(in command));
        }
    }

    /// <summary>
    /// Font size times the length of the matrix's second row, the scale along local y, which
    /// turning leaves alone: 40 at half scale gives 20. The window scale is left out because the
    /// atlases are already sized for it.
    /// </summary>
    private static float ShownSize(in DrawCommand command)
    {
        var m = command.Matrix;
        return command.FontSize * MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22);
    }

    private void DrawText(in DrawCommand command)
    {
        if (string.IsNullOrEmpty(command.Text) || command.FontSize <= 0f || command.Color.a <= 0f) return;
        var count = TextLayout.Decode(command.Text, ref codepoints);
        var text = codepoints.AsSpan(0, count);
        var size = command.FontSize;
        var rect = command.LocalRect;

        // Measure in local units: the atlas' pixels scaled to the font size.
        run.Choose(fonts, command.FontIndex, text, size, ShownSize(in command));
        TextLayout.Layout(text, run.Advance, MathF.Abs(rect.width), command.Wrap, lines);

        var pitch = size * TextLayout.LineHeight;
        var blockHeight = pitch * lines.Count;
        // y points up, so top is the block's upper edge and lines go down from it. Three lines of
        // pitch 50 around a centre of 100 start at 175.
        var top = Vertical(command.Alignment) switch
        {
            0 => rect.yMax,
            1 => rect.center.Y + blockHeight / 2f,
            _ => rect.yMin + blockHeight,
        };
        var color = ToRaylib(command.Color);
        // Two passes, one texture each: the face's own glyphs, then those borrowed from the partner font.
        DrawPass(in command, run.Face, run.Scale, false, top, pitch, size, color);
        if (run.Partner is not null) DrawPass(in command, run.Partner, run.PartnerScale, true, top, pitch, size, color);
    }

    private void DrawPass(in DrawCommand command, FontFace face, float scale, bool borrowed, float top, float pitch, float size, Raylib_cs.Color color)
    {
        var rect = command.LocalRect;
        var tex = face.Font.Texture;
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        for (var l = 0; l < lines.Count; l++)
        {
            var line = lines[l];
            var x = Horizontal(command.Alignment) switch
            {
                0 => rect.xMin,
                1 => rect.center.X - line.Width / 2f,
                _ => rect.xMax - line.Width,
            };
            // The atlas' glyph box is one font size tall; centre it in the line's pitch.
            var lineTop = top - l * pitch - (pitch - size) / 2f;
            for (var i = line.Start; i < line.Start + line.Count; i++)
            {
                var cp = codepoints[i];
                if (cp != ' ' && cp != '\t' && run.FromPartner(cp) == borrowed) DrawGlyph(in command.Matrix, face, scale, cp, x, lineTop, tex);
                // The pen moves even past characters this pass leaves out, so both passes agree on
                // positions: a borrowed letter leaves a gap of its own width in the first pass,
                // and the second fills it.
                x += run.Advance(cp);
            }
        }
        Rlgl.End();
    }

    private unsafe void DrawGlyph(in Matrix3x2 matrix, FontFace face, float k, int cp, float penX, float lineTop, Texture2D tex)
    {
        var index = face.IndexOf(cp);
        var rec = face.Font.Recs[index];
        if (rec.Width <= 0 || rec.Height <= 0) return;
        var glyph = face.Font.Glyphs[index];
        // The quad and its texture box both grow by the padding, so the scale holds and soft edges
        // are not cut: 20 atlas pixels with padding 4 at k 0.5 give a quad 14 wide showing 28.
        float pad = face.Font.GlyphPadding;
        var x0 = penX + (glyph.OffsetX - pad) * k;
        var y1 = lineTop - (glyph.OffsetY - pad) * k;
        var x1 = x0 + (rec.Width + 2 * pad) * k;
        var y0 = y1 - (rec.Height + 2 * pad) * k;
        float u0 = (rec.X - pad) / tex.Width, u1 = (rec.X + rec.Width + pad) / tex.Width;
        float v0 = (rec.Y - pad) / tex.Height, v1 = (rec.Y + rec.Height + pad) / tex.Height;

        Rlgl.CheckRenderBatchLimit(4);
        // Atlas rows run downwards while local y runs up, so the upper edge y1 goes with the
        // smaller v0.
        GlyphVertex(in matrix, x0, y1, u0, v0);
        GlyphVertex(in matrix, x0, y0, u0, v1);
        GlyphVertex(in matrix, x1, y0, u1, v1);
        GlyphVertex(in matrix, x1, y1, u1, v0);
    }

    private void GlyphVertex(in Matrix3x2 matrix, float x, float y, float u, float v)
    {
        var p = ToWindow(in matrix, new Vector2(x, y));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
    }

    /// <summary>
    /// Relies on anchors being numbered in rows of three from the top left: 5 gives row 1 and
    /// column 2, the middle right.
    /// </summary>
    private static int Vertical(TextAnchor a) => (int)a / 3;
    private static int Horizontal(TextAnchor a) => (int)a % 3;
}
