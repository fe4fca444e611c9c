using System.Globalization;

namespace Hexpop.FrameRun;

/// <summary>
/// Scripted taps (canvas design pixels, y up, origin at the centre) from the level that opens at launch to
/// the level map (pause, Quit) and on from the map to level 1 (its node, the info window's play button).
/// </summary>
public static class MenuRoute
{
    public const double MapSettle = 9;
    public const double Level1Settle = 12;

    private static readonly (double at, float x, float y)[] ToMapTaps = [(2.5, -446, 860), (3.5, 0, -410)];
    private static readonly (double at, float x, float y)[] Level1Taps = [(6.0, 70, -630), (7.5, 0, -330)];

    public static string ToMap => Taps(ToMapTaps);
    public static string MapToLevel1 => Taps(Level1Taps);

    private static string Taps((double at, float x, float y)[] taps) => string.Concat(taps.Select(t => string.Create(CultureInfo.InvariantCulture,
        $"{t.at:F2} down {t.x:F0} {t.y:F0}\n{t.at + 0.1:F2} up {t.x:F0} {t.y:F0}\n")));
}
