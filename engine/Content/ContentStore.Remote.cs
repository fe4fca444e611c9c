namespace Hexpop.Engine;

public sealed partial class ContentStore
{
    private const string NoDownloads = "this build has no download client, so remote content at '{0}' cannot be fetched";

    private readonly List<Func<bool>> downloads = new();

    /// <summary>The stand-in server the label calls use, or null (see <see cref="UseRemoteFolder"/>).</summary>
    public RemoteFolder? RemoteSource { get; private set; }

    /// <summary>Serves remote content from a local folder (tests, tools); null goes back to no remote source.</summary>
    public void UseRemoteFolder(RemoteFolder? folder)
    {
        RemoteSource = folder;
        RemoteAddress = folder?.Address ?? "";
    }

    /// <summary>Makes the store ready; completes on the next frame.</summary>
    public ContentHandle<bool> InitializeAsync()
    {
        var handle = new ContentHandle<bool>(runtime, "initialize");
        Queue(handle, Outcome<bool>.Success(true));
        return handle;
    }

    /// <summary>Names of catalogs with updates: none while <see cref="RemoteAddress"/> is empty.</summary>
    public ContentHandle<List<string>> CheckForCatalogUpdates() =>
        Remote("catalogs", () => new List<string>(), folder => Outcome<List<string>>.Success(folder.PendingCatalogs()));

    /// <summary>Updates the named catalogs; with nothing named, nothing to do.</summary>
    public ContentHandle<List<string>> UpdateCatalogs(IEnumerable<string>? catalogs)
    {
        var names = catalogs?.ToList() ?? new List<string>();
        var handle = new ContentHandle<List<string>>(runtime, "catalogs");
        if (names.Count == 0)
            Queue(handle, Outcome<List<string>>.Success(new List<string>()));
        else if (RemoteSource is { } folder)
        {
            if (folder.TryApply(names, out var locators, out var bytes, out var missing))
            {
                handle.TotalBytes = bytes;
                handle.DownloadedBytes = bytes;
                Queue(handle, Outcome<List<string>>.Success(locators));
            }
            else Queue(handle, Outcome<List<string>>.Failure($"the remote content has no catalog '{missing}'"));
        }
        else
            Queue(handle, Outcome<List<string>>.Failure(string.IsNullOrEmpty(RemoteAddress)
                ? $"no remote content is set, so catalogs {string.Join(", ", names)} cannot be updated"
                : string.Format(System.Globalization.CultureInfo.InvariantCulture, NoDownloads, RemoteAddress)));
        return handle;
    }

    /// <summary>Bytes still to download for a label: 0 while <see cref="RemoteAddress"/> is empty.</summary>
    public ContentHandle<long> GetDownloadSizeAsync(string label) => Remote(label, () => 0L, folder =>
        folder.Label(label).sizeFails
            ? Outcome<long>.Failure($"the size of '{label}' could not be read")
            : Outcome<long>.Success(folder.RemainingBytes(label)));

    /// <summary>
    /// Downloads what a label lacks: nothing to do while <see cref="RemoteAddress"/> is empty. From a
    /// remote folder the bytes arrive over <see cref="RemoteFolder.DownloadFrames"/> frames, the
    /// handle's progress and byte counts rising as they do.
    /// </summary>
    public ContentHandle<bool> DownloadDependenciesAsync(string label)
    {
        if (RemoteSource is not { } folder) return Remote(label, () => true, _ => Outcome<bool>.Success(true));
        var handle = new ContentHandle<bool>(runtime, label ?? "");
        var total = folder.RemainingBytes(label ?? "");
        var failAt = folder.Label(label ?? "").failAt;
        var frames = Math.Max(1, folder.DownloadFrames);
        var frame = 0;
        handle.TotalBytes = total;
        downloads.Add(() =>
        {
            if (handle.IsDone) return true;
            frame++;
            var share = Math.Min(1f, (float)frame / frames);
            if (failAt is { } f && share >= f && total > 0)
            {
                handle.Fail($"the download of '{label}' broke off at {f:P0}");
                return true;
            }
            handle.Progress = share;
            handle.DownloadedBytes = (long)(total * (double)share);
            if (share < 1f) return false;
            folder.MarkDownloaded(label ?? "");
            handle.Succeed(true);
            return true;
        });
        return handle;
    }

    // Runs each download one step a frame; finished ones leave the list.
    private void UpdateDownloads()
    {
        if (downloads.Count == 0) return;
        foreach (var step in downloads.ToArray())
            if (step()) downloads.Remove(step);
    }

    // With no remote address every asset is local and the answer is "nothing to do". With a remote
    // folder it answers; with any other address we cannot honour the request, so it fails with the
    // reason instead of claiming work it did not do.
    private ContentHandle<T> Remote<T>(string label, Func<T> nothingToDo, Func<RemoteFolder, Outcome<T>> fromFolder)
    {
        var handle = new ContentHandle<T>(runtime, label ?? "");
        if (RemoteSource is { } folder)
        {
            Outcome<T> outcome;
            try { outcome = fromFolder(folder); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
            {
                outcome = Outcome<T>.Failure(ex.Message, ex);
            }
            Queue(handle, outcome);
        }
        else if (string.IsNullOrEmpty(RemoteAddress))
            Queue(handle, Outcome<T>.Success(nothingToDo()));
        else
            Queue(handle, Outcome<T>.Failure(string.Format(System.Globalization.CultureInfo.InvariantCulture, NoDownloads, RemoteAddress)));
        return handle;
    }
}
