using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

/// <summary>
/// The events' rules popups: three pages swiped or stepped through with Next, the dots, a finger that shows
/// the gesture, and End on the last page. Input waits while a page moves.
/// </summary>
public abstract partial class PagedRulesWindow : WindowBase
{
    public const float PageSeconds = 0.2f;
    public const string Page = "event_guide";

    public GameDragHelper? drageHelper;
    public List<Transform> rects_Pages = new();
    public List<ActivityPageItemPoint> points = new();
    public CanvasGroup? group_This;
    public Sequence? sequence;
    public GameObject? obj_Next;
    public GameObject? obj_End;
    public Image? img_Finger;
    public GameObject? obj_lan;
    public int nowPage;
    public int minPage;
    public int maxPage = 2;
    public float contentWidth = 870f;
    public Text? txt_Title;
    public Text? txt_Des1;
    public Text? txt_Des2;
    public Text? txt_Des3;
    public Text? txt_Next;
    public Text? txt_End;
    public Sequence? seq;

    /// <summary>Every opening starts at the first page, its panels lined up to the right.</summary>
    protected void ShowFirstPage()
    {
        sequence?.Kill();
        sequence = null;
        nowPage = minPage;
        for (var i = 0; i < rects_Pages.Count; i++) rects_Pages[i].localPosition = new Vector2(contentWidth * i, rects_Pages[i].localPosition.Y);
        SetClickState(true);
        FlashButton();
        FlashPoint();
    }

    public void ClickNext()
    {
        OnRight();
        ScreenServices.PlayAudio(runtime, CardEventServices.ClickSound);
        ClickNextPoint();
    }

    public void ClickEnd()
    {
        CloseWindow();
        ScreenServices.PlayAudio(runtime, CardEventServices.ClickSound);
        ClickEndPoint();
    }

    public void OnRight()
    {
        SetClickState(false);
        if (nowPage != maxPage) nowPage += 1;
        MovePages(nowPage - 1, -contentWidth, nowPage + 1, contentWidth);
    }

    public void OnLeft()
    {
        SetClickState(false);
        if (nowPage != minPage) nowPage -= 1;
        MovePages(nowPage + 1, contentWidth, nowPage - 1, -contentWidth);
    }

    // The page shown slides to the middle and its neighbour out to one side; the page beyond is put on the other side.
    private void MovePages(int leaving, float leavingX, int beyond, float beyondX)
    {
        sequence?.Kill();
        sequence = runtime.Tweens.CreateSequence();
        if (Panel(nowPage) is { } shown) sequence.Insert(0f, shown.LocalMoveXTo(0f, PageSeconds));
        if (Panel(leaving) is { } left && left != Panel(nowPage)) sequence.Insert(0f, left.LocalMoveXTo(leavingX, PageSeconds));
        if (Panel(beyond) is { } next && next != Panel(nowPage) && next != Panel(leaving)) next.localPosition = new Vector2(beyondX, next.localPosition.Y);
        sequence.OnComplete(OnPageEnd).WithTarget(this);
    }

    private Transform? Panel(int page)
    {
        var i = GetPageIndex(page);
        return i >= 0 && i < rects_Pages.Count ? rects_Pages[i] : null;
    }

    public void OnPageEnd()
    {
        FlashPoint();
        FlashButton();
        SetClickState(true);
    }

    /// <summary>Pages wrap: past the last is the first, before the first is the last.</summary>
    public int GetPageIndex(int page) => page > maxPage ? 0 : page < minPage ? maxPage : page;

    /// <summary>Whether a swipe may go to the previous page (true) or the next one (false).</summary>
    public bool JudgeIsCanDrge(bool towardsPrevious) => towardsPrevious ? nowPage != minPage : nowPage != maxPage;

    public void FlashButton()
    {
        obj_Next?.SetActive(nowPage != maxPage);
        obj_End?.SetActive(nowPage == maxPage);
    }

    public void FlashPoint() => ActivityPageItemPoint.SelectOnly(points, nowPage);

    /// <summary>Lets the pointer in (true) or keeps it out while a page moves.</summary>
    public virtual void SetClickState(bool state)
    {
        if (group_This is not null) group_This.blocksRaycasts = state;
    }

    public void OpenActivityRuleWindowPoint() => PagePoint.Show(Page, "window", "show");

    public void ClickNextPoint() => PagePoint.Click(Page, "content", "next");

    public void ClickEndPoint() => PagePoint.Click(Page, "content", "ok");

    protected override void OnDestroyed()
    {
        sequence?.Kill();
        seq?.Kill();
        base.OnDestroyed();
    }
}
