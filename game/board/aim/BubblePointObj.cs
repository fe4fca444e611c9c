namespace Hexpop.Game.Board;

/// <summary>One aiming dot: its image and its pulse.</summary>
public sealed class BubblePointObj : Component
{
    public Image? img_Point;
    public Sequence? seq;

    /// <summary>Pulses between 1.2 and 0.8 forever; neighbouring dots start in opposite phase.</summary>
    public void SetAni(bool isMutil)
    {
        seq?.Kill();
        float from = isMutil ? 1.2f : 0.8f;
        float to = isMutil ? 0.8f : 1.2f;
        transform.localScale = new Vector2(from, from);
        seq = runtime.Tweens.CreateSequence()
            .Append(transform.ScaleTo(to, 0.3f))
            .Append(transform.ScaleTo(from, 0.3f))
            .WithLoops(-1)
            .WithTarget(this);
    }

    public void SetColor(Color color)
    {
        if (img_Point != null) img_Point.color = color;
    }

    protected override void OnDestroyed() => seq?.Kill();
}
