using System.Globalization;
using System.Text;
using Hexpop.Game.Board;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>
/// Plays the in-level window as a person would, through the pointer only: waits for the launcher, looks
/// over a fan of aim points and shoots where the current bubble makes the biggest pop and fall. Every
/// pointer event is kept with its game time, in the desktop's "--script" format.
/// </summary>
public sealed class PlayBot
{
    private const float Frame = 1f / 60f;
    private readonly Runtime runtime;
    private readonly PointerScript pointer;
    private readonly StringBuilder script = new();

    public PlayBot(Runtime runtime)
    {
        this.runtime = runtime;
        pointer = new PointerScript(runtime);
    }

    public string Script => script.ToString();

    public static VirozuDuzizarWindow Window => UIManager.Instance!.GetVirozuDuzizarWindow()!;

    /// <summary>Steps until the level takes a shot, then a little longer, as a player would look first.</summary>
    public bool WaitForTurn(int maxFrames = 1200)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (Window.BubbleGame.IsCanShoot())
            {
                Wait(0.6f);
                return Window.BubbleGame.IsCanShoot();
            }
            if (Window.BubbleGame.isGameOver && !Window.BubbleGame.IsCanShoot() && UIManager.Instance!.GetBubbleWinGameWindow()!.IsOpen) return false;
            runtime.Step(Frame);
        }
        return false;
    }

    public void Wait(float seconds)
    {
        int frames = (int)MathF.Round(seconds / Frame);
        for (int i = 0; i < frames; i++) pointer.Wait();
    }

    /// <summary>One shot at the best of the candidate points (or the given point when <paramref name="at"/> is set).</summary>
    public void Shoot(Vector2? at = null, bool worst = false)
    {
        var controller = Window.shooterUI!;
        var launcher = UiSystem.WorldToCanvas(controller.LauncherWorld);
        var candidates = at is { } fixedPoint ? new List<Vector2> { fixedPoint } : Fan(launcher);
        Vector2 best = candidates[0];
        double bestScore = double.MinValue;
        Record("down", candidates[0]);
        pointer.Press(candidates[0]).Wait();
        foreach (var point in candidates)
        {
            Record("move", point);
            pointer.MoveTo(point).Wait();
            double score = Evaluate(controller);
            // The worst shot still has to land somewhere: a miss is no shot at all.
            if (worst && score > -1000) score = -score;
            if (score > bestScore) { bestScore = score; best = point; }
        }
        Record("move", best);
        pointer.MoveTo(best).Wait(3);
        Record("up", best);
        pointer.Release();
    }

    private static List<Vector2> Fan(Vector2 launcher)
    {
        var points = new List<Vector2>();
        for (float deg = 12f; deg <= 168f; deg += 3f)
        {
            float a = deg * MathF.PI / 180f;
            points.Add(launcher + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 520f);
        }
        return points;
    }

    /// <summary>Pop size and fall of the current bubble in the traced landing cell; higher cells break ties.</summary>
    private static double Evaluate(VirozuDuzizarControllerUI controller)
    {
        var game = Window.BubbleGame;
        var level = game.level;
        if (level is null || !controller.hitDetected || controller.dotsHidden || controller.currentBubble is null) return -1000;
        int row = controller.nowCorrectRow, column = controller.nowCorrectColumn;
        if (row < 0 || column < 0 || level.GetTileBubble(row, column) is not null) return -1000;
        while (level.rows <= row) level.AddBottomRow();
        var probe = new BubbleTileData { row = row, column = column, bubbleBaseType1 = controller.currentBubble.bubbleBaseType1 };
        level.SetBubble(row, column, probe);
        try
        {
            var (_, all) = BubbleUtils.GetDisappearMatchers(level, probe, BubbleUtils.CheckIsMatchBubble);
            int popped = all.Count >= 3 ? all.Count : 0;
            int fell = 0;
            if (popped > 0)
            {
                foreach (var b in all) level.SetBubble(b.row, b.column, null);
                fell = BubbleUtils.GetFallingBubbles(level).Count;
                foreach (var b in all) level.SetBubble(b.row, b.column, b);
            }
            int friends = BubbleUtils.GetNeighbourBubbles(level, row, column).Count(b => b.bubbleBaseType1 == probe.bubbleBaseType1);
            return popped * 10 + fell * 14 + friends * 3 - row * 0.1;
        }
        finally
        {
            level.SetBubble(row, column, null);
        }
    }

    public void Click(GameObject target)
    {
        var at = PointerScript.CenterOf(target);
        Record("down", at);
        pointer.Press(at);
        Record("up", at);
        pointer.Release();
    }

    private void Record(string action, Vector2 canvas)
    {
        double t = runtime.Time.time + Frame;
        script.Append(string.Create(CultureInfo.InvariantCulture, $"{t:0.000} {action} {canvas.X:0.0} {canvas.Y:0.0}\n"));
    }

    /// <summary>Writes the script where HEXPOP_SCRIPT_DIR points (for the desktop session); nothing otherwise.</summary>
    public void Save(string name)
    {
        var dir = Environment.GetEnvironmentVariable("HEXPOP_SCRIPT_DIR");
        if (string.IsNullOrEmpty(dir)) return;
        Directory.CreateDirectory(dir);
        File.WriteAllText(System.IO.Path.Combine(dir, name), Script);
    }
}
