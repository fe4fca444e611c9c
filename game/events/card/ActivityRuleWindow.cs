namespace Hexpop.Game.Events;

/// <summary>The card event's rules: three swiped pages with dots, a finger showing the tap, Next and then End.</summary>
public partial class ActivityRuleWindow : WindowBase
{
    public const float PageSeconds = 0.2f;
    public const float PopSeconds = 0.2f;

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
    public bool isAni;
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
        ScreenServices.SetText(txt_Title, TextIds.CardRulesTitle);
        ScreenServices.SetText(txt_Des1, TextIds.CardRulesPiece);
        ScreenServices.SetText(txt_Des2, TextIds.CardRulesPicture);
        ScreenServices.SetText(txt_Des3, TextIds.CardRulesUnlock);
        ScreenServices.SetText(txt_Next, TextIds.CardContinue);
        ScreenServices.SetText(txt_End, TextIds.CardRulesEnd);
        drageHelper?.Init(rects_Pages, OnLeft, OnRight, JudgeIsCanDrge);
        if (obj_Next is not null) OnClick(obj_Next, (_, _) => OnClickNext());
        if (obj_End is not null) OnClick(obj_End, (_, _) => OnClickEnd());
        StartFinger();
    }

    /// <summary>The array is not read; every opening starts at the first page.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        CardParts.PopIn(_mainObj, PopSeconds);
        sequence?.Kill();
        BlockInput(false);
        nowPage = minPage;
        for (var i = 0; i < rects_Pages.Count; i++) rects_Pages[i].localPosition = new Vector2(contentWidth * i, rects_Pages[i].localPosition.Y);
        FlashButton();
        FlashPoints();
        OpenActivityRuleWindowPoint();
    }

    /// <summary>A page past either end wraps round, so the panel beside the last page is the first one.</summary>
    public int GetPageIndex(int page) => page > maxPage ? 0 : page < minPage ? maxPage : page;

    public bool JudgeIsCanDrge(bool toLeft) => toLeft ? nowPage != minPage : nowPage != maxPage;

    public void OnRight()
    {
        BlockInput(true);
        if (nowPage < maxPage) nowPage += 1;
        sequence?.Kill();
        var move = runtime.Tweens.CreateSequence();
        Place(GetPageIndex(nowPage + 1), contentWidth);
        move.Insert(0f, Panel(nowPage).LocalMoveXTo(0f, PageSeconds));
        if (GetPageIndex(nowPage - 1) != nowPage) move.Insert(0f, Panel(GetPageIndex(nowPage - 1)).LocalMoveXTo(-contentWidth, PageSeconds));
        sequence = move.OnComplete(OnPageEnd).WithTarget(this);
    }

    public void OnLeft()
    {
        BlockInput(true);
        if (nowPage > minPage) nowPage -= 1;
        sequence?.Kill();
        var move = runtime.Tweens.CreateSequence();
        Place(GetPageIndex(nowPage - 1), -contentWidth);
        move.Insert(0f, Panel(nowPage).LocalMoveXTo(0f, PageSeconds));
        if (GetPageIndex(nowPage + 1) != nowPage) move.Insert(0f, Panel(GetPageIndex(nowPage + 1)).LocalMoveXTo(contentWidth, PageSeconds));
        sequence = move.OnComplete(OnPageEnd).WithTarget(this);
    }

    private void OnPageEnd()
    {
        FlashPoints();
        FlashButton();
        BlockInput(false);
    }

    private void FlashButton()
    {
        obj_Next?.SetActive(nowPage != maxPage);
        obj_End?.SetActive(nowPage == maxPage);
    }

    private void FlashPoints() => ActivityPageItemPoint.SelectOnly(points, nowPage);

    private void OnClickNext()
    {
        OnRight();
        CardEventServices.Click(runtime);
        ClickNextPoint();
    }

    private void OnClickEnd()
    {
        CloseWindow();
        CardEventServices.Click(runtime);
        ClickEndPoint();
    }

    private Transform Panel(int page) => rects_Pages[page];

    private void Place(int page, float x)
    {
        if (page == nowPage) return;
        Panel(page).localPosition = new Vector2(x, Panel(page).localPosition.Y);
    }

    private void BlockInput(bool block)
    {
        if (group_This is not null) group_This.blocksRaycasts = !block;
    }

    public void OpenActivityRuleWindowPoint() => PagePoint.Show("event_guide", "window", "show");

    public void ClickNextPoint() => PagePoint.Click("event_guide", "content", "next");

    public void ClickEndPoint() => PagePoint.Click("event_guide", "content", "ok");

    protected override void OnDestroyed()
    {
        seq?.Kill();
        sequence?.Kill();
    }
}
