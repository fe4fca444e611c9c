namespace Hexpop.Engine;

/// <summary>Typed key/value store kept in one file, written atomically on every change.</summary>
public sealed class Preferences
{
    private readonly string path;
    private readonly Log log;

    internal Preferences(string path, Log log)
    {
        this.path = path;
        this.log = log;
    }
}
