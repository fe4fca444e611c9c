namespace Hexpop.Engine;

/// <summary>
/// Runs every live tween and sequence once a frame, after routines and posted work.
/// Tweens made during the update (in a callback) join at the next frame's update.
/// </summary>
public sealed partial class TweenManager
{
    private readonly Runtime runtime;
    private readonly List<Tween> running = new();
    private readonly List<Tween> joining = new();
    private bool updating;

    internal TweenManager(Runtime runtime) => this.runtime = runtime;

    internal Log Log => runtime.Log;

    internal GameRandom Random => runtime.Random;

    /// <summary>Tweens and sequences that run on their own and are alive (held tweens are not counted).</summary>
    public int ActiveCount
    {
        get
        {
            var count = 0;
            foreach (var t in running) if (!t.IsDead && t.Owner is null) count++;
            foreach (var t in joining) if (!t.IsDead && t.Owner is null) count++;
            return count;
        }
    }

    /// <summary>
    /// Whether a tween or sequence with an end is playing on its own: something on its way somewhere, which a
    /// host shows at its full frame rate. Endless loops (a breathing button) and paused or finished ones do not count.
    /// </summary>
    public bool AnyFinitePlaying => AnyFinite(running) || AnyFinite(joining);

    private static bool AnyFinite(List<Tween> list)
    {
        foreach (var t in list)
            if (!t.IsDead && t.Owner is null && !t.IsPaused && !t.IsComplete && t.Loops > 0) return true;
        return false;
    }

    private T Register<T>(T tween) where T : Tween
    {
        joining.Add(tween);
        return tween;
    }

    internal void Update()
    {
        if (updating) return;
        updating = true;
        try
        {
            var scaled = runtime.Time.deltaTime;
            var unscaled = runtime.Time.unscaledDeltaTime;
            if (joining.Count > 0)
            {
                running.AddRange(joining);
                joining.Clear();
            }
            var count = running.Count;
            for (var i = 0; i < count; i++)
            {
                var tween = running[i];
                if (tween.IsDead || tween.Owner is not null) continue;
                try
                {
                    if (tween.TargetIsGone())
                    {
                        tween.Kill();
                        continue;
                    }
                    if (tween.IsPaused || (tween.IsComplete && !tween.IsPlayingBackward)) continue;
                    tween.Advance((tween.UsesUnscaledTime ? unscaled : scaled) * tween.timeScale);
                }
                catch (Exception ex)
                {
                    tween.KillAfterFault(ex);
                }
            }
            RemoveFinished();
        }
        finally
        {
            updating = false;
        }
    }

    private void RemoveFinished()
    {
        var write = 0;
        for (var read = 0; read < running.Count; read++)
        {
            var tween = running[read];
            if (tween.IsDead || tween.Owner is not null) continue;
            running[write++] = tween;
        }
        running.RemoveRange(write, running.Count - write);
    }
}
