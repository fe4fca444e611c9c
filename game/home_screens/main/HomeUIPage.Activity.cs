/*
 * Drives the event card on the home page: it picks an event, fetches its content and counts down.
 * ChecckIsOpenActivity starts DownLoadActivity, which calls GetActivityReduceTime once the content
 * is present. That method picks the event again, because time has passed, and sets isActivity,
 * isActivityCommingSoon and the two remaining times. OnUpdate lowers those times each frame, and
 * OnClickActivity opens the event only while it is running.
 */
using System.Globalization;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

public sealed partial class HomeUIPage
{
    /// <summary>An event with this many seconds or fewer left counts as over.</summary>
    public const int EndingSeconds = 5;

    private ActivityCFGDataAsset? Events => ScreenServices.Game(runtime)?.GetCFG<ActivityCFGDataAsset>();

    /// <summary>Once per Init: finds the running (else the next) event, fetches its pictures, then sets the countdown.</summary>
    public void ChecckIsOpenActivity()
    {
        var now = TimeHelper.GetUTCTimeSpanUtick();
        var table = Events;
        nowActivity = table?.GetIsHaveAtivity(now) ?? table?.GetIsActivityCommingSoon(now).info;
        if (nowActivity is null || table is null)
        {
            // With no event there is nothing to fetch, but the state is still set and
            // onActivityHomeChange still tells its listeners that there is none.
            GetActivityReduceTime();
            return;
        }
        var addresses = table.GetActivityDownLoadSource(nowActivity.activityIndex);
        runtime.Log.Debug("home: event content " + string.Join(", ", addresses));
        runtime.RunAsync(() => DownLoadActivity(addresses), "event content");
    }

    /// <summary>Asks how much of the event's content is missing, fetches it, and then sets the countdown.</summary>
    public async Task DownLoadActivity(List<string> addresses)
    {
        long size = 0;
        // Blank addresses are skipped and repeated ones counted once, so shared content does not
        // inflate the size. The download loop below filters the same way.
        foreach (var address in addresses.Where(a => !string.IsNullOrEmpty(a)).Distinct())
        {
            var query = runtime.Content.GetDownloadSizeAsync(address);
            await query;
            // A failed size query stops here: the card stays as it was.
            if (!query.Succeeded) return;
            size += query.Result;
        }
        // The page may have been destroyed during the awaits, so this is checked before its state
        // is touched; the same check follows the downloads.
        if (IsDestroyed) return;
        if (size <= 0)
        {
            runtime.Log.Debug("home: event content is all here");
            GetActivityReduceTime();
            return;
        }
        runtime.Log.Debug("home: event content to fetch " + SizeText(size));
        // One failed download makes this false for good, yet the loop goes on to the remaining
        // addresses. The countdown is set only if all succeeded.
        var ok = true;
        foreach (var address in addresses.Where(a => !string.IsNullOrEmpty(a)).Distinct())
        {
            var download = runtime.Content.DownloadDependenciesAsync(address);
            await download;
            ok &= download.Succeeded;
        }
        if (IsDestroyed) return;
        if (ok)
        {
            runtime.Log.Debug("home: event content fetched");
            GetActivityReduceTime();
        }
        else runtime.Log.Error("home: event content could not be fetched: " + string.Join(", ", addresses));
    }

    /// <summary>A byte count as B, K, M, G or T with two decimals above bytes.</summary>
    public static string SizeText(long size)
    {
        const double k = 1024d;
        // Each bound is the next power of 1024, and a value on the bound takes the larger unit:
        // 1023 gives "1023B", 1024 gives "1.00K" and 1536 gives "1.50K".
        if (size < 1024) return size.ToString(CultureInfo.InvariantCulture) + "B";
        if (size < k * k) return (size / k).ToString("F2", CultureInfo.InvariantCulture) + "K";
        if (size < k * k * k) return (size / (k * k)).ToString("F2", CultureInfo.InvariantCulture) + "M";
        if (size < k * k * k * k) return (size / (k * k * k)).ToString("F2", CultureInfo.InvariantCulture) + "G";
        return (size / (k * k * k * k)).ToString("F2", CultureInfo.InvariantCulture) + "T";
    }

    public void GetActivityReduceTime()
    {
        var now = TimeHelper.GetUTCTimeSpanUtick();
        var table = Events;
        nowActivity = table?.GetIsHaveAtivity(now);
        long left = 0;
        if (nowActivity is not null)
        {
            ScreenServices.SetText(txt_ActivityName, nowActivity.activityName);
            // Start plus length minus now, in seconds: a start of 1000, a length of 600 and a now
            // of 1200 leave 400. With 5 or fewer left isActivity is false and the block for the
            // next event runs.
            left = nowActivity.activityStartTime + nowActivity.activityLastTime - now;
            isActivity = left > EndingSeconds;
            activityLastTime = left;
            // Comes after activityLastTime is set, because OpenJumpToEvent reads it. The jump is
            // offered only while there is no tower record.
            if (isActivity && !ScreenServices.Tree(runtime).GetActivityDataAsset().GetIsHaveTowerRecord()) OpenJumpToEvent(nowActivity);
        }
        else
        {
            isActivity = false;
            activityLastTime = 0;
        }

        // Also entered for an event in its last seconds, which is then replaced by the next one.
        // If none is coming, nowActivity becomes null and the card has no event.
        if (nowActivity is null || left <= EndingSeconds)
        {
            var (seconds, next) = table?.GetIsActivityCommingSoon(now) ?? (-1d, null);
            nowActivity = next;
            activityCommingTime = seconds;
            if (next is not null)
            {
                isActivityCommingSoon = true;
                isActivity = false;
                // Holds the next event's full length during the wait, so OnUpdate can go straight
                // into the running countdown when the wait reaches zero, without another table
                // lookup.
                activityLastTime = next.activityLastTime;
                img_ActivityPlayShow?.gameObject.Hide();
                txt_ActivitPlayShow?.gameObject.Hide();
                ScreenServices.SetText(txt_ActivityName, next.activityName);
            }
            else isActivityCommingSoon = false;
        }

        if (nowActivity is not null && img_ActivityIcon is not null)
        {
            var icon = img_ActivityIcon;
            // The native size comes from the sprite, so it is applied in the load callback and not
            // right after the request.
            icon.LoadSpriteAsync(nowActivity.activityIcon, _ => icon.SetNativeSize());
        }
        // Raised once the flags and times are settled, so listeners and the card refresh below see
        // one consistent state.
        onActivityHomeChange?.Invoke(nowActivity, isActivityCommingSoon);
        FlashActivityCard();
    }

    private void OpenJumpToEvent(ActivityOpenInfoCFG row)
    {
        // A local copy, because OnUpdate keeps lowering the field; the action passes on the time
        // left when the jump window was opened.
        var seconds = activityLastTime;
        UIManager.Instance?.GetJumpWindow()?.OpenWindow([JumpWindowType.Activity, (Action)(() => OpenTowerActivityWindow(row, seconds)),
            TextIds.JumpInfo1, TextIds.JumpInfo2, TextIds.JumpGo, TextIds.JumpLater, row.activityWelcomeBg]);
    }

    protected override void OnUpdate()
    {
        var dt = runtime.Time.deltaTime;
        // The wait and the running countdown exclude each other within a frame: this branch
        // returns even when the wait has just ended, so activityLastTime first drops in the next
        // frame.
        if (isActivityCommingSoon)
        {
            activityCommingTime -= dt;
            if (activityCommingTime <= 0)
            {
                activityCommingTime = 0;
                obj_ActivityCommingSoon?.Hide();
                isActivity = true;
                isActivityCommingSoon = false;
            }
            if (txt_ActivityReduceTime is not null) txt_ActivityReduceTime.text = TimeHelper.FormatTime((int)activityCommingTime);
            return;
        }
        if (!isActivity) return;
        activityLastTime -= dt;
        // Runs once per event, since clearing isActivity makes later frames return above. The time
        // is clamped to 0 first, so the last text written is never negative.
        if (activityLastTime <= 0)
        {
            activityLastTime = 0;
            isActivity = false;
            img_IsInActivity?.gameObject.Hide();
            obj_Activity?.Hide();
            onActivityEnd?.Invoke();
        }
        if (txt_ActivityReduceTime is not null) txt_ActivityReduceTime.text = TimeHelper.FormatTimeForActivity((int)activityLastTime);
    }

    public void OnClickActivity()
    {
        ScreenServices.PlayAudio(runtime, ClickSound);
        // The sound has already played by now, so a tap on a coming or ended event is heard but
        // opens nothing.
        if (isActivityCommingSoon || !isActivity || nowActivity is null) return;
        PagePoint.Click("home", "content", "event_card", ("id", nowActivity.activityIndex));
        OpenTowerActivityWindow(nowActivity, activityLastTime);
    }
}
