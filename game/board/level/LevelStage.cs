using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>
/// A complete playing field built in code: canvas, board container with its walls, launcher slots, aim
/// controller and dots, wired to a <see cref="BubbleGame"/>. Tests and the level bot play on it; the
/// in-level window builds the same parts into its own layout.
/// </summary>
public sealed class LevelStage
{
    /// <summary>Design pixels from the canvas top to the board's top edge.</summary>
    public const float BoardTopMargin = 200f;

    /// <summary>Launcher centre (current slot) in canvas pixels, from the canvas bottom.</summary>
    public const float LauncherFromBottom = 260f;

    /// <summary>Side walls stand where a shot's centre meets them: one bubble radius inside the board's edges.</summary>
    public const float WallInset = BubbleUtils.tileWidthOffset + BubbleUtils.tileWidth / 2f;

    public required GameObject root;
    public required Transform board;
    public required Transform shootParents;
    public required Transform poolParent;
    public required VirozuDuzizarControllerUI controller;
    public required BubblePointController points;
    public required Button swapButton;
    public required Button cancelButton;
    public required LevelHudState hud;
    public required BubbleGame game;
    public required IBubbleBridge bridge;
    public Tween? scroll;

    /// <summary>Builds the field under a new root canvas and wires a game to it.</summary>
    public static LevelStage Build(Runtime runtime, Func<LevelStage, IBubbleBridge>? makeBridge = null)
    {
        LevelStage? stage = null;
        runtime.Run(() => stage = BuildNow(runtime, makeBridge));
        return stage!;
    }

    private static LevelStage BuildNow(Runtime runtime, Func<LevelStage, IBubbleBridge>? makeBridge)
    {
        var root = new GameObject(runtime, "LevelStage");
        root.AddComponent<Canvas>().FitScreen();
        var rootT = root.transform;

        var board = Child(rootT, "Bubbles");
        board.anchorMin = board.anchorMax = new Vector2(0.5f, 1f);
        board.pivot = new Vector2(0f, 1f);
        board.sizeDelta = new Vector2(ScreenInfo.CanvasWidth, 1400f);
        board.anchoredPosition = new Vector2(-ScreenInfo.CanvasWidth / 2f, -BoardTopMargin);
        AddWalls(runtime, board);

        var pool = Child(rootT, "Pool");
        pool.gameObject.SetActive(false);

        var shooter = Child(rootT, "Shooter");
        shooter.anchorMin = shooter.anchorMax = new Vector2(0.5f, 0f);
        shooter.anchoredPosition = new Vector2(0f, LauncherFromBottom);
        var shootParents = Child(shooter, "ShootParents");
        var slots = new List<Transform>();
        foreach (var (name, pos) in new[] { ("Current", new Vector2(0f, 0f)), ("Way", new Vector2(-110f, -50f)), ("Next", new Vector2(-200f, -90f)) })
        {
            var s = Child(shooter, name);
            s.anchoredPosition = pos;
            slots.Add(s);
        }
        var pointsT = Child(rootT, "Points");
        var points = pointsT.gameObject.AddComponent<BubblePointController>();

        var swap = MakeButton(shooter, "ClickChange", new Vector2(-200f, -90f), new Vector2(130f, 130f));
        var cancel = MakeButton(shooter, "CancleTool", new Vector2(220f, -60f), new Vector2(160f, 90f));
        cancel.gameObject.SetActive(false);
        var ad = Child(swap.transform, "AdIcon");
        var count = Child(shooter, "ReduceCount").gameObject.AddComponent<Text>();
        count.transform.anchoredPosition = new Vector2(0f, -110f);
        var target = Child(rootT, "GuideTarget");

        var controller = shooter.gameObject.AddComponent<VirozuDuzizarControllerUI>();
        controller.trans_ShootParents = shootParents;
        controller.currentToNextPos = slots;
        controller.rect_Bubbles = board;
        controller.pointController = points;
        controller.obj_ClickChange = swap.gameObject;
        controller.btn_CancleTool = cancel;
        controller.txt_ReduceCount = count;
        controller.adIcon = ad.gameObject;
        controller.levelVTransTarget = target;

        var hud = new LevelHudState();
        var game = new BubbleGame();
        var stage = new LevelStage
        {
            root = root,
            board = board,
            shootParents = shootParents,
            poolParent = pool,
            controller = controller,
            points = points,
            swapButton = swap,
            cancelButton = cancel,
            hud = hud,
            game = game,
            bridge = null!,
        };
        stage.bridge = makeBridge?.Invoke(stage) ?? new HeadlessBubbleBridge(runtime, board, pool);
        game.Init(stage.bridge, board, hud, controller, stage.FlashContent, null, game.getBubbleSprite, null);
        return stage;
    }

    /// <summary>Scrolls the board so its lowest rows are in view, as the level window does.</summary>
    public void FlashContent()
    {
        int depth = game.GetNowRows();
        float y = depth < 10 ? 0f : (depth - 9) * BubbleUtils.tileHeight;
        scroll?.Kill();
        var target = new Vector2(board.anchoredPosition.X, -BoardTopMargin + y);
        scroll = board.AnchoredMoveTo(target, 0.5f).WithEase(Ease.InQuad);
    }

    /// <summary>Sets the board straight to its scrolled position (a level start shows it in place).</summary>
    public void SnapBoard()
    {
        scroll?.Kill();
        int depth = game.GetNowRows();
        float y = depth < 10 ? 0f : (depth - 9) * BubbleUtils.tileHeight;
        board.anchoredPosition = new Vector2(board.anchoredPosition.X, -BoardTopMargin + y);
    }

    /// <summary>Starts a level and gives input at once (the window does so after its entry animation).</summary>
    public void Start(BubbleLevelCFG cfg, string levelId, bool showGuide = false)
    {
        var rt = root.runtime;
        rt.Run(() =>
        {
            game.LevelStart(cfg, levelId);
            SnapBoard();
            game.isCanShoot = true;
            game.isCanClickTool = true;
            if (showGuide) controller.ShowNewGuide();
        });
    }

    private static void AddWalls(Runtime runtime, Transform board)
    {
        float w = ScreenInfo.CanvasWidth;
        const float thick = 400f;
        const float tall = 6000f;
        Wall(runtime, board, ShotTracer.LeftWallName, new Vector2(WallInset - thick / 2f, -tall / 2f + 200f), new Vector2(thick, tall), trigger: true);
        Wall(runtime, board, ShotTracer.RightWallName, new Vector2(w - WallInset + thick / 2f, -tall / 2f + 200f), new Vector2(thick, tall), trigger: true);
        // The top wall's face is the top row's centre line, where a shot reaching the top settles.
        float face = -(BubbleUtils.tileHeightOffset + BubbleUtils.tileHeight / 2f);
        Wall(runtime, board, ShotTracer.TopWallName, new Vector2(w / 2f, face + thick / 2f), new Vector2(w, thick), trigger: false);
    }

    private static void Wall(Runtime runtime, Transform board, string layer, Vector2 centre, Vector2 size, bool trigger)
    {
        var t = Child(board, layer);
        t.anchorMin = t.anchorMax = new Vector2(0f, 1f);
        t.anchoredPosition = centre;
        t.gameObject.layer = runtime.Physics.NameToLayer(layer);
        var box = t.gameObject.AddComponent<BoxCollider2D>();
        box.size = size;
        box.isTrigger = trigger;
        if (trigger) t.gameObject.AddComponent<WallColliderAudio>();
    }

    private static Button MakeButton(Transform parent, string name, Vector2 pos, Vector2 size)
    {
        var t = Child(parent, name);
        t.anchoredPosition = pos;
        t.sizeDelta = size;
        t.gameObject.AddComponent<Image>().color = new Color(1f, 1f, 1f, 0.2f);
        return t.gameObject.AddComponent<Button>();
    }

    private static Transform Child(Transform parent, string name) => new GameObject(parent.gameObject.runtime, name, parent).transform;
}
