namespace Hexpop.Game.Data;

/// <summary>Where and how the save store keeps its file. The runtime's data folder and preferences by default.</summary>
public sealed class UserFileDataOptions
{
    /// <summary>The application's private folder.</summary>
    public required string Folder { get; init; }

    /// <summary>The preference store the records fall back to; none in tools and tests that do not need it.</summary>
    public Preferences? Preferences { get; init; }

    public Log? Log { get; init; }

    /// <summary>
    /// How the background writer hands its log lines to the main thread. Unset: they are logged
    /// from the writer itself (stores made by hand in tools and tests).
    /// </summary>
    public Action<Action>? MainThreadPost { get; init; }

    public ISaveFileSystem FileSystem { get; init; } = SaveFileSystem.Instance;

    /// <summary>Key of the optional file cipher (five lowercase letters); the cipher itself is off.</summary>
    public string EncryptKeyText { get; init; } = "hxpop";

    public static UserFileDataOptions For(Runtime runtime) => new()
    {
        Folder = runtime.DataDirectory,
        Preferences = runtime.Preferences,
        Log = runtime.Log,
        MainThreadPost = runtime.MainThread.Post,
    };
}
