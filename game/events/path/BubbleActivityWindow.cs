using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The bubble event path: fifteen event levels on three pages of five. Each opening shows where the
/// path stands and animates the one step won since it was last shown, with the stage reward after
/// every fifth level, then opens the popup of the next event level.
/// </summary>
public partial class BubbleActivityWindow : WindowBase
{
    public const int Levels = 15;
    public const int PerPage = BubbleActivityGroup.NodeCount;
    public const string RewardReason = "ActivityReward";
    public const string FreeCoinsFrom = "-2";

    public CanvasGroup? canvansGroup;
    public Button? btn_AddGold;
    public Text? txt_Gold;
    public Button? btn_Quit;
    public BubbleActivityGroup[] groups = [];
    public BubbleActivityStageItem[] obj_IconValue = [];
    public PlayerDataAsset? playerData;
    public BubbleActivityDataAsset? activityData;
    public VirozuDuzizarActivity? activityCFG;
    public int nowActivityID = -1;
    public int nowFinishLevel;
    public int nowFinishAni;
    public BubbleActivityGroup? nowGroup;
    public BubbleActivityGroup? nextGroup;
    public string reward = "";
    public BubbleActivityStageItem? nextStageItem;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_AddGold?.onClick.SetListener(OnAddGold);
        btn_Quit?.onClick.SetListener(OnClickCLoseWindow);
        playerData = ScreenServices.Player(runtime);
        activityData = ScreenServices.Activity(runtime);
        ResolveEvent();
        for (var g = 0; g < groups.Length; g++) groups[g].Init(OnClickLevel, g * PerPage);
    }

    // The event is read when the window is made; an event that started later is read at its opening.
    private void ResolveEvent()
    {
        nowActivityID = activityData?.nowActivityID ?? -1;
        activityCFG = GameManager.Instance?.GetCFG<VirozuDuzizarActivityCFGDataAsset>()?.GetActivityInfo(nowActivityID);
        // No event running is normal until one starts; a running event without its table entry is not.
        if (activityCFG is null && nowActivityID != -1) ExtensionTool.ELog("BubbleActivityWindow: no configuration for event " + nowActivityID);
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        Point_EnterActivityWindow();
        StopAllRoutines();
        nowGroup = null;
        nextGroup = null;
        SetInput(false);
        FlashGold();
        var record = activityData ?? ScreenServices.Activity(runtime);
        if (activityCFG is null || record.nowActivityID != nowActivityID) ResolveEvent();
        nowActivityID = record.nowActivityID;
        nowFinishLevel = record.GetActivityFinishLevelID();
        nowFinishAni = record.GetActivityAniLevelID();
        foreach (var group in groups) group.gameObject.Hide();
        foreach (var stage in obj_IconValue) stage.Hide();
        ShowAtRest(nowFinishAni);
        if (nowFinishLevel == nowFinishAni)
        {
            SetInput(true);
            return;
        }
        PlayStep(nowFinishAni);
    }

    // The page holding the animated position, and the markers of the stages behind it.
    private void ShowAtRest(int a)
    {
        var page = a < PerPage ? 0 : a < 2 * PerPage ? 1 : 2;
        Group(page)?.Flash(a, false);
        for (var s = 0; s < page; s++) Stage(s)?.Show();
        if (a > Levels - 1) Stage(2)?.Show();
    }

    public void OnClickLevel(int index)
    {
        var record = activityData ?? ScreenServices.Activity(runtime);
        var ids = activityCFG?.activityID;
        if (ids is null || index < 0 || index >= ids.Count)
        {
            ExtensionTool.ELog($"BubbleActivityWindow: event {nowActivityID} has no level {index}");
            return;
        }
        record.SetActivityFinishLevel(index, false);
        record.SetActivityAniLevelID(index, false);
        nowFinishLevel = nowFinishAni = index;
        var level = GameManager.Instance?.GetCFG<SmallGameCFGDataAsset>()?.GetActivityCFG(ids[index]);
        UIManager.Instance?.GetBubbleLevelChooseInfoWindow()?.OpenWindow([(index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), level!, 0]);
    }

    public void OnAddGold()
    {
        UIManager.Instance?.GetBubbleFreeGoldWindow()?.OpenWindow([(Action<int>)(_ => FlashGold()), FreeCoinsFrom]);
    }

    /// <summary>A step left unfinished is not recorded: it plays again at the next opening.</summary>
    public override void CloseWindow()
    {
        StopAllRoutines();
        foreach (var group in groups) group.StopAnimations();
        base.CloseWindow();
    }

    public void OnClickCLoseWindow()
    {
        CloseWindow();
        UIManager.Instance?.ShakeEffect(0f, 0.25f);
        UIManager.Instance?.GetBubbleSelectLevelWindow()?.OpenWindow([]);
    }

    public void FlashGold()
    {
        if (txt_Gold is not null) txt_Gold.text = (playerData ?? ScreenServices.Player(runtime)).goldCount.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void SetInput(bool open)
    {
        if (canvansGroup is not null) canvansGroup.blocksRaycasts = open;
    }

    public bool TakesInput => canvansGroup?.blocksRaycasts ?? true;

    private BubbleActivityGroup? Group(int page) => page >= 0 && page < groups.Length ? groups[page] : null;

    private BubbleActivityStageItem? Stage(int s) => s >= 0 && s < obj_IconValue.Length ? obj_IconValue[s] : null;

    public void Point_EnterActivityWindow() => PagePoint.Show("event_page", "window", "show");
}
