namespace Hexpop.Engine;

/// <summary>
/// An operation of the content store or the scene manager, untyped. Completion (status, result,
/// callbacks, awaiting code) is delivered on the main thread on a frame after the request.
/// </summary>
public abstract class ContentHandle : IAsyncHandle
{
    private readonly List<(Delegate key, Action<ContentHandle> call)> callbacks = new();

    private protected ContentHandle(Runtime runtime, string address)
    {
        Runtime = runtime;
        Address = address;
    }

    protected Runtime Runtime { get; }

    public string Address { get; }
    public bool IsDone { get; private set; }
    public AsyncStatus Status { get; private set; }
    public bool Succeeded => Status == AsyncStatus.Succeeded;

    /// <summary>0 to 1; scene loads waiting for activation stay at 0.9.</summary>
    public float Progress { get; internal set; }

    /// <summary>Why the operation failed, or null. <see cref="OperationException"/> carries the cause inside.</summary>
    public string? Error { get; private set; }
    public Exception? OperationException { get; private set; }

    /// <summary>Bytes an operation fetched; always 0 here, as every asset is local.</summary>
    public long TotalBytes { get; internal set; }
    public long DownloadedBytes { get; internal set; }

    /// <summary>False once released.</summary>
    public bool IsValid { get; private set; } = true;

    public abstract object? ResultObject { get; }

    /// <summary>Called once when done; a callback added after that runs at once.</summary>
    public event Action<ContentHandle> Completed
    {
        add => AddCallback(value, value);
        remove => RemoveCallback(value);
    }

    /// <summary>Tells the store the caller no longer needs the result.</summary>
    public void Release()
    {
        if (!IsValid) return;
        IsValid = false;
        Released?.Invoke(this);
    }

    internal event Action<ContentHandle>? Released;

    // Set by the store while the result is still on its way, so a caller may insist on it now.
    internal Action? DeliverNow { get; set; }

    /// <summary>
    /// Blocks until done and returns whether it succeeded: the rare synchronous load. Scene
    /// loads and activations cannot be hurried and simply report their state.
    /// </summary>
    public bool WaitForCompletion()
    {
        if (!IsDone) DeliverNow?.Invoke();
        return Succeeded;
    }

    /// <summary>
    /// This operation typed as <typeparamref name="TOther"/>: itself when it already is one,
    /// otherwise a view that completes with it and fails when the result is not a <typeparamref name="TOther"/>.
    /// </summary>
    public ContentHandle<TOther> Convert<TOther>()
    {
        if (this is ContentHandle<TOther> same) return same;
        var view = new ContentHandle<TOther>(Runtime, Address) { DeliverNow = () => WaitForCompletion() };
        Completed += h =>
        {
            if (h.Status == AsyncStatus.Succeeded && h.ResultObject is TOther typed) view.Succeed(typed, h.Progress);
            else if (h.Status == AsyncStatus.Succeeded) view.Fail($"the result is a {h.ResultObject?.GetType().Name ?? "null"}, not a {typeof(TOther).Name}");
            else view.Fail(h.Error ?? "failed");
        };
        return view;
    }

    private protected void AddCallback(Delegate key, Action<ContentHandle> call)
    {
        if (key is null) return;
        if (IsDone)
        {
            Invoke(call);
            return;
        }
        callbacks.Add((key, call));
    }

    private protected void RemoveCallback(Delegate key)
    {
        var i = callbacks.FindIndex(c => Equals(c.key, key));
        if (i >= 0) callbacks.RemoveAt(i);
    }

    private protected void MarkDone(AsyncStatus status, string? error, Exception? exception, float progress)
    {
        if (IsDone) return;
        Status = status;
        Error = error;
        OperationException = error is null ? null : new ContentException(error, exception);
        Progress = progress;
        IsDone = true;
        DeliverNow = null;
        var calls = callbacks.ToArray();
        callbacks.Clear();
        foreach (var (_, call) in calls) Invoke(call);
    }

    private void Invoke(Action<ContentHandle> call)
    {
        using var scope = Runtime.Enter();
        try { call(this); }
        catch (Exception ex) { Runtime.Log.Exception(ex, $"Completion callback of '{Address}'"); }
    }

    public override string ToString() => $"{GetType().Name}({Address}, {Status})";
}
