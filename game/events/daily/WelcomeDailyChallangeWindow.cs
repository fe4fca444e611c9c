/*
 * Runs the welcome popup as a two-page carousel over three panels held in left, centre, right
 * order. Continue or a swipe calls OnRight or OnLeft, which change nowPage, block input and slide
 * the panels. At the end of the slide the list is rotated so the visible panel is in the middle
 * again, then OnPageEnd updates the dots and gives input back. Continue on the last page closes
 * the window.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

/// <summary>Introduces the daily challenge in two swipeable pages, the first time the calendar tab is chosen.</summary>
public sealed partial class WelcomeDailyChallangeWindow : WindowBase
{
    public const int ClickSound = 3;
    public const float PageSeconds = 0.2f;

    public GameObject? obj_Continue;
    public Text? txt_Continue;
    public List<Transform> rects_Pages = new();
    public CanvasGroup? group_This;
    public List<ActivityPageItemPoint> points = new();
    public Text? txt_Title;
    public Text? txt_Des1;
    public Text? txt_Des2;
    public GameDragHelper? drageHelper;
    public int nowPage;
    public Sequence? sequence;
    /// <summary>
    /// Page numbers run from minPage to maxPage, both included.
    /// </summary>
    public int minPage;
    public int maxPage = 1;
    public bool isAni;
    /// <summary>
    /// Distance between neighbouring panels; it equals the panel width set in Build, otherwise
    /// pages would overlap or leave a gap.
    /// </summary>
    public float contentWidth = 800f;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        ScreenServices.SetText(txt_Title, TextIds.DailyWelcomeTitle);
        ScreenServices.SetText(txt_Des1, TextIds.DailyWelcomeDes1);
        ScreenServices.SetText(txt_Des2, TextIds.DailyWelcomeDes2);
        ScreenServices.SetText(txt_Continue, TextIds.DailyWelcomeContinue);
        // Hands over the current list; each slide later replaces that list, so the slides also
        // reassign the helper's rects.
        drageHelper?.Init(rects_Pages, OnLeft, OnRight, JudgeIsCanDrge);
        FlashPoints(0);
        obj_Continue?.GetOrAddComponent<Button>().onClick.SetListener(OnClickContinue);
    }

    /// <summary>The argument array is not read.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        OpenWelcomeDailyChallangeWindowPoint();
    }

    /// <summary>
    /// First tap turns page 0 to page 1, the next one closes. Since nowPage changes as the slide
    /// starts, the choice depends on the page being moved to, not on what is on screen.
    /// </summary>
    public void OnClickContinue()
    {
        if (nowPage == 0)
        {
            OnRight();
            ClickContinuePoint();
        }
        else
        {
            CloseWindow();
            ClickOkPoint();
        }
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    /// <summary>True asks for a move toward the previous page, false toward the next one.</summary>
    public bool JudgeIsCanDrge(bool towardPrevious) => towardPrevious ? nowPage != 0 : nowPage != maxPage;

    /// <summary>
    /// Moves every panel one width to the left. With width 800 the targets are -1600, -800 and 0,
    /// so the right panel becomes the visible one.
    /// </summary>
    public void OnRight()
    {
        if (rects_Pages.Count < 3) return;
        // Input stays off until OnPageEnd, because the list order is out of step with the
        // positions while the panels move.
        Block(true);
        if (nowPage < maxPage) nowPage++;
        sequence?.Kill();
        var seq = runtime.Tweens.CreateSequence();
        sequence = seq;
        for (var i = 0; i < rects_Pages.Count; i++) seq.Insert(0f, rects_Pages[i].LocalMoveXTo(contentWidth * (i - 2), PageSeconds));
        // The panel that left the view jumps from -1600 to 800 and goes to the end of the list,
        // restoring -800, 0, 800 for the next slide.
        seq.InsertCallback(PageSeconds, () =>
        {
            rects_Pages[0].localPosition = new Vector2(contentWidth, rects_Pages[0].localPosition.Y);
            rects_Pages = [rects_Pages[1], rects_Pages[2], rects_Pages[0]];
            if (drageHelper is not null) drageHelper.rects = rects_Pages;
        });
        seq.OnComplete(OnPageEnd);
    }

    /// <summary>
    /// Mirror of OnRight: targets are 0, 800 and 1600, then the last panel jumps to -800 and
    /// becomes the first entry.
    /// </summary>
    public void OnLeft()
    {
        if (rects_Pages.Count < 3) return;
        Block(true);
        if (nowPage > minPage) nowPage--;
        sequence?.Kill();
        var seq = runtime.Tweens.CreateSequence();
        sequence = seq;
        for (var i = 0; i < rects_Pages.Count; i++) seq.Insert(0f, rects_Pages[i].LocalMoveXTo(contentWidth * i, PageSeconds));
        seq.InsertCallback(PageSeconds, () =>
        {
            rects_Pages[2].localPosition = new Vector2(-contentWidth, rects_Pages[2].localPosition.Y);
            rects_Pages = [rects_Pages[2], rects_Pages[0], rects_Pages[1]];
            if (drageHelper is not null) drageHelper.rects = rects_Pages;
        });
        seq.OnComplete(OnPageEnd);
    }

    /// <summary>Wraps a page number into the range: past the last gives the first, before the first gives the last.</summary>
    public int GetPageIndex(int page) => page > maxPage ? 0 : page < minPage ? maxPage : page;

    public void OnPageEnd()
    {
        FlashPoints(nowPage);
        Block(false);
    }

    private void FlashPoints(int page) => ActivityPageItemPoint.SelectOnly(points, page);

    /// <summary>
    /// Both flags are switched together; without a canvas group nothing is blocked.
    /// </summary>
    private void Block(bool block)
    {
        if (group_This is null) return;
        group_This.interactable = !block;
        group_This.blocksRaycasts = !block;
    }

    public void OpenWelcomeDailyChallangeWindowPoint() => PagePoint.Show("daily_guide", "window", "show");

    public void ClickContinuePoint() => PagePoint.Click("daily_guide", "content", "next");

    public void ClickOkPoint() => PagePoint.Click("daily_guide", "content", "ok");
}
