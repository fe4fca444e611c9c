namespace Hexpop.Desktop.Rendering;

/// <summary>
/// How a draw list differs from the one last presented. <see cref="Shift"/> is the farthest any corner,
/// fill edge or clip moved, in window pixels; <see cref="ColourStep"/> the largest change of a colour
/// channel, out of 255.
/// </summary>
public readonly record struct FrameChange(bool Same, bool Reshaped, float Shift, float ColourStep)
{
    public static readonly FrameChange Identical = new(true, false, 0f, 0f);
    public static readonly FrameChange Different = new(false, true, float.PositiveInfinity, float.PositiveInfinity);
}
