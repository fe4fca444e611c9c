using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The screen every level is played on. Made once and reused: it owns the one running level, the
/// heads-up display and the scrolling board, starts each attempt, counts its play time and tools, and
/// turns spare shots into bonus score before handing over to the win window.
/// </summary>
public sealed partial class VirozuDuzizarWindow : WindowBase
{
    public const int RowHeight = 84;
    public const float SlideSpeed = 2500f;
    public const float ScrollSeconds = 0.5f;

    public int setIndex = 5;
    public Transform? bubbleParents;
    public Transform? effectParents;
    public Transform? fallingParents;
    public Transform? endFireWorkParents;
    private BubbleGame? bubbleGame;
    public VirozuDuzizarUIGroup? uiGroup;
    public VirozuDuzizarControllerUI? shooterUI;
    public ToolControllerUI? toolController;
    public GetErBubbleIcon? adExBubbleIcon;
    public GetErBubbleIcon? coinExBubbleIcon;
    public Button? skipButton;
    public Transform? rect_BubbleContainer;
    public Transform[] worldLocatedTrasn = new Transform[2];
    public float _time;
    public int _timeSecond;
    public bool _inGame;
    public Dictionary<ToolType, int> _useToolDic = new();
    public string _enterType = GameManager.NormalEntry;
    public string nowRealID = "";
    public BubbleLevelCFG? nowCFG;
    public int bubbleRow;
    public int bubbleColumn;

    /// <summary>Made by the template: the pooled bubble objects (or their headless stand-ins).</summary>
    public Func<VirozuDuzizarWindow, IBubbleBridge>? makeBridge;

    public BubbleGame BubbleGame => bubbleGame ??= new BubbleGame();

    /// <summary>Where the board container rests when not sliding (its scroll adds to this).</summary>
    public float boardRestY = -HudTemplate.TopBarHeight;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        Init();
    }

    private void Init()
    {
        var game = BubbleGame;
        uiGroup?.Init(OnClickSetting);
        var bridge = makeBridge?.Invoke(this) ?? new HeadlessBubbleBridge(runtime, bubbleParents!, fallingParents!);
        var hud = uiGroup is null ? (ILevelHud)new LevelHudState() : new UIGroupHud(uiGroup, toolController, adExBubbleIcon, coinExBubbleIcon);
        if (shooterUI is null)
        {
            runtime.Log.Error("VirozuDuzizarWindow: the template has no launcher");
            return;
        }
        // Hooks first: the launcher reads its labels through them while it is wired.
        WireHooks(game);
        game.Init(bridge, bubbleParents!, hud, shooterUI, FlashContent, WordldPosToBubblePos, OnGetBubbleSprite, OnGameOver);
        toolController?.Init(shooterUI.OnClickTool);
        adExBubbleIcon?.Init(game);
        coinExBubbleIcon?.Init(game);
        skipButton?.onClick.SetListener(onSkipGameOverAnim);
    }

    public override void OpenWindow(object[] par)
    {
        GC.Collect();
        base.OpenWindow(par);
        ScreenServices.Game(runtime)?.Z_ShowBanner();
        // Anything but a level configuration is the opener's mistake and reaches it as one.
        nowCFG = par.Length > 0 ? (BubbleLevelCFG?)par[0] : null;
        if (nowCFG is null)
        {
            runtime.Log.Error("VirozuDuzizarWindow: opened without a level configuration");
            return;
        }
        var game = BubbleGame;
        StopEnd();
        if (nowCFG.gameType == BubbleGameType.Activity)
        {
            nowRealID = "Activity_" + ScreenServices.Activity(runtime).GetActivityFinishLevelID().ToString(System.Globalization.CultureInfo.InvariantCulture);
            game.LevelStart(nowCFG, nowRealID);
        }
        else
        {
            nowRealID = par.Length > 1 ? par[1] as string ?? "" : "";
            game.LevelStart(nowCFG, nowRealID);
            if (nowCFG.isHard) uiGroup?.ShowHardLevel();
        }
        NoAdGift();
        LevelFlow.Show(runtime, "game", "window", "show", ("level", nowRealID));
        uiGroup?.NewGame(nowCFG, nowRealID);
        StatisticsManager.Instance.addPlayTimes();
        PlaceLocators();
        skipButton?.gameObject.SetActive(false);
        ShowBubbles();
        _inGame = true;
        _time = 0f;
        _timeSecond = 0;
        _useToolDic = new Dictionary<ToolType, int>();
        _enterType = par.Length > 2 && par[2] is string type ? type : GameManager.NormalEntry;
        if (_enterType == "FailReplayWithBomb")
        {
            game.isFreeBomb = true;
            toolController?.SetBombProgress(1f);
        }
        var stats = StatisticsManager.Instance;
        stats.addEnterTimes(nowRealID);
        TDManager.Instance.trackLevelStart(nowRealID, stats.getEnterTimes(nowRealID), stats.getWinTimes(nowRealID), _enterType);
    }

    public override void CloseWindow()
    {
        ScreenServices.Game(runtime)?.Z_HideBanner();
        base.CloseWindow();
    }

    /// <summary>Restarts the running level with an entry type; no screen flash.</summary>
    public void ReStartWindow(string enterType)
    {
        if (nowCFG is null) return;
        if (nowCFG.gameType == BubbleGameType.Activity) OpenWindow([nowCFG, nowCFG.levelID, enterType]);
        else OpenWindow([nowCFG, nowRealID, enterType]);
    }

    public void useItem(ToolType type, int count) => _useToolDic[type] = _useToolDic.GetValueOrDefault(type) + count;

    public int getItemUseNum(ToolType type) => _useToolDic.GetValueOrDefault(type);

    public int getTimeSecond() => _timeSecond;

    public string getEnterType() => _enterType;

    public int getLeftBall() => BubbleGame.shooter?.GetReduceShooterCount() ?? 0;

    public int getLeftPopNum() => BubbleGame.GetBubbleReduceCount(true);

    protected override void OnUpdate()
    {
        if (!_inGame) return;
        _time += runtime.Time.deltaTime;
        if (_time > _timeSecond) _timeSecond++;
    }

    // Only when the ads facade's switch is on (nothing sets it in this build).
    private void NoAdGift()
    {
        var sdk = ScreenServices.Game(runtime)?.GetSDKManager();
        if (sdk is null || !sdk.noAdSendFreeItemFlag) return;
        var player = ScreenServices.Player(runtime);
        int level = ExtensionTool.StringToInt(nowRealID);
        foreach (var (tool, unlock) in new[] { (ToolType.Bomb, BubbleRule.BOMBLOCKLEVEL), (ToolType.Thunder, BubbleRule.THUNDERLOCKLEVEL), (ToolType.Rocket, BubbleRule.ROCKETLOCKLEVEL), (ToolType.RainBow, BubbleRule.RAINBOWLOCKLEVEL) })
            if (player.nowPlayLevel >= unlock && player.GetToolCount(tool) <= 0) player.AddTool(tool, 3, level, "NoAdFreeSend");
    }
}
