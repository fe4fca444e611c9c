using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Hexpop.Engine;

/// <summary>
/// A local folder standing in for a content server, so catalog checks, sizes, downloads, their
/// progress and their failures can run without a network:
/// <c>catalogs/*.json</c> are the server's catalogs (one is new until it has been updated, and again
/// when its file changes) and <c>labels.json</c> maps each label to a <see cref="RemoteLabel"/>.
/// A downloaded label needs nothing more. Main thread only.
/// </summary>
public sealed class RemoteFolder
{
    public const string CatalogFolder = "catalogs";
    public const string LabelsFile = "labels.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
        TypeInfoResolver = RemoteLabelJsonContext.Default,
    };

    private readonly Dictionary<string, DateTime> appliedCatalogs = new(StringComparer.Ordinal);
    private readonly HashSet<string> downloadedLabels = new(StringComparer.Ordinal);

    public RemoteFolder(string folder) => Folder = Path.GetFullPath(folder);

    public string Folder { get; }

    /// <summary>The address the store reports while this folder serves it.</summary>
    public string Address => new Uri(Folder + Path.DirectorySeparatorChar).AbsoluteUri;

    /// <summary>Frames a download takes from start to end, whatever its size.</summary>
    public int DownloadFrames { get; set; } = 30;

    /// <summary>Catalogs of the folder that are new or changed since they were last updated.</summary>
    public List<string> PendingCatalogs() =>
        CatalogFiles().Where(f => !appliedCatalogs.TryGetValue(Name(f), out var at) || at != File.GetLastWriteTimeUtc(f))
            .Select(Name).ToList();

    /// <summary>Takes the named catalogs in; their locators, or the name of one the folder lacks.</summary>
    internal bool TryApply(IReadOnlyList<string> names, out List<string> locators, out long bytes, out string? missing)
    {
        locators = new List<string>();
        bytes = 0;
        missing = null;
        var files = CatalogFiles().ToDictionary(Name, StringComparer.Ordinal);
        foreach (var name in names)
        {
            if (!files.TryGetValue(name, out var file))
            {
                missing = name;
                return false;
            }
            bytes += new FileInfo(file).Length;
        }
        foreach (var name in names)
        {
            appliedCatalogs[name] = File.GetLastWriteTimeUtc(files[name]);
            locators.Add(CatalogFolder + "/" + name + ".json");
        }
        return true;
    }

    /// <summary>The label's entry; a label the folder does not name holds nothing to download.</summary>
    public RemoteLabel Label(string label)
    {
        var path = Path.Combine(Folder, LabelsFile);
        if (!File.Exists(path)) return new RemoteLabel();
        var labels = JsonSerializer.Deserialize(File.ReadAllText(path), (JsonTypeInfo<Dictionary<string, RemoteLabel>>)Json.GetTypeInfo(typeof(Dictionary<string, RemoteLabel>)));
        return labels is not null && labels.TryGetValue(label ?? "", out var found) ? found : new RemoteLabel();
    }

    /// <summary>Bytes the label still needs: 0 once downloaded.</summary>
    public long RemainingBytes(string label) => downloadedLabels.Contains(label ?? "") ? 0 : Math.Max(0, Label(label ?? "").bytes);

    internal void MarkDownloaded(string label) => downloadedLabels.Add(label ?? "");

    private IEnumerable<string> CatalogFiles()
    {
        var dir = Path.Combine(Folder, CatalogFolder);
        return Directory.Exists(dir) ? Directory.GetFiles(dir, "*.json").Order(StringComparer.Ordinal) : [];
    }

    private static string Name(string file) => Path.GetFileNameWithoutExtension(file);
}
