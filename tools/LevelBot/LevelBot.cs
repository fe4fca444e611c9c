using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Plays a level in the whole game booted headless: the in-level window with its pooled bubble components,
/// black holes and snipes included, opened as the level map opens it. Each turn it sweeps the aim across
/// the launcher's arc with the game's own trace, learns which cells it can reach, weighs what each would
/// pop and drop, and fires with a press and release. The advertisement for the swap is granted; extra
/// shots are never taken, so running out is a loss.
/// </summary>
public sealed class LevelBot : IDisposable
{
    private const int TurnFrameLimit = 1200;
    private const int StartFrameLimit = 900;

    private readonly BootedGame booted;
    private readonly Random rng;
    private readonly int frontier;
    private readonly ShotLosses losses = new();

    /// <param name="frontier">The player's frontier while playing: by default past every tutorial, so the bot
    /// plays as a returning player would; 1 plays level 1 with its tutorial.</param>
    public LevelBot(int seed, int frontier = 1000, string? contentDirectory = null)
    {
        booted = new BootedGame(contentDirectory ?? LevelFile.ContentOf(LevelFile.FindRoot(AppContext.BaseDirectory)), null, seed);
        rng = new Random(seed);
        this.frontier = frontier;
        // A fresh player lands in level 1; from there any level opens the way the map opens one.
        booted.StepUntil(() => booted.LevelWindow is { IsOpen: true }, StartFrameLimit);
    }

    public BootedGame Booted => booted;

    public VirozuDuzizarWindow Window => booted.LevelWindow ?? throw new InvalidOperationException("the game has no level window");

    private BubbleGame Game => Window.BubbleGame;

    private VirozuDuzizarControllerUI Ui => Window.shooterUI!;

    /// <summary>Opens the level in the in-level window, as the map's start button does, and waits for input.</summary>
    public void Open(BubbleLevelCFG cfg, string levelId)
    {
        var rt = booted.Runtime;
        rt.Run(() =>
        {
            GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset().nowPlayLevel = frontier;
            Window.OpenWindow([cfg, levelId, GameManager.NormalEntry]);
            Game.hooks.playRewardAd = (_, done) => done(true);
        });
        losses.Clear();
        WaitForTurn(StartFrameLimit);
    }

    /// <summary>Shots of the open level lost so far to black holes and snipes.</summary>
    public ShotLosses Losses => losses;

    public BotRun Play(BubbleLevelCFG cfg, string levelId, BotEffort effort)
    {
        int start = booted.Frames;
        Open(cfg, levelId);
        int shots = cfg.setlevelShootCount;
        var brain = new BotBrain(Game, Ui, rng);
        while (!Won && !Lost && booted.Frames - start < TurnFrameLimit * (shots + 2))
        {
            if (!ReadyToShoot)
            {
                if (!booted.DismissIntroduction()) booted.Step();
                continue;
            }
            if (!TakeTurn(brain, effort)) break;
        }
        bool won = Won;
        int left = Math.Max(0, Game.shooter!.GetReduceShooterCount());
        int used = shots - left;
        int play = Window.uiGroup!.GetNowScore();
        int final = play;
        if (won)
        {
            // The level-end sequence drops what is left and turns each spare shot into bonus score.
            booted.StepUntil(() => BootedGame.Windows?.GetBubbleWinGameWindow() is { IsOpen: true }, TurnFrameLimit);
            final = Window.uiGroup.GetNowScore();
        }
        return new BotRun(won, used, shots, play, final, won ? CountStars(final, cfg.targetScore) : 0,
            booted.Frames - start, losses.ToHoles, losses.ToSnipes);
    }

    private bool ReadyToShoot => Game.IsCanShoot() && !Game.shooter!.IsTurnRunning;

    /// <summary>Steps (dismissing the new-bubble introduction) until the next shot can be aimed or the level is over.</summary>
    private void WaitForTurn(int maxFrames)
    {
        for (int i = 0; i < maxFrames && !Won && !Lost && !ReadyToShoot; i++)
            if (!booted.DismissIntroduction()) booted.Step();
    }

    private bool Won => Game.isGameOver && Game.GetBubbleReduceCount(true) == 0;

    /// <summary>Out of shots: the extra-shot offer (or, without it, the fail window) is up.</summary>
    private static bool Lost =>
        BootedGame.Windows?.GetNoStepRequireWindow() is { IsOpen: true } || BootedGame.Windows?.GetBubbleFailGameWindow() is { IsOpen: true };

    public static int CountStars(int score, int[]? thresholds)
    {
        if (thresholds == null) return 0;
        int stars = 0;
        for (int i = 0; i < Math.Min(3, thresholds.Length); i++)
            if (score >= thresholds[i]) stars++;
        return stars;
    }

    private bool TakeTurn(BotBrain brain, BotEffort effort)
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
        int lost = losses.Lost;
        Fire(pick.angle);
        if (losses.Lost > lost) brain.Avoid(pick.row, pick.column);
        return true;
    }

    /// <summary>Presses on the aim line far above the launcher, lets go, and waits for the turn to end.</summary>
    public void Fire(float angle)
    {
        var shot = Ui.currentBubble as Bubble;
        booted.Press(BotBrain.PressPoint(Ui, angle));
        booted.Step(2);
        booted.Release();
        booted.Step();
        losses.Watch(shot);
        WaitForTurn(TurnFrameLimit);
    }

    private bool Swap()
    {
        var before = Ui.currentBubble;
        booted.Runtime.Run(() => Game.shooter!.OnClickChangeBall(false));
        booted.StepUntil(Game.IsCanShoot, 60);
        return !ReferenceEquals(before, Ui.currentBubble) && Game.IsCanShoot();
    }

    public void Dispose() => booted.Dispose();
}
