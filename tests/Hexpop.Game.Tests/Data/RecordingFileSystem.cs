using System.Text;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>
/// The real file system that notes the thread of every file call and the text of every write, and
/// can hold writes at a gate (a slow disk) or fail them (a full disk).
/// </summary>
public sealed class RecordingFileSystem : ISaveFileSystem
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    private readonly ISaveFileSystem real = SaveFileSystem.Instance;
    private readonly object gate = new();
    private readonly List<(string call, int thread)> calls = new();
    private readonly List<string> written = new();
    private readonly ManualResetEventSlim open = new(initialState: true);
    private readonly SemaphoreSlim held = new(0);

    public volatile bool FailWrites;

    public IReadOnlyList<(string call, int thread)> Calls { get { lock (gate) return calls.ToArray(); } }

    /// <summary>The texts handed to WriteAndFlush, in order.</summary>
    public IReadOnlyList<string> Written { get { lock (gate) return written.ToArray(); } }

    /// <summary>Forgets the calls so far (the load at start-up).</summary>
    public void Forget()
    {
        lock (gate) calls.Clear();
    }

    /// <summary>From now on every write waits at the gate until <see cref="Release"/>.</summary>
    public void Hold() => open.Reset();

    public void Release() => open.Set();

    /// <summary>Waits until a write has arrived at the closed gate.</summary>
    public void WaitUntilHeld() => Assert.True(held.Wait(Limit), "no write reached the gate");

    private void Note(string call)
    {
        lock (gate) calls.Add((call, Environment.CurrentManagedThreadId));
    }

    public bool Exists(string path)
    {
        Note("Exists");
        return real.Exists(path);
    }

    public byte[] ReadAllBytes(string path)
    {
        Note("ReadAllBytes");
        return real.ReadAllBytes(path);
    }

    public void WriteAndFlush(string path, byte[] bytes)
    {
        Note("WriteAndFlush");
        lock (gate) written.Add(Encoding.UTF8.GetString(bytes));
        if (!open.IsSet)
        {
            held.Release();
            Assert.True(open.Wait(Limit), "the gate was never opened");
        }
        if (FailWrites) throw new IOException("There is not enough space on the disk.");
        real.WriteAndFlush(path, bytes);
    }

    public void Replace(string source, string destination)
    {
        Note("Replace");
        real.Replace(source, destination);
    }

    public void Copy(string source, string destination)
    {
        Note("Copy");
        real.Copy(source, destination);
    }

    public void Delete(string path)
    {
        Note("Delete");
        real.Delete(path);
    }
}
