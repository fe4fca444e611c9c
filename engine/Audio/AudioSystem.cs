namespace Hexpop.Engine;

/// <summary>Audio sources play through one device: the host's, or a null one that records.</summary>
public sealed class AudioSystem : IDisposable
{
    private readonly Runtime runtime;

    internal AudioSystem(Runtime runtime, IAudioDevice device)
    {
        this.runtime = runtime;
        Device = device;
    }

    public IAudioDevice Device { get; }

    internal void Update() { }

    public void Dispose() => Device.Dispose();
}
