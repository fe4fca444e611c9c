using ZopTool.Utils;

namespace Hexpop.Game.Events;

// The node animations of a path step: the won node gets its tick and the next node lights up.
public partial class BubbleActivityItem
{
    /// <summary>The first part of a won node: the rocket shakes and goes, the tick and "Complete" pop in.</summary>
    public Sequence AniCompleteLevel()
    {
        runtime.Tweens.Kill(this);
        // The won node answers no more taps: a tap would set the path back to it.
        SetClickable(false);
        var seq = runtime.Tweens.CreateSequence().WithTarget(this);
        ShowAtScale(obj_Gou, 0f);
        ShowAtScale(txt_Complete?.gameObject, 0f);
        if (obj_Rocket is { } rocket)
        {
            seq.Insert(0.5f, rocket.transform.ShakeRotation(1f, 20f, 10, 90f, true));
            seq.Insert(1.5f, rocket.transform.ScaleTo(Vector2.Zero, 0.25f).WithEase(Ease.InBack));
        }
        if (obj_Gou is { } tick) seq.Insert(1.8f, tick.transform.ScaleTo(Vector2.One, 0.15f).WithEase(Ease.OutBack));
        if (txt_Complete is { } done) seq.Insert(1.8f, done.transform.ScaleTo(Vector2.One, 0.15f).WithEase(Ease.OutBack));
        return seq;
    }

    /// <summary>A locked node lights up as the current one, from <paramref name="at"/> seconds into the given sequence.</summary>
    public void InsertUnlock(Sequence seq, float at, float rocketAt, float clickableAt)
    {
        SetClickable(false);
        FadeInFromZero(seq, img_Liang, at);
        FadeInFromZero(seq, txt_LevelLiang, at);
        ShowAtScale(obj_Rocket, 0f);
        seq.InsertCallback(rocketAt, () =>
        {
            img_An?.gameObject.Hide();
            txt_LevelAn?.gameObject.Hide();
        });
        if (obj_Rocket is { } rocket) seq.Insert(rocketAt, rocket.transform.ScaleTo(Vector2.One, 0.3f).WithEase(Ease.OutBack));
        seq.InsertCallback(clickableAt, () => SetClickable(true));
    }

    private static void FadeInFromZero(Sequence seq, Graphic? graphic, float at)
    {
        if (graphic is null) return;
        graphic.alpha = 0f;
        graphic.gameObject.Show();
        seq.Insert(at, graphic.FadeTo(1f, 0.4f));
    }

    private static void ShowAtScale(GameObject? part, float scale)
    {
        if (part is null) return;
        part.transform.localScale = new Vector2(scale, scale);
        part.Show();
    }
}
