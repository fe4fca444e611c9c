using Hexpop.Game.Data;

namespace Hexpop.SaveCrashChild;

/// <summary>The real file system on a slow disk: every write takes a while to reach it.</summary>
public sealed class SlowDisk(TimeSpan perWrite) : ISaveFileSystem
{
    private readonly ISaveFileSystem real = SaveFileSystem.Instance;

    public bool Exists(string path) => real.Exists(path);

    public byte[] ReadAllBytes(string path) => real.ReadAllBytes(path);

    public void WriteAndFlush(string path, byte[] bytes)
    {
        Thread.Sleep(perWrite);
        real.WriteAndFlush(path, bytes);
    }

    public void Replace(string source, string destination) => real.Replace(source, destination);

    public void Copy(string source, string destination) => real.Copy(source, destination);

    public void Delete(string path) => real.Delete(path);
}
