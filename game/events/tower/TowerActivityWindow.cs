using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The tower event's map: a scrolling column of nodes from the first floor to the gift at the top,
/// the current node marked by a pulsing wave, the event's name and countdown, rules, settings and back.
/// Play and the current node only report the press: no tower level is opened from here.
/// </summary>
public partial class TowerActivityWindow : WindowBase
{
    public const int ButtonSound = 3;

    public GameObject? obj_Back;
    public GameObject? obj_Tips;
    public GameObject? obj_Set;
    public Text? txt_EventName;
    public Text? txt_EndTime;
    public GameObject? mapContent;
    public Transform? content;
    public ObjectTemplate? itemGo;
    public ObjectTemplate? giftItemGo;
    public GameObject? obj_Play;
    public Text? txt_Play;
    public Sprite?[] spis_Play = new Sprite?[2];
    public Image? img_Play;
    public ScrollRect? scrollRect;
    public Image? img_GreenMask;
    public Transform? trans_GreenFill;
    public Transform? trans_PurpleFill;
    public Image? img_Wave;
    public bool isOpen;
    public double reduceTime;
    public List<TowerItem> towerItems = new();
    public List<GameObject> roadItems = new();
    public List<Vector2> startTowerPos = new();
    public float screenHeight;
    public Transform? contentRect;
    public Vector2 contentPos;
    public ActivityDataAsset? activityDataAsset;
    public ActivityOpenInfoCFG? activityInfo;
    public ActivityTowerDataInfo? towerDataInfo;
    public string setingInfoUp = "";
    public string setingInfoDown = "";
    public int nowTower = -1;
    public Sequence? seq;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        scrollRect = mapContent?.transform.childCount > 0 ? mapContent.transform.GetChild(0).gameObject.GetComponent<ScrollRect>() : null;
        var viewport = scrollRect?.transform.childCount > 0 ? scrollRect.transform.GetChild(0) : null;
        content = viewport?.childCount > 0 ? viewport.GetChild(0) : null;
        activityDataAsset = ScreenServices.Data(runtime)?.gameDataInfos.GetActivityDataAsset() ?? new ActivityDataAsset();
        ScreenServices.SetText(txt_Play, TowerTexts.Play);
        setingInfoUp = ScreenServices.Text(runtime, TowerTexts.Tutorial).text;
        setingInfoDown = ScreenServices.Text(runtime, TowerTexts.Back).text;
        BuildMap();
        // The taller scroll view moves the map, so node positions are taken after it.
        FitTallScreen();
        RecordStartPositions();
        contentRect = content;
        screenHeight = CanvasHeight;
        contentPos = content?.anchoredPosition ?? Vector2.Zero;
        img_Play = obj_Play?.GetComponent<Image>();
        BindButtons();
        InitWave();
    }

    /// <summary>[0] the running event's schedule row, [1] its seconds left (a boxed double).</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        isOpen = true;
        activityInfo = par.Length > 0 ? par[0] as ActivityOpenInfoCFG : null;
        reduceTime = par.Length > 1 ? SecondsOf(par[1]) : 0;
        if (activityInfo is null)
        {
            // Only the home page opens this window, always with a running event; anything else shows the bare map.
            ExtensionTool.ELog("TowerActivityWindow: opened without an event");
            activityInfo = new ActivityOpenInfoCFG { activityIndex = -1 };
        }
        ScreenServices.SetText(txt_EventName, activityInfo.activityName);
        towerDataInfo = (activityDataAsset ?? new ActivityDataAsset()).GetTowerData(activityInfo);
        ShowCountdown();
        BindNodes();
        Flash();
        ShowTowerActivityWindowPoint();
    }

    /// <summary>Refreshes the nodes, the current node, the roads, the Play button and the scroll position.</summary>
    public void Flash()
    {
        ExtensionTool.DLog("Flash");
        nowTower = -1;
        HideWave();
        for (var i = 0; i < towerItems.Count; i++)
        {
            var item = towerItems[i];
            if (item.nowTower is null) continue;
            item.FlashTowerItemState();
            if (nowTower != -1 || item.GetTowerItemState() == TowerItemState.Finished) continue;
            nowTower = i;
            ExtensionTool.DLog("nowTower: " + i);
            item.ShowNowTower();
            ShowWave(item.transform);
        }
        for (var j = 0; j < roadItems.Count; j++) roadItems[j].SetActive(nowTower != -1 && j <= nowTower);
        var remains = towerDataInfo?.GetNowActivityTower() is not null;
        if (img_Play is not null)
        {
            img_Play.raycastTarget = remains;
            img_Play.sprite = spis_Play[remains ? 0 : 1];
            img_Play.SetNativeSize();
        }
        if (nowTower == -1) ScreenServices.SetText(txt_Play, TowerTexts.AllClear);
        else ScreenServices.SetFormat(txt_Play, TowerTexts.PlayFloor, nowTower + 1);
        ShowNowTower();
    }

    /// <summary>The countdown text of the time left now.</summary>
    public string ConvertGetTimeInfo() => TimeHelper.FormatTimeForActivity((int)reduceTime);

    protected override void OnUpdate()
    {
        if (!isOpen || reduceTime <= 0) return;
        reduceTime = Math.Max(0, reduceTime - runtime.Time.deltaTime);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        if (txt_EndTime is not null) txt_EndTime.text = ConvertGetTimeInfo();
    }

    // Rebinds every node to this event's record. A record and a map of different lengths show
    // what they share: extra anchors stay empty and hidden, extra records have no node.
    private void BindNodes()
    {
        var towers = towerDataInfo?.towers ?? new List<ActivityTowerData>();
        if (towers.Count != towerItems.Count)
            ExtensionTool.ELog($"TowerActivityWindow: the map has {towerItems.Count} nodes, the event {towers.Count}");
        for (var i = 0; i < towerItems.Count; i++)
        {
            var item = towerItems[i];
            if (i < towers.Count)
            {
                item.gameObject.SetActive(true);
                item.InitTowerItem(i, towers[i], ClickTower);
            }
            else
            {
                item.nowTower = null;
                item.gameObject.SetActive(false);
            }
        }
    }

    private static double SecondsOf(object? value) => value switch
    {
        double d => d,
        float f => f,
        long l => l,
        int i => i,
        _ => 0,
    };

    private float CanvasHeight => UiSystem.GetCanvasRect(transform).height is var h && h > 0 ? h : 1920f;
}
