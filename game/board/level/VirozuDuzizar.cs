namespace Hexpop.Game.Board;

/// <summary>
/// Runs the turns of a level: launches the prepared shot into its chosen cell, resolves it, scores, keeps
/// the run of matching shots toward the free rocket, and starts the next turn. One per
/// <see cref="BubbleGame"/>. The work is done by its parts: the launch, the turn resolver, the shot supply
/// and swap, and one resolution per tool; this class is their single face to the game and its windows.
/// </summary>
public class VirozuDuzizar
{
    public const float FlightSlackSeconds = ShotLaunch.FlightSlackSeconds;
    public const float SwapSeconds = LauncherSwap.SwapSeconds;
    public const float RainbowWaveSeconds = RainbowToolShot.RainbowWaveSeconds;
    public const float ToolBoomSeconds = ToolShot.ToolBoomSeconds;
    public const float RocketLaunchSeconds = RocketToolShot.RocketLaunchSeconds;

    public readonly VirozuDuzizarControllerUI ui;
    public readonly BubbleGame game;

    private readonly ResolutionRoutines routines;
    private readonly BoardClearing clearing;
    private readonly ShotSupply supply;
    private readonly LauncherSwap swap;
    private readonly TurnResolver turn;
    private readonly ShotLaunch launch;
    private readonly BombToolShot bomb;
    private readonly ThunderToolShot thunder;
    private readonly RainbowToolShot rainbow;
    private readonly RocketToolShot rocket;

    public VirozuDuzizar(BubbleGame game, VirozuDuzizarControllerUI ui)
    {
        this.game = game;
        this.ui = ui;
        routines = new ResolutionRoutines(ui);
        clearing = new BoardClearing(game, routines);
        supply = new ShotSupply(game, ui, () => isGameOver);
        swap = new LauncherSwap(game, ui);
        turn = new TurnResolver(game, ui, supply, clearing);
        bomb = new BombToolShot(turn);
        thunder = new ThunderToolShot(turn);
        rainbow = new RainbowToolShot(turn);
        rocket = new RocketToolShot(turn, this);
        turn.UseTools(new IToolShot[] { bomb, thunder, rainbow, rocket });
        launch = new ShotLaunch(game, ui, turn);
        ui.Init(OnBubbleShoot, OnClickChangeBall, game);
    }

    public int[] shootID { get => supply.shootID; set => supply.shootID = value; }
    public int nowShootIndex { get => supply.nowShootIndex; set => supply.nowShootIndex = value; }
    public int maxShotIndex { get => supply.maxShotIndex; set => supply.maxShotIndex = value; }
    public ShootInfo shootInfo { get => turn.shootInfo; set => turn.shootInfo = value; }
    public bool isMatch { get => turn.isMatch; set => turn.isMatch = value; }
    public int coiledMatchCount { get => turn.coiledMatchCount; set => turn.coiledMatchCount = value; }
    public bool isGameOver { get => turn.isGameOver; set => turn.isGameOver = value; }
    public bool isBombGuideShow { get => turn.isBombGuideShow; set => turn.isBombGuideShow = value; }
    public Sequence? onGenerateNewTurn { get => supply.onGenerateNewTurn; set => supply.onGenerateNewTurn = value; }
    public bool _changeBallAdWatched { get => swap._changeBallAdWatched; set => swap._changeBallAdWatched = value; }
    public Sequence? onExchangeBall { get => swap.onExchangeBall; set => swap.onExchangeBall = value; }

    /// <summary>The bubble or tool of the shot in progress.</summary>
    public IBoardBubble? shotBubble { get => turn.shotBubble; set => turn.shotBubble = value; }

    /// <summary>The figures taken when the shots ran out, for the revive event.</summary>
    public LevelMissFigures? missFigures { get => supply.missFigures; set => supply.missFigures = value; }

    /// <summary>True from launch until the next turn's input is back (or the level ends).</summary>
    public bool IsTurnRunning => turn.IsTurnRunning;

    public Sequence? rainbowSequence { get => rainbow.rainbowSequence; set => rainbow.rainbowSequence = value; }
    public int rocketLastLineCount { get => rocket.rocketLastLineCount; set => rocket.rocketLastLineCount = value; }

    /// <summary>Stops everything an attempt left running: launcher tweens and the controller's routines.</summary>
    internal void StopAttempt()
    {
        supply.StopAttempt();
        swap.StopAttempt();
        turn.StopAttempt();
        routines.Clear();
        ui.StopAttempt();
    }

    /// <summary>The controller is back on: resolution routines cut off when it went off carry on.</summary>
    internal void ResumeResolving() => routines.Resume();

    public void OnBubbleShoot(ShootInfo info) => launch.OnBubbleShoot(info);
    public void OnShootFinish(bool isFinish) => turn.OnShootFinish(isFinish);
    public void NextTurn() => turn.NextTurn();
    public void OnFlashShooterEnd() => turn.OnFlashShooterEnd(game.attempt);
    public void CheckNormalBubbleIsMatch(bool isthisMatch) => turn.CheckNormalBubbleIsMatch(isthisMatch);
    public void ChechFallingBubble() => clearing.ChechFallingBubble(turn.NextTurn);
    public void AddDisAppearScore(List<IBoardBubble> matchBubble, ShootType type) => clearing.AddDisAppearScore(matchBubble, type);
    public void AddDisAppearScoreCount(int n, ShootType type) => clearing.AddDisAppearScoreCount(n, type);
    public void AddFallingScore(int count) => clearing.AddFallingScore(count);

    public void NewGameGenerateShootBubble(int[] shootID, int shootMaxCount)
    {
        swap.NewLevel();
        turn.NewLevel();
        supply.NewGameGenerateShootBubble(shootID, shootMaxCount);
    }

    public int NextColour() => supply.NextColour();
    public IBoardBubble? GetNewBubble() => supply.GetNewBubble();
    public void GenerateShootBubble(Action onAniEnd) => supply.GenerateShootBubble(new OnceAction(onAniEnd));
    public int GetReduceShooterCount() => supply.GetReduceShooterCount();
    public void OnAddBubbleStep(int count) => supply.OnAddBubbleStep(count);
    public void AddStepCount(int bubbleCount, int rocketCount) => supply.AddStepCount(bubbleCount, rocketCount);
    public void OnClickChangeBall(bool guide) => swap.OnClickChangeBall(guide);

    public void BoomBubbles(List<IBoardBubble> boomBubble) => bomb.BoomBubbles(boomBubble);
    public void ThunderBubbles(List<IBoardBubble> thunderBubble) => thunder.ThunderBubbles(thunderBubble);
    public void RainbowBubbles(List<IBoardBubble> rainBowBubble, IBoardBubble rainBubble, Action callBcak) =>
        rainbow.RainbowBubbles(rainBowBubble, rainBubble, callBcak);
    public static int GetBubbleDisTance(IBoardBubble a, IBoardBubble b) => RainbowToolShot.GetBubbleDisTance(a, b);
    public void RocketHit(IBoardBubble b, int lastLineCount) => rocket.RocketHit(b, lastLineCount);
    public List<IBoardBubble> GetRocketLightBubble() => ui.rocketBubble;

    /// <summary>One step of the level-end bonus: shows the shots left, drops a launcher bubble, 100 points.</summary>
    public void EndGameTopAni(int count)
    {
        ui.SetReduceCount(count);
        ui.EndGameTopAni();
        AddFallingScore(1);
    }

    public void AddReduceBubbleAddScore(int index) => game.uiGroup.AddScore(BubbleRule.GetOneStepBubbleScore(index));

    public static Vector3 Bezier2(Vector3 startPos, Vector3 controlPos, Vector3 endPos, float t) =>
        (1 - t) * (1 - t) * startPos + 2 * t * (1 - t) * controlPos + t * t * endPos;

    public static Vector3 Bezier3(Vector3 startPos, Vector3 controlPos1, Vector3 controlPos2, Vector3 endPos, float t) =>
        (1 - t) * (1 - t) * (1 - t) * startPos + 3 * t * (1 - t) * (1 - t) * controlPos1
        + 3 * t * t * (1 - t) * controlPos2 + t * t * t * endPos;

    public static List<Vector3> Bezier2Path(Vector3 startPos, Vector3 controlPos, Vector3 endPos, int pointCount)
    {
        var list = new List<Vector3>(Math.Max(0, pointCount));
        for (int i = 1; i <= pointCount; i++) list.Add(Bezier3(startPos, controlPos, controlPos, endPos, i / (float)pointCount));
        return list;
    }
}
