/*
 * Drives PresentGate as a frame loop would: Decide compares a new draw list with the last one
 * presented and returns a reason, and Presented records the list and its time once it is drawn.
 * Skipped frames are not recorded, so small changes add up against the picture on screen. Dirty
 * tells what to redraw, either the whole window or some boxes. The tests start from three bubbles
 * presented at time zero and pass the time in seconds by hand.
 */
using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;

namespace Hexpop.Desktop.Tests;

/// <summary>Which stepped frames are drawn: nothing new is never drawn, motion always is, slow ambient change is thinned out.</summary>
public class PresentGateTests
{
    private const double Frame = 1.0 / 60.0;
    /// <summary>
    /// The canvas is shown at scale 0.5 with its origin in the middle: canvas (0, 0) is window
    /// (270, 480), and y points up on the canvas but down in the window.
    /// </summary>
    private static readonly Viewport Window = Viewport.Fit(540, 960);
    private static readonly Sprite Bubble = new("bubble", "bubble.png", 96, 96);
    private static readonly Sprite Other = new("other", "other.png", 96, 96);

    private static DrawCommand Quad(float x, float y, float alpha = 1f, Sprite? sprite = null) => new()
    {
        Kind = DrawKind.Sprite,
        Matrix = Matrix3x2.CreateTranslation(x, y),
        LocalRect = new Rect(-48, -48, 96, 96),
        Color = new Color(1, 1, 1, alpha),
        Sprite = sprite ?? Bubble,
    };

    private static DrawList List(params DrawCommand[] commands)
    {
        var list = new DrawList();
        foreach (var c in commands) list.Add(in c);
        return list;
    }

    /// <summary>
    /// A new gate has nothing to compare with, so its first decision is Forced and whole; recording
    /// that frame gives the tests their baseline.
    /// </summary>
    private static (PresentGate gate, DrawList shown) Presented()
    {
        var gate = new PresentGate();
        var shown = List(Quad(-300, 0), Quad(0, 0), Quad(300, 0));
        Assert.Equal(PresentReason.Forced, gate.Decide(shown, 0, false, Window));
        Assert.True(gate.Dirty.IsWhole);
        gate.Presented(shown, 0);
        return (gate, shown);
    }

    /// <summary>
    /// The bool says whether a tween or drag is running. With it, a move of a quarter window pixel
    /// counts as Motion; without it, even half a pixel is skipped.
    /// </summary>
    public static TheoryData<string, DrawCommand, bool, PresentReason> Changes => new()
    {
        // In the window's 0.5 scale, 1 design pixel is half a window pixel.
        { "the same picture while a tween runs", Quad(0, 0), true, PresentReason.Skipped },
        { "a tween or drag moves it a little", Quad(0.5f, 0), true, PresentReason.Motion },
        { "a pin bobs by a fraction of a pixel", Quad(0, 1f), false, PresentReason.Skipped },
        { "a glint fades by one step", Quad(0, 0, 0.995f), false, PresentReason.Skipped },
        { "something slides two window pixels", Quad(0, 4f), false, PresentReason.Changed },
        { "a glint fades visibly", Quad(0, 0, 0.9f), false, PresentReason.Changed },
        { "a bubble changes picture", Quad(0, 0, 1f, Other), false, PresentReason.Changed },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_frame_is_drawn_only_when_it_shows_something_new(string what, DrawCommand middle, bool moving, PresentReason expected)
    {
        var (gate, _) = Presented();
        var next = List(Quad(-300, 0), middle, Quad(300, 0));
        Assert.True(expected == gate.Decide(next, Frame, moving, Window), what);
    }

    [Fact]
    public void Slow_ambient_change_is_drawn_once_it_adds_up_to_a_pixel_or_after_a_quarter_second()
    {
        var (gate, _) = Presented();
        var drawn = new List<int>();
        // A pin rising 0.5 design pixels (a quarter window pixel) a frame: every fourth frame shows a pixel's step.
        for (var f = 1; f <= 12; f++)
        {
            var list = List(Quad(-300, 0), Quad(0, f * 0.5f), Quad(300, 0));
            var reason = gate.Decide(list, f * Frame, false, Window);
            if (reason == PresentReason.Skipped) continue;
            Assert.Equal(PresentReason.Changed, reason);
            // Recording moves the baseline. Frame 4 is 4 x 0.25 = 1 window pixel away from the
            // start, and frame 8 is 1 pixel from frame 4, each after about 0.07 s, so the
            // quarter-second limit plays no part.
            gate.Presented(list, f * Frame);
            drawn.Add(f);
        }
        Assert.Equal(new[] { 4, 8, 12 }, drawn);

        // A change too small to ever reach a pixel still shows after a quarter second.
        var (slow, _) = Presented();
        var faint = List(Quad(-300, 0), Quad(0, 0.1f), Quad(300, 0));
        Assert.Equal(PresentReason.Skipped, slow.Decide(faint, 0.2, false, Window));
        // The limit is inclusive, and the skipped call at 0.2 did not restart the wait.
        Assert.Equal(PresentReason.Ambient, slow.Decide(faint, 0.25, false, Window));
    }

    [Fact]
    public void An_unchanged_window_is_drawn_whole_again_after_a_second_and_after_a_resize()
    {
        var (gate, shown) = Presented();
        // Half a second is past the ambient limit, but that limit needs some difference; an
        // identical list waits for the full second.
        Assert.Equal(PresentReason.Skipped, gate.Decide(shown, 0.5, false, Window));
        Assert.Equal(PresentReason.KeepAlive, gate.Decide(shown, 1.0, false, Window));
        Assert.True(gate.Dirty.IsWhole);
        gate.Presented(shown, 1.0);

        gate.Invalidate();
        // Only 0.1 s has passed since the last drawn frame, so the reason can only come from
        // Invalidate.
        Assert.Equal(PresentReason.Forced, gate.Decide(shown, 1.1, false, Window));
        Assert.True(gate.Dirty.IsWhole);
    }

    [Fact]
    public void Only_the_boxes_of_what_moved_appeared_or_went_are_drawn_again()
    {
        var (gate, _) = Presented();
        // The middle bubble moves 40 design pixels up; a new one appears after the first.
        var next = List(Quad(-300, 0), Quad(-300, 400), Quad(0, 40), Quad(300, 0));
        // The new bubble shifts the later commands by one place, so pairing old and new commands
        // by index alone would mark too much.
        Assert.Equal(PresentReason.Changed, gate.Decide(next, Frame, false, Window));
        var boxes = gate.Dirty.Boxes;
        Assert.False(gate.Dirty.IsWhole);
        Assert.Equal(2, boxes.Count);
        // Window pixels: the design canvas is 1080 wide at half scale, y down from the top.
        var moved = boxes.Single(b => b.X0 < 270 && b.X1 > 270 && b.Y0 < 480 && b.Y1 > 480);
        // One box covers the old and the new place. The centre goes from y 480 to 460, 24 is half
        // the bubble's size in the window, and 2 is a margin on each side: 244, 434 to 296, 506.
        Assert.Equal(new PixelBox(270 - 24 - 2, 480 - 24 - 20 - 2, 270 + 24 + 2, 480 + 24 + 2), moved);
        var added = boxes.Single(b => b != moved);
        Assert.Equal(new PixelBox(120 - 24 - 2, 280 - 24 - 2, 120 + 24 + 2, 280 + 24 + 2), added);
        // The bubbles that did not change are not in any box.
        Assert.DoesNotContain(boxes, b => b.Overlaps(new PixelBox(420, 470, 430, 490)));
    }

    [Fact]
    public void A_changed_clip_redraws_the_whole_window()
    {
        var (gate, shown) = Presented();
        // The three quads are the same as before, but the clip cuts off the outer two, so
        // comparing quads alone would miss that they vanish.
        var clipped = List(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = new Rect(-100, -100, 200, 200) },
            Quad(-300, 0), Quad(0, 0), Quad(300, 0), new DrawCommand { Kind = DrawKind.PopClip });
        Assert.Equal(PresentReason.Changed, gate.Decide(clipped, Frame, false, Window));
        Assert.True(gate.Dirty.IsWhole);
    }
}
