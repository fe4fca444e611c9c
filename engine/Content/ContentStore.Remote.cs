namespace Hexpop.Engine;

public sealed partial class ContentStore
{
    private const string NoDownloads = "this build has no download client, so remote content at '{0}' cannot be fetched";

    /// <summary>Makes the store ready; completes on the next frame.</summary>
    public ContentHandle<bool> InitializeAsync()
    {
        var handle = new ContentHandle<bool>(runtime, "initialize");
        Queue(handle, Outcome<bool>.Success(true));
        return handle;
    }

    /// <summary>Names of catalogs with updates: none while <see cref="RemoteAddress"/> is empty.</summary>
    public ContentHandle<List<string>> CheckForCatalogUpdates() =>
        Remote("catalogs", () => new List<string>());

    /// <summary>Updates the named catalogs; with nothing named, nothing to do.</summary>
    public ContentHandle<List<string>> UpdateCatalogs(IEnumerable<string>? catalogs)
    {
        var names = catalogs?.ToList() ?? new List<string>();
        if (names.Count == 0)
        {
            var handle = new ContentHandle<List<string>>(runtime, "catalogs");
            Queue(handle, Outcome<List<string>>.Success(new List<string>()));
            return handle;
        }
        var update = new ContentHandle<List<string>>(runtime, "catalogs");
        Queue(update, Outcome<List<string>>.Failure(string.IsNullOrEmpty(RemoteAddress)
            ? $"no remote content is set, so catalogs {string.Join(", ", names)} cannot be updated"
            : string.Format(NoDownloads, RemoteAddress)));
        return update;
    }

    /// <summary>Bytes still to download for a label: 0 while <see cref="RemoteAddress"/> is empty.</summary>
    public ContentHandle<long> GetDownloadSizeAsync(string label) => Remote(label, () => 0L);

    /// <summary>Downloads what a label lacks: nothing to do while <see cref="RemoteAddress"/> is empty.</summary>
    public ContentHandle<bool> DownloadDependenciesAsync(string label) => Remote(label, () => true);

    // With no remote address every asset is local and the answer is "nothing to do". With one we
    // cannot honour the request, so it fails with the reason instead of claiming work it did not do.
    private ContentHandle<T> Remote<T>(string label, Func<T> nothingToDo)
    {
        var handle = new ContentHandle<T>(runtime, label ?? "");
        if (string.IsNullOrEmpty(RemoteAddress))
            Queue(handle, Outcome<T>.Success(nothingToDo()));
        else
            Queue(handle, Outcome<T>.Failure(string.Format(NoDownloads, RemoteAddress)));
        return handle;
    }
}
