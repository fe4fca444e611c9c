/*
 * Sets up a playable level without a real window, for the tests to drive. The constructor creates
 * a runtime on a temporary folder, builds the stage and attaches the pointer. A test then sets
 * hooks, calls Start with a layout, presses and releases, and steps frames of 1/60 s until a
 * condition holds. Time moves only through those steps, so frame counts can be asserted. Dispose
 * shuts the runtime down and removes the folder.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Board.Level;

/// <summary>A runtime with a playing field on it, a scripted pointer and a captured log.</summary>
internal sealed class LevelWorld : IDisposable
{
    /// <summary>
    /// With components false the stage gets its default headless bridge, which counts pops and
    /// falls. With true it gets a ComponentBubbleBridge, which needs the content folder, the pools
    /// and the sprites made here.
    /// </summary>
    public LevelWorld(int seed = 7, bool components = false)
    {
        Folder = Path.Combine(Path.GetTempPath(), "hexpop-level-" + Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = Folder,
            Seed = seed,
            ContentDirectory = components ? Hexpop.Game.Tests.Framework.Pools.PoolWorld.ContentFolder() : null,
        });
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        if (components)
        {
            Runtime.MakeCurrent();
            var pools = new GameObject(Runtime, "Pools").AddComponent<PoolManager>();
            Stage = LevelStage.Build(Runtime, stage =>
            {
                var effects = new GameObject(Runtime, "Effects", stage.root.transform).transform;
                var falling = new GameObject(Runtime, "Falling", stage.root.transform).transform;
                var sprites = stage.root.AddComponent<BubbleSpriteFactory>();
                // Sprites are loaded before the game is handed GetSprite, so lookups made later
                // find them.
                sprites.LoadAll();
                stage.game.getBubbleSprite = sprites.GetSprite;
                return new ComponentBubbleBridge(stage.game, stage.board, effects, falling, effects, pools);
            });
            Step(3);
        }
        else
        {
            Stage = LevelStage.Build(Runtime);
        }
        Pointer = new PointerScript(Runtime);
        // The lambda reads the property on each call, so a test may change Frontier between two
        // starts.
        Game.hooks.frontierLevel = () => Frontier;
    }

    public string Folder { get; }
    public Runtime Runtime { get; }
    public CapturingLogSink Logs { get; } = new();
    public LevelStage Stage { get; }
    public PointerScript Pointer { get; }
    public int Frontier { get; set; } = 30;

    public BubbleGame Game => Stage.game;
    public VirozuDuzizar Shooter => Stage.game.shooter!;
    public VirozuDuzizarControllerUI Ui => Stage.controller;
    public BubbleLevelInfo Board => Stage.game.level!;
    /// <summary>
    /// The cast works only in a world built without components; otherwise it throws, and AnyBridge
    /// is the one to use.
    /// </summary>
    public HeadlessBubbleBridge Bridge => (HeadlessBubbleBridge)Stage.bridge;
    public IBubbleBridge AnyBridge => Stage.bridge;

    public void Start(string layout, int shots = 20, int[]? colours = null, string id = "7", bool guide = false)
    {
        var cfg = BoardText.Cfg(layout);
        cfg.levelID = id;
        cfg.setlevelShootCount = shots;
        // Null colours become an empty array, so the level then has no scripted launcher colours.
        cfg.setShootBubbleTypeID = colours ?? Array.Empty<int>();
        Start(cfg, id, guide);
    }

    public void Start(BubbleLevelCFG cfg, string id, bool guide = false)
    {
        Stage.Start(cfg, id, guide);
        // One frame runs after the start, so tests look at a level that has already been updated
        // once.
        Runtime.Step(1 / 60f);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Runtime.Step(1 / 60f);
    }

    /// <summary>Steps until the condition holds; fails after the frame limit.</summary>
    public int StepUntil(Func<bool> done, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            // The condition is checked before each step, so the result is the number of frames
            // stepped: 0 if it already holds. With a limit of 60 the last check comes after 59
            // steps.
            if (done()) return i;
            Runtime.Step(1 / 60f);
        }
        throw new Xunit.Sdk.XunitException("Condition not reached in " + maxFrames + " frames");
    }

    /// <summary>The canvas point of a cell's centre as the board stands now.</summary>
    public Vector2 CellCanvas(int row, int column) => UiSystem.WorldToCanvas(BoardSpace.CellWorld(Stage.board, row, column));

    public Vector2 LauncherCanvas => UiSystem.WorldToCanvas(Ui.LauncherWorld);

    /// <summary>Presses at a canvas point, holds a few frames (the aim traces), and leaves it held.</summary>
    public void AimAt(Vector2 canvas, int frames = 3) => Pointer.Press(canvas).Wait(frames);

    public void Release() => Pointer.Release();

    public IEnumerable<string> Errors => Logs.Errors.Select(e => e.Message);

    public void Dispose()
    {
        // The runtime goes first, because the folder is its data directory.
        Runtime.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}

/// <summary>
/// Waits for input to return instead of counting frames. The limit of 60 frames is one second,
/// while 0.35 s takes about 21.
/// </summary>
internal static class LevelWorldSwaps
{
    /// <summary>Steps through a swap's 0.35 s.</summary>
    public static void StepSecondsUntilSwapped(this LevelWorld w) => w.StepUntil(() => w.Game.isCanShoot, 60);
}
