using IOPath = System.IO.Path;

namespace Hexpop.Game.Tests.Architecture;

/// <summary>The layer rule itself, and a scan of a small source tree that breaks it in the ways that matter.</summary>
public class LayerScanTests
{
    [Theory]
    [InlineData("framework", "app", true)]
    [InlineData("data", "events", true)]
    [InlineData("services", "level_screens", true)]
    [InlineData("events", "home_screens", true)]
    [InlineData("console", "level_screens", true)]
    [InlineData("framework", "data", false)]
    [InlineData("board", "services", false)]
    [InlineData("level_screens", "board", false)]
    [InlineData("app", "events", false)]
    public void Breaks_lower_to_higher_and_between_screen_folders(string from, string to, bool breaks) =>
        Assert.Equal(breaks, SourceLayers.Breaks(from, to));

    [Fact]
    public void The_scan_finds_a_lower_folder_naming_a_higher_ones_type()
    {
        var dir = Directory.CreateTempSubdirectory("layers").FullName;
        try
        {
            Write(dir, "app/LauncherScene.cs", "public static class LauncherScene { }");
            Write(dir, "home_screens/MainWindow.cs", "public class MainWindow { }");
            // A window base naming the launcher, an event window naming a home window; a comment and a
            // member access do not count.
            Write(dir, "framework/WindowBase.cs", "public class WindowBase { object a = typeof(LauncherScene); // MainWindow\n }");
            Write(dir, "events/DailySettleWindow.cs", "class DailySettleWindow { MainWindow? m; void F() => x.MainWindow(); }");
            // Reaching a folder by its namespace counts as well, but not the file's own namespace declaration.
            Write(dir, "data/TextIds.cs", "using Hexpop.Game.Events;\nnamespace Hexpop.Game.Data;\nclass TextIds { object t = Hexpop.Game.AppRoot.X.Y; }");
            Write(dir, "services/GameManager.Services.cs", "namespace Hexpop.Game.Framework;\npartial class GameManager { }");

            var scan = SourceLayers.Scan(dir);

            var found = scan.References.Where(r => SourceLayers.Breaks(r.FromFolder, r.ToFolder))
                .Select(r => $"{r.FromType} -> {r.ToType} x{r.Count}").Order(StringComparer.Ordinal);
            Assert.Equal(["DailySettleWindow -> MainWindow x1", "TextIds -> namespace Hexpop.Game.AppRoot x1", "TextIds -> namespace Hexpop.Game.Events x1",
                "WindowBase -> LauncherScene x1"], found);
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }

    private static void Write(string root, string file, string code)
    {
        var path = IOPath.Combine(root, file);
        Directory.CreateDirectory(IOPath.GetDirectoryName(path)!);
        File.WriteAllText(path, code);
    }
}
