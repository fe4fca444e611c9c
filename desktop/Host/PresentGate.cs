using Hexpop.Desktop.Rendering;
using Hexpop.Engine;

namespace Hexpop.Desktop.Host;

/// <summary>Why a frame was put on screen, or that it was not.</summary>
public enum PresentReason { Skipped, Forced, Motion, Changed, Ambient, KeepAlive }

/// <summary>
/// Decides per stepped frame whether it is drawn and presented. A frame showing the same as the last one
/// presented is not drawn. While something moves (a tween, a held pointer, a scroll) or the picture changes
/// (things appear, go or change sprite or text, or move a window pixel or more), every frame is drawn. Slow
/// ambient change (a breathing button, a bobbing pin) is drawn once it has moved a window pixel or shifted
/// a colour visibly, or after <see cref="AmbientLongest"/>. The window is drawn again when forced (resize,
/// focus back, a screenshot) and at least every <see cref="KeepAlive"/>, for exposures the host cannot see.
/// <see cref="Dirty"/> says which window pixels the frame changes (all of them for forced and keep-alive frames).
/// </summary>
public sealed class PresentGate
{
    public const float StepPixels = 1f;
    public const float ColourSteps = 3f;
    public const double AmbientLongest = 0.25;
    public const double KeepAlive = 1.0;

    private readonly PresentedFrame presented = new();
    private double lastPresent = double.NegativeInfinity;
    private bool forced = true;

    /// <summary>The window pixels the frame just decided on has to draw again.</summary>
    public DirtyRegion Dirty { get; } = new();

    /// <summary>The next frame is drawn whatever it shows (the window was resized, restored or exposed).</summary>
    public void Invalidate() => forced = true;

    /// <summary>
    /// Whether the frame whose draw list is <paramref name="list"/>, at <paramref name="now"/> seconds, is drawn;
    /// <paramref name="moving"/> tells that the game has motion running that must show at the full rate.
    /// </summary>
    public PresentReason Decide(DrawList list, double now, bool moving, Viewport viewport)
    {
        var change = presented.Compare(list, viewport, Dirty);
        if (forced)
        {
            Dirty.MarkWhole();
            return PresentReason.Forced;
        }
        if (change.Same)
        {
            if (now - lastPresent < KeepAlive - 1e-9) return PresentReason.Skipped;
            Dirty.MarkWhole();
            return PresentReason.KeepAlive;
        }
        if (moving) return PresentReason.Motion;
        if (change.Reshaped || change.Shift >= StepPixels || change.ColourStep >= ColourSteps) return PresentReason.Changed;
        return now - lastPresent >= AmbientLongest - 1e-9 ? PresentReason.Ambient : PresentReason.Skipped;
    }

    /// <summary>Records that <paramref name="list"/> was drawn and presented at <paramref name="now"/>.</summary>
    public void Presented(DrawList list, double now)
    {
        presented.Keep(list);
        lastPresent = now;
        forced = false;
    }
}
