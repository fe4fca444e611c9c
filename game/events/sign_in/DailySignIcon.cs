using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The sign-in icon for the level map: a badge and "Claim!" while today's reward waits, otherwise the
/// time to midnight. Hidden up to the frontier level <see cref="BubbleRule.DAILYREWARDSHOWLEVEL"/>.
/// </summary>
public sealed class DailySignIcon : Component
{
    public Text? txt_Info;
    public GameObject? obj_RedPoint;
    public Button? btn_OnClick;
    public PlayerDataAsset? playerData;
    public float restTime;
    public bool isShowTime;

    /// <summary>Adds the opener's action (the sign-in window, as a rule) to the icon's button, then refreshes.</summary>
    public void Init(Action onclick)
    {
        btn_OnClick?.onClick.AddListener(onclick);
        playerData = ScreenServices.Player(runtime);
        FlashState();
    }

    public void FlashState()
    {
        var player = playerData ??= ScreenServices.Player(runtime);
        if (player.nowPlayLevel <= BubbleRule.DAILYREWARDSHOWLEVEL)
        {
            gameObject.SetActive(false);
            return;
        }
        restTime = TimeHelper.GetRestTimeOfDay();
        if (TimeHelper.GetNowTimeNoSplite() == player.lastGetDailyRewardTime)
        {
            obj_RedPoint?.SetActive(false);
            isShowTime = true;
            ShowTime();
        }
        else
        {
            obj_RedPoint?.SetActive(true);
            ScreenServices.SetText(txt_Info, TextIds.SignInWaiting);
            isShowTime = false;
        }
        gameObject.SetActive(true);
        Point_OpenWindow();
    }

    protected override void OnUpdate()
    {
        if (!isShowTime || restTime <= 0f) return;
        restTime -= runtime.Time.deltaTime;
        if (restTime <= 0f)
        {
            isShowTime = false;
            FlashState();
            return;
        }
        ShowTime();
    }

    private void ShowTime()
    {
        if (txt_Info is null) return;
        txt_Info.text = TimeHelper.FormatTimeWihtZero((int)restTime);
        txt_Info.fontIndex = 0;
    }

    public static void Point_OpenWindow() => PagePoint.Show("home", "window", "sign");
}
