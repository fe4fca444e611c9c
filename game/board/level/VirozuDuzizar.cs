using System.Collections;

namespace Hexpop.Game.Board;

/// <summary>
/// Runs the turns of a level: launches the prepared shot into its chosen cell, resolves it (rings of
/// pops one bubble a frame, then the loose bubbles fall), scores, keeps the run of matching shots toward
/// the free rocket, and starts the next turn. One per <see cref="BubbleGame"/>.
/// </summary>
public partial class VirozuDuzizar
{
    public VirozuDuzizarControllerUI ui;
    public BubbleGame game;
    public int[] shootID = Array.Empty<int>();
    public int nowShootIndex;
    public int maxShotIndex;
    public ShootInfo shootInfo = new();
    public bool isMatch;
    public int coiledMatchCount;
    public bool isGameOver;
    public bool isBombGuideShow;
    public Sequence? onGenerateNewTurn;
    public bool _changeBallAdWatched;
    public Sequence? onExchangeBall;

    /// <summary>The bubble or tool of the shot in progress.</summary>
    public IBoardBubble? shotBubble;

    /// <summary>The figures taken when the shots ran out, for the revive event.</summary>
    public LevelMissFigures? missFigures;

    /// <summary>True from launch until the next turn's input is back (or the level ends).</summary>
    public bool IsTurnRunning { get; private set; }

    public VirozuDuzizar(BubbleGame game, VirozuDuzizarControllerUI ui)
    {
        this.game = game;
        this.ui = ui;
        ui.Init(OnBubbleShoot, OnClickChangeBall, game);
    }

    private IBubbleBridge? Bridge => game.factory;
    private BubbleLevelInfo? Level => game.level;

    /// <summary>Stops everything an attempt left running: launcher tweens and the controller's routines.</summary>
    internal void StopAttempt()
    {
        onGenerateNewTurn?.Kill();
        onGenerateNewTurn = null;
        onExchangeBall?.Kill();
        onExchangeBall = null;
        shotBubble = null;
        IsTurnRunning = false;
        resolving.Clear();
        ui.StopAttempt();
    }

    public int GetReduceShooterCount() => maxShotIndex - nowShootIndex;

    public void AddDisAppearScore(List<IBoardBubble> matchBubble, ShootType type)
    {
        int n = 0;
        foreach (var b in matchBubble)
            if (BubbleUtils.GetBubbleIsCanOnceDisAppear(b)) n++;
        AddDisAppearScoreCount(n, type);
    }

    public void AddDisAppearScoreCount(int n, ShootType type) =>
        game.uiGroup.AddScore(BubbleRule.GetDisAppearBubbleScore(type, n));

    public void AddFallingScore(int count) => game.uiGroup.AddScore(BubbleRule.GetFallingBubbleScore(count));

    /// <summary>One step of the level-end bonus: shows the shots left, drops a launcher bubble, 100 points.</summary>
    public void EndGameTopAni(int count)
    {
        ui.SetReduceCount(count);
        ui.EndGameTopAni();
        AddFallingScore(1);
    }

    public void AddReduceBubbleAddScore(int index) => game.uiGroup.AddScore(BubbleRule.GetOneStepBubbleScore(index));

    public List<IBoardBubble> GetRocketLightBubble() => ui.rocketBubble;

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

    private readonly List<(Resumable steps, Routine routine)> resolving = new();

    /// <summary>Runs a resolution step on the controller; with the controller switched off it runs at once.</summary>
    private void Run(IEnumerator steps)
    {
        resolving.RemoveAll(r => !r.routine.IsRunning);
        if (ui.isActiveAndEnabled)
        {
            // Wrapped so a stopped routine does not dispose the steps: what is left can still run.
            var resumable = steps as Resumable ?? new Resumable(steps);
            var routine = ui.StartRoutine(resumable);
            if (routine.IsRunning) resolving.Add((resumable, routine));
            return;
        }
        RunNow(steps);
    }

    /// <summary>
    /// The controller is back on: resolution routines that stopped when it went off carry on from where
    /// they were, so a turn never stays unfinished (and input off) for good.
    /// </summary>
    internal void ResumeResolving()
    {
        var stopped = resolving.Where(r => !r.routine.IsRunning && !r.steps.Done).ToList();
        resolving.RemoveAll(r => !r.routine.IsRunning);
        foreach (var (steps, _) in stopped) Run(steps);
    }

    private sealed class Resumable : IEnumerator
    {
        private readonly IEnumerator inner;
        public Resumable(IEnumerator inner) => this.inner = inner;
        public bool Done { get; private set; }
        public object? Current => inner.Current;

        public bool MoveNext()
        {
            if (inner.MoveNext()) return true;
            Done = true;
            return false;
        }

        public void Reset() => inner.Reset();
    }

    private static void RunNow(IEnumerator steps)
    {
        var stack = new Stack<IEnumerator>();
        stack.Push(steps);
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) { stack.Pop(); continue; }
            if (top.Current is IEnumerator nested) stack.Push(nested);
        }
    }
}
