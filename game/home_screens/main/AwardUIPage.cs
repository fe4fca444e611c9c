/*
 * Shows the calendar's months and the finished event postcards on two sub-tabs. Init reads the
 * calendar's bounds, grows items from the template's single month to one entry per month, and
 * calls Flash, which fills both lists from the saved data and refits their scroll heights. Month
 * entries are made in Init, while missing postcard entries are made inside Flash. The chosen tab
 * lives in isInDaily and is drawn by SetState, so calling Flash again does not change it.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>The Awards tab: the calendar's months with their trophies, or the postcards finished in events.</summary>
public sealed partial class AwardUIPage : UIPage
{
    public const int ClickSound = 3;

    public GameObject? obj_DailySelect;
    public GameObject? obj_DailyUnSelect;
    public GameObject? obj_EventySelect;
    public GameObject? obj_EventUnSelect;
    public GameObject? btn_Daily;
    public GameObject? btn_Event;
    /// <summary>
    /// Init passes this to SetState and does not reset it, so the chosen tab outlasts a repeated
    /// Init.
    /// </summary>
    public bool isInDaily = true;
    public GameObject? dailyObject;
    public GameObject? eventsObject;
    public AwardsDailyTrophyItem? item;
    public List<AwardsDailyTrophyItem> items = new();
    public int minYear;
    public int minMouth;
    public int maxYear;
    public int maxMouth;
    public Text? txt_Award;
    public Text? txt_Daily1;
    public Text? txt_Daily2;
    public Text? txt_Event1;
    public Text? txt_Event2;
    public Text? txt_noEvent1;
    public Text? txt_noEvent2;
    public GameObject? obj_Event;
    public GameObject? obj_Daily;
    public bool isHaveActivity;
    public AwardActivityItem? activityItem;
    public List<AwardActivityItem> awardActivityItems = new();

    /// <summary>[minYear, minMouth, maxYear, maxMouth] as boxed ints.</summary>
    public override void Init(object[] infos)
    {
        (minYear, minMouth, maxYear, maxMouth) = GameTimeAndSourceManager.ReadBounds(infos);
        base.Init(infos);
        SetState(isInDaily);
        if (btn_Daily is not null) OnClick(btn_Daily, (_, _) => OnClickDaily());
        if (btn_Event is not null) OnClick(btn_Event, (_, _) => OnClickEvent());

        items.Clear();
        var count = MonthCount(minYear, minMouth, maxYear, maxMouth);
        // Entry 0 is the template's own month and the rest are copies. With no template or a count
        // below 1 the list stays empty, and Flash then fills no month.
        if (item is not null && count >= 1)
        {
            items.Add(item);
            for (var i = 1; i < count; i++) items.Add(AwardUIPageTemplate.CopyMonth(item));
        }
        awardActivityItems.Clear();
        if (activityItem is not null) awardActivityItems.Add(activityItem);
        Flash();
        ScreenServices.SetText(txt_Daily1, TextIds.TabDaily);
        ScreenServices.SetText(txt_Daily2, TextIds.TabDaily);
        ScreenServices.SetText(txt_Event1, TextIds.AwardsEvents);
        ScreenServices.SetText(txt_Event2, TextIds.AwardsEvents);
        ScreenServices.SetText(txt_noEvent1, TextIds.AwardsNoEvents1);
        ScreenServices.SetText(txt_noEvent2, TextIds.AwardsNoEvents2);
    }

    /// <summary>
    /// Counts both end months: 2023-11 to 2024-02 gives 12 + 2 - 11 + 1 = 4. A maximum earlier than
    /// the minimum gives zero or less.
    /// </summary>
    public static int MonthCount(int minYear, int minMouth, int maxYear, int maxMouth) => (maxYear - minYear) * 12 + maxMouth - minMouth + 1;

    public void Flash()
    {
        // Newest first: entry 0 takes the maximum month and each later entry the month before it,
        // so a list of MonthCount entries ends at the minimum month.
        var (y, m) = (maxYear, maxMouth);
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Init(y, m);
            (y, m) = DailyUIPage.Previous(y, m);
        }
        AwardUIPageTemplate.FitContent(item);

        var activity = ScreenServices.Tree(runtime).GetActivityDataAsset();
        var finished = activity.GetFinishActivityCardID();
        isHaveActivity = finished.Count > 0;
        var table = ScreenServices.Game(runtime)?.GetCFG<ActivityCFGDataAsset>();
        for (var k = 0; k < finished.Count; k++)
        {
            // New cards are built next to entry 0, so without it there is no parent to build on
            // and the loop ends.
            if (awardActivityItems.Count == 0) break;
            // Cards from an earlier Flash are reused by index. As k rises by one each turn, adding
            // a single card is enough to make index k valid.
            if (awardActivityItems.Count < k + 1) awardActivityItems.Add(AwardUIPageTemplate.CopyCard(awardActivityItems[0]));
            var row = table?.cardItems.Find(c => c.cardId == finished[k]);
            awardActivityItems[k].gameObject.Show();
            awardActivityItems[k].Init(row, activity.GetCardData(finished[k]));
        }
        // Entry 0 is the template: with no finished card it stays hidden behind the empty message.
        if (finished.Count == 0 && awardActivityItems.Count > 0) awardActivityItems[0].gameObject.Hide();
        AwardUIPageTemplate.FitContent(activityItem);
        // Both objects lie inside eventsObject: obj_Event is the empty message and obj_Daily,
        // despite its name, is the postcard list. Exactly one of them is active.
        obj_Event?.SetActive(!isHaveActivity);
        obj_Daily?.SetActive(isHaveActivity);
    }

    public void SetState(bool f)
    {
        // f is true when Daily is chosen. The event pair follows the same flag because the
        // template puts that button's resting look in obj_EventySelect and its chosen look in
        // obj_EventUnSelect.
        obj_DailySelect?.SetActive(f);
        obj_EventySelect?.SetActive(f);
        obj_DailyUnSelect?.SetActive(!f);
        obj_EventUnSelect?.SetActive(!f);
        dailyObject?.SetActive(f);
        eventsObject?.SetActive(!f);
    }

    public void OnClickDaily()
    {
        // A tap on the tab already shown returns here, before the sound.
        if (isInDaily) return;
        isInDaily = true;
        SetState(true);
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void OnClickEvent()
    {
        if (!isInDaily) return;
        isInDaily = false;
        SetState(false);
        ScreenServices.PlayAudio(runtime, ClickSound);
    }
}
