using System.Collections.Concurrent;

namespace Hexpop.Desktop.Tests;

/// <summary>
/// Raylib's window and GL context belong to the thread that opened them, while xunit runs tests on pool threads;
/// so one long-lived thread owns the window and tests hand it work.
/// </summary>
public sealed class RaylibThread
{
    private readonly BlockingCollection<Action> work = new();

    public RaylibThread()
    {
        var thread = new Thread(() => { foreach (var action in work.GetConsumingEnumerable()) action(); })
        {
            IsBackground = true,
            Name = "raylib",
        };
        thread.Start();
    }

    public T Invoke<T>(Func<T> func)
    {
        T result = default!;
        Exception? error = null;
        using var done = new ManualResetEventSlim();
        work.Add(() =>
        {
            try { result = func(); }
            catch (Exception ex) { error = ex; }
            finally { done.Set(); }
        });
        done.Wait();
        if (error is not null) throw new AggregateException("on the raylib thread", error);
        return result;
    }

    public void Invoke(Action action) => Invoke(() => { action(); return 0; });
}
