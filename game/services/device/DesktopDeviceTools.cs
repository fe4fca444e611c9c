namespace Hexpop.Game.Services;

/// <summary>
/// A desktop has no vibration motor and no Android plugin: this stand-in keeps each request
/// (for tests and the developer console) and writes it to the debug log.
/// </summary>
public sealed class DesktopDeviceTools : IDeviceToolsPlugin
{
    private const int KeptRequests = 64;

    private readonly Runtime runtime;
    private readonly Queue<VibrationRequest> requests = new();

    public DesktopDeviceTools(Runtime runtime) => this.runtime = runtime;

    public int InstanceLookups { get; private set; }

    /// <summary>The latest requests, oldest first (only the last few are kept).</summary>
    public IReadOnlyList<VibrationRequest> Requests => requests.ToArray();

    public object GetInstance(string name)
    {
        InstanceLookups++;
        return this;
    }

    public void SetVibrator(object instance, long milliseconds)
    {
        if (requests.Count == KeptRequests) requests.Dequeue();
        requests.Enqueue(new VibrationRequest(milliseconds, runtime.Time.realtimeSinceStartup));
        runtime.Log.Debug($"device tools: vibrate {milliseconds} ms (no vibrator on this device)");
    }
}
