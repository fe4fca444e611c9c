/*
 * Sets up the parts a single screen needs without booting the whole game: save data,
 * configuration, texts, a canvas, a sound recorder and a pointer. The constructor wires them in
 * order, and a test then builds its screen under CanvasRoot, moves time with Step and reads
 * Sounds, Logs or the save data. Each world has its own temporary folder, removed on Dispose,
 * while the parsed configuration is shared between worlds. Other test classes borrow only
 * ContentFolder to boot the full game.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>
/// A runtime on the shipped content with a canvas, the save data and the texts in the scene, and a
/// list of the sounds the screens played.
/// </summary>
public sealed class ScreensWorld : IDisposable
{
    public const float Frame = 1f / 60f;

    /// <summary>
    /// Parsed on first use and then handed to each world as the same object, so tests must treat it
    /// as read-only.
    /// </summary>
    private static readonly Lazy<WCFGDataAsset> Config = new(() => WCFGDataAsset.FromJson(File.ReadAllText(Path.Combine(ContentFolder, "config", "DataConfig.json")))!);
    private static readonly Lazy<GameLocalizationTable> Texts = new(() => GameLocalizationTable.FromJson(File.ReadAllText(Path.Combine(ContentFolder, "config", "LocalizationConfig.json")))!);

    public ScreensWorld(string culture = "en-US")
    {
        Folder = Path.Combine(Path.GetTempPath(), "hexpop-screens-" + Guid.NewGuid().ToString("N"));
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = Folder,
            ContentDirectory = ContentFolder,
            WallClock = new FixedWallClock(new DateTime(2024, 3, 15, 10, 30, 0), culture),
            Seed = 7,
            ScreenWidth = 540,
            ScreenHeight = 960,
        });
        // Added before the managers are initialised so that their messages are captured too. Logs
        // and Sounds already exist here, because property initialisers run before the constructor
        // body.
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        var manager = new GameObject(Runtime, "GameManager");
        Data = manager.AddComponent<DataManager>();
        Data.Init();
        Cfg = manager.AddComponent<CFGMananger>();
        Cfg.Init(Config.Value, Texts.Value.table);
        CanvasRoot = new GameObject(Runtime, "Canvas");
        CanvasRoot.AddComponent<Canvas>();
        // The recorder is the list's own Add method, so Sounds holds the ids in the order they
        // were played, repeats included.
        ScreenServices.SetSoundPlayer(Runtime, Sounds.Add);
        Pointer = new PointerScript(Runtime);
    }

    /// <summary>
    /// Walks up from the test binaries to the first folder holding Hexpop.slnx and returns its
    /// content folder. It throws when no parent has that file, for example when the binaries are
    /// run from outside the repository.
    /// </summary>
    public static string ContentFolder
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return Path.Combine(dir.FullName, "content");
            throw new DirectoryNotFoundException("repository root not found");
        }
    }

    public string Folder { get; }
    public Runtime Runtime { get; }
    public DataManager Data { get; }
    public CFGMananger Cfg { get; }
    public GameObject CanvasRoot { get; }
    public PointerScript Pointer { get; }
    public CapturingLogSink Logs { get; } = new();
    public List<int> Sounds { get; } = new();

    public PlayerDataAsset Player => Data.gameDataInfos.GetPlayerDataAsset();
    public BubbleLevelDataAsset Levels => Data.gameDataInfos.GetBubbleLevelAsset();

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Frame);

    public HudParts BuildHud()
    {
        HudParts? parts = null;
        // Construct takes a callback that returns the root object, so the full set of parts is
        // carried out through the captured variable.
        Runtime.Construct(() => (parts = HudTemplate.Build(CanvasRoot.transform)).uiGroup.gameObject);
        Runtime.Step(Frame);
        return parts!;
    }

    /// <summary>
    /// Thresholds count only when exactly three are given: Level(5, 100, 200, 300) uses them, while
    /// Level(5, 100) falls back to 1000, 2000 and 3000.
    /// </summary>
    public static BubbleLevelCFG Level(int id, params int[] thresholds) => new()
    {
        levelID = id.ToString(System.Globalization.CultureInfo.InvariantCulture),
        targetScore = thresholds.Length == 3 ? thresholds : new[] { 1000, 2000, 3000 },
        setlevelShootCount = 20,
    };

    public void Dispose()
    {
        // The runtime goes first because it keeps its data in Folder; deleting is best effort and
        // ignores an IOException.
        Runtime.Dispose();
        try { Directory.Delete(Folder, recursive: true); } catch (IOException) { }
    }
}
