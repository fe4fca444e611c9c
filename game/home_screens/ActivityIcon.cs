/*
 * Drives one event icon through hidden, locked and open, and counts the open event down. Init must
 * run first, as it binds the tap and picks the event the countdown reads. FlashState then chooses
 * the look from the player's frontier level and starts the clock, and OnUpdate runs it down and
 * closes the event. The two share activityLastTime and isActivity, and OnUpdate does nothing while
 * isActivity is false.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The bubble event's icon on the level map: hidden until frontier level 13, locked with the entry
/// level until 35, then open with a countdown to the event's end, which ends the event at zero.
/// </summary>
public class ActivityIcon : Component
{
    public Text? txt_Info;
    public GameObject? obj_RedPoint;
    public GameObject? obj_UnLock;
    public Button? btn_OnClick;
    public PlayerDataAsset? playerData;
    public VirozuDuzizarActivity? ac;
    public bool isFlashActivity;
    public double activityLastTime;
    public bool isActivity;

    /// <summary>Binds the tap, and chooses the running event: the only place the event id is set.</summary>
    public void Init(Action? onclick)
    {
        if (btn_OnClick is not null)
        {
            // Listeners are added, not replaced, so a second Init would make one tap fire twice.
            btn_OnClick.onClick.AddListener(() => onclick?.Invoke());
            btn_OnClick.onClick.AddListener(Point_ClickActivity);
        }
        playerData = ScreenServices.Player(runtime);
        ac = GameManager.Instance?.GetCFG<VirozuDuzizarActivityCFGDataAsset>()?.GetIsHaveAtivity();
        ScreenServices.Activity(runtime).nowActivityID = ac?.activityIndex ?? -1;
    }

    public void FlashState()
    {
        if (!(GameManager.Instance?.GetIsHaveActivity() ?? ScreenServices.Activity(runtime).GetIsHaveActivity()))
        {
            gameObject.Hide();
            return;
        }
        gameObject.Show();
        var frontier = (playerData ?? ScreenServices.Player(runtime)).nowPlayLevel;
        if (frontier <= BubbleRule.ACTIVITYSHOWLEVEL)
        {
            isActivity = false;
            gameObject.Hide();
            return;
        }
        if (frontier < BubbleRule.ACTIVITYENTERLEVEL)
        {
            obj_RedPoint?.Hide();
            obj_UnLock?.Show();
            btn_OnClick?.gameObject.Hide();
            ScreenServices.SetFormat(txt_Info, PathTexts.UnlocksAt, BubbleRule.ACTIVITYENTERLEVEL);
            return;
        }
        // Placed above the guard below, so the badge follows the player's progress on later
        // refreshes while the running clock is left alone.
        obj_RedPoint?.SetActive(!(GameManager.Instance?.IsPassThisActivityAll() ?? false));
        if (isFlashActivity) return;
        isFlashActivity = true;
        obj_UnLock?.Hide();
        btn_OnClick?.gameObject.Show();
        // Seconds left are start plus length minus now: start 1000, length 600 and now 1150 leave
        // 450. With no event this is 0, so the next update ends it at once.
        activityLastTime = ac is null ? 0 : ac.activityStartTime + ac.activityLastTime - TimeHelper.GetUTCTimeSpanUtick();
        isActivity = true;
        ShowTime();
    }

    protected override void OnUpdate()
    {
        if (!isActivity) return;
        activityLastTime -= runtime.Time.deltaTime;
        if (activityLastTime <= 0)
        {
            activityLastTime = 0;
            // With the flag down, later updates return at the top, so the closing steps run once.
            isActivity = false;
            if (GameManager.Instance is { } game) game.CLoseActivity();
            else ScreenServices.Activity(runtime).nowActivityID = -1;
            ShowTime();
            gameObject.Hide();
            return;
        }
        ShowTime();
    }

    private void ShowTime()
    {
        if (txt_Info is not null) txt_Info.text = TimeHelper.FormatTimeWihtZero((int)activityLastTime);
    }

    public void Point_ClickActivity() => PagePoint.Click("home", "content", "event");
}
