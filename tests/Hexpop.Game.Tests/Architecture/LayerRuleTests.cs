using System.Text;
using Xunit.Abstractions;
using IOPath = System.IO.Path;

namespace Hexpop.Game.Tests.Architecture;

/// <summary>
/// The folders of game/ are layers: framework and data, then board and services, then the screen folders
/// and the console, then app. A folder names types of its own layer or lower ones only, and the screen
/// folders do not name each other's types.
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
    public void PrintsTheFolderTable()
    {
        var folders = SourceLayers.Layer.Keys.OrderBy(f => SourceLayers.Layer[f]).ThenBy(f => f, StringComparer.Ordinal).ToList();
        var counts = Scan.References.GroupBy(r => (r.FromFolder, r.ToFolder)).ToDictionary(g => g.Key, g => g.Sum(r => r.Count));
        var text = new StringBuilder("from -> to: references (files x types breaking the rule)\n");
        foreach (var from in folders)
            foreach (var to in folders.Where(t => t != from))
            {
                var n = counts.GetValueOrDefault((from, to));
                var flag = SourceLayers.Breaks(from, to) ? $"  BREAKS ({Scan.References.Count(r => r.FromFolder == from && r.ToFolder == to)})" : "";
                text.Append($"{from,-13} -> {to,-13} {n,6}{(n > 0 ? flag : "")}\n");
            }
        output.WriteLine(text.ToString());
        Assert.NotEmpty(counts);
    }
}
