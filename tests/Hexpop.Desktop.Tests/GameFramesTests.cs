using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Engine;
using Hexpop.Game.Framework;

namespace Hexpop.Desktop.Tests;

/// <summary>
/// The booted game's own frames through the host's gate, as the desktop decides them: a first level at rest is
/// mostly not drawn, while aiming and a shot's flight are drawn every frame.
/// </summary>
public class GameFramesTests
{
    private static readonly Viewport Window = Viewport.Fit(540, 960);

    private sealed class Player(Runtime runtime)
    {
        public readonly PresentGate Gate = new();
        public readonly List<PresentReason> Reasons = new();
        public readonly List<bool> Changed = new();
        private readonly Hexpop.Desktop.Rendering.PresentedFrame last = new();
        private readonly Hexpop.Desktop.Rendering.DirtyRegion scratch = new();
        private double time;

        public void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                runtime.Step(1f / 60f);
                time += 1.0 / 60.0;
                runtime.Ui.BuildDrawList();
                var list = runtime.Ui.DrawList;
                Changed.Add(!last.Compare(list, Window, scratch).Same);
                last.Keep(list);
                var reason = Gate.Decide(list, time, GameHost.GameInMotion(runtime), Window);
                Reasons.Add(reason);
                if (reason != PresentReason.Skipped) Gate.Presented(list, time);
            }
        }

        public void Pointer(Vector2 canvas, bool held) => runtime.Input.SetPointer(Window.CanvasToScreen(canvas), held);
    }

    [Fact]
    public void A_level_at_rest_is_mostly_not_drawn_and_aiming_and_the_shot_are_drawn_every_frame()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hexpop-frames-" + Guid.NewGuid().ToString("N"));
        using var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = folder,
            ContentDirectory = Path.Combine(AppContext.BaseDirectory, "content"),
            Seed = 3,
            ScreenWidth = Window.Width,
            ScreenHeight = Window.Height,
        });
        runtime.Run(() => Hexpop.Game.GameEntry.Boot(runtime));
        var player = new Player(runtime);
        for (var i = 0; i < 600 && !(UIManager.Instance?.GetVirozuDuzizarWindow() is { IsOpen: true } w && w.BubbleGame.IsCanShoot()); i++) player.Frames(1);
        var window = UIManager.Instance!.GetVirozuDuzizarWindow()!;
        Assert.True(window.BubbleGame.IsCanShoot());

        // The first level's guide sweeps the aim line: it moves, so every frame that changes is drawn.
        player.Frames(60);
        AssertEveryChangeDrawn(player, 0, 60, "the tutorial's sweeping aim");

        // Aim with a finger, then let go: the shot flies and lands.
        var launcher = UiSystem.WorldToCanvas(window.shooterUI!.LauncherWorld);
        var start = player.Reasons.Count;
        player.Pointer(launcher + new Vector2(-200, 500), true);
        for (var f = 0; f < 30; f++)
        {
            player.Pointer(launcher + new Vector2(-200 + f * 10, 500), true);
            player.Frames(1);
        }
        player.Pointer(launcher + new Vector2(100, 500), false);
        player.Frames(90);
        AssertEveryChangeDrawn(player, start, player.Reasons.Count, "aiming and the shot");
        Assert.True(player.Reasons.Skip(start).Count(r => r == PresentReason.Motion) > 60, "aim and flight are motion");

        // Once the turn is over nothing moves but ambient details: most frames are not drawn.
        player.Frames(240);
        var rest = player.Reasons.TakeLast(120).ToList();
        var drawn = rest.Count(r => r != PresentReason.Skipped);
        Assert.True(drawn < 60, $"{drawn} of 120 frames at rest drawn: {string.Join(",", rest.Distinct())}");
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }

    private static void AssertEveryChangeDrawn(Player player, int from, int to, string what)
    {
        for (var i = from; i < to; i++)
            if (player.Changed[i] && player.Reasons[i] == PresentReason.Skipped)
                Assert.Fail($"{what}: frame {i - from} changed but was not drawn");
    }
}
