using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// The launcher and aim of the running level: follows the finger every frame, traces the shot with its
/// bounces, picks the landing cell before the shot is fired, highlights what an armed tool will hit, and
/// on release hands a <see cref="ShootInfo"/> to the turn controller. It also holds the launcher bubbles,
/// arms tools and runs the aiming tutorials. The scene pieces and the aim's state live here; the work is
/// done by its parts: the aim input, the aim guide (trace, highlights, dots), the launcher view, the tool
/// buttons and the tutorials.
/// </summary>
public class VirozuDuzizarControllerUI : Component
{
    public ShootType shoootType;
    public Transform? trans_ShootParents;
    public List<Transform> currentToNextPos = new();
    public GameObject? obj_UITools;
    public GameObject? obj_ClickChange;
    public Button? btn_CancleTool;
    public Text? txt_Cancle;
    public Text? txt_ReduceCount;
    public Transform? rect_Bubbles;
    public bool isMouseDown;
    public bool isUserPressing;
    public bool dotsHidden = true;
    public bool hitDetected;
    public float MaxAngle = AimRules.MaxAngle;
    public ShootInfo shootInfo = new();
    public Action<ShootInfo>? onBubbleShoot;
    public Action<bool>? onClickChangeBall;
    public BubbleGame? bubbleGame;
    public float currentBubbleScale = 1f;
    public float nextBubbleScale = 0.6f;
    public float currentToolScale = 1f;
    public BubblePointController? pointController;
    public IBoardBubble? currentBubble;
    public IBoardBubble? nextBubble;
    public IBoardBubble? nowToolBubble;
    public GameObject? adIcon;
    public string nowrealGameID = "";
    public float lastAngle = -1f;
    public bool isL1NewGuide;
    public bool isL1NewGuide2;
    public bool isL3NewGuide;
    public bool isL4NewGuide;
    public Vector2 level1GuideL;
    public Vector2 level1GuideR;
    public Transform? levelVTransTarget;
    public Sequence? guideSeq;
    public GameObject? obj_Arrow;
    public Transform? trans_Guide4APos;
    public Transform? trans_Guide4BPos;
    public GameObject? obj_Hand;
    public readonly List<Vector3> hitsPoint = new();
    public readonly List<IBoardBubble> lightBubble = new();
    public List<IBoardBubble> rocketBubble = new();
    public Vector3 direction;
    public Vector3 colliderPos;
    public Vector3 hitPos;
    public Vector3 endPos;
    public Vector3 correctPos;
    public int nowCorrectRow = -1;
    public int nowCorrectColumn = -1;

    public const float rocketRange = 96f;
    public const string LeftWallName = ShotTracer.LeftWallName;
    public const string RightWallName = ShotTracer.RightWallName;

    /// <summary>Cells whose positions the level 1 target moves between.</summary>
    public static readonly (int row, int column) Guide1From = AimTutorial.Guide1From;
    public static readonly (int row, int column) Guide1To = AimTutorial.Guide1To;

    private readonly AimGuide guide;
    private readonly ToolButtons tools;
    private readonly AimInput input;
    private readonly LauncherView launcher;
    private readonly AimTutorial tutorial;

    public VirozuDuzizarControllerUI()
    {
        guide = new AimGuide(this);
        tools = new ToolButtons(this);
        input = new AimInput(this, guide, tools);
        launcher = new LauncherView(this, guide);
        tutorial = new AimTutorial(this, guide);
    }

    /// <summary>Raised when a release fires a shot (the level bot and tests listen).</summary>
    public event Action<ShootInfo>? ShotFired
    {
        add => input.ShotFired += value;
        remove => input.ShotFired -= value;
    }

    public void Init(Action<ShootInfo> onBubbleShoot, Action<bool> onClickChangeBall, BubbleGame bubbleGame)
    {
        this.onBubbleShoot = onBubbleShoot;
        this.onClickChangeBall = onClickChangeBall;
        this.bubbleGame = bubbleGame;
        if (txt_Cancle != null) txt_Cancle.text = bubbleGame.hooks.getText(68);
        obj_ClickChange?.GetComponent<Button>()?.onClick.SetListener(() => this.onClickChangeBall?.Invoke(false));
        btn_CancleTool?.onClick.SetListener(OnCancleClickTool);
        isMouseDown = false;
        shootInfo = new ShootInfo(0f);
    }

    /// <summary>Ends what a level attempt left behind: routines, tutorial movement and flags, the aim.</summary>
    internal void StopAttempt()
    {
        StopAllRoutines();
        guideSeq?.Kill();
        guideSeq = null;
        isL1NewGuide = isL1NewGuide2 = isL3NewGuide = isL4NewGuide = false;
        obj_Arrow?.SetActive(false);
        obj_Hand?.SetActive(false);
        isMouseDown = isUserPressing = false;
        lastAngle = AimRules.NoAngle;
        hitDetected = false;
        MarkTraceStale();
        HideDotsAndLight();
    }

    protected override void OnEnabled() => bubbleGame?.shooter?.ResumeResolving();

    protected override void OnUpdate()
    {
        var game = bubbleGame;
        if (game == null || tutorial.Step(game)) return;
        input.Step(game);
    }

    /// <summary>The current slot's world position.</summary>
    public Vector2 LauncherWorld => GetBubbleSetPos(true);

    public void ShowDots() => dotsHidden = false;
    public bool IsCheck(float a, float b) => AimRules.IsCheck(a, b);
    public List<IBoardBubble> GetRocketLightBubble() => rocketBubble;

    // Aim input.
    public void OnNormalBubbleShootCheck() => input.OnNormalBubbleShootCheck();
    public void ShootBubble(ShootInfo info) => input.ShootBubble(info);

    // Aim guide: trace, highlights, dots.
    public ShotTrace LastTrace => guide.LastTrace;
    public void MarkTraceStale() => guide.MarkTraceStale();
    public void Retrace() => guide.Retrace();
    public void ColliderCheck(Vector3 startPos, Vector3 dir) => guide.ColliderCheck(startPos, dir);
    public void HideDotsAndLight() => guide.HideDotsAndLight();
    public void DrawDotsLine() => guide.DrawDotsLine();
    public BubblePointObj? GetTrans(int i) => guide.GetTrans(i);
    public void SetBubbleLight(bool isState) => guide.SetBubbleLight(isState);
    public static float DistanceCaculate(Vector2 p1, Vector2 p2, Vector2 target) => AimGuide.DistanceCaculate(p1, p2, target);
    public void SetPointState(bool f) => pointController?.SetPointState(f);

    // Launcher view.
    public void NewGameInit() => launcher.NewGameInit();
    public void SetAdIcon(bool shown) => launcher.SetAdIcon(shown);
    public void InitBubble(IBoardBubble b, bool isCurrent) => launcher.InitBubble(b, isCurrent);
    public void SetPosAndScale(IBoardBubble b, bool isCurrent, float scale) => launcher.SetPosAndScale(b, isCurrent, scale);
    public void SetReduceCount(int count) => launcher.SetReduceCount(count);
    public Vector2 GetBubbleSetPos(bool isCurrent) => launcher.GetBubbleSetPos(isCurrent);
    public List<Vector2> GetExchangePath(bool isForward) => launcher.GetExchangePath(isForward);
    public void FlashBubbleColor(params IBoardBubble?[] bubbles) => launcher.FlashBubbleColor(bubbles);
    public void InitShootType(ShootType type, Action? OnAniEnd) => launcher.InitShootType(type, OnAniEnd);
    public void EndGameTopAni() => launcher.EndGameTopAni();

    // Tool buttons.
    public void OnClickTool(ToolType toolType) => tools.OnClickTool(toolType);
    /// <summary>After a purchase (the shop has closed): arm the bought tool.</summary>
    public void FlashTool(ToolType buyType) => tools.OnClickTool(buyType);
    public void OnCancleClickTool() => tools.OnCancleClickTool();
    public void CheckIsShowTips(string nowRealID, ToolType type) => tools.CheckIsShowTips(nowRealID, type);

    // Tutorials.
    public void ShowNewGuide() => tutorial.ShowNewGuide();
    public void EndLevel1NewGuideS1() => tutorial.EndLevel1NewGuideS1();
    public void EndLevel4NewGuide() => tutorial.EndLevel4NewGuide();
}
