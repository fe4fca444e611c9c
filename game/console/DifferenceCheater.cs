using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.DeveloperConsole;

/// <summary>
/// The testers' console, drawn over the game: a small "Cheat" button that opens a draggable window
/// with two tabs, the level and coin settings and the tools (logging, clearing the save, ad switches,
/// test ads, the banner, the audio state). The game root attaches it only while its developer switch is on.
/// </summary>
public partial class DifferenceCheater : Component
{
    public const int WindowId = 10;
    public const string Title = "<b>Cheat Window</b>";
    public const string MiniCaption = "<b>Cheat</b>";

    public Rect minBound = new(5f, 200f, 60f, 30f);
    public Rect windowBound = new(150f, 150f, 900f, 1700f);
    public Rect titleRect = new(0f, 0f, ScreenInfo.CanvasWidth, 25f);
    public int fontSize;
    public float fixedSieze;
    public WindowType windowType = WindowType.VirozuDuzizar;
    public Dictionary<int, List<ICheaterEntity>> entityDic = new();
    public List<ICheaterEntity> drawEntinity = new();
    public bool isShowCheatObj;
    public int selcetPanel;
    public bool isOpen;
    public Vector2 scrollPos;

    private ImGuiHost? host;

    protected override void OnCreate()
    {
        titleRect = titleRect with { height = 40f };
        fontSize = 40;
        fixedSieze = 80f;
    }

    protected override void OnEnabled() => host = ImGuiHost.Show(gameObject, OnGUI);

    protected override void OnDisabled() => ImGuiHost.Hide(host, OnGUI);

    protected override void OnStart() => Register();

    /// <summary>Builds the rows: the heading and the tab bar above every tab, then each tab's own.</summary>
    public void Register()
    {
        windowType = WindowType.VirozuDuzizar;
        selcetPanel = 0;
        entityDic.Clear();
        foreach (var type in Enum.GetValues<WindowType>()) entityDic[(int)type] = new List<ICheaterEntity>();
        drawEntinity.Clear();
        drawEntinity.Add(new LineHackerEntity("游戏作弊辅助工具"));
        drawEntinity.Add(new EnumTitleEntity(OnSelectChange, 0));
        drawEntinity.Add(new SpcaeEntity(50f));

        var dataMgr = ScreenServices.Game(runtime)?.GetDataManager() ?? gameObject.GetComponent<DataManager>();
        GetCheaterEntity((int)WindowType.VirozuDuzizar).Add(new VirozuDuzizarCheaterEntity(dataMgr));
        RegisterTools(GetCheaterEntity((int)WindowType.Tools));
    }

    private void RegisterTools(List<ICheaterEntity> rows)
    {
        var gm = ScreenServices.Game(runtime);
        rows.Add(new SetStateEntity(OnSetDebugLogCanvansState, "Canvans"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new SetStateEntity(OnSetCheatBtnState, "作弊按钮"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new SetStateEntity(OnSetDebugState, "Debug"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new NormalFuncEntity(OnClearData, "清理数据"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new SetStateEntity(OnSetInterstitalState, "插屏广告"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new SetStateEntity(OnSetRewardlState, "激励广告"));
        rows.Add(new NormalFuncEntity(Guarded(() => gm?.Z_ClickReward()), "播放激励!"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new NormalFuncEntity(Guarded(() => gm?.Z_ClickInteratial()), "播放插屏!"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new NormalFuncEntity(() => gm?.Z_ShowBanner(), "展示横幅!"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new NormalFuncEntity(() => gm?.Z_HideBanner(), "关闭横幅!"));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new SpcaeEntity(30f));
        rows.Add(new NormalFuncEntity(() => gm?.GetAudioState(), "获取音乐信息"));
    }

    // A window the row opens over a running level holds the board until it closes.
    private Action Guarded(Action action) => () => ConsolePopupGuard.Run(runtime, action);

    public List<ICheaterEntity> GetCheaterEntity(int type)
    {
        if (!entityDic.TryGetValue(type, out var rows)) entityDic[type] = rows = new List<ICheaterEntity>();
        return rows;
    }

    public int OnSelectChange(int select)
    {
        selcetPanel = select;
        return select;
    }

    public void ChangeOpenState(bool f) => isOpen = f;
}
