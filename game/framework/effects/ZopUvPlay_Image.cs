using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// A sprite flip-book on a UI image: a tween of the frame index walks through <see cref="uvs"/>,
/// then the image shows <see cref="endSprite"/>. Pauses while disabled, resumes when enabled.
/// </summary>
public sealed class ZopUvPlay_Image : Component
{
    public const string RewoundLog = "执行完毕";

    /// <summary>Where the frames came from in the editor; only for people.</summary>
    public string? folder;
    public Sprite?[] uvs = Array.Empty<Sprite?>();
    public Sprite? startSprite;
    public Sprite? endSprite;
    public bool isNeedResetSize;
    public float duration = 1f;
    public float delayTime;
    public int loops = 1;
    public LoopMode loopType = LoopMode.Restart;
    public Ease ease = Ease.Linear;
    public bool isAwakePlay = true;
    public int nowFrame;
    public int endFrame;
    public Image? image;
    public Tween? uvTween;

    protected override void OnCreate() => EnsureImage();

    protected override void OnStart()
    {
        var first = startSprite ?? (uvs.Length > 0 ? uvs[0] : null);
        if (first is not null)
        {
            var img = EnsureImage();
            img.sprite = first;
            if (isNeedResetSize) img.SetNativeSize();
        }
        nowFrame = 0;
        endFrame = uvs.Length - 1;
        if (isAwakePlay) PlayUv(null);
    }

    protected override void OnEnabled() => Play();

    protected override void OnDisabled() => Pause();

    protected override void OnDestroyed() => uvTween?.Kill(false);

    /// <summary>Plays the frames from the first; <paramref name="amCallBack"/> runs when the pass ends.</summary>
    public void PlayUv(Action? amCallBack)
    {
        uvTween?.Kill(false);
        nowFrame = 0;
        endFrame = uvs.Length - 1;
        // The index runs to the frame count and is clamped, so every frame (the last one too)
        // holds for an equal share of the duration instead of the last one flashing at the end.
        var tween = runtime.Tweens.To(this, static p => p.nowFrame, static (p, v) => p.nowFrame = Math.Min(v, p.endFrame),
                uvs.Length, duration)
            .WithEase(ease)
            .WithLoops(loops, loopType)
            .WithDelay(delayTime)
            .OnUpdate(() => ShowFrame(nowFrame))
            .OnComplete(() =>
            {
                amCallBack?.Invoke();
                ShowEnd();
            });
        uvTween = tween;
    }

    public void Play() => uvTween?.Play();

    public void Pause() => uvTween?.Pause();

    public void StopUv(int frame) => SetFrame(frame);

    /// <summary>Stops the frames and shows <paramref name="frame"/> when it is one of them.</summary>
    public void SetFrame(int frame)
    {
        uvTween?.Kill(false);
        uvTween = null;
        if (frame < 0 || frame >= uvs.Length) return;
        nowFrame = frame;
        ShowFrame(frame);
    }

    public void SetBIndex(int value) => transform.SetSiblingIndex(value);

    /// <summary>Plays the running frames backwards; logs and calls back once they are back at the start.</summary>
    public void PlayUvBack(Action? callback)
    {
        if (uvTween is not { IsActive: true } tween) return;
        tween.OnRewind(() =>
        {
            ExtensionTool.DLog(RewoundLog);
            callback?.Invoke();
        });
        tween.PlayBackward();
    }

    private void ShowFrame(int frame)
    {
        if (frame < 0 || frame >= uvs.Length || uvs[frame] is not { } sprite) return;
        EnsureImage().sprite = sprite;
    }

    // Without an end sprite the last frame stays: an image with no sprite would draw a plain box.
    private void ShowEnd()
    {
        if (endSprite is not null) EnsureImage().sprite = endSprite;
    }

    private Image EnsureImage()
    {
        if (image is not null) return image;
        image = GetComponent<Image>();
        if (image is null)
        {
            image = gameObject.AddComponent<Image>();
            isNeedResetSize = true;
        }
        return image;
    }
}
