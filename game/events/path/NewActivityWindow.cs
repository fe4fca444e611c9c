using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.Events;

/// <summary>The bubble event's introduction, shown once per event to a player who has reached its entry level.</summary>
public partial class NewActivityWindow : WindowBase
{
    public Button? btn_Close;
    public Text? txt_Title;
    public Text? txt_Des;
    public Text? txt_Join;
    public Button? btn_Join;
    public bool isOpenLevel;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Close?.onClick.SetListener(CloseWindow);
        btn_Join?.onClick.SetListener(OnJoineActivity);
        ScreenServices.SetText(txt_Title, PathTexts.IntroTitle);
        ScreenServices.SetText(txt_Des, PathTexts.IntroDescription);
        ScreenServices.SetText(txt_Join, PathTexts.IntroJoin);
    }

    /// <summary>[0] whether the map should open its next level instead when there is nothing to introduce.</summary>
    public override void OpenWindow(object[] par)
    {
        var record = ScreenServices.Activity(runtime);
        var frontier = ScreenServices.Player(runtime).nowPlayLevel;
        if (record.GetIsHaveActivity() && frontier >= BubbleRule.ACTIVITYENTERLEVEL && !record.GetActivityIsShowEventPanel())
        {
            record.SetActivityIsShowEventPanel(true);
            Point_ShowActivityWindow();
            base.OpenWindow(par);
            OfferParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
            return;
        }
        ClsoeWindowMute();
        if (par.Length > 0 && par[0] is true && UIManager.Instance?.GetBubbleSelectLevelWindow() is { } map)
            runtime.RunAsync(map.OnAutoOpenWindowAni, "map auto open");
    }

    /// <summary>Join takes the player to the event's path.</summary>
    public void OnJoineActivity()
    {
        if (!IsOpen) return;
        Point_ClickJoinActivityWindow();
        CloseWindow();
        OpenActivity();
    }

    public void OpenActivity() => UIManager.Instance?.GetBubbleActivityWindow()?.OpenWindow([]);

    public void Point_ShowActivityWindow() => PagePoint.Show("event_intro", "window", "show");

    public void Point_ClickJoinActivityWindow() => PagePoint.Click("event_intro", "content", "join");
}
