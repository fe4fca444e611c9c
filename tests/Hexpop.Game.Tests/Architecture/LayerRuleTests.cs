using System.Text;
using Xunit.Abstractions;
using IOPath = System.IO.Path;

namespace Hexpop.Game.Tests.Architecture;

/// <summary>
/// The folders of game/ are layers: framework and data, then board and services, then the screen folders
/// and the console, then app. A folder names types and namespaces of its own layer or lower ones only, and
/// the screen folders do not name each other's. Each file declares its folder's namespace.
/// </summary>
public class LayerRuleTests(ITestOutputHelper output)
{
    private static readonly string Root = SourceLayers.RepoRoot();
    private static readonly SourceLayers Scan = SourceLayers.Scan(IOPath.Combine(Root, "game"));

    private static string Key(SourceLayers.Reference r) => $"{r.FromFolder} -> {r.ToFolder} : {r.FromType} -> {r.ToType}";

    private static List<string> Violations() =>
        Scan.References.Where(r => SourceLayers.Breaks(r.FromFolder, r.ToFolder)).Select(Key).Order(StringComparer.Ordinal).ToList();

    [Fact]
    public void EveryTopFolderHasALayer()
    {
        var unknown = Scan.TypeFolder.Values.Distinct().Where(f => !SourceLayers.Layer.ContainsKey(f)).ToList();
        Assert.Empty(unknown);
        // The scan must see the game's well-known types where they live, or it proves nothing.
        Assert.Equal("framework", Scan.TypeFolder["GameManager"]);
        Assert.Equal("app", Scan.TypeFolder["LauncherScene"]);
        Assert.Equal("framework", Scan.TypeFolder["UIManager"]);
        Assert.Equal("board", Scan.TypeFolder["BubbleUtils"]);
    }

    [Fact]
    public void NoReferenceBreaksTheLayers()
    {
        var broken = Violations();
        Assert.True(broken.Count == 0, "References against the layers:\n" + string.Join("\n", broken));
    }

    [Fact]
    public void EveryFileDeclaresItsFoldersNamespace()
    {
        Assert.Equal(SourceLayers.Layer.Keys.Order(), SourceLayers.FolderNamespace.Keys.Order());
        // A partial file (Type.Part.cs) of a class whose main file (Type.cs) lies elsewhere keeps that class's namespace.
        var mainFiles = Scan.Namespaces.Where(n => IOPath.GetFileName(n.File).Count(c => c == '.') == 1)
            .GroupBy(n => IOPath.GetFileNameWithoutExtension(n.File))
            .ToDictionary(g => g.Key, g => g.Select(n => n.Namespace).ToHashSet());
        static string[] NameParts(string file) => IOPath.GetFileName(file).Split('.');
        var wrong = Scan.Namespaces
            .Where(n => SourceLayers.AllowedNamespaces(n.File) is { Count: > 0 } allowed
                        && !allowed.Any(a => n.Namespace == a || n.Namespace.StartsWith(a + ".", StringComparison.Ordinal))
                        && !(NameParts(n.File).Length > 2 && mainFiles.TryGetValue(NameParts(n.File)[0], out var own) && own.Contains(n.Namespace)))
            .Select(n => $"{n.File}: {n.Namespace}")
            .ToList();
        Assert.True(wrong.Count == 0, "Files outside their folder's namespace:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void PrintsTheFolderTable()
    {
        var folders = SourceLayers.Layer.Keys.OrderBy(f => SourceLayers.Layer[f]).ThenBy(f => f, StringComparer.Ordinal).ToList();
        // Type names only, so the figures compare with a count taken before the files named their namespaces.
        var counts = Scan.References.Where(r => !r.ToType.StartsWith("namespace ", StringComparison.Ordinal))
            .GroupBy(r => (r.FromFolder, r.ToFolder)).ToDictionary(g => g.Key, g => g.Sum(r => r.Count));
        var text = new StringBuilder("from -> to: type references (files x names breaking the rule)\n");
        foreach (var from in folders)
            foreach (var to in folders.Where(t => t != from))
            {
                var n = counts.GetValueOrDefault((from, to));
                var flag = SourceLayers.Breaks(from, to) ? $"  BREAKS ({Scan.References.Count(r => r.FromFolder == from && r.ToFolder == to)})" : "";
                text.Append(System.Globalization.CultureInfo.InvariantCulture, $"{from,-13} -> {to,-13} {n,6}{(n > 0 ? flag : "")}\n");
            }
        output.WriteLine(text.ToString());
        Assert.NotEmpty(counts);
    }
}
