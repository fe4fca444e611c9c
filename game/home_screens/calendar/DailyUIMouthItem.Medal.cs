/*
 * Animates the medal for a day just finished and, when the month is full, the award of its trophy.
 * ShowMedalGetAni first winds the count and the cell back to their look before the win, then
 * schedules flight, landing and award on one sequence. It relies on Flash having already filled
 * the panel with progress that includes the new day. The callback runs in each branch once that
 * branch's sequence gets there, or at once when there is no cell or icon to animate.
 */
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

public sealed partial class DailyUIMouthItem
{
    public static readonly Vector2 MedalRise = new(12f, 332f);
    /// <summary>
    /// Comes to 42 * 0.04 + 0.8 = 2.48 seconds. A pop in cell 36 starts at 1.0 + 1.44 = 2.44, just
    /// before the plate begins to grow.
    /// </summary>
    public const float TrophyAt = CellCount * 0.04f + 0.3f + 0.5f;

    public Sequence? medalSequence;

    /// <summary>
    /// The medal of a finished day flies from <paramref name="worldPos"/> into its cell; when that
    /// finished the month, every done cell pops and the trophy is awarded.
    /// </summary>
    public void ShowMedalGetAni(int day, Vector2 worldPos, Action? callback)
    {
        var c = CellOf(day);
        if (c < 0 || c >= dayItems.Count || img_Icon is null)
        {
            callback?.Invoke();
            return;
        }
        var cell = dayItems[c];
        var complete = finishCount >= daysInMouth;
        if (complete) SetPlate(false);

        var icon = img_Icon.transform;
        // Stops an earlier flight, which would otherwise go on moving the same icon.
        medalSequence?.Kill();
        img_Icon.gameObject.Show();
        icon.localScale = Vector2.One;
        icon.position = worldPos;
        // finishCount already includes the new day, so one less is shown until Land restores it.
        ShowCount(finishCount - 1);
        cell.Flash(SelectState.UnSelect_NoValue);

        var seq = runtime.Tweens.CreateSequence();
        medalSequence = seq;
        seq.Insert(0f, icon.LocalMoveTo(MedalRise, 0.5f));
        seq.Insert(0.5f, icon.MoveTo(cell.GetIconPos(), 0.5f));
        seq.Insert(0.5f, icon.ScaleTo(0.2f, 0.5f));
        if (!complete)
        {
            // Here the sequence ends with the landing at 1.0 second, so completion serves as the
            // landing; a full month goes on longer and needs a timed callback instead.
            seq.OnComplete(() =>
            {
                Land(cell);
                callback?.Invoke();
            });
            return;
        }

        seq.InsertCallback(1.0f, () => Land(cell));
        // The filter runs now, while the sequence is being built and the landing cell still reads
        // UnSelect_NoValue, so it picks the cells that were finished before.
        foreach (var done in dayItems.Where(d => d.selectState == SelectState.UnSelect_Finish))
        {
            var pop = done;
            seq.InsertCallback(1.0f + 0.04f * pop.index, pop.OnScale);
        }
        var t = TrophyAt;
        // Copied because the window opens at 2.68 seconds, and a Flash in between could change the
        // fields to another month.
        var year = setYear;
        var mouth = setMouth;
        // The trophy and the callback (which frees the page) come whether or not there is a plate to pump.
        seq.InsertCallback(t + 0.2f, () =>
        {
            OpenTrophyWindow(year, mouth);
            callback?.Invoke();
        });
        if (img_plate is null) return;
        var plate = img_plate.transform;
        seq.Insert(t, plate.ScaleTo(1.8f, 0.1f));
        seq.Insert(t + 0.1f, plate.ScaleTo(1.5f, 0.1f).WithEase(Ease.InBack));
        seq.InsertCallback(t + 0.5f, () => SetPlate(true));
        seq.Insert(t + 1.0f, plate.ScaleTo(1f, 0.15f));
    }

    private void Land(DailyUIDayItem cell)
    {
        ShowCount(finishCount);
        img_Icon?.gameObject.Hide();
        cell.Flash(SelectState.UnSelect_Finish);
    }

    private void OpenTrophyWindow(int year, int mouth)
    {
        var sprite = GameTimeAndSourceManager.Instance?.BaseYearMouthGetTrophy(year, mouth, true, false);
        UIManager.Instance?.GetDailyChallangeGetTrophyWindow()?.OpenWindow([sprite!, year, mouth]);
    }
}
