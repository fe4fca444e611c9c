namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Plays a level headless through the real aim and turn code: each turn it sweeps the aim across the
/// launcher's arc with the game's own trace, learns which cells it can reach, weighs what each would pop
/// and drop, and fires with a scripted press and release. The advertisement for the swap is granted; extra
/// shots are never taken, so running out is a loss.
/// </summary>
public sealed class LevelBot : IDisposable
{
    public const float SweepStepDegrees = 1f;
    private const float Frame = 1f / 60f;
    private const int TurnFrameLimit = 1200;

    private readonly string folder;
    private readonly Runtime runtime;
    private readonly LevelStage stage;
    private readonly PointerScript pointer;
    private readonly Random rng;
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

    private sealed record Option(int row, int column, float angle, double value);

    private bool TakeTurn(BotEffort effort)
    {
        var current = Ui.currentBubble;
        if (current == null) return false;
        var options = Sweep((int)current.bubbleBaseType1);
        if (options.Count == 0) return false;
        var pick = Choose(options, effort);
        if (effort == BotEffort.Careful && Ui.nextBubble is { } next && next.bubbleBaseType1 != current.bubbleBaseType1)
        {
            var other = Choose(Sweep((int)next.bubbleBaseType1), effort);
            if (other.value > pick.value + 1.0 && Swap()) pick = other;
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

    /// <summary>Reachable cells: the aim swept across the arc with the game's own trace.</summary>
    private List<Option> Sweep(int colour)
    {
        var byCell = new Dictionary<(int, int), List<float>>();
        var start = new Vector3(Ui.LauncherWorld, 0f);
        for (float a = AimRules.MaxAngle + 1f; a <= 180f - AimRules.MaxAngle - 1f; a += SweepStepDegrees)
        {
            float r = a * MathF.PI / 180f;
            Ui.ColliderCheck(start, new Vector3(MathF.Cos(r), MathF.Sin(r), 0f));
            var t = Ui.LastTrace;
            if (!t.hitDetected || !t.HasCell) continue;
            var key = (t.nowCorrectRow, t.nowCorrectColumn);
            if (!byCell.TryGetValue(key, out var list)) byCell[key] = list = new List<float>();
            list.Add(a);
        }
        Ui.MarkTraceStale();
        var level = Game.level!;
        var options = new List<Option>();
        foreach (var ((row, column), angles) in byCell)
            options.Add(new Option(row, column, angles[angles.Count / 2], Value(level, row, column, colour)));
        return options;
    }

    private Option Choose(List<Option> options, BotEffort effort)
    {
        if (options.Count == 0) return new Option(-1, -1, 90f, double.MinValue);
        if (effort == BotEffort.Careless)
        {
            var matching = options.Where(o => o.value >= 3).ToList();
            if (matching.Count > 0 && rng.NextDouble() < 0.5) return matching[rng.Next(matching.Count)];
            return options[rng.Next(options.Count)];
        }
        double noise = effort == BotEffort.Fair ? 0.8 : 0.1;
        return options.OrderByDescending(o => o.value + rng.NextDouble() * noise).First();
    }

    /// <summary>What a shot of the colour into the cell would do: pops, drops, and partners it would join.</summary>
    private static double Value(BubbleLevelInfo level, int row, int column, int colour)
    {
        level.CheackAutoAddRow(row);
        var probe = new BubbleTileData { BubbleID = -1, bubbleBaseType1 = (BubbleBaseType)colour, row = row, column = column };
        level.SetBubble(row, column, probe);
        var (_, all) = BubbleUtils.GetDisappearMatchers(level, probe, BubbleUtils.CheckIsMatchBubble);
        double value;
        if (all.Count >= 3)
        {
            var gone = all.Where(b => b.bubbleBaseType4 == BubbleBaseType.None).ToList();
            foreach (var b in gone) level.SetBubble(b.row, b.column, null);
            int falls = BubbleUtils.GetFallingBubbles(level).Count;
            foreach (var b in gone) level.SetBubble(b.row, b.column, b);
            value = gone.Count + 1.5 * falls;
        }
        else
        {
            // A bubble next to one of its colour sets up a later match; a stray one only adds weight.
            value = 0.6 * (all.Count - 1) - 0.1 * row / 10.0;
        }
        level.SetBubble(row, column, null);
        return value;
    }

    /// <summary>Presses on the aim line far above the launcher, holds a frame and lets go.</summary>
    private void Fire(float angle)
    {
        float r = angle * MathF.PI / 180f;
        var at = UiSystem.WorldToCanvas(Ui.LauncherWorld) + new Vector2(MathF.Cos(r), MathF.Sin(r)) * 900f;
        pointer.Press(at).Wait(1).Release();
        frames += 3;
    }

    public void Dispose()
    {
        runtime.Dispose();
        try { Directory.Delete(folder, recursive: true); } catch (IOException) { }
    }
}
