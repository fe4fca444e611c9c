using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Rendering;

/// <summary>
/// The last frame, kept in a texture the size of the window: a new frame redraws only its changed parts into
/// it, then the whole texture is copied to the screen in one opaque pass. A renderer without a GPU pays for
/// every pixel it blends, so a bubble that glints redraws its own box instead of the background, the board
/// and every layer above them. Without a texture (none could be made) each frame is drawn whole on screen.
/// </summary>
public sealed class FrameCanvas : IDisposable
{
    private RenderTexture2D target;
    private bool valid;
    private bool fresh;
    private (int width, int height) tried;

    /// <summary>Draws what <paramref name="dirty"/> names of <paramref name="list"/> and copies the frame to the screen (between BeginDrawing and EndDrawing).</summary>
    public void Draw(DrawListRenderer renderer, DrawList list, Viewport viewport, DirtyRegion dirty)
    {
        if (!Fits(viewport)) Make(viewport);
        if (!valid)
        {
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            renderer.Render(list, viewport);
            return;
        }
        Raylib.BeginTextureMode(target);
        if (dirty.IsWhole || fresh)
        {
            var window = new PixelBox(0, 0, viewport.WindowWidth, viewport.WindowHeight);
            if (!renderer.Covers(list, viewport, window)) Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            renderer.Render(list, viewport);
            fresh = false;
        }
        else
        {
            renderer.Boxes(list, viewport);
            renderer.PrepareGlyphs(list);
            foreach (var box in dirty.Boxes)
            {
                // A clear inside the scissor clears only the box; under an opaque background it is not needed.
                if (!renderer.Covers(list, viewport, box))
                {
                    Raylib.BeginScissorMode(box.X0, box.Y0, box.X1 - box.X0, box.Y1 - box.Y0);
                    Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
                    Raylib.EndScissorMode();
                }
                renderer.Render(list, viewport, box);
            }
            renderer.ForgetBoxes();
        }
        Raylib.EndTextureMode();
        CopyToScreen();
    }

    private bool Fits(Viewport viewport) =>
        valid ? target.Texture.Width == viewport.WindowWidth && target.Texture.Height == viewport.WindowHeight : tried == (viewport.WindowWidth, viewport.WindowHeight);

    private void Make(Viewport viewport)
    {
        Dispose();
        tried = (viewport.WindowWidth, viewport.WindowHeight);
        target = LoadColourOnly(viewport.WindowWidth, viewport.WindowHeight);
        valid = target.Id != 0;
        fresh = true;
    }

    // A flat 2D frame needs no depth buffer: Raylib's own render texture adds one of the same size.
    private static unsafe RenderTexture2D LoadColourOnly(int width, int height)
    {
        var fbo = Rlgl.LoadFramebuffer();
        if (fbo == 0) return default;
        Rlgl.EnableFramebuffer(fbo);
        var texture = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, texture, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        var complete = Rlgl.FramebufferComplete(fbo);
        Rlgl.DisableFramebuffer();
        if (!complete)
        {
            Rlgl.UnloadFramebuffer(fbo);
            if (texture != 0) Rlgl.UnloadTexture(texture);
            return default;
        }
        return new RenderTexture2D
        {
            Id = fbo,
            Texture = new Texture2D { Id = texture, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
        };
    }

    // Opaque: the kept frame's alpha is whatever blending left in it, and the screen needs no clear under it.
    private void CopyToScreen()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        var texture = target.Texture;
        // Render textures are stored bottom row first.
        Raylib.DrawTextureRec(texture, new Rectangle(0, 0, texture.Width, -texture.Height), Vector2.Zero, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    public void Dispose()
    {
        // Unloads the framebuffer and its colour texture.
        if (valid) Raylib.UnloadRenderTexture(target);
        valid = false;
        target = default;
    }
}
