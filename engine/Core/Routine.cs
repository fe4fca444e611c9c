using System.Collections;

namespace Hexpop.Engine;

/// <summary>A running iterator routine. Yield it from another routine to wait for it.</summary>
public sealed partial class Routine : IAsyncHandle
{
    // A routine that keeps yielding things that are already done must still give the frame back.
    private const int MaxStepsPerFrame = 1000;
    private const double TimeEpsilon = 1e-5;

    private readonly Runtime runtime;
    private readonly Stack<IEnumerator> stack = new();
    private WaitKind kind;
    private int waitFrame;
    private double due;
    private object? waitingOn;
    private bool stepping;

    private enum WaitKind { None, NextFrame, Scaled, Real, Until, While, Handle, Task }

    internal Routine(Runtime runtime, Component owner, IEnumerator? body)
    {
        this.runtime = runtime;
        Owner = owner;
        OwnerObject = owner.gameObjectOrNull;
        if (body is not null)
        {
            stack.Push(body);
            IsRunning = true;
        }
    }

    public Component Owner { get; }
    internal GameObject? OwnerObject { get; }

    public bool IsRunning { get; private set; }
    public bool IsDone => !IsRunning;

    /// <summary>Stops the routine where it stands; its pending finally blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning) return;
        IsRunning = false;
        if (!stepping) DisposeStack();
        runtime.Routines.OnFinished(this);
    }

    /// <summary>Resumes the routine if what it waits for is over; runs until its next real wait.</summary>
    internal void Advance()
    {
        if (!IsRunning || !WaitIsOver()) return;
        using var scope = runtime.Enter();
        for (var step = 0; step < MaxStepsPerFrame; step++)
        {
            var top = stack.Peek();
            bool moved;
            stepping = true;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                runtime.Log.Exception(ex, $"Routine of {Owner}");
                stepping = false;
                Stop();
                DisposeStack();
                return;
            }
            finally
            {
                stepping = false;
            }
            if (!IsRunning)
            {
                // Stopped from inside its own body.
                DisposeStack();
                return;
            }
            if (!moved)
            {
                stack.Pop();
                if (stack.Count == 0)
                {
                    Stop();
                    return;
                }
                continue;
            }
            if (!BeginWait(top.Current)) return;
        }
        kind = WaitKind.NextFrame;
        waitFrame = runtime.Time.frameCount;
    }

    private void DisposeStack()
    {
        while (stack.Count > 0)
        {
            if (stack.Pop() is IDisposable d)
            {
                try { d.Dispose(); }
                catch (Exception ex) { runtime.Log.Exception(ex, $"Stopping a routine of {Owner}"); }
            }
        }
    }

    public override string ToString() => $"Routine of {Owner} ({(IsRunning ? "running" : "done")})";
}
