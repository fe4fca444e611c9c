namespace Hexpop.Engine;

public sealed partial class ContentStore
{
    public const string ConfigFolder = "config";
    public const string SpriteFolder = "sprites";
    public const string SoundFolder = "sounds";

    /// <summary>
    /// The file an address names, or null with a reason. Addresses may use '/' for sub-folders but
    /// never leave the content folder: "..", rooted paths, drive letters and backslashes are refused.
    /// </summary>
    internal string? ResolvePath(string folder, string address, string extension, out string? error)
    {
        error = null;
        if (string.IsNullOrWhiteSpace(address)) error = "the address is empty";
        else if (address.Contains("..", StringComparison.Ordinal)) error = $"the address '{address}' contains \"..\"";
        else if (Path.IsPathRooted(address) || address.Contains(':') || address.Contains('\\'))
            error = $"the address '{address}' is a path, not a name";
        else if (address.IndexOfAny(Path.GetInvalidPathChars()) >= 0 || address.Contains('\0'))
            error = $"the address '{address}' holds characters a file name cannot";
        if (error is not null) return null;

        var baseFolder = Path.GetFullPath(Path.Combine(Root, folder)) + Path.DirectorySeparatorChar;
        var full = Path.GetFullPath(Path.Combine(baseFolder, address + extension));
        if (!full.StartsWith(baseFolder, StringComparison.Ordinal))
        {
            error = $"the address '{address}' leaves the content folder";
            return null;
        }
        return full;
    }

    private string Relative(string full) => Path.GetRelativePath(Root, full);
}
