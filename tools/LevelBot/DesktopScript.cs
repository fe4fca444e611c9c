using System.Globalization;
using System.Text;

namespace Hexpop.Tools.LevelBot;

/// <summary>
/// Boots the whole game headless exactly as the desktop host does with a fixed step (same screen, seed
/// and content), lets the bot win the level the start-up opens, and writes the presses as a desktop
/// pointer script (`time down|up x y`, canvas pixels). Replayed with the same seed the desktop build
/// plays the same win.
/// </summary>
public sealed class DesktopScript
{
    private const float Frame = 1f / 60f;
    private const int HoldFrames = 40;

    private readonly Runtime runtime;
    private readonly StringBuilder script = new();
    private Vector2 pointer;
    private bool held;
    private int frame;

    public DesktopScript(string contentDirectory, string dataDirectory, int seed, int width = 540, int height = 960)
    {
        runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            ContentDirectory = contentDirectory,
            Seed = seed,
            ScreenWidth = width,
            ScreenHeight = height,
        });
        runtime.Log.Enabled = false;
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));
    }

    /// <summary>Game seconds of moments worth a screenshot: aims shown, first pop, board cleared.</summary>
    public List<(string what, float seconds)> Moments { get; } = new();

    public bool Won { get; private set; }

    public string Script => script.ToString();

    public bool Play(int maxSeconds = 240)
    {
        int limit = maxSeconds * 60;
        VirozuDuzizarWindow? window = null;
        while (frame < limit)
        {
            window ??= runtime.Scenes.FindObjectOfType<VirozuDuzizarWindow>(true);
            if (window is { IsOpen: true } && window.BubbleGame.IsCanShoot()) break;
            Step();
        }
        if (window?.shooterUI is not { } ui) return false;
        var game = window.BubbleGame;
        bool won = false;
        game.onGanmeOver += () => won = true;
        var brain = new BotBrain(game, ui, new Random(1));
        int shots = 0;
        while (frame < limit && !won)
        {
            if (!game.IsCanShoot())
            {
                if (game.isGameOver && !game.shooter!.IsTurnRunning) break;
                Step();
                continue;
            }
            var current = ui.currentBubble;
            var pick = current == null ? null : brain.Pick((int)current.bubbleBaseType1, BotEffort.Fair);
            if (pick == null) return false;
            var at = brain.PressPoint(pick.angle);
            Event("down", at);
            Step();
            for (int i = 0; i < HoldFrames; i++) Step();
            if (shots == 0) Moments.Add(("aim", Now));
            Event("up", at);
            Step();
            shots++;
            int before = game.GetBubbleReduceCount(true);
            while (frame < limit && game.shooter!.IsTurnRunning && !won)
            {
                Step();
                if (game.GetBubbleReduceCount(true) < before && !Moments.Any(m => m.what == "pop")) Moments.Add(("pop", Now));
            }
        }
        Won = won || (game.isGameOver && game.GetBubbleReduceCount(true) == 0);
        if (Won) Moments.Add(("cleared", Now));
        return Won;
    }

    private float Now => frame * Frame;

    private void Event(string kind, Vector2 canvas)
    {
        pointer = canvas;
        held = kind == "down";
        // Due just before the next frame's step, as the host applies events up to its elapsed time.
        float t = (frame + 0.5f) * Frame;
        script.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{t:F4} {kind} {canvas.X:F2} {canvas.Y:F2}"));
    }

    private void Step()
    {
        runtime.Input.SetPointer(runtime.Ui.CanvasToScreen(pointer), held);
        runtime.Step(Frame);
        frame++;
    }
}
