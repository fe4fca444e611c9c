/*
 * Sets Skip while the attribute is constructed, so a missing window or font skips the test instead
 * of failing it. Tests that do run can therefore rely on both paths being non-null.
 */
using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Tests;

/// <summary>Needs the window and both system fonts (fonts-dejavu-core, fonts-droid-fallback).</summary>
public sealed class FontsFactAttribute : FactAttribute
{
    public static readonly string? Latin = FontLocator.Find(FontLocator.LatinQueries);
    public static readonly string? Cjk = FontLocator.Find(FontLocator.CjkQueries);

    public FontsFactAttribute()
    {
        if (TestWindow.SkipReason is { } reason) Skip = reason;
        else if (Latin is null || Cjk is null) Skip = "fontconfig finds no Latin or no Chinese font: install fonts-dejavu-core and fonts-droid-fallback";
    }
}
