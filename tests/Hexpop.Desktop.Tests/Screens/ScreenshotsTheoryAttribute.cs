namespace Hexpop.Desktop.Tests.Screens;

/// <summary>A table of screenshots, taken only when HEXPOP_SCREENSHOTS names a folder for them.</summary>
public sealed class ScreenshotsTheoryAttribute : TheoryAttribute
{
    public ScreenshotsTheoryAttribute()
    {
        if (new FontsFactAttribute().Skip is { } reason) Skip = reason;
        else if (string.IsNullOrEmpty(ScreenshotTests.Folder)) Skip = "set HEXPOP_SCREENSHOTS to a folder to take the screenshots";
    }
}
