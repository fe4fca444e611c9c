using System.Numerics;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

public sealed partial class GameHost
{
    private bool seenFocus;
    private bool inBackground;

    /// <summary>Follows the window's size and whether the player is looking at it.</summary>
    private void TrackWindow()
    {
        var fit = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (fit != viewport)
        {
            viewport = fit;
            runtime.Screen.Resize(fit.Width, fit.Height);
            fonts.EnsureScale(fit.Scale);
            textures.EnsureScale(fit.Scale);
            gate.Invalidate();
        }

        // Without a window manager a window may never get focus; only losing focus it had counts.
        var focused = Raylib.IsWindowFocused();
        if (focused) seenFocus = true;
        var background = Raylib.IsWindowMinimized() || (seenFocus && !focused);
        if (background != inBackground)
        {
            inBackground = background;
            runtime.Pause(background);
            gate.Invalidate(); // coming back: the window may have been covered
        }
    }

    /// <summary>A bubble from the content as the window's icon; without it the system's default stays.</summary>
    private void SetIcon()
    {
        var file = Path.Combine(setup.ContentDirectory, "sprites", "Bubble_1.png");
        if (!File.Exists(file)) return;
        var image = Raylib.LoadImage(file);
        if (!Raylib.IsImageValid(image)) return;
        // The window system takes 32-bit RGBA icons only.
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        Raylib.SetWindowIcon(image);
        Raylib.UnloadImage(image);
    }

    private void FeedPointer()
    {
        if (setup.Script is { } script)
        {
            script.Advance((float)elapsed);
            runtime.Input.SetPointer(viewport.CanvasToScreen(script.Position), script.Held);
            return;
        }
        var mouse = Raylib.GetMousePosition();
        runtime.Input.SetPointer(viewport.WindowToScreen(mouse), Raylib.IsMouseButtonDown(MouseButton.Left));
    }
}
