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
