using System.Diagnostics;
using Hexpop.Engine;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Desktop.Host;

/// <summary>
/// Wall time from process start to the first frame of scene "Game" and to the first frame in which the
/// level accepts a shot, for `--stats`. Looks only until both are seen.
/// </summary>
public sealed class StartupMarks
{
    public double SceneGameMs { get; private set; } = double.NaN;
    public double ShootingMs { get; private set; } = double.NaN;

    public void AfterFrame(Runtime runtime)
    {
        if (!double.IsNaN(ShootingMs)) return;
        if (double.IsNaN(SceneGameMs))
        {
            if (runtime.Scenes.ActiveScene.name != Hexpop.Game.Framework.AssetNames.Path.gameSceneName) return;
            SceneGameMs = SinceProcessStart();
        }
        var window = runtime.Scenes.FindObjectOfType<VirozuDuzizarWindow>();
        if (window is { shooterUI: not null } && window.BubbleGame.IsCanShoot()) ShootingMs = SinceProcessStart();
    }

    public string Summary() => string.Create(System.Globalization.CultureInfo.InvariantCulture,
        $"start-up from process start: scene Game {SceneGameMs:F0} ms, shooting enabled {ShootingMs:F0} ms");

    private static double SinceProcessStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }
}
