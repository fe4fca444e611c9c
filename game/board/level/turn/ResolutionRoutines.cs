using System.Collections;

namespace Hexpop.Game.Board;

/// <summary>
/// Runs a turn's resolution steps (pops, falls) as routines on the aiming controller. Steps cut off when
/// the controller goes off carry on when it comes back; with the controller off they run at once.
/// </summary>
public sealed class ResolutionRoutines
{
    private readonly VirozuDuzizarControllerUI host;
    private readonly List<(Resumable steps, Routine routine)> resolving = new();

    public ResolutionRoutines(VirozuDuzizarControllerUI host) => this.host = host;

    public void Run(IEnumerator steps)
    {
        resolving.RemoveAll(r => !r.routine.IsRunning);
        if (host.isActiveAndEnabled)
        {
            // Wrapped so a stopped routine does not dispose the steps: what is left can still run.
            var resumable = steps as Resumable ?? new Resumable(steps);
            var routine = host.StartRoutine(resumable);
            if (routine.IsRunning) resolving.Add((resumable, routine));
            return;
        }
        RunNow(steps);
    }

    /// <summary>
    /// The controller is back on: routines that stopped when it went off carry on from where they were,
    /// so a turn never stays unfinished (and input off) for good.
    /// </summary>
    public void Resume()
    {
        var stopped = resolving.Where(r => !r.routine.IsRunning && !r.steps.Done).ToList();
        resolving.RemoveAll(r => !r.routine.IsRunning);
        foreach (var (steps, _) in stopped) Run(steps);
    }

    /// <summary>Forgets every routine of the attempt that ends.</summary>
    public void Clear() => resolving.Clear();

    private sealed class Resumable : IEnumerator
    {
        private readonly IEnumerator inner;
        public Resumable(IEnumerator inner) => this.inner = inner;
        public bool Done { get; private set; }
        public object? Current => inner.Current;

        public bool MoveNext()
        {
            if (inner.MoveNext()) return true;
            Done = true;
            return false;
        }

        public void Reset() => inner.Reset();
    }

    private static void RunNow(IEnumerator steps)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(steps);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) { stack.Pop(); continue; }
            if (top.Current is IEnumerator nested) stack.Push(nested);
        }
    }
}
