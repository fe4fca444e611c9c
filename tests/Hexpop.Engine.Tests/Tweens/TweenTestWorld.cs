namespace Hexpop.Engine.Tests.Tweens;

/// <summary>A runtime with a captured log and one object to animate.</summary>
internal sealed class TweenTestWorld : IDisposable
{
    public TweenTestWorld(int seed = 7)
    {
        Runtime = new Runtime(new RuntimeOptions { Seed = seed });
        Runtime.Log.AddSink(LogSink, receivesWhenDisabled: true);
        Object = new GameObject(Runtime, "mover");
    }

    public Runtime Runtime { get; }
    public CapturingLogSink LogSink { get; } = new();
    public GameObject Object { get; }
    public Transform Transform => Object.transform;
    public TweenManager Tweens => Runtime.Tweens;
    public List<string> Events { get; } = new();

    /// <summary>A callback that records its name and the frame it ran in.</summary>
    public TweenCallback Record(string name) => () => Events.Add($"{name}@{Runtime.Time.frameCount}");

    public void Steps(int frames, float dt)
    {
        for (var i = 0; i < frames; i++) Runtime.Step(dt);
    }

    public void Dispose() => Runtime.Dispose();
}
