/*
 * Drives the Home tab through the objects that HomeUIPageTemplate.Build stores in its public
 * fields, so Build has to run before Init. Init stores the main window's callbacks, runs the event
 * check, binds the clicks and sets the texts; Flash repaints Play, the gift title and the daily
 * card, and the main window calls it again later. The two event flags feed FlashActivityCard,
 * which switches the card, its glow and its badge. The Play, gifts and settings handlers open
 * their target first, then play the click sound and report the click.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>The Home tab: today's daily-challenge card, the event card with its countdown, Play, gifts and settings.</summary>
public sealed partial class HomeUIPage : UIPage
{
    public const int ClickSound = 3;

    public bool isActivity;
    public bool isActivityCommingSoon;
    public ActivityOpenInfoCFG? nowActivity;
    public double activityLastTime;
    public double activityCommingTime;

    public Image? img_IsInActivity;
    public GameObject? obj_Activity;
    public GameObject? obj_ActivityCommingSoon;
    public Text? txt_ActivityCommingSoon;
    public Text? txt_ActivityReduceTime;
    public Text? txt_ActivityName;
    public Image? img_ActivityIcon;
    public Image? img_ActivityPlayShow;
    public Text? txt_ActivitPlayShow;
    public GameObject? obj_ClickActivityItem;

    public Text? txt_DailyChallenge;
    public Image? img_ReduceIcon;
    public Text? txt_Time;
    public Text? txt_PlayShow;
    public Text? txt_PlayShow2;
    public Text? txt_Level;
    public GameObject? obj_ClickDaliyChallangeItem;
    public bool isFinishDailyChallange;
    public bool isHaveDailyChallangeFile;
    public float dailyChallangeProgress;

    public GameObject? obj_Start;
    public Text? txt_Start;
    /// <summary>
    /// Empty until the template stores its single sprite here, so index 0 is the only valid one on
    /// a built page.
    /// </summary>
    public Sprite?[] spis_Start = [];
    public Image? img_Start;
    public GameObject? obj_Gifts;
    public Text? txt_GiftTitle;

    public GameObject? obj_IconSetting;
    public Text? txt_Pellorin;
    public string setingInfoUp = "";
    public string setingInfoDown = "";
    public Action<ActivityOpenInfoCFG?, bool>? onActivityHomeChange;
    public Action? onActivityEnd;
    public Action? onEnterDaily;

    /// <summary>[0] event-skin callback (event row or none, announced flag), [1] event-ended action, [2] action that opens the Daily tab.</summary>
    public override void Init(object[] infos)
    {
        base.Init(infos);
        // The template sets obj_Start but not this image, so img_Start stays null until Init has
        // run.
        img_Start = obj_Start?.GetComponent<Image>();
        // Stored before the event check on the next line, so the skin callback is already in place
        // while the check runs; a missing or wrongly typed entry becomes null instead of throwing.
        onActivityHomeChange = infos.Length > 0 ? infos[0] as Action<ActivityOpenInfoCFG?, bool> : null;
        ChecckIsOpenActivity();
        onActivityEnd = infos.Length > 1 ? infos[1] as Action : null;
        onEnterDaily = infos.Length > 2 ? infos[2] as Action : null;
        FlashActivityCard();
        // Both settings labels are read once here and kept as plain strings, because
        // OnClickSetting passes them on as text, not as text ids.
        setingInfoDown = ScreenServices.Text(runtime, TextIds.SettingsTutorial).text;
        setingInfoUp = ScreenServices.Text(runtime, TextIds.SettingsBack).text;
        Bind(obj_Start, OnClickStart);
        Bind(obj_Gifts, OnClickGifts);
        Bind(obj_IconSetting, OnClickSetting);
        Bind(obj_ClickDaliyChallangeItem, OnClickDailyChallange);
        Bind(obj_ClickActivityItem, OnClickActivity);
        Flash();
        ScreenServices.SetText(txt_Pellorin, TextIds.GameTitle);
        ScreenServices.SetText(txt_DailyChallenge, TextIds.DailyChallenge);
        ScreenServices.SetText(txt_PlayShow, TextIds.DailyPlay);
        ScreenServices.SetText(txt_PlayShow2, TextIds.DailyPlay);
        ScreenServices.SetText(txt_ActivitPlayShow, TextIds.DailyPlay);
        ScreenServices.SetText(txt_Start, TextIds.DailyPlay);
        ScreenServices.SetText(txt_ActivityCommingSoon, TextIds.EventComingSoon);
    }

    /// <summary>
    /// Runs more than once while the main window wakes, from Init and then from FlashWindow, so
    /// whatever is added here must bear repeating.
    /// </summary>
    public void Flash()
    {
        obj_Start?.Show();
        ScreenServices.SetText(txt_GiftTitle, TextIds.HomeGifts);
        FlashDailyShowInfo();
    }

    public void FlashGameLevel() => obj_Start?.Show();

    /// <summary>The event card shows while an event runs or is announced; the "soon" badge only when announced.</summary>
    public void FlashActivityCard()
    {
        var shown = isActivity || isActivityCommingSoon;
        img_IsInActivity?.gameObject.SetActive(shown);
        obj_Activity?.SetActive(shown);
        obj_ActivityCommingSoon?.SetActive(isActivityCommingSoon);
    }

    /// <summary>
    /// Without a game service nothing opens, yet the sound and the click report still go out.
    /// </summary>
    public void OnClickStart()
    {
        ScreenServices.Game(runtime)?.OpenNormalGame();
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("home", "content", "next_level");
    }

    /// <summary>
    /// Takes the same route into the normal game as Play; the reported name "gift" is what tells
    /// the two clicks apart.
    /// </summary>
    public void OnClickGifts()
    {
        ScreenServices.Game(runtime)?.OpenNormalGame();
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("home", "content", "gift");
    }

    public void OnClickSetting()
    {
        // The upper button gets an empty action, so it adds nothing of this page's own; the lower
        // one replays the tutorial. The order must match the argument list described at
        // OpenSettingWindow.
        OpenSettingWindow([0, setingInfoUp, setingInfoDown, (Action)(() => { }), (Action)OnClickTutorial, true, true]);
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("home", "content", "setting");
    }

    /// <summary>The settings window's lower button: the tutorial again.</summary>
    public void OnClickTutorial()
    {
        StartNewGuide();
        PagePoint.Click("setting", "content", "tutorial");
    }

    /// <summary>
    /// A null target is skipped. The two cards are built as plain nodes with a touchable picture,
    /// so this is where they gain a Button if they have none.
    /// </summary>
    private static void Bind(GameObject? target, Action click) => target?.GetOrAddComponent<Button>().onClick.SetListener(click);
}
