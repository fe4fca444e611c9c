using System.Globalization;
using System.Text;

namespace Hexpop.FrameRun;

/// <summary>
/// The scripted finger: from <see cref="Start"/> on, a cycle every <see cref="Cycle"/> seconds presses
/// above the launcher, sweeps the aim through ten degrees and releases (the shot); every fifth cycle
/// first taps a tool button (bomb, lightning, rainbow in turn). Points are canvas design pixels.
/// </summary>
public sealed class AimPlan
{
    public const double Cycle = 1.4;
    public const double Sweep = 0.5;
    public const double MoveEvery = 0.05;

    public readonly record struct Event(double time, string action, Vector2 point);

    public required double Start { get; init; }
    public required double End { get; init; }
    public required Vector2 Launcher { get; init; }

    /// <summary>Canvas centres of the bomb, lightning and rainbow buttons (may be empty: no tools).</summary>
    public IReadOnlyList<Vector2> Tools { get; init; } = Array.Empty<Vector2>();

    public int Seed { get; init; } = 5;

    public List<Event> Events()
    {
        var rng = new Random(Seed);
        var list = new List<Event>();
        int k = 0;
        for (double t = Start; t + Cycle <= End; t += Cycle, k++)
        {
            double at = t;
            if (Tools.Count > 0 && k % 5 == 4)
            {
                var tool = Tools[(k / 5) % Tools.Count];
                list.Add(new Event(at, "down", tool));
                list.Add(new Event(at + 0.05, "up", tool));
                at += 0.15;
            }
            float from = 25f + (float)rng.NextDouble() * 130f;
            float to = Math.Clamp(from + (rng.Next(2) == 0 ? -10f : 10f), 20f, 160f);
            list.Add(new Event(at, "down", AimPoint(from)));
            int steps = (int)(Sweep / MoveEvery);
            for (int i = 1; i <= steps; i++)
                list.Add(new Event(at + i * MoveEvery, "move", AimPoint(from + (to - from) * i / steps)));
            list.Add(new Event(at + Sweep + MoveEvery, "up", AimPoint(to)));
        }
        return list;
    }

    /// <summary>A point 600 design pixels from the launcher at the angle (degrees, 0 right, 90 up).</summary>
    public Vector2 AimPoint(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return Launcher + 600f * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    /// <summary>The plan as a desktop <c>--script</c> file: "time down|move|up x y" per line.</summary>
    public string ToScript()
    {
        var sb = new StringBuilder("# aim and shoot, written by bench/Hexpop.FrameRun\n");
        foreach (var e in Events())
            sb.Append(string.Create(CultureInfo.InvariantCulture, $"{e.time:F3} {e.action} {e.point.X:F1} {e.point.Y:F1}\n"));
        return sb.ToString();
    }
}
