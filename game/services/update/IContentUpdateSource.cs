namespace Hexpop.Game.Services;

/// <summary>The content-delivery calls the start-up update makes; each awaits on the main thread.</summary>
public interface IContentUpdateSource
{
    /// <summary>The remote content base address; empty means every asset is local.</summary>
    string RemoteAddress { get; }

    /// <summary>False when the device has no network at all; the update is then skipped silently.</summary>
    bool IsNetworkReachable { get; }

    Task<ContentStep<bool>> InitializeAsync();
    Task<ContentStep<List<string>>> CheckForCatalogUpdatesAsync();
    Task<ContentStep<List<string>>> UpdateCatalogsAsync(IReadOnlyList<string> catalogs);
    Task<ContentStep<long>> GetDownloadSizeAsync(string label);
    Task<ContentStep<bool>> DownloadDependenciesAsync(string label);
}
