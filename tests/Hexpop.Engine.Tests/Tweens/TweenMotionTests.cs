/*
 * Pins when AnyFinitePlaying is true: a tween or sequence that will end counts while it plays,
 * whereas endless loops do not. The tests change one state at a time and read the property after
 * it.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.Tweens;

/// <summary>Whether something is on its way (a host draws every frame then) or only looping in place.</summary>
public class TweenMotionTests
{
    [Fact]
    public void A_tween_with_an_end_counts_while_it_plays_and_not_once_done_paused_or_killed()
    {
        using var w = new TweenTestWorld();
        Assert.False(w.Tweens.AnyFinitePlaying);

        var move = w.Transform.MoveTo(new Vector2(2, 0), 0.5f);
        Assert.True(w.Tweens.AnyFinitePlaying); // from the frame it is made
        w.Steps(10, 1 / 60f);
        Assert.True(w.Tweens.AnyFinitePlaying);
        move.Pause();
        Assert.False(w.Tweens.AnyFinitePlaying);
        move.Play();
        Assert.True(w.Tweens.AnyFinitePlaying);
        // Together with the earlier ten this makes 50 frames, about 0.83 s, well past the duration
        // of 0.5 s.
        w.Steps(40, 1 / 60f);
        Assert.False(w.Tweens.AnyFinitePlaying);

        var kept = w.Transform.MoveTo(new Vector2(0, 0), 0.1f).KeepAliveAfterComplete();
        w.Steps(10, 1 / 60f);
        Assert.True(kept.IsComplete);
        // The kept tween is still alive but has stopped moving, so being alive is not enough to
        // count.
        Assert.False(w.Tweens.AnyFinitePlaying);
        var killed = w.Transform.MoveTo(new Vector2(1, 1), 1f);
        killed.Kill();
        Assert.False(w.Tweens.AnyFinitePlaying);
    }

    [Fact]
    public void Endless_loops_are_ambient_but_a_sequence_with_an_end_is_motion()
    {
        using var w = new TweenTestWorld();
        w.Transform.ScaleTo(new Vector2(1.1f, 1.1f), 0.7f).WithLoops(-1, LoopMode.Yoyo);
        // The move inside has an end of its own, but the endless sequence that holds it decides.
        w.Tweens.CreateSequence().Append(w.Transform.MoveTo(new Vector2(1, 0), 1f)).WithLoops(-1);
        w.Steps(5, 1 / 60f);
        Assert.False(w.Tweens.AnyFinitePlaying);

        w.Tweens.CreateSequence().Append(w.Transform.MoveTo(new Vector2(3, 0), 0.2f)).WithLoops(2);
        w.Steps(1, 1 / 60f);
        Assert.True(w.Tweens.AnyFinitePlaying);
        // Two loops of 0.2 s take 24 frames; the endless loops still run afterwards, so false here
        // shows that only the finite sequence had counted.
        w.Steps(60, 1 / 60f);
        Assert.False(w.Tweens.AnyFinitePlaying);
    }
}
