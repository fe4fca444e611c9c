/*
 * Fills a draw list with a simple picture of three commands, a full-canvas background, a bar and
 * the title, replacing whatever the list held.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Host;

/// <summary>What the window shows while the game draws nothing yet: a background and the name.</summary>
public static class TitleCard
{
    public static readonly Color Background = new(0.13f, 0.16f, 0.33f);

    public static void Build(DrawList list, float canvasHeight)
    {
        list.Clear();
        // Centred on the origin: the width is fixed, while a canvas 1440 high spans y from -720 to
        // 720.
        var full = new Rect(-ScreenInfo.CanvasWidth / 2f, -canvasHeight / 2f, ScreenInfo.CanvasWidth, canvasHeight);
        list.Add(new DrawCommand { Kind = DrawKind.Sprite, Matrix = Matrix3x2.Identity, LocalRect = full, Color = Background });
        // Spans y from -12 to -4, just short of the text box, which starts at 0.
        list.Add(new DrawCommand { Kind = DrawKind.Sprite, Matrix = Matrix3x2.Identity, LocalRect = new Rect(-300, -12, 600, 8), Color = new Color(1f, 0.78f, 0.25f) });
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Matrix = Matrix3x2.Identity,
            LocalRect = new Rect(-500, 0, 1000, 200),
            Color = Color.white,
            Text = "Hexpop",
            FontSize = 160,
            Alignment = TextAnchor.MiddleCenter,
        });
    }
}
