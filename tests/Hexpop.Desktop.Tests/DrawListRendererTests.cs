/*
 * Builds short lists of draw commands, renders them through the shared harness and probes single
 * pixels of the resulting frame. The probes through frame.At use canvas coordinates, with the
 * origin in the middle and y pointing up; the last test indexes the raw window pixels instead.
 * Canvas that nothing covers is expected to be black, so black stands for "not drawn" in these
 * tests. Belonging to the window collection keeps these tests from running in parallel with others
 * of that collection.
 */
using System.Numerics;
using Hexpop.Engine;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Tests;

/// <summary>The draw list reaches the screen where, how and in the colours the commands say.</summary>
[Collection(WindowCollection.Name)]
public class DrawListRendererTests
{
    private static readonly RColor Red = new(255, 0, 0, 255);
    private static readonly RColor Blue = new(0, 0, 255, 255);

    private readonly RenderHarness harness = RenderHarness.Shared;

    /// <summary>
    /// Without a matrix the rectangle's local coordinates are canvas coordinates. Fill, clip,
    /// sprite and slicing are left for the test to set.
    /// </summary>
    private static DrawCommand Rectangle(Rect rect, Color color, Matrix3x2? matrix = null) =>
        new() { Kind = DrawKind.Sprite, Matrix = matrix ?? Matrix3x2.Identity, LocalRect = rect, Color = color };

    /// <summary>
    /// Compares red, green and blue separately, so a half-transparent or filtered pixel may be a
    /// little off in each. Alpha is not compared.
    /// </summary>
    private static void AssertColor(RColor expected, RColor actual, int tolerance = 24)
    {
        var close = Math.Abs(expected.R - actual.R) <= tolerance && Math.Abs(expected.G - actual.G) <= tolerance
            && Math.Abs(expected.B - actual.B) <= tolerance;
        Assert.True(close, $"expected ({expected.R},{expected.G},{expected.B}) got ({actual.R},{actual.G},{actual.B})");
    }

    [WindowFact]
    public void Sprites_keep_their_top_up_and_turn_anticlockwise_with_the_matrix()
    {
        // Top half red, bottom half blue.
        var sprite = harness.WriteSprite("bands", 16, (8, Red), (8, Blue));
        var list = new DrawList();
        // The rectangle is centred on its own origin, so the translation is its centre: it covers
        // x -400 to -100 and y 150 to 450, with the colours meeting at y 300.
        var upright = Rectangle(new Rect(-150, -150, 300, 300), Color.white, Matrix3x2.CreateTranslation(-250, 300));
        upright.Sprite = sprite;
        list.Add(upright);
        // A quarter turn anticlockwise (y up) brings the top to the left.
        var turned = upright;
        // The order matters: the left matrix applies first, so the sprite turns about its own
        // centre and then moves. The point (0, 80) in the red half turns to (-80, 0) and lands on
        // (170, 300), the probe below that expects red.
        turned.Matrix = Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(250, 300);
        list.Add(turned);
        // Tint and alpha multiply the texture.
        var tinted = upright;
        tinted.Matrix = Matrix3x2.CreateTranslation(-250, -200);
        tinted.Color = new Color(1, 1, 1, 0.5f);
        list.Add(tinted);

        var frame = harness.Render(list);

        AssertColor(Red, frame.At(-250, 380));
        AssertColor(Blue, frame.At(-250, 220));
        AssertColor(Red, frame.At(170, 300));
        AssertColor(Blue, frame.At(330, 300));
        // This probe lies 80 above the tinted sprite's centre, in its red half. Half alpha over
        // black leaves about half of 255, hence 128.
        AssertColor(new RColor(128, 0, 0, 255), frame.At(-250, -120));
        AssertColor(new RColor(0, 0, 0, 255), frame.At(0, 300)); // between the two
    }

    [WindowFact]
    public void Radial_fill_from_the_top_clockwise_covers_the_upper_right_first()
    {
        var list = new DrawList();
        var radial = Rectangle(new Rect(-200, -200, 400, 400), Color.white);
        radial.Fill = FillMethod.Radial360;
        // A quarter of the circle, starting at the top and going clockwise, is exactly the upper
        // right quadrant. That is why (100, 100) is lit while its neighbours to the left and below
        // stay black.
        radial.FillAmount = 0.25f;
        radial.FillOrigin = 2;
        radial.FillClockwise = true;
        list.Add(radial);
        var bar = Rectangle(new Rect(-400, -500, 800, 60), Color.white);
        bar.Fill = FillMethod.Horizontal;
        // The bar runs from x -400 to 400, so half of it ends at x 0, between the probes at -200
        // and 200.
        bar.FillAmount = 0.5f;
        list.Add(bar);

        var frame = harness.Render(list);

        AssertColor(new RColor(255, 255, 255, 255), frame.At(100, 100));
        AssertColor(new RColor(0, 0, 0, 255), frame.At(-100, 100));
        AssertColor(new RColor(0, 0, 0, 255), frame.At(100, -100));
        AssertColor(new RColor(255, 255, 255, 255), frame.At(-200, -470));
        AssertColor(new RColor(0, 0, 0, 255), frame.At(200, -470));
    }

    [WindowFact]
    public void Text_is_drawn_inside_its_clip_and_nested_clips_intersect()
    {
        var list = new DrawList();
        // The clip ends at x 0, while the text's own rectangle goes on to 500.
        list.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = new Rect(-500, 300, 500, 200) });
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Text,
            Matrix = Matrix3x2.Identity,
            LocalRect = new Rect(-500, 300, 1000, 200),
            Color = Color.white,
            Text = "WWWWWWWWWWWWWWWW",
            FontSize = 120,
            Alignment = TextAnchor.MiddleLeft,
            Wrap = false,
        });
        // Ends the text's clip; left in place, it would also cut the rectangle drawn below.
        list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        list.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = new Rect(-400, -400, 400, 400) });
        // The outer clip spans -400 to 0 on both axes and this one -200 to 200, so only -200 to 0
        // may show. Of the probes, (-300, -100) lies in the outer clip alone and (100, -100) in
        // the inner alone, so both catch a clip that replaces the other instead of intersecting
        // it.
        list.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = new Rect(-200, -200, 400, 400) });
        list.Add(Rectangle(new Rect(-500, -500, 1000, 1000), Color.white));
        list.Add(new DrawCommand { Kind = DrawKind.PopClip });
        list.Add(new DrawCommand { Kind = DrawKind.PopClip });

        var frame = harness.Render(list);

        Assert.True(frame.BrightPixels(new Rect(-500, 300, 500, 200)) > 500, "the text shows inside its clip");
        // Sixteen unwrapped capitals of this size would run through this area if they were not
        // clipped. It starts at 10 to leave a margin beside the clip's edge.
        Assert.Equal(0, frame.BrightPixels(new Rect(10, 300, 480, 200)));
        AssertColor(new RColor(255, 255, 255, 255), frame.At(-100, -100));
        AssertColor(new RColor(0, 0, 0, 255), frame.At(-300, -100));
        AssertColor(new RColor(0, 0, 0, 255), frame.At(100, -100));
    }

    [WindowFact]
    public void Sliced_sprites_keep_their_borders_and_grey_ones_lose_their_colour()
    {
        // 40-pixel red frame around a blue centre.
        var plain = harness.WriteSprite("frame", 120, (40, Red), (40, Blue), (40, Red));
        // Uses the same texture as the plain sprite but declares 40-pixel borders, so any
        // difference in the result comes from slicing.
        var sprite = new Engine.Sprite("frame", plain.texturePath, 120, 120, new Vector4(40, 40, 40, 40));
        var list = new DrawList();
        // Spans y 100 to 400. Sliced, the red borders take 360 to 400 and 100 to 140; merely
        // stretched, each band would be 100 high, and both 330 and 170 would be red.
        var sliced = Rectangle(new Rect(-450, 100, 900, 300), Color.white);
        sliced.Sprite = sprite;
        sliced.Sliced = true;
        list.Add(sliced);
        var grey = Rectangle(new Rect(-150, -400, 300, 300), Color.white);
        grey.Sprite = plain;
        grey.Grey = true;
        list.Add(grey);

        var frame = harness.Render(list);

        AssertColor(Red, frame.At(0, 380));   // top border keeps 40 px
        AssertColor(Blue, frame.At(0, 330));  // stretched, it would still be red here
        AssertColor(Blue, frame.At(0, 170));
        // The plain sprite is stretched from y -400 to -100, so this point lies in its lowest
        // band, red in the texture. Nearly equal channels show that the colour is gone, and R
        // above 40 that the sprite was drawn rather than left out.
        var g = frame.At(0, -350);
        Assert.True(Math.Abs(g.R - g.G) < 8 && Math.Abs(g.G - g.B) < 8 && g.R > 40, $"grey, got ({g.R},{g.G},{g.B})");
    }

    [WindowFact]
    public void A_landscape_window_shows_the_canvas_between_bars()
    {
        var list = new DrawList();
        // Wider than the canvas: what lies outside it must not reach the bars.
        list.Add(Rectangle(new Rect(-2000, -2000, 4000, 4000), Color.white));
        list.Add(Rectangle(new Rect(-2000, 0, 4000, 2000), Color.red)); // the upper half

        var frame = harness.RenderResized(list, 800, 600);

        Assert.Equal((800, 600), (frame.Width, frame.Height));
        // The canvas takes 450 of the 800 columns, leaving 175 on each side, so it covers columns
        // 175 to 624.
        Assert.Equal((175, 450), (frame.Viewport.X, frame.Viewport.Width));
        // The index is row times width plus column, with rows counted from the top. Rows 296 and
        // 304 lie just above and below the middle row 300, where red meets white.
        AssertColor(Red, frame.Pixels[296 * 800 + 400]);
        AssertColor(new RColor(255, 255, 255, 255), frame.Pixels[304 * 800 + 400]);
        AssertColor(new RColor(255, 255, 255, 255), frame.Pixels[304 * 800 + 180]);
        // Columns 170 and 630 are five or so pixels outside the canvas, one in each bar, and must
        // stay black although the rectangles reach far beyond it.
        AssertColor(new RColor(0, 0, 0, 255), frame.Pixels[304 * 800 + 170]);
        AssertColor(new RColor(0, 0, 0, 255), frame.Pixels[296 * 800 + 630]);
    }
}
