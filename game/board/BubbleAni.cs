namespace Hexpop.Game.Board;

/// <summary>The board's two group animations: the shake around a hit and the fall of loose bubbles.</summary>
public class BubbleAni
{
    public Transform? fallingParents;

    public BubbleAni(Transform? fallingParents) => this.fallingParents = fallingParents;

    public Transform? GetFallingParent() => fallingParents;

    /// <summary>Each bubble shakes away from the target; the callback runs afterwards, even for no bubbles.</summary>
    public void ShakeBubbles(List<Bubble> shakeBubble, Bubble targetBubble, TweenCallback? calback)
    {
        var centre = targetBubble.transform.position;
        foreach (var b in shakeBubble)
        {
            if (b is null) continue;
            var offset = b.transform.position - centre;
            var strength = offset.Length();
            var dir = strength <= 0.00001f ? Vector2.Zero : offset / strength;
            b.ShakeBubble(dir, strength);
        }
        calback?.Invoke();
    }

    /// <summary>Detached bubbles fall under the falling container, keeping where they are on screen.</summary>
    public void RigdbodyFalling(List<Bubble> fallingBubble)
    {
        foreach (var b in fallingBubble)
        {
            if (b is null) continue;
            if (fallingParents is not null) b.transform.SetParent(fallingParents, true);
            b.FallBall();
        }
    }

    /// <summary>A tweened hop and drop (not used by the running level; the physics fall is).</summary>
    public void FallingBubble(List<Bubble> fallingBubble, TweenCallback? calback)
    {
        foreach (var b in fallingBubble)
        {
            if (b is null) continue;
            if (fallingParents is not null) b.transform.SetParent(fallingParents, true);
            var random = b.runtime.Random;
            var x = b.transform.anchoredPosition.X;
            var a = random.Range(-50, 50);
            var t = b.transform;
            var seq = b.runtime.Tweens.CreateSequence();
            seq.Append(t.LocalJumpTo(t.localPosition + new Vector2(a, 0), random.Range(300, 500), 1, random.Range(0.2f, 0.5f)));
            seq.Append(t.AnchoredMoveTo(new Vector2(a <= 0 ? x - 5 : x + 5, -2000), random.Range(0.5f, 0.8f)));
            seq.WithTarget(b);
        }
    }
}
