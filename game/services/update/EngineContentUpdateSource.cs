/*
 * Adapts the store's handles to the plain results the updater works with. Each call starts a store
 * operation and passes its handle to Finish, which awaits it, copies the outcome into a
 * ContentStep and releases the handle. Callers therefore never hold a handle.
 */
namespace Hexpop.Game.Services;

/// <summary>The engine's content store behind the update; every handle is released once read.</summary>
public sealed class EngineContentUpdateSource : IContentUpdateSource
{
    private readonly ContentStore store;

    public EngineContentUpdateSource(ContentStore store) => this.store = store;

    public string RemoteAddress => store.RemoteAddress ?? "";

    public bool IsNetworkReachable
    {
        get
        {
            // A platform that cannot tell is treated as online: the calls themselves fail if it is not.
            try { return System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable(); }
            catch (Exception) { return true; }
        }
    }

    public Task<ContentStep<bool>> InitializeAsync() => Finish(store.InitializeAsync());

    public Task<ContentStep<List<string>>> CheckForCatalogUpdatesAsync() => Finish(store.CheckForCatalogUpdates());

    public Task<ContentStep<List<string>>> UpdateCatalogsAsync(IReadOnlyList<string> catalogs) => Finish(store.UpdateCatalogs(catalogs));

    public Task<ContentStep<long>> GetDownloadSizeAsync(string label) => Finish(store.GetDownloadSizeAsync(label));

    public Task<ContentStep<bool>> DownloadDependenciesAsync(string label) => Finish(store.DownloadDependenciesAsync(label));

    /// <summary>
    /// Takes over the handle: no caller may use it afterwards. If the await throws, the handle is
    /// still released and the exception goes on to the caller.
    /// </summary>
    private static async Task<ContentStep<T>> Finish<T>(ContentHandle<T> handle)
    {
        try
        {
            var value = await handle;
            // The step is built before the finally block runs, so the handle's properties are read
            // while it is still held.
            return new ContentStep<T>(handle.Succeeded, value, handle.Error, handle.TotalBytes, handle.DownloadedBytes);
        }
        finally
        {
            handle.Release();
        }
    }
}
