namespace Hexpop.Game.Events;

/// <summary>
/// The tower event's rules: three pages swiped or stepped through with Next, page dots, a finger that
/// shows the swipe, and End on the last page. Input waits while a page moves.
/// </summary>
public partial class TowerActivityRuleWindow : WindowBase
{
    public const int ButtonSound = 3;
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

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        OnLocalization();
        OnInit();
    }

    private void OnLocalization()
    {
        ScreenServices.SetText(txt_Title, TowerTexts.RulesTitle);
        ScreenServices.SetText(txt_Des1, TowerTexts.RulesFloors);
        ScreenServices.SetText(txt_Des2, TowerTexts.RulesPieces);
        ScreenServices.SetText(txt_Des3, TowerTexts.RulesGift);
        ScreenServices.SetText(txt_Next, TowerTexts.RulesNext);
        ScreenServices.SetText(txt_End, TowerTexts.RulesEnd);
    }

    private void OnInit()
    {
        drageHelper?.Init(rects_Pages, OnLeft, OnRight, JudgeIsCanDrge);
        if (obj_Next?.GetComponent<Button>() is { } next) next.onClick.SetListener(ClickNext);
        if (obj_End?.GetComponent<Button>() is { } end) end.onClick.SetListener(ClickEnd);
        BuildFinger();
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        sequence?.Kill();
        sequence = null;
        nowPage = 0;
        for (var i = 0; i < rects_Pages.Count; i++) rects_Pages[i].localPosition = new Vector2(contentWidth * i, rects_Pages[i].localPosition.Y);
        SetClickState(true);
        FlashButton();
        FlashPoint();
        OfferParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        OpenActivityRuleWindowPoint();
    }

    public void ClickNext()
    {
        OnRight();
        ScreenServices.PlayAudio(runtime, ButtonSound);
        ClickNextPoint();
    }

    public void ClickEnd()
    {
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ButtonSound);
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
        if (Panel(leaving) is { } left) sequence.Insert(0f, left.LocalMoveXTo(leavingX, PageSeconds));
        if (Panel(beyond) is { } next && next != Panel(nowPage) && next != Panel(leaving)) next.localPosition = new Vector2(beyondX, next.localPosition.Y);
        sequence.OnComplete(OnPageEnd);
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

    public void SetClickState(bool state)
    {
        if (group_This is null) return;
        group_This.interactable = state;
        group_This.blocksRaycasts = state;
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
