using System.Runtime.InteropServices;

namespace Hexpop.Engine;

/// <summary>
/// Runs a wait while the process ends: at exit (Main returned, Environment.Exit) and on the
/// signals that end it (SIGTERM at logout, SIGHUP, SIGINT, SIGQUIT), before the default ending goes on.
/// .NET ends on those signals without raising ProcessExit, so they are hooked one by one. The wait
/// itself returns at once when there is nothing to wait for.
/// </summary>
internal sealed class ProcessEndHook : IDisposable
{
    private static readonly PosixSignal[] EndingSignals = [PosixSignal.SIGTERM, PosixSignal.SIGHUP, PosixSignal.SIGINT, PosixSignal.SIGQUIT];

    private readonly Action wait;
    private readonly EventHandler onExit;
    private readonly List<PosixSignalRegistration> signals = new();

    public ProcessEndHook(Action wait)
    {
        this.wait = wait;
        onExit = (_, _) => wait();
        AppDomain.CurrentDomain.ProcessExit += onExit;
        foreach (var signal in EndingSignals)
        {
            try { signals.Add(PosixSignalRegistration.Create(signal, _ => this.wait())); }
            catch (Exception ex) when (ex is PlatformNotSupportedException or IOException) { }
        }
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= onExit;
        foreach (var registration in signals) registration.Dispose();
        signals.Clear();
    }
}
