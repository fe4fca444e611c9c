namespace Hexpop.Desktop.Tests;

/// <summary>A table of cases that needs the window and both system fonts.</summary>
public sealed class FontsTheoryAttribute : TheoryAttribute
{
    public FontsTheoryAttribute()
    {
        if (new FontsFactAttribute().Skip is { } reason) Skip = reason;
    }
}
