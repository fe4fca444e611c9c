using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

// Back from a chip level: the won chip fades away and may complete the card; a lost one is re-selected.
public partial class ActivityWindow
{
    /// <summary>The result window's Continue after a won level of chip <paramref name="index"/>.</summary>
    public void WinFlash(int index)
    {
        var page = MiddlePage;
        if (page is null || page.cardData is null || page.cardCFG is null) return;
        BlockInput(true);
        HideAllButton();
        page.ClearSelect();
        page.FlashProgress();
        if (index < 0 || index >= page.progress.Count || page.progress[index] < 1f)
        {
            // The chip still has levels to win: it stays, with its ring showing how far it is.
            page.ClickItem(index >= 0 && index < page.progress.Count && page.progress[index] < 1f ? index : page.FirstUnwon());
            BlockInput(false);
            return;
        }
        page.Finish(index, () => AfterChipFaded(page));
    }

    private void AfterChipFaded(ActivityWindowPageItem page)
    {
        var next = page.FirstUnwon();
        if (next >= 0)
        {
            page.ClickItem(next);
            BlockInput(false);
            return;
        }
        var card = page.cardData!;
        var cfg = page.cardCFG!;
        page.FinishThisPage(() => AfterCardPulse(page, cfg));
        card.isFinish = true;
        card.finishTime = TimeHelper.GetNowYMDTime();
        if (IsHaveRightPage())
        {
            CardEventServices.Records(runtime).GetCardData(CardIdAt(nowPage + 1)).isLock = false;
            if (pageItems.Count > 2) pageItems[2].Flash(CardIdAt(nowPage + 1));
        }
        ScreenServices.RequestSave(runtime);
    }

    private void AfterCardPulse(ActivityWindowPageItem page, ActivityCardItemCFG cfg)
    {
        if (IsHaveRightPage()) obj_Next?.SetActive(true);
        else obj_Last?.SetActive(false);
        ScreenServices.Data(runtime)?.gameDataInfos.GetSpecialGameDataAsset().AddToolCount(cfg.awardAddUndoCount, cfg.awardAddTipsCount);
        UIManager.Instance?.GetActivityGetWindow()?.OpenWindow(
            [page.img_ActivityPic?.sprite!, cfg.awardAddUndoCount, cfg.awardAddTipsCount, cfg.cardId]);
        BlockInput(false);
    }

    /// <summary>Back from a chip level that was not won: the card is redrawn with the same chip selected.</summary>
    public void QuitFlash()
    {
        var page = MiddlePage;
        if (page is null) return;
        var remembered = page.lastClickid;
        page.Flash(NowCardId());
        if (remembered >= 0) page.ClickItem(remembered);
    }

    private void OnClickStart(GameObject button)
    {
        var chip = MiddlePage?.lastClickid ?? -1;
        if (chip < 0) return;
        var card = NowCardId();
        ScreenServices.Game(runtime)?.OpenActivityChallangeGame(card, chip);
        CardEventServices.Click(runtime);
        if (button == obj_Continue) ClickContinuePoint(card);
        else if (button == obj_ReStart) ClickReStartPoint(card);
        else ClickStartPoint(card);
    }

    private void OnClickLast()
    {
        CardEventServices.Click(runtime);
        ClickLastPoint();
        OnLeft();
    }

    private void OnClickNext()
    {
        CardEventServices.Click(runtime);
        OnRight();
    }

    private void OnClickBack()
    {
        CardEventServices.Click(runtime);
        ClickBackPoint();
        CloseWindow();
    }

    private void OnClickTips()
    {
        CardEventServices.Click(runtime);
        ClickHintPoint();
        UIManager.Instance?.GetActivityRuleWindow()?.OpenWindow([]);
    }
}
