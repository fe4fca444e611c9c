using System.Runtime.CompilerServices;

namespace Hexpop.Engine;

/// <summary>
/// A typed content operation. Awaiting it gives the result, or the default value on failure
/// (check <see cref="ContentHandle.Status"/>); it never throws into the awaiting code.
/// </summary>
public class ContentHandle<T> : ContentHandle
{
    private readonly TaskCompletionSource<T?> source = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal ContentHandle(Runtime runtime, string address) : base(runtime, address) { }

    public T? Result { get; private set; }

    public override object? ResultObject => Result;

    public Task<T?> Task => source.Task;

    public new event Action<ContentHandle<T>> Completed
    {
        add => AddCallback(value, h => value((ContentHandle<T>)h));
        remove => RemoveCallback(value);
    }

    public TaskAwaiter<T?> GetAwaiter() => source.Task.GetAwaiter();

    internal void Succeed(T result, float progress = 1f)
    {
        if (IsDone) return;
        Result = result;
        MarkDone(AsyncStatus.Succeeded, null, null, progress);
        source.TrySetResult(result);
    }

    internal void Fail(string error, Exception? exception = null)
    {
        if (IsDone) return;
        Runtime.Log.Error($"Loading '{Address}' failed: {error}");
        MarkDone(AsyncStatus.Failed, error, exception, 1f);
        source.TrySetResult(default);
    }
}
