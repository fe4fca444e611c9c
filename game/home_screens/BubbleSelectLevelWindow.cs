using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The level map: an endless-looking road of level nodes made of seven recycled segments, the
/// frontier marked, a button that plays the frontier level, the coin counter and the settings.
/// </summary>
public partial class BubbleSelectLevelWindow : WindowBase
{
    public ScrollRect? scroll_Rect;
    /// <summary>Template of one road segment; the seven pooled segments are made from it once.</summary>
    public ObjectTemplate? levelGroups;
    public List<LevelGroupRoad> level_Groups = new();
    public Text? nowTextLevel;
    public Text? nowTextLevel1;
    public CanvasGroup? cg_Window;
    public Button? obj_BtnLevel;
    public Button? btn_AddGold;
    public Text? txt_NowGold;
    public Button? btn_Setting;
    public GameObject? obj_Btns;
    public BubbleLevelCFG? nowLevelCFG;
    public int nowPlayLevel;
    public int starCount;
    public BubbleLevelDataInfo? levelInfo;
    public float startHeight;
    public int nowItemMaxCount;
    public int midIndex;
    public bool isAutoFlash;
    public float limitHight;

    public const string SceneryLayer = "Scenery";
    public const string RoadsLayer = "Roads";

    private static PlayerDataAsset? Player => GameManager.Instance?.GetDataManager()?.gameDataInfos.GetPlayerDataAsset();

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        obj_BtnLevel?.onClick.SetListener(OnClickLevel);
        btn_AddGold?.onClick.SetListener(OnClickAddGold);
        btn_Setting?.onClick.SetListener(OnClickSetting);
        isAutoFlash = true;
        midIndex = 0;
        var content = scroll_Rect?.content;
        if (content is not null && levelGroups is not null)
        {
            // Scenery and nodes sit in two layers, so no segment's picture covers a neighbour's stars.
            var roads = content.Find(RoadsLayer) ?? content;
            var scenery = content.Find(SceneryLayer);
            for (var i = 0; i < MapLayout.PoolSize; i++)
            {
                var road = runtime.Templates.Instantiate(levelGroups, roads)?.GetComponent<LevelGroupRoad>();
                if (road is null) break;
                road.gameObject.name = $"LevelGroupRoad{i}";
                level_Groups.Add(road);
                road.Init();
                if (scenery is not null) road.MoveSceneryTo(scenery);
            }
        }
        nowItemMaxCount = MapLayout.PoolSize;
        for (var i = 0; i < level_Groups.Count; i++)
        {
            PlaceSlot(i, i);
            level_Groups[i].transform.SetAsFirstSibling();
        }
        startHeight = runtime.Screen.height - 300;
        RefreshContentHeight();
        scroll_Rect?.onValueChanged.AddListener(OnValueCHange);
    }

    public override void OpenWindow(object[] par)
    {
        PagePoint.Show("home", "content", "show");
        var cheat = GameManager.Instance?.isShowCheat ?? false;
        obj_Btns?.SetActive(cheat);
        isAutoFlash = false;
        base.OpenWindow(par);
        ChangeRaycastState(true);
        OnLocatedToTargetLevel(MapLayout.LocateTarget(Player?.nowPlayLevel ?? 1));
        OnFlashLevelText();
        isAutoFlash = true;
    }

    public override void FlashWindow()
    {
        base.FlashWindow();
        OnFlashLevelText();
    }

    public override void CloseWindow() => base.CloseWindow();

    public void OnFlashLevelText()
    {
        var player = Player;
        if (txt_NowGold is not null) txt_NowGold.text = ScreenParts.Number(player?.goldCount ?? 0);
        nowPlayLevel = player?.nowPlayLevel ?? 1;
        nowLevelCFG = GameManager.Instance?.GetCFG<SmallGameCFGDataAsset>()?.GetBubbleLevelCFG(nowPlayLevel);
        ScreenParts.SetText(nowTextLevel, TextIds.LevelTitle, nowPlayLevel);
        ScreenParts.SetText(nowTextLevel1, TextIds.LevelTitle, nowPlayLevel);
        levelInfo = GameManager.Instance?.GetDataManager()?.gameDataInfos.GetBubbleLevelAsset().CheckLevelInfoIsExist(nowPlayLevel);
        starCount = levelInfo?.nowStar ?? 0;
    }

    /// <summary>Whether the window takes input (used while other windows animate over it).</summary>
    public void ChangeRaycastState(bool isOpen)
    {
        if (cg_Window is not null) cg_Window.blocksRaycasts = isOpen;
    }

    public int GetData(int index) => index;

    public int GetMidIndex() => MapLayout.MidSlot;

    /// <summary>The event icons are not set up on the map.</summary>
    public void FlashIconState() { }
}
