using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>
/// The tower event's rules: three pages swiped or stepped through with Next, page dots, a finger that
/// shows the swipe, and End on the last page.
/// </summary>
public partial class TowerActivityRuleWindow : PagedRulesWindow
{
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
        StartFinger();
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ShowFirstPage();
        OfferParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        OpenActivityRuleWindowPoint();
    }

    /// <summary>The buttons also stop taking presses while a page moves.</summary>
    public override void SetClickState(bool state)
    {
        base.SetClickState(state);
        if (group_This is not null) group_This.interactable = state;
    }
}
