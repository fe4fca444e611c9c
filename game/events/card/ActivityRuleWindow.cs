using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>The card event's rules: three swiped pages with dots, a finger showing the tap, Next and then End.</summary>
public partial class ActivityRuleWindow : PagedRulesWindow
{
    public const float PopSeconds = 0.2f;

    public bool isAni;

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
        if (obj_Next is not null) OnClick(obj_Next, (_, _) => ClickNext());
        if (obj_End is not null) OnClick(obj_End, (_, _) => ClickEnd());
        StartFinger();
    }

    /// <summary>The array is not read; every opening starts at the first page.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        CardParts.PopIn(_mainObj, PopSeconds);
        ShowFirstPage();
        OpenActivityRuleWindowPoint();
    }
}
