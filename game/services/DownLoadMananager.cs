using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

/// <summary>
/// The start-up content update. It lives beside the launcher and survives scene loads. With no
/// remote content address there is nothing to fetch, so the update only confirms that.
/// </summary>
public class DownLoadMananager : MonoSingleton<DownLoadMananager>
{
    public const string SourceLabel = ContentUpdater.SourceLabel;

    /// <summary>Starts the update in the background; nothing waits for it and it never throws.</summary>
    public void DownLoadCacheLog() => new ContentUpdater(runtime).Start();

    /// <summary>Starts downloading what the addresses need, in the background.</summary>
    public void PreDownLoadSource(IReadOnlyList<string> addresses) => new ContentUpdater(runtime).PreDownLoadSource(addresses);

    protected override void OnCreate()
    {
        base.OnCreate();
        runtime.Scenes.MarkPersistent(gameObject);
    }

    public static string GetFileSize(long bytes) => ContentSizeText.GetFileSize(bytes);
}
