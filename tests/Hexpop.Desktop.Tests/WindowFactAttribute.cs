namespace Hexpop.Desktop.Tests;

/// <summary>A test that needs the Raylib window; skipped with the reason when none can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (TestWindow.SkipReason is { } reason) Skip = reason;
    }
}
