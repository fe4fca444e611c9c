/*
 * Holds the card event window's state and its life cycle. AwakeWindow wires the buttons, clones
 * the page up to three and starts the drag helper. OpenWindow checks the event it is given, sets
 * the countdown and calls InitWindow, which rebuilds the carousel only if the event has changed.
 * While the window is open, OnUpdate counts reduceTime down and redraws it. The small helpers at
 * the end turn nowPage into a card id and give access to the pages by their current position.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The card event window: the event's postcards as swiped pages, one dot per card, the countdown,
/// the pulsing chip selection and the buttons to play the chip, change card, read the rules and open settings.
/// </summary>
public partial class ActivityWindow : WindowBase
{
    public const int SettingsOrigin = 4;
    public const float PageSeconds = 0.2f;

    public CanvasGroup? group_This;
    public GameObject? obj_Back;
    public GameObject? obj_Tips;
    public GameObject? obj_Set;
    public Text? txt_EventName;
    public Text? txt_EndsIn;
    public Text? txt_EndTime;
    public ActivityWindowPageItem? pageItem;
    /// <summary>
    /// In screen order: 0 left, 1 middle, 2 right. The carousel reorders this list after each turn,
    /// so an index means a position and not a particular page object.
    /// </summary>
    public List<ActivityWindowPageItem> pageItems = new();
    public ActivityPageItemPoint? pointsItem;
    public List<ActivityPageItemPoint> pointsItems = new();
    public List<ItemColorInfo> itemColors = new();
    public GameDragHelper? dragHelper;
    public GameObject? obj_Start;
    public Text? txt_Start;
    public GameObject? obj_ReStart;
    public Text? txt_ReStart;
    public GameObject? obj_Continue;
    public Text? txt_Continue;
    public GameObject? obj_Last;
    public Text? txt_Last;
    public GameObject? obj_Next;
    public Text? txt_Next;
    public Text? txt_Lock;
    /// <summary>
    /// The distance between neighbouring page centres; it equals the width of the clipping view
    /// made in BuildPages.
    /// </summary>
    public float contentWidth = 1080f;
    public bool isAni;
    public bool isOpen;
    public Sequence? sequence;
    public double reduceTime;
    public ActivityOpenInfoCFG? activityInfo;
    /// <summary>
    /// An index into the event's card list, from minPage (0) to maxPage (count - 1); not a card id.
    /// </summary>
    public int nowPage;
    public int minPage;
    public int maxPage;
    public string setingInfoUp = "";
    public string setingInfoDown = "";
    public bool isInit;
    /// <summary>Where the two more pages come from.</summary>
    public ObjectTemplate? pageTemplate;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (obj_Back is not null) OnClick(obj_Back, (_, _) => OnClickBack());
        if (obj_Tips is not null) OnClick(obj_Tips, (_, _) => OnClickTips());
        if (obj_Set is not null) OnClick(obj_Set, (_, _) => OnClickSet());

        if (pageItem is not null)
        {
            pageItems.Clear();
            pageItems.Add(pageItem);
            // If a clone fails the list stays shorter than three, and OnLeft, OnRight and
            // FlashLARItem then do nothing.
            for (var i = 1; i < 3; i++)
            {
                var clone = runtime.Templates.Instantiate(pageTemplate ?? PageTemplate, pageItem.transform.parent);
                if (clone?.GetComponent<ActivityWindowPageItem>() is { } page) pageItems.Add(page);
            }
            // Gives -1080, 0 and 1080, so the second page, a clone, begins in the middle and the
            // template page on the left.
            for (var i = 0; i < pageItems.Count; i++) PageRect(i).localPosition = new Vector2(contentWidth * i - contentWidth, PageRect(i).localPosition.Y);
            dragHelper?.Init(pageItems.Select((_, i) => PageRect(i)).ToList(), OnLeft, OnRight, JudgeIsCanDrage);
        }

        // The three play buttons share one handler and pass themselves along, so it can tell which
        // was pressed.
        if (obj_Start is not null) OnClick(obj_Start, (_, _) => OnClickStart(obj_Start));
        if (obj_Continue is not null) OnClick(obj_Continue, (_, _) => OnClickStart(obj_Continue));
        if (obj_ReStart is not null) OnClick(obj_ReStart, (_, _) => OnClickStart(obj_ReStart));
        if (obj_Last is not null) OnClick(obj_Last, (_, _) => OnClickLast());
        if (obj_Next is not null) OnClick(obj_Next, (_, _) => OnClickNext());

        ScreenServices.SetText(txt_Start, TextIds.CardStart);
        ScreenServices.SetText(txt_ReStart, TextIds.CardReplay);
        ScreenServices.SetText(txt_Continue, TextIds.CardContinue);
        ScreenServices.SetText(txt_Last, TextIds.CardPrevious);
        ScreenServices.SetText(txt_Next, TextIds.CardNext);
        ScreenServices.SetText(txt_Lock, TextIds.CardLocked);
        // Read once here and passed on by OpenSettings as the captions of the two settings
        // buttons.
        setingInfoUp = ScreenServices.Text(runtime, TextIds.CardSettingsTutorial).text;
        setingInfoDown = ScreenServices.Text(runtime, TextIds.CardSettingsBack).text;
    }

    /// <summary>[0] the event (<see cref="ActivityOpenInfoCFG"/>), [1] the seconds left of it (double).</summary>
    public override void OpenWindow(object[] par)
    {
        var info = par.Length > 0 ? par[0] as ActivityOpenInfoCFG : null;
        if (info is null || info.activityContainPosCardId.Count == 0)
        {
            // Without an event or with an event of no cards there is no page to show.
            ExtensionTool.ELog("Card event window opened without an event that has cards");
            return;
        }
        // Comes after the check, so a refused event leaves the window's state as it was.
        base.OpenWindow(par);
        // Must precede InitWindow: for a locked or finished card SetClickItem turns a button on
        // without turning the others off.
        HideAllButton();
        isOpen = true;
        reduceTime = par.Length > 1 ? SecondsOf(par[1]) : 0;
        ScreenServices.SetText(txt_EventName, info.activityName);
        ScreenServices.SetText(txt_EndsIn, TextIds.CardEndsIn);
        ShowTime();
        // A reopening keeps its card and chip; another event starts afresh.
        if (activityInfo is null || !SameEvent(activityInfo, info)) isInit = false;
        activityInfo = info;
        InitWindow();
        if (!IsHaveRightPage()) obj_Last?.SetActive(false);
        OpenActivityWindow(NowCardId());
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        isOpen = false;
    }

    /// <summary>The colour scheme with that id; null (logged by the chip) when the template has none.</summary>
    public ItemColorInfo? GetColorCFG(int id) => itemColors.Find(c => c.id == id);

    public bool IsHaveLeftPage() => nowPage != minPage;

    public bool IsHaveRightPage() => nowPage != maxPage;

    public string ConvertGetTimeInfo() => TimeHelper.FormatTimeWithoutSec((int)reduceTime);

    protected override void OnUpdate()
    {
        if (!isOpen || reduceTime <= 0) return;
        // Clamped so the countdown ends at exactly 0: with 0.01 s left and a frame of 0.016 s it
        // becomes 0, is drawn once more, and the next frame returns early.
        reduceTime = Math.Max(0, reduceTime - runtime.Time.deltaTime);
        ShowTime();
    }

    private void ShowTime()
    {
        if (txt_EndTime is not null) txt_EndTime.text = ConvertGetTimeInfo();
    }

    /// <summary>
    /// The order of the cards counts too, because nowPage is a position in that list; the same ids
    /// in another order are another event.
    /// </summary>
    private static bool SameEvent(ActivityOpenInfoCFG a, ActivityOpenInfoCFG b) =>
        a.activityIndex == b.activityIndex && a.activityContainPosCardId.SequenceEqual(b.activityContainPosCardId);

    /// <summary>
    /// A boxed number can be unboxed only as its own type, so each type is matched separately
    /// before widening. Null or any other type counts as 0 seconds, and the countdown then never
    /// runs.
    /// </summary>
    private static double SecondsOf(object? value) => value switch
    {
        double d => d,
        float f => f,
        int i => i,
        long l => l,
        _ => 0,
    };

    private Transform PageRect(int i) => pageItems[i].rect_this ?? pageItems[i].transform;

    private ActivityWindowPageItem? MiddlePage => pageItems.Count > 1 ? pageItems[1] : null;

    /// <summary>
    /// Gives -1 before an event is set or for a position outside the list, so callers need no range
    /// check.
    /// </summary>
    private int CardIdAt(int page) => activityInfo is { } info && page >= 0 && page < info.activityContainPosCardId.Count ? info.activityContainPosCardId[page] : -1;

    private int NowCardId() => CardIdAt(nowPage);

    private void HideAllButton()
    {
        obj_Last?.SetActive(false);
        obj_Next?.SetActive(false);
        obj_Start?.SetActive(false);
        obj_Continue?.SetActive(false);
        obj_ReStart?.SetActive(false);
    }

    private void BlockInput(bool block)
    {
        // The flag is inverted: blocking input means the group stops taking raycasts. It is a
        // plain switch and does not count, so a single BlockInput(false) lifts any number of
        // earlier blocks.
        if (group_This is not null) group_This.blocksRaycasts = !block;
    }
}
