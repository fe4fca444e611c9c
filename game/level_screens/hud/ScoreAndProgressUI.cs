/*
 * Counts the level's score and shows it as a running number, a filling bar and up to three stars.
 * NewGameInit must set the thresholds first; each AddScore then raises nowScore, lights newly
 * earned stars and restarts the two tweens. ProgressFor turns the score into a bar share, using
 * the same marks that place the stars. Only the display is animated: nowScore and isGetStar change
 * at once.
 */
namespace Hexpop.Game.LevelScreens;

/// <summary>The score counter and the three-star bar of the heads-up display.</summary>
public sealed class ScoreAndProgressUI : Component
{
    public const float CountSeconds = 1f;
    public const float FillSeconds = 0.2f;

    public StarObj[] img_Star = new StarObj[3];
    public Image? image_Progress;
    public Text? txt_Score;
    public int[] targetScore = new int[3];
    public bool[] isGetStar = new bool[3];
    public int nowScore;
    public float[] progressInterval = { 0.28f, 0.61f, 0.95f };
    public float endProgress;
    public Sequence? progressProgress;
    public Sequence? textSeq;

    public void NewGameInit(IReadOnlyList<int>? thresholds)
    {
        textSeq?.Kill(false);
        progressProgress?.Kill(false);
        targetScore = new int[3];
        // Thresholds past the third are ignored, and missing ones, or a null list, leave 0.
        if (thresholds is not null)
            for (int i = 0; i < Math.Min(3, thresholds.Count); i++) targetScore[i] = thresholds[i];
        nowScore = 0;
        foreach (var star in img_Star) star?.Hide();
        isGetStar = new bool[3];
        endProgress = 0f;
        if (image_Progress is not null) image_Progress.fillAmount = 0f;
        if (txt_Score is not null) txt_Score.text = "0";
    }

    public void AddScore(int points)
    {
        // Raised before the stars and tweens, which all read the new total.
        nowScore += points;
        for (int i = 0; i < 3; i++)
            if (!isGetStar[i] && LevelStars.HudStarEarned(nowScore, targetScore[i])) ShowStar(i);
        FlashText(points);
        FlashProgress();
    }

    public void ShowStar(int index)
    {
        if (index < 0 || index >= isGetStar.Length) return;
        isGetStar[index] = true;
        if (index < img_Star.Length) img_Star[index]?.Show();
    }

    public void FlashText(int points)
    {
        textSeq?.Kill(false);
        int end = nowScore;
        // Counts from the total before this gain: at 900 with 200 points more, the text runs from
        // 900 to 1100, even if the previous count was cut short.
        var count = runtime.Tweens.To(() => end - points, v => { if (txt_Score is not null) txt_Score.text = v.ToString(System.Globalization.CultureInfo.InvariantCulture); }, end, CountSeconds);
        count.WithEase(Ease.Linear);
        textSeq = runtime.Tweens.CreateSequence().Append(count).WithTarget(this);
    }

    public void FlashProgress()
    {
        endProgress = ProgressFor(nowScore, targetScore, progressInterval);
        progressProgress?.Kill(false);
        if (image_Progress is null) return;
        progressProgress = runtime.Tweens.CreateSequence().Append(image_Progress.FillTo(endProgress, FillSeconds)).WithTarget(this);
    }

    /// <summary>
    /// Where the bar stands for a score: linear between the thresholds' marks. Equal or zero
    /// thresholds count as already passed rather than dividing by zero.
    /// </summary>
    public static float ProgressFor(int score, IReadOnlyList<int> thresholds, IReadOnlyList<float> marks)
    {
        if (thresholds.Count < 3 || marks.Count < 3) return 0f;
        int t0 = thresholds[0], t1 = thresholds[1], t2 = thresholds[2];
        // Checked from the highest threshold down. With thresholds 1000, 2000 and 3000 and the
        // default marks, a score of 1500 gives 0.28 + 0.5 * 0.33 = 0.445; at 3000 the bar is full,
        // past the last star's 0.95.
        if (score >= t2) return 1f;
        if (score >= t1) return marks[1] + Part(score - t1, t2 - t1) * (marks[2] - marks[1]);
        if (score >= t0) return marks[0] + Part(score - t0, t1 - t0) * (marks[1] - marks[0]);
        return Part(score, t0) * marks[0];
    }

    private static float Part(int done, int span) => span <= 0 ? 1f : Math.Clamp((float)done / span, 0f, 1f);
}
