using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Bench;

/// <summary>
/// The running level on the headless playing field (no window, no drawing), with a scripted finger:
/// what the turn benchmark and the frame-time run play on.
/// </summary>
public sealed class HeadlessLevel : IDisposable
{
    public const float Frame = 1f / 60f;

    public HeadlessLevel(int seed = 7)
    {
        Folder = Path.Combine(Path.GetTempPath(), "hexpop-bench-level-" + Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions { DataDirectory = Folder, Seed = seed });
        Stage = LevelStage.Build(Runtime);
        Pointer = new PointerScript(Runtime, Frame);
        Game.hooks.frontierLevel = () => 1000;
    }

    public string Folder { get; }
    public Runtime Runtime { get; }
    public LevelStage Stage { get; }
    public PointerScript Pointer { get; }
    public BubbleGame Game => Stage.game;
    public VirozuDuzizarControllerUI Ui => Stage.controller;

    public void Start(BubbleLevelCFG cfg)
    {
        Stage.Start(cfg, cfg.levelID);
        Runtime.Step(Frame);
    }

    public Vector2 LauncherCanvas => UiSystem.WorldToCanvas(Ui.LauncherWorld);

    /// <summary>A canvas point the finger holds to aim at an angle (degrees, 0 right, 90 up).</summary>
    public Vector2 AimPoint(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return LauncherCanvas + 700f * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }

    public static Vector3 Direction(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return new Vector3(MathF.Cos(a), MathF.Sin(a), 0f);
    }

    /// <summary>The steepest angle whose trace lands after exactly two wall bounces; NaN when none does.</summary>
    public float TwoBounceAngle()
    {
        var start = new Vector3(Ui.LauncherWorld, 0f);
        for (float deg = 90f; deg >= 6f; deg -= 0.25f)
        {
            foreach (var side in new[] { deg, 180f - deg })
            {
                Ui.ColliderCheck(start, Direction(side));
                if (Ui.LastTrace.hitDetected && Ui.LastTrace.bounces == 2) return side;
            }
        }
        return float.NaN;
    }

    /// <summary>
    /// One turn as a player makes it: press at the angle, hold a few frames, release, then frames until the
    /// next shot is allowed or the level ends. Returns the frames stepped (0 when nothing was fired).
    /// </summary>
    public int PlayTurn(float degrees, int holdFrames = 3, int maxFrames = 600)
    {
        Pointer.Press(AimPoint(degrees)).Wait(holdFrames);
        Pointer.Release();
        if (Game.isCanShoot) return 0;
        int frames = holdFrames + 2;
        while (!Game.isCanShoot && !Game.isGameOver && frames < maxFrames)
        {
            Runtime.Step(Frame);
            frames++;
        }
        return frames;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
