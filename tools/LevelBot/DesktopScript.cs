using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Boots the whole game headless exactly as the desktop host does with a fixed step (same screen, seed
/// and content, and the player's data folder when one is given), lets the fair bot win the level the
/// start-up leads to (the player's frontier level, level 1 for a fresh player; should the map's level popup
/// come up instead, the bot presses its start button), and keeps every press as a desktop pointer script. The
/// new-bubble introduction is dismissed when it opens. Replayed with the same seed on a copy of the same
/// data folder, the desktop build plays the same win.
/// </summary>
public sealed class DesktopScript : IDisposable
{
    private const int HoldFrames = 40;
    public const string IntroductionDismissed = "new-bubble introduction dismissed";

    private readonly BootedGame booted;

    public DesktopScript(string contentDirectory, string dataDirectory, int seed) =>
        booted = new BootedGame(contentDirectory, dataDirectory, seed, recordScript: true);

    /// <summary>Game seconds of moments worth a screenshot: aim shown, first pop, shots landing beside a hazard or lost to one, board cleared.</summary>
    public List<(string what, float seconds)> Moments { get; } = new();

    public bool Won { get; private set; }

    public string Script => booted.Script;

    /// <summary>The level played, once the in-level window has opened it.</summary>
    public string? Level { get; private set; }

    public bool Play(int maxSeconds = 300)
    {
        int limit = maxSeconds * 60;
        var window = EnterLevel(limit);
        if (window?.shooterUI is not { } ui) return false;
        Level = window.nowRealID;
        var game = window.BubbleGame;
        var brain = new BotBrain(game, ui, new Random(1));
        var losses = new ShotLosses();
        while (booted.Frames < limit && !IsWon(game))
        {
            if (!game.IsCanShoot() || game.shooter!.IsTurnRunning)
            {
                if (game.isGameOver && !game.shooter!.IsTurnRunning) break;
                if (booted.DismissIntroduction()) Moments.Add((IntroductionDismissed, booted.Seconds));
                else booted.Step();
                continue;
            }
            var current = ui.currentBubble;
            var pick = current == null ? null : brain.Pick((int)current.bubbleBaseType1, BotEffort.Fair);
            if (pick == null) return false;
            var shot = current as Bubble;
            booted.Press(brain.PressPoint(pick.angle));
            booted.Step(HoldFrames + 1);
            if (!Moments.Any(m => m.what == "aim")) Moments.Add(("aim", booted.Seconds));
            booted.Release();
            float fired = booted.Seconds;
            booted.Step();
            int holes = losses.ToHoles, snipes = losses.ToSnipes;
            losses.Watch(shot);
            int before = game.GetBubbleReduceCount(true);
            var hazard = HazardBeside(game.level!, pick.row, pick.column);
            while (booted.Frames < limit && game.shooter!.IsTurnRunning && !IsWon(game))
            {
                booted.Step();
                if (game.GetBubbleReduceCount(true) < before && !Moments.Any(m => m.what == "pop")) Moments.Add(("pop", booted.Seconds));
            }
            if (losses.ToHoles > holes || losses.ToSnipes > snipes)
            {
                brain.Avoid(pick.row, pick.column);
                Moments.Add(($"shot lost to a {(losses.ToHoles > holes ? "black hole" : "snipe")} (aimed at {pick.row},{pick.column}, fired at {fired:F2} s)", booted.Seconds));
            }
            else if (hazard != null)
            {
                bool stays = ReferenceEquals(game.level!.GetTileBubble(pick.row, pick.column), shot);
                Moments.Add(($"shot landed at {pick.row},{pick.column} beside a {hazard}{(stays ? " and stays" : " and popped")} (fired at {fired:F2} s)", booted.Seconds));
            }
        }
        Won = IsWon(game);
        if (Won) Moments.Add(("cleared", booted.Seconds));
        return Won;
    }

    private static bool IsWon(BubbleGame game) => game.isGameOver && game.GetBubbleReduceCount(true) == 0;

    /// <summary>Steps until a level is open: the start-up's own, or the frontier level's popup, started with its button.</summary>
    private VirozuDuzizarWindow? EnterLevel(int limit)
    {
        while (booted.Frames < limit)
        {
            var window = booted.LevelWindow;
            if (window is { IsOpen: true }) return window;
            var info = BootedGame.Windows?.GetBubbleLevelChooseInfoWindow();
            if (info is { IsOpen: true, btn_Start: { } start } && start.interactable)
            {
                // Past its pop-in, so the press lands on the button at its full size.
                booted.Step(30);
                booted.Tap(start.gameObject);
                booted.StepUntil(() => booted.LevelWindow is { IsOpen: true }, 120);
                continue;
            }
            booted.Step();
        }
        return null;
    }

    /// <summary>The black hole or snipe next to a cell, as the report names it, or null.</summary>
    private static string? HazardBeside(BubbleLevelInfo level, int row, int column)
    {
        foreach (var b in BubbleUtils.GetNeighbourBubbles(level, row, column))
        {
            if (b.bubbleBaseType1 == BubbleBaseType.BlackHole) return "black hole";
            if (b.bubbleBaseType1 == BubbleBaseType.Snipe) return "snipe";
        }
        return null;
    }

    public void Dispose() => booted.Dispose();
}
