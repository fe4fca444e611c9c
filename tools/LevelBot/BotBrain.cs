using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Tools.LevelBot;

/// <summary>
/// The bot's choice of shot on a running level: it sweeps the aim across the launcher's arc with the
/// game's own trace, learns which cells it can reach, and weighs what each would pop and drop.
/// </summary>
public sealed class BotBrain
{
    public const float SweepStepDegrees = 1f;

    private readonly BubbleGame game;
    private readonly VirozuDuzizarControllerUI ui;
    private readonly Random rng;

    public BotBrain(BubbleGame game, VirozuDuzizarControllerUI ui, Random rng)
    {
        this.game = game;
        this.ui = ui;
        this.rng = rng;
    }

    public sealed record Option(int row, int column, float angle, double value);

    // Cells whose shot a black hole or snipe took this level: a player who tries is wary of them.
    private readonly HashSet<(int, int)> wary = new();

    /// <summary>Remembers that the shot aimed at this cell was lost; trying bots avoid the cell from now on.</summary>
    public void Avoid(int row, int column) => wary.Add((row, column));

    /// <summary>The shot for the current bubble; null when nothing is reachable.</summary>
    public Option? Pick(int colour, BotEffort effort)
    {
        var options = Sweep(colour);
        return options.Count == 0 ? null : Choose(options, effort);
    }

    /// <summary>Reachable cells with the middle angle of the arc that reaches each.</summary>
    public List<Option> Sweep(int colour)
    {
        var byCell = new Dictionary<(int, int), List<float>>();
        var start = new Vector3(ui.LauncherWorld, 0f);
        for (float a = AimRules.MaxAngle + 1f; a <= 180f - AimRules.MaxAngle - 1f; a += SweepStepDegrees)
        {
            float r = a * MathF.PI / 180f;
            ui.ColliderCheck(start, new Vector3(MathF.Cos(r), MathF.Sin(r), 0f));
            var t = ui.LastTrace;
            if (!t.hitDetected || !t.HasCell) continue;
            var key = (t.nowCorrectRow, t.nowCorrectColumn);
            if (!byCell.TryGetValue(key, out var list)) byCell[key] = list = new List<float>();
            list.Add(a);
        }
        ui.MarkTraceStale();
        var level = game.level!;
        var options = new List<Option>();
        foreach (var ((row, column), angles) in byCell)
            options.Add(new Option(row, column, angles[angles.Count / 2], Value(level, row, column, colour)));
        return options;
    }

    public Option Choose(List<Option> options, BotEffort effort)
    {
        if (effort == BotEffort.Careless)
        {
            var matching = options.Where(o => o.value >= 3).ToList();
            if (matching.Count > 0 && rng.NextDouble() < 0.5) return matching[rng.Next(matching.Count)];
            return options[rng.Next(options.Count)];
        }
        double noise = effort == BotEffort.Fair ? 0.8 : 0.1;
        return options.OrderByDescending(o => o.value + rng.NextDouble() * noise - (wary.Contains((o.row, o.column)) ? 10 : 0)).First();
    }

    /// <summary>What a shot of the colour into the cell would do: pops, drops, and partners it would join.</summary>
    public static double Value(BubbleLevelInfo level, int row, int column, int colour)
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

    /// <summary>The canvas point the bot presses for an aim angle: far along the line above the launcher.</summary>
    public Vector2 PressPoint(float angle) => PressPoint(ui, angle);

    public static Vector2 PressPoint(VirozuDuzizarControllerUI launcher, float angle)
    {
        float r = angle * MathF.PI / 180f;
        return UiSystem.WorldToCanvas(launcher.LauncherWorld) + new Vector2(MathF.Cos(r), MathF.Sin(r)) * 900f;
    }
}
