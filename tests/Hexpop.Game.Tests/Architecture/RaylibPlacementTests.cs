using IOPath = System.IO.Path;

namespace Hexpop.Game.Tests.Architecture;

/// <summary>
/// Raylib belongs to the desktop host. The only other places allowed to name it are the desktop's own tests
/// and the floor benchmark, which measures a bare Raylib window beside the game.
/// </summary>
public class RaylibPlacementTests
{
    // Spelt in two parts so this file does not match its own search.
    private static readonly string[] Names = { "Raylib" + "_cs", "Raylib" + "-cs" };

    private static readonly string[] Allowed = { "desktop", IOPath.Combine("bench", "Hexpop.Floor"), IOPath.Combine("tests", "Hexpop.Desktop.Tests") };

    [Fact]
    public void No_project_or_source_outside_the_desktop_names_Raylib()
    {
        var root = SourceLayers.RepoRoot();
        var sep = IOPath.DirectorySeparatorChar;
        var offenders = Directory.EnumerateFiles(root, "*.*", SearchOption.AllDirectories)
            .Where(f => f.EndsWith(".cs", StringComparison.Ordinal) || f.EndsWith(".csproj", StringComparison.Ordinal))
            .Where(f => !f.Contains($"{sep}obj{sep}") && !f.Contains($"{sep}bin{sep}") && !f.Contains($"{sep}.git{sep}"))
            .Select(f => IOPath.GetRelativePath(root, f))
            .Where(f => !Allowed.Any(a => f.StartsWith(a + sep, StringComparison.Ordinal)))
            .Where(f => File.ReadAllText(IOPath.Combine(root, f)) is var text && Names.Any(n => text.Contains(n, StringComparison.Ordinal)))
            .ToList();
        Assert.Empty(offenders);
    }
}
