namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Plays a level headless through the real aim and turn code: each turn it sweeps the aim across the
/// launcher's arc with the game's own trace, learns which cells it can reach, weighs what each would pop
/// and drop, and fires with a scripted press and release. The advertisement for the swap is granted; extra
/// shots are never taken, so running out is a loss.
/// </summary>
public sealed class LevelBot : IDisposable
{
    private const float Frame = 1f / 60f;
    private const int TurnFrameLimit = 1200;

    private readonly string folder;
    private readonly Runtime runtime;
    private readonly LevelStage stage;
    private readonly PointerScript pointer;
    private readonly Random rng;
    private readonly BotBrain brain;
    private bool won;
    private int frames;

    public LevelBot(int seed, int frontier = 1000)
    {
        folder = Path.Combine(Path.GetTempPath(), "hexpop-bot-" + Guid.NewGuid().ToString("N"));
        runtime = new Runtime(new RuntimeOptions { DataDirectory = folder, Seed = seed });
        runtime.Log.Enabled = false;
        stage = LevelStage.Build(runtime);
        pointer = new PointerScript(runtime, Frame);
        rng = new Random(seed);
        brain = new BotBrain(stage.game, stage.controller, rng);
        var game = stage.game;
        // By default past every tutorial, so the bot plays the level as a returning player would.
        game.hooks.frontierLevel = () => frontier;
        game.hooks.playRewardAd = (_, done) => done(true);
        game.onGanmeOver = () => won = true;
    }

    private BubbleGame Game => stage.game;
    private VirozuDuzizarControllerUI Ui => stage.controller;

    /// <summary>The field the bot plays on (tests look at it).</summary>
    public LevelStage Stage => stage;

    public BotRun Play(BubbleLevelCFG cfg, string levelId, BotEffort effort, bool showGuide = false)
    {
        won = false;
        frames = 0;
        stage.Start(cfg, levelId, showGuide);
        Step();
        int shots = cfg.setlevelShootCount;
        while (!won && !Game.isGameOver)
        {
            if (!Game.IsCanShoot())
            {
                Step();
                if (frames > TurnFrameLimit * (shots + 2)) break;
                continue;
            }
            if (!TakeTurn(effort)) break;
            WaitForTurn();
        }
        int used = Game.shooter!.nowShootIndex - 2 - (won ? 1 : 0);
        if (!won) used = Math.Min(used, shots);
        int play = stage.hud.score;
        int final = play;
        if (won)
        {
            int left = Math.Max(0, Game.shooter.GetReduceShooterCount());
            used = shots - left;
            // What the level-end sequence adds: the bubbles left drop, then every spare shot's bonus.
            final += BubbleRule.GetFallingBubbleScore(BubbleUtils.GetAllReduceBubble(Game.level!).Count);
            for (int j = 1; j <= left; j++) final += BubbleRule.GetFallingBubbleScore(1) + BubbleRule.GetOneStepBubbleScore(j);
        }
        return new BotRun(won, used, shots, play, final, won ? CountStars(final, cfg.targetScore) : 0, frames);
    }

    public static int CountStars(int score, int[]? thresholds)
    {
        if (thresholds == null) return 0;
        int stars = 0;
        for (int i = 0; i < Math.Min(3, thresholds.Length); i++)
            if (score >= thresholds[i]) stars++;
        return stars;
    }

    private void Step()
    {
        runtime.Step(Frame);
        frames++;
    }

    private void WaitForTurn()
    {
        for (int i = 0; i < TurnFrameLimit && !won; i++)
        {
            if (Game.isGameOver && !Game.shooter!.IsTurnRunning) return;
            if (Game.IsCanShoot() && !Game.shooter!.IsTurnRunning) return;
            Step();
        }
    }

    private bool TakeTurn(BotEffort effort)
    {
        var current = Ui.currentBubble;
        if (current == null) return false;
        var pick = brain.Pick((int)current.bubbleBaseType1, effort);
        if (pick == null) return false;
        if (effort == BotEffort.Careful && Ui.nextBubble is { } next && next.bubbleBaseType1 != current.bubbleBaseType1)
        {
            var other = brain.Pick((int)next.bubbleBaseType1, effort);
            if (other != null && other.value > pick.value + 1.0 && Swap()) pick = other;
        }
        Fire(pick.angle);
        return true;
    }

    private bool Swap()
    {
        var before = Ui.currentBubble;
        Game.shooter!.OnClickChangeBall(false);
        for (int i = 0; i < 60 && !Game.IsCanShoot(); i++) Step();
        return !ReferenceEquals(before, Ui.currentBubble) && Game.IsCanShoot();
    }

    /// <summary>Presses on the aim line far above the launcher, holds a frame and lets go.</summary>
    private void Fire(float angle)
    {
        pointer.Press(brain.PressPoint(angle)).Wait(1).Release();
        frames += 3;
    }

    public void Dispose()
    {
        runtime.Dispose();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
