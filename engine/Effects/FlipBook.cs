using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Shows a list of sprites one after another at <see cref="framesPerSecond"/>. It draws the current frame
/// in its rectangle itself, or (with <see cref="drawSelf"/> off) only reports frames through
/// <see cref="FrameChanged"/> so an image elsewhere can show them.
/// </summary>
public sealed class FlipBook : Drawable, ITimedEffect
{
    private double elapsed;
    private int frameIndex = -1;

    public List<Sprite> sprites { get; set; } = new();
    public float framesPerSecond { get; set; } = 12f;
    public bool loop { get; set; }
    public bool playOnEnable { get; set; } = true;
    public bool drawSelf { get; set; } = true;

    /// <summary>Hide the book when a run that does not loop ends (otherwise the last frame stays).</summary>
    public bool hideWhenDone { get; set; }
    public Color color { get; set; } = Color.white;
    public bool useUnscaledTime { get; set; }

    public bool isPlaying { get; private set; }

    /// <summary>One pass through the frames.</summary>
    public float duration => framesPerSecond > 0f ? sprites.Count / framesPerSecond : 0f;

    public int currentFrame => frameIndex;

    public Sprite? currentSprite => frameIndex >= 0 && frameIndex < sprites.Count ? sprites[frameIndex] : null;

    public event Action<Sprite?>? FrameChanged;

    /// <summary>Raised at the end of each pass (once for a book that does not loop).</summary>
    public event Action? Completed;

    public void Play()
    {
        elapsed = 0;
        isPlaying = true; // an empty book completes on its first update, like any other
        frameIndex = -1; // a restart announces its first frame again
        SetFrame(sprites.Count > 0 ? 0 : -1);
    }

    public void Stop() => isPlaying = false;

    protected internal override void OnEnabled()
    {
        if (playOnEnable) Play();
    }

    protected internal override void OnDisabled() => isPlaying = false;

    protected internal override void OnUpdate()
    {
        if (!isPlaying) return;
        var length = duration;
        if (length <= 0f) { Finish(); return; }
        elapsed += EffectClock.Delta(this, useUnscaledTime);
        while (elapsed >= length - EffectClock.Epsilon)
        {
            if (!loop) { Finish(); return; }
            elapsed -= length;
            EffectClock.Raise(this, Completed, "flip-book completed");
            if (!isPlaying) return;
        }
        SetFrame(Math.Clamp((int)((elapsed + EffectClock.Epsilon) * framesPerSecond), 0, sprites.Count - 1));
    }

    private void Finish()
    {
        isPlaying = false;
        SetFrame(hideWhenDone ? -1 : sprites.Count - 1);
        EffectClock.Raise(this, Completed, "flip-book completed");
    }

    private void SetFrame(int index)
    {
        if (index == frameIndex) return;
        frameIndex = index;
        EffectClock.Raise(this, FrameChanged, currentSprite, "flip-book frame");
    }

    public override void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        var frame = currentSprite;
        if (!drawSelf || frame is null) return;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Matrix = toCanvas,
            LocalRect = transform.rect,
            Color = color.WithAlpha(color.a * alpha),
            Sprite = frame,
            Sliced = frame.HasBorder,
            Source = this,
        });
    }
}
