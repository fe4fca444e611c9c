namespace Hexpop.Engine;

public sealed partial class AnimationPlayer
{
    private readonly SortedDictionary<int, Track> tracks = new();

    private sealed class Track
    {
        public TrackEntry? Current;
        public readonly Queue<TrackEntry> Queue = new();

        /// <summary>Time of the current entry at which the first queued entry takes over.</summary>
        public double SwitchAt;
    }

    public TrackEntry? GetCurrent(int trackIndex) => tracks.TryGetValue(trackIndex, out var t) ? t.Current : null;

    /// <summary>Plays an animation now on a track, dropping what played or was queued there.</summary>
    public TrackEntry? SetAnimation(int trackIndex, string name, bool loop)
    {
        if (!Resolve(name, out var animation)) return null;
        var track = GetTrack(trackIndex);
        track.Queue.Clear();
        var entry = new TrackEntry(animation, trackIndex, loop, 0f);
        track.Current = entry;
        return entry;
    }

    /// <summary>
    /// Queues an animation after the track's last entry: it starts when that one completes (its next
    /// loop end when it loops), plus <paramref name="delay"/> seconds. On an empty track it starts now.
    /// </summary>
    public TrackEntry? AddAnimation(int trackIndex, string name, bool loop, float delay = 0f)
    {
        if (!Resolve(name, out var animation)) return null;
        var track = GetTrack(trackIndex);
        var entry = new TrackEntry(animation, trackIndex, loop, float.IsFinite(delay) ? MathF.Max(0f, delay) : 0f);
        if (track.Current is null)
        {
            track.Current = entry;
            return entry;
        }
        track.Queue.Enqueue(entry);
        if (track.Queue.Count == 1) track.SwitchAt = SwitchTime(track.Current, entry);
        return entry;
    }

    public void ClearTrack(int trackIndex) => tracks.Remove(trackIndex);

    public void ClearTracks() => tracks.Clear();

    private bool Resolve(string name, out NamedAnimation animation)
    {
        if (TryGetAnimation(name, out animation)) return true;
        runtime.Log.Warning($"Animation '{name}' is not registered on '{this.name}'.");
        return false;
    }

    private Track GetTrack(int index)
    {
        if (!tracks.TryGetValue(index, out var track)) tracks[index] = track = new Track();
        return track;
    }

    // The next completion of the current entry (its end, or the end of the loop under way) plus the delay.
    private static double SwitchTime(TrackEntry current, TrackEntry next)
    {
        var length = current.animation.length;
        double end = length <= 0f ? current.Time
            : current.loop ? (current.CompletedLoops + 1) * (double)length
            : length;
        if (!current.loop && current.isComplete) end = Math.Max(end, current.Time);
        return end + next.delay;
    }

    private void Advance(float dt)
    {
        if (tracks.Count == 0) return;
        foreach (var index in tracks.Keys.ToArray())
        {
            if (tracks.TryGetValue(index, out var track)) AdvanceTrack(track, dt);
        }
    }

    private void AdvanceTrack(Track track, float dt)
    {
        var entry = track.Current;
        if (entry is null) return;
        if (!Begin(track, entry)) return;
        entry.Time += dt;
        while (true)
        {
            if (!RunEvents(track, entry)) return;
            if (!RunCompletions(track, entry)) return;
            if (track.Queue.Count == 0 || entry.Time < track.SwitchAt - EffectClock.Epsilon) return;
            var overshoot = Math.Max(0, entry.Time - track.SwitchAt);
            var next = track.Queue.Dequeue();
            track.Current = next;
            if (track.Queue.Count > 0) track.SwitchAt = SwitchTime(next, track.Queue.Peek());
            if (!Begin(track, next)) return;
            next.Time = overshoot;
            entry = next;
        }
    }

    // Start fires on the first update an entry is current, so handlers added after Set still hear it.
    private bool Begin(Track track, TrackEntry entry)
    {
        if (entry.Started) return true;
        entry.Started = true;
        RaiseEntry(entry, start: true);
        return track.Current == entry;
    }

    // Events fire in time order across loops; the entry remembers the last one fired (loop and index),
    // so an event reached within the float slack one frame is not fired again the next.
    private bool RunEvents(Track track, TrackEntry entry)
    {
        var events = entry.animation.Events;
        if (events.Count == 0) return true;
        double length = entry.animation.length;
        var upTo = entry.Time + EffectClock.Epsilon;
        var lastLoop = entry.loop && length > 0 ? (int)Math.Floor(upTo / length) : 0;
        for (var loop = Math.Max(0, entry.EventLoop); loop <= lastLoop; loop++)
        {
            var first = loop == entry.EventLoop ? entry.EventIndex + 1 : 0;
            for (var i = first; i < events.Count; i++)
            {
                var (time, eventName) = events[i];
                if (loop * length + time > upTo) return true;
                entry.EventLoop = loop;
                entry.EventIndex = i;
                try
                {
                    entry.RaiseEvent(eventName);
                    AnimationEvent?.Invoke(entry, eventName);
                }
                catch (Exception ex)
                {
                    runtime.Log.Exception(ex, $"animation event {eventName} of {entry}");
                }
                if (track.Current != entry) return false;
            }
        }
        return true;
    }

    private bool RunCompletions(Track track, TrackEntry entry)
    {
        var length = entry.animation.length;
        if (length <= 0f)
        {
            // Zero length: complete once (and once per update when looping) rather than forever.
            if (entry.isComplete && !entry.loop) return true;
            entry.CompletedLoops++;
            RaiseEntry(entry, start: false);
            return track.Current == entry;
        }
        while ((entry.loop || !entry.isComplete) && entry.Time >= (entry.CompletedLoops + 1) * (double)length - EffectClock.Epsilon)
        {
            entry.CompletedLoops++;
            RaiseEntry(entry, start: false);
            if (track.Current != entry) return false;
        }
        return true;
    }

    private void RaiseEntry(TrackEntry entry, bool start)
    {
        try
        {
            if (start) { entry.RaiseStart(); AnimationStarted?.Invoke(entry); }
            else { entry.RaiseComplete(); AnimationCompleted?.Invoke(entry); }
        }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, $"animation {(start ? "start" : "complete")} of {entry}");
        }
    }
}
