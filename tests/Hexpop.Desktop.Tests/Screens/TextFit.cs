using System.Globalization;
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Desktop.Tests.Screens;

/// <summary>Every visible text under a window, laid out with the real font at its drawn size, against its rectangle.</summary>
public static class TextFit
{
    public sealed record Failure(string Window, string TextId, string Language, Vector2 Needed, Vector2 Given, float Size, string Text)
    {
        public override string ToString() => string.Create(CultureInfo.InvariantCulture,
            $"{Window} / {TextId} / {Language}: needs {Needed.X:F0}x{Needed.Y:F0}, given {Given.X:F0}x{Given.Y:F0} at size {Size:F1}: \"{Text.Replace("\n", "\\n")}\"");
    }

    /// <summary>The texts of <paramref name="root"/> that are shown and do not fit (height, width of one-line texts, words cut).</summary>
    public static IEnumerable<Failure> Check(GameObject root, string window, string language, ITextMeasurer measurer)
    {
        foreach (var text in root.GetComponentsInChildren<Text>(includeInactive: false))
        {
            if (!Shown(text) || text.mayOverflow) continue;
            var needed = text.Measure(measurer);
            var given = text.transform.rect.size;
            given = new Vector2(MathF.Abs(given.X), MathF.Abs(given.Y));
            // Half a pixel for rounding; a wrapped text is too wide only when a word is wider than the box and gets cut.
            var tooTall = needed.Y > given.Y + 0.5f;
            var tooWide = needed.X > given.X + 0.5f;
            if (tooTall || tooWide) yield return new Failure(window, PathOf(text.transform, root.transform), language, needed, given, text.fittedFontSize, text.text);
        }
    }

    private static bool Shown(Text text) =>
        text.enabled && text.gameObject.activeInHierarchy && text.text.Trim().Length > 0 && text.color.a > 0.01f;

    private static string PathOf(Transform t, Transform root)
    {
        var names = new List<string>();
        for (var node = t; node is not null && node != root; node = node.parent) names.Add(node.gameObject.name);
        names.Reverse();
        return string.Join("/", names);
    }
}
