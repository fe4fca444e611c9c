/*
 * Starts routines, resumes them from Tick and stops them with their owners. Start runs a body up
 * to its first real wait; later progress comes from Tick. Routine.Stop reports back through
 * OnFinished, which drops the routine from the per-object index at once but leaves it in the
 * running list until Tick sweeps it out.
 */
using System.Collections;

namespace Hexpop.Engine;

/// <summary>Iterator routines owned by components, resumed once a frame after the updates.</summary>
public sealed class RoutineScheduler
{
    private readonly Runtime runtime;
    private readonly List<Routine> running = new();
    private readonly Dictionary<GameObject, List<Routine>> byObject = new();
    /// <summary>
    /// If A waits for B and B for C, listed in that order, C ends in pass 1, B in pass 2 and A in
    /// pass 3. Longer chains of this kind carry on next frame.
    /// </summary>
    private const int MaxPassesPerFrame = 4;
    private bool anyFinished;
    private int finishedCount;

    internal RoutineScheduler(Runtime runtime) => this.runtime = runtime;

    /// <summary>Routines still running.</summary>
    public int Count => running.Count - (anyFinished ? running.Count(r => !r.IsRunning) : 0);

    internal Routine Start(Component owner, IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        var go = owner.gameObjectOrNull;
        if (go is null || owner.IsDestroyed || !go.activeInHierarchy)
        {
            runtime.Log.Warning($"Routine not started: {owner} is inactive or destroyed.");
            // With no body the handle is already done, so a routine that yields it goes on at
            // once.
            return new Routine(runtime, owner, null);
        }
        var handle = new Routine(runtime, owner, routine);
        // Listed before the first Advance, because the body may finish or be stopped inside it and
        // OnFinished must find it.
        running.Add(handle);
        if (!byObject.TryGetValue(go, out var list)) byObject[go] = list = new List<Routine>(2);
        list.Add(handle);
        handle.Advance();
        return handle;
    }

    internal void Tick()
    {
        if (running.Count == 0) return;
        // A routine that ends lets the ones waiting for it go on in the same frame; a few
        // extra passes cover chains. No routine resumes twice from a frame or time wait.
        for (var pass = 0; pass < MaxPassesPerFrame; pass++)
        {
            var finishedBefore = finishedCount;
            // A copy, since a resumed body can start routines and so grow the list; those join in
            // the next pass, if there is one.
            foreach (var r in running.ToArray())
            {
                if (!r.IsRunning) continue;
                var go = r.OwnerObject;
                if (go is null || r.Owner.IsDestroyed || !go.activeInHierarchy)
                {
                    // Deactivating the owner's object ends the routine for good; reactivating it
                    // does not resume it.
                    r.Stop();
                    continue;
                }
                r.Advance();
            }
            if (finishedCount == finishedBefore) break;
        }
        if (anyFinished)
        {
            running.RemoveAll(static r => !r.IsRunning);
            anyFinished = false;
        }
    }

    internal void OnFinished(Routine routine)
    {
        anyFinished = true;
        finishedCount++;
        if (routine.OwnerObject is { } go && byObject.TryGetValue(go, out var list))
        {
            list.Remove(routine);
            if (list.Count == 0) byObject.Remove(go);
        }
    }

    internal void StopAllOn(GameObject go)
    {
        if (!byObject.TryGetValue(go, out var list)) return;
        // Stop removes the routine from this same list through OnFinished, so the loop needs a
        // copy.
        foreach (var r in list.ToArray()) r.Stop();
    }

    internal void StopAllOwnedBy(Component c)
    {
        if (c.gameObjectOrNull is not { } go || !byObject.TryGetValue(go, out var list)) return;
        foreach (var r in list.ToArray())
        {
            if (r.Owner == c) r.Stop();
        }
    }
}
