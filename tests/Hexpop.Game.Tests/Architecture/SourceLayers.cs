using System.Text.RegularExpressions;
using IOPath = System.IO.Path;

namespace Hexpop.Game.Tests.Architecture;

/// <summary>
/// Reads game/ as folders of source: which top folder declares each type, which of those types and which
/// folders' namespaces each file names, and the namespace each file declares. Partial types belong to the
/// folder of their main file (the one named after the type).
/// </summary>
public sealed partial class SourceLayers
{
    /// <summary>From the bottom up; a folder may reference its own layer and lower ones.</summary>
    public static readonly IReadOnlyDictionary<string, int> Layer = new Dictionary<string, int>
    {
        ["framework"] = 1,
        ["data"] = 1,
        ["board"] = 2,
        ["services"] = 2,
        ["level_screens"] = 3,
        ["home_screens"] = 3,
        ["events"] = 3,
        ["console"] = 3,
        ["app"] = 4,
    };

    /// <summary>The namespace of each folder's files; a file may also have its partial class's namespace.</summary>
    public static readonly IReadOnlyDictionary<string, string> FolderNamespace = new Dictionary<string, string>
    {
        ["framework"] = "Hexpop.Game.Framework",
        ["data"] = "Hexpop.Game.Data",
        ["board"] = "Hexpop.Game.Board",
        ["services"] = "Hexpop.Game.Services",
        ["level_screens"] = "Hexpop.Game.LevelScreens",
        ["home_screens"] = "Hexpop.Game.HomeScreens",
        ["events"] = "Hexpop.Game.Events",
        ["console"] = "Hexpop.Game.DeveloperConsole",
        ["app"] = "Hexpop.Game.AppRoot",
    };

    /// <summary>Subfolders whose files may have a namespace of their own: the utility library and the ad SDK stand-in.</summary>
    public static readonly IReadOnlyDictionary<string, string> SubfolderNamespace = new Dictionary<string, string>
    {
        ["framework/utils"] = "ZopTool.Utils",
        ["services/adsdk"] = "Hexpop.AdSdk",
    };

    /// <summary>One file naming one type of another folder, with how often it does.</summary>
    public sealed record Reference(string FromFolder, string FromType, string ToFolder, string ToType, int Count);

    /// <summary>A file (relative to game/, with '/') and the namespace it declares.</summary>
    public sealed record FileNamespace(string File, string Folder, string Namespace);

    public IReadOnlyDictionary<string, string> TypeFolder { get; }
    public IReadOnlyList<Reference> References { get; }
    public IReadOnlyList<FileNamespace> Namespaces { get; }

    private SourceLayers(Dictionary<string, string> typeFolder, List<Reference> references, List<FileNamespace> namespaces)
    {
        TypeFolder = typeFolder;
        References = references;
        Namespaces = namespaces;
    }

    public static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(IOPath.Combine(dir.FullName, "Hexpop.slnx"))) dir = dir.Parent;
        return dir?.FullName ?? throw new InvalidOperationException("repository root not found");
    }

    /// <summary>Top folder under game/; files lying in game/ itself start the game, so they are the root's.</summary>
    public static string FolderOf(string gameDir, string file)
    {
        var rel = IOPath.GetRelativePath(gameDir, file).Replace('\\', '/');
        var slash = rel.IndexOf('/');
        return slash < 0 ? "app" : rel[..slash];
    }

    public static SourceLayers Scan(string gameDir)
    {
        var files = Directory.GetFiles(gameDir, "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{IOPath.DirectorySeparatorChar}obj{IOPath.DirectorySeparatorChar}")
                     && !f.Contains($"{IOPath.DirectorySeparatorChar}bin{IOPath.DirectorySeparatorChar}"))
            .OrderBy(f => f, StringComparer.Ordinal)
            .Select(f => (Path: f, Folder: FolderOf(gameDir, f), Code: StripCommentsAndStrings(File.ReadAllText(f))))
            .ToList();

        // Only names the compiled game really has as types count, so a stray word can't pose as one.
        var compiled = typeof(GameEntry).Assembly.GetTypes().Select(t => t.Name.Split('`')[0]).ToHashSet();
        var declared = files.ToDictionary(f => f.Path, f => Declarations().Matches(f.Code)
            .Select(m => m.Groups["name"].Value).Where(compiled.Contains).ToHashSet());
        var typeFolder = new Dictionary<string, string>();
        // Two folders may each have their own type of one name; a file then means its own folder's.
        var homes = new Dictionary<string, HashSet<string>>();
        foreach (var f in files)
            foreach (var name in declared[f.Path])
            {
                var main = IOPath.GetFileNameWithoutExtension(f.Path) == name;
                if (main || !typeFolder.ContainsKey(name)) typeFolder[name] = f.Folder;
                if (main) (homes.TryGetValue(name, out var set) ? set : homes[name] = new()).Add(f.Folder);
            }

        var references = new List<Reference>();
        foreach (var f in files)
        {
            var fromType = IOPath.GetFileNameWithoutExtension(f.Path).Split('.')[0];
            // A method, constant or enum member of the file that shares a type's name is that member wherever the file names it.
            var methods = Methods().Matches(f.Code).Concat(Constants().Matches(f.Code))
                .Select(m => m.Groups["name"].Value).ToHashSet();
            var counts = Identifiers().Matches(f.Code)
                .Select(m => m.Value)
                .Where(n => !methods.Contains(n))
                .Where(n => typeFolder.TryGetValue(n, out var folder) && folder != f.Folder
                         && !(homes.TryGetValue(n, out var own) && own.Contains(f.Folder)))
                .GroupBy(n => n);
            foreach (var g in counts)
                references.Add(new Reference(f.Folder, fromType, typeFolder[g.Key], g.Key, g.Count()));
            // A using directive or a qualified name of a folder's namespace reaches that folder too.
            var reached = NamespaceUses().Matches(FileScopedNamespace().Replace(f.Code, ""))
                .Select(m => FolderOfNamespace(m.Groups["ns"].Value))
                .Where(folder => folder is not null && folder != f.Folder)
                .GroupBy(folder => folder!);
            foreach (var g in reached)
                references.Add(new Reference(f.Folder, fromType, g.Key, "namespace " + FolderNamespace.GetValueOrDefault(g.Key, g.Key), g.Count()));
        }
        var namespaces = files
            .Select(f => new FileNamespace(IOPath.GetRelativePath(gameDir, f.Path).Replace('\\', '/'), f.Folder,
                FileScopedNamespace().Match(f.Code) is { Success: true } m ? m.Groups["ns"].Value : ""))
            .ToList();
        return new SourceLayers(typeFolder, references, namespaces);
    }

    /// <summary>The folder whose namespace this is (or encloses it), if any.</summary>
    public static string? FolderOfNamespace(string ns)
    {
        foreach (var (sub, subNs) in SubfolderNamespace)
            if (ns == subNs || ns.StartsWith(subNs + ".", StringComparison.Ordinal)) return sub[..sub.IndexOf('/')];
        foreach (var (folder, folderNs) in FolderNamespace)
            if (ns == folderNs || ns.StartsWith(folderNs + ".", StringComparison.Ordinal)) return folder;
        return null;
    }

    /// <summary>The namespaces a file of this path may declare: its folder's, and its subfolder's own if it has one.</summary>
    public static IReadOnlyList<string> AllowedNamespaces(string relativeFile)
    {
        var slash = relativeFile.IndexOf('/');
        if (slash < 0) return [];
        var allowed = new List<string> { FolderNamespace[relativeFile[..slash]] };
        allowed.AddRange(SubfolderNamespace.Where(s => relativeFile.StartsWith(s.Key + "/", StringComparison.Ordinal)).Select(s => s.Value));
        return allowed;
    }

    /// <summary>Lower to higher, or sideways between two screen folders.</summary>
    public static bool Breaks(string from, string to)
    {
        if (from == to) return false;
        var a = Layer[from];
        var b = Layer[to];
        return a < b || (a == b && a == Layer["events"]);
    }

    private static string StripCommentsAndStrings(string code) =>
        CommentsAndStrings().Replace(code, m => m.Value.StartsWith("//", StringComparison.Ordinal) || m.Value.StartsWith("/*", StringComparison.Ordinal) ? " " : "\"\"");

    [GeneratedRegex(@"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)+'", RegexOptions.Singleline)]
    private static partial Regex CommentsAndStrings();

    [GeneratedRegex(@"\b(?:record\s+(?:class|struct)|class|struct|interface|enum|record|delegate\s+[\w<>\[\],\s\.?]+?)\s+(?!where\b)(?<name>[A-Za-z_]\w*)")]
    private static partial Regex Declarations();

    [GeneratedRegex(@"\b(?:private|public|internal|protected)\s+(?:static\s+)?(?!class\b|struct\b|record\b|interface\b|enum\b|delegate\b)[\w<>\[\],?\s\(\)]*?\s(?<name>[A-Za-z_]\w*)\s*\(")]
    private static partial Regex Methods();

    // A constant, or a name given a number at the start of a line (an enum member): never a type.
    [GeneratedRegex(@"\bconst\s+[\w<>\[\]?]+\s+(?<name>[A-Za-z_]\w*)\s*=|^\s*(?<name>[A-Za-z_]\w*)\s*=\s*-?\d", RegexOptions.Multiline)]
    private static partial Regex Constants();

    [GeneratedRegex(@"^namespace\s+(?<ns>[\w\.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileScopedNamespace();

    // "using Hexpop.Game.Events;", an alias of it, or a qualified Hexpop.Game.Events.Type.
    [GeneratedRegex(@"(?<![\w\.])(?<ns>Hexpop\.Game\.[A-Za-z]\w*|Hexpop\.AdSdk|ZopTool\.Utils)(?!\w)")]
    private static partial Regex NamespaceUses();

    // A name right after a dot is a member (or a namespace part), not the type itself.
    [GeneratedRegex(@"(?<![\.\w])[A-Za-z_]\w*")]
    private static partial Regex Identifiers();
}
