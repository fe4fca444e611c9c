/*
 * Runs the carousel of three recycled pages over the event's cards. InitWindow picks the starting
 * card, builds the dots and draws the pages. OnLeft and OnRight then change nowPage by one and
 * give MovePages the slide targets plus a wrap step, which carries the page that slid out of view
 * to the other side. OnPageEnd redraws the neighbours and lets SetClickItem choose the button for
 * the new middle card. At rest pageItems is in screen order, left, middle, right, and isAni
 * refuses a second turn until the slide has ended.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The card pages and the carousel: three recycled pages, the middle one shows the card of nowPage.
public partial class ActivityWindow
{
    private void InitWindow()
    {
        // Reopening the same event stops here, which keeps the current card; OpenWindow clears
        // isInit when the event differs.
        if (isInit || activityInfo is null) return;
        isInit = true;
        var cards = activityInfo.activityContainPosCardId;
        var records = CardEventServices.Records(runtime);
        minPage = 0;
        maxPage = cards.Count - 1;
        // Starts on the card after the finished ones, clamped to the last: with five cards and two
        // finished this is index 2, with all five finished min(4, 5) gives 4.
        nowPage = Math.Min(maxPage, cards.Count(id => records.GetCardData(id).isFinish));
        records.GetCardData(cards[0]).isLock = false;
        ScreenServices.RequestSave(runtime);

        MakeDots(cards.Count);
        ActivityPageItemPoint.SelectOnly(pointsItems, nowPage);
        // Init must precede the first Flash: it puts chip 0 into the page's list and stores the
        // colour lookup that is handed to later chip clones.
        foreach (var page in pageItems) page.Init(GetColorCFG, OnActivitySelectChange);
        FlashAllItem();
        FlashLARItem();
        SetClickItem();
    }

    private void MakeDots(int count)
    {
        if (pointsItem is null) return;
        if (pointsItems.Count == 0) pointsItems.Add(pointsItem);
        // Dots are kept between events, so just the shortfall is cloned; a failed clone ends the
        // loop with a shorter row.
        while (pointsItems.Count < count)
        {
            var clone = runtime.Templates.Instantiate(ActivityPageItemPoint.Template, pointsItem.transform.parent);
            if (clone?.GetComponent<ActivityPageItemPoint>() is not { } point) break;
            pointsItems.Add(point);
        }
        for (var i = 0; i < pointsItems.Count; i++)
        {
            pointsItems[i].gameObject.SetActive(i < count);
            var at = pointsItems[i].transform.localPosition;
            pointsItems[i].transform.localPosition = new Vector2(ActivityPageItemPoint.RowX(i, count), at.Y);
        }
        // Only the event's dots take part in the selection; clones beyond them go, the template dot stays.
        for (var i = pointsItems.Count - 1; i >= count; i--)
        {
            if (!ReferenceEquals(pointsItems[i], pointsItem)) GameObject.Destroy(pointsItems[i].gameObject);
            pointsItems.RemoveAt(i);
        }
    }

    private void FlashAllItem() => MiddlePage?.Flash(NowCardId());

    private void FlashLARItem()
    {
        // At either end the outer page keeps its old content, which is harmless because turning
        // towards it is refused. An event of one card skips both.
        if (pageItems.Count < 3) return;
        if (nowPage != minPage) pageItems[0].Flash(CardIdAt(nowPage - 1));
        if (nowPage != maxPage) pageItems[2].Flash(CardIdAt(nowPage + 1));
    }

    /// <summary>Chooses the buttons, and the chip, for the card in the middle.</summary>
    private void SetClickItem()
    {
        var page = MiddlePage;
        var card = page?.cardData;
        if (page is null || card is null) return;
        if (card.isLock)
        {
            if (IsHaveRightPage()) obj_Last?.SetActive(true);
        }
        else if (card.isFinish)
        {
            if (IsHaveRightPage()) obj_Next?.SetActive(true);
        }
        else if (page.cardCFG is not null && page.totalCount > 0 && page.FirstUnwon() < 0)
        {
            // Every chip was won but the card was never completed (the game closed on the result window):
            // complete it now, so the next card unlocks and the reward is shown.
            BlockInput(true);
            AfterChipFaded(page);
        }
        else if (page.cardCFG is not null)
        {
            // Selecting the chip leads to OnActivitySelectChange, which is what shows obj_Start.
            page.ClickItem(page.FirstUnwon());
            ClickChoosePoint(NowCardId());
        }
    }

    private void OnActivitySelectChange()
    {
        if (MiddlePage is not { lastClickid: >= 0 }) return;
        obj_Start?.SetActive(true);
        obj_Continue?.SetActive(false);
        obj_ReStart?.SetActive(false);
        obj_Next?.SetActive(false);
        obj_Last?.SetActive(false);
    }

    /// <summary>Whether a drag may turn towards the previous card (<paramref name="toLeft"/>) or the next.</summary>
    public bool JudgeIsCanDrage(bool toLeft) => toLeft ? nowPage != minPage : nowPage != maxPage;

    public void OnRight()
    {
        if (isAni || pageItems.Count < 3 || nowPage >= maxPage) return;
        nowPage += 1;
        // With a width of 1080 the pages go to -2160, -1080 and 0, so the right page lands in the
        // middle. The wrap then puts the first page at 1080 and moves it to the end of the list,
        // restoring screen order.
        MovePages(i => contentWidth * (i - 2), () =>
        {
            PageRect(0).localPosition = new Vector2(contentWidth, PageRect(0).localPosition.Y);
            var first = pageItems[0];
            pageItems.RemoveAt(0);
            pageItems.Add(first);
        });
    }

    public void OnLeft()
    {
        if (isAni || pageItems.Count < 3 || nowPage <= minPage) return;
        nowPage -= 1;
        // The mirror case: targets 0, 1080 and 2160, after which the last page moves to -1080 and
        // to the front of the list.
        MovePages(i => contentWidth * i, () =>
        {
            PageRect(2).localPosition = new Vector2(-contentWidth, PageRect(2).localPosition.Y);
            var last = pageItems[2];
            pageItems.RemoveAt(2);
            pageItems.Insert(0, last);
        });
    }

    private void MovePages(Func<int, float> targetX, Action wrap)
    {
        HideAllButton();
        BlockInput(true);
        isAni = true;
        sequence?.Kill();
        var move = runtime.Tweens.CreateSequence();
        for (var i = 0; i < pageItems.Count; i++) move.Insert(0f, PageRect(i).LocalMoveXTo(targetX(i), PageSeconds));
        // The wrap has to run before OnPageEnd, which finds the left, middle and right page by
        // list index.
        move.InsertCallback(PageSeconds, () => wrap());
        move.OnComplete(OnPageEnd);
        sequence = move.WithTarget(this);
    }

    private void OnPageEnd()
    {
        // The middle page needs no redraw, since it was already drawn as a neighbour before the
        // slide.
        ActivityPageItemPoint.SelectOnly(pointsItems, nowPage);
        FlashLARItem();
        SetClickItem();
        BlockInput(false);
        isAni = false;
    }
}
