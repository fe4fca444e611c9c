namespace Hexpop.Game.Board;

/// <summary>
/// The launcher and aim of the running level: follows the finger every frame, traces the shot with its
/// bounces, picks the landing cell before the shot is fired, highlights what an armed tool will hit, and
/// on release hands a <see cref="ShootInfo"/> to the turn controller. It also holds the launcher bubbles,
/// arms tools and runs the aiming tutorials.
/// </summary>
public partial class VirozuDuzizarControllerUI : Component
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

    /// <summary>Raised when a release fires a shot (the level bot and tests listen).</summary>
    public event Action<ShootInfo>? ShotFired;

    private readonly ShotTrace trace = new();
    private ShotTracer? tracer;
    private readonly List<Vector2> dotPositions = new();
    private readonly List<Vector2> pathPoints = new();
    private bool traceStale = true;
    private Vector2 boardAtTrace;

    private IBubbleBridge? Bridge => bubbleGame?.factory;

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

    /// <summary>Something that shapes the path changed: the next aimed frame traces again.</summary>
    public void MarkTraceStale() => traceStale = true;

    protected override void OnEnabled() => bubbleGame?.shooter?.ResumeResolving();

    protected override void OnUpdate()
    {
        var game = bubbleGame;
        if (game == null) return;
        if (GuideStep()) return;
        if (!game.IsCanShoot())
        {
            isMouseDown = false;
            isUserPressing = false;
            if (!dotsHidden) HideDotsAndLight();
            game.uiGroup.ShowTopFade();
            return;
        }
        OnNormalBubbleShootCheck();
        if (shoootType == ShootType.Rocket) PointRocket();
    }

    // The armed rocket points along the aim.
    private void PointRocket()
    {
        if (nowToolBubble == null)
        {
            runtime.Log.Error("Rocket is Null!");
            return;
        }
        if (lastAngle == AimRules.NoAngle) return;
        var content = (nowToolBubble as Bubble)?.rect_Contain ?? Bridge?.TransformOf(nowToolBubble);
        if (content != null) content.localRotation = lastAngle - 90f;
    }

    public void ShowDots() => dotsHidden = false;

    public bool IsCheck(float a, float b) => AimRules.IsCheck(a, b);

    public List<IBoardBubble> GetRocketLightBubble() => rocketBubble;

    /// <summary>The current slot's world position.</summary>
    public Vector2 LauncherWorld => GetBubbleSetPos(true);
}
