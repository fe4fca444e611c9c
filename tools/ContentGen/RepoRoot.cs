namespace Hexpop.Tools.ContentGen;

/// <summary>Finds the checkout root by walking up to the folder that holds Hexpop.slnx.</summary>
internal static class RepoRoot
{
    public static string? Find()
    {
        foreach (var start in new[] { Environment.CurrentDirectory, AppContext.BaseDirectory })
        {
            for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
            {
                if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return dir.FullName;
            }
        }
        return null;
    }
}
