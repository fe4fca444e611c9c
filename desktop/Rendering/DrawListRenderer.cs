using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Engine;
using Raylib_cs;
using EngineColor = Hexpop.Engine.Color;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// Executes a <see cref="DrawList"/> with Raylib: every command's local rectangle goes through its matrix into
/// canvas design pixels, then through the <see cref="Viewport"/> into window pixels. Works for any draw list
/// (the game's UI, an overlay) between BeginDrawing and EndDrawing.
/// </summary>
public sealed partial class DrawListRenderer
{
    private readonly TextureCache textures;
    private readonly FontSet fonts;
    private readonly Stack<Rect> clips = new();
    private Viewport viewport;
    private PixelBox area;
    private uint whiteTexture;

    public DrawListRenderer(TextureCache textures, FontSet fonts)
    {
        this.textures = textures;
        this.fonts = fonts;
    }

    private PixelBox[] boxes = new PixelBox[256];
    private DrawList? boxed;

    /// <summary>
    /// Works out every command's window box once, for the several regions of one frame that are drawn next;
    /// <see cref="ForgetBoxes"/> ends it.
    /// </summary>
    public void Boxes(DrawList list, Viewport target)
    {
        var commands = list.Commands;
        if (boxes.Length < commands.Length) boxes = new PixelBox[Math.Max(commands.Length, boxes.Length * 2)];
        for (var i = 0; i < commands.Length; i++) boxes[i] = PresentedFrame.BoxOf(in commands[i], target);
        boxed = list;
    }

    public void ForgetBoxes() => boxed = null;

    private PixelBox BoxAt(DrawList list, int index, in DrawCommand command) =>
        ReferenceEquals(boxed, list) ? boxes[index] : PresentedFrame.BoxOf(in command, viewport);

    /// <summary>Counts the pixels each drawn command covers, when set (the statistics).</summary>
    public PixelCounter? Pixels { get; set; }

    /// <summary>Draws the commands in order; clips left open by the list are closed at its end.</summary>
    public void Render(DrawList list, Viewport target)
    {
        PrepareGlyphs(list);
        Render(list, target, new PixelBox(target.X, target.Y, target.X + target.Width, target.Y + target.Height));
    }

    /// <summary>
    /// Draws the commands that touch <paramref name="region"/> (window pixels), in order and scissored to it:
    /// redrawing one changed part of a kept frame. The caller runs <see cref="PrepareGlyphs"/> once for the
    /// frame first, however many parts it redraws.
    /// </summary>
    public void Render(DrawList list, Viewport target, PixelBox region)
    {
        viewport = target;
        area = region.Intersect(new PixelBox(target.X, target.Y, target.X + target.Width, target.Y + target.Height));
        if (area.IsEmpty) return;
        whiteTexture = Rlgl.GetTextureIdDefault();
        // Quads arrive in either winding once matrices mirror, so nothing may be culled.
        Rlgl.DisableBackfaceCulling();
        clips.Clear();
        ApplyScissor();
        var whole = area == new PixelBox(target.X, target.Y, target.X + target.Width, target.Y + target.Height);
        var commands = list.Commands;
        for (var i = FirstVisible(commands); i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            if (command.Kind is DrawKind.Sprite or DrawKind.Text)
            {
                if (command.Color.a <= 0f) continue; // invisible: costs the renderer a pass over its pixels for nothing
                if (!whole || Pixels is not null)
                {
                    var box = BoxAt(list, i, in command).Intersect(area);
                    if (box.IsEmpty) continue;
                    Pixels?.Add(command.Source, in command, box, target);
                }
            }
            SetGrey(command.Kind == DrawKind.Sprite && command.Grey);
            switch (command.Kind)
            {
                case DrawKind.Sprite: DrawSprite(in command); break;
                case DrawKind.Text: DrawText(in command); break;
                case DrawKind.PushClip: PushClip(command.ClipRect); break;
                case DrawKind.PopClip: PopClip(); break;
            }
        }
        SetGrey(false);
        clips.Clear();
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// Whether an opaque sprite outside any clip covers all of <paramref name="region"/> (window pixels), so a
    /// clear under it would only be painted over.
    /// </summary>
    public bool Covers(DrawList list, Viewport target, PixelBox region)
    {
        viewport = target;
        area = region.Intersect(new PixelBox(target.X, target.Y, target.X + target.Width, target.Y + target.Height));
        return area == region && LastCover(list.Commands) >= 0;
    }

    /// <summary>
    /// Where drawing starts: at the last command that hides everything drawn before it in the area (an opaque,
    /// unturned, whole sprite or plain rectangle covering the area outside any clip). A full-screen background
    /// under a window's own background is never blended.
    /// </summary>
    private int FirstVisible(ReadOnlySpan<DrawCommand> commands) => Math.Max(0, LastCover(commands));

    private int LastCover(ReadOnlySpan<DrawCommand> commands)
    {
        var last = -1;
        var depth = 0;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var c = ref commands[i];
            if (c.Kind == DrawKind.PushClip) depth++;
            else if (c.Kind == DrawKind.PopClip) depth = Math.Max(0, depth - 1);
            else if (depth == 0 && Covers(in c)) last = i;
        }
        return last;
    }

    private bool Covers(in DrawCommand c)
    {
        if (c.Kind != DrawKind.Sprite || c.Fill != FillMethod.None || c.Sliced || To8(c.Color.a) != 255) return false;
        if (c.Matrix.M12 != 0f || c.Matrix.M21 != 0f) return false;
        var a = ToWindow(in c.Matrix, c.LocalRect.min);
        var b = ToWindow(in c.Matrix, c.LocalRect.max);
        if (MathF.Min(a.X, b.X) > area.X0 || MathF.Max(a.X, b.X) < area.X1 || MathF.Min(a.Y, b.Y) > area.Y0 || MathF.Max(a.Y, b.Y) < area.Y1) return false;
        return c.Sprite is null || textures.Get(c.Sprite.texturePath).Opaque;
    }

    private Vector2 ToWindow(in Matrix3x2 matrix, Vector2 local) => viewport.CanvasToWindow(Vector2.Transform(local, matrix));

    private static Raylib_cs.Color ToRaylib(EngineColor c) => new(To8(c.r), To8(c.g), To8(c.b), To8(c.a));

    private static byte To8(float v) => (byte)MathF.Round(Math.Clamp(float.IsNaN(v) ? 0f : v, 0f, 1f) * 255f);
}
