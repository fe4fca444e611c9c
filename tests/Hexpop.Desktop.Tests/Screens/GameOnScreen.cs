using Hexpop.Desktop.Host;
using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Hexpop.Game.Framework;
using Raylib_cs;

namespace Hexpop.Desktop.Tests.Screens;

/// <summary>
/// The game booted as the desktop boots it, in one language and window size, measured and drawn with the real
/// fonts. Raylib belongs to its thread: make, step and dispose it inside <see cref="TestWindow.Thread"/>.
/// </summary>
public sealed class GameOnScreen : IDisposable
{
    public const float Frame = 1f / 60f;

    private readonly string dataFolder = Path.Combine(Path.GetTempPath(), "hexpop-screens-" + Guid.NewGuid().ToString("N"));
    private readonly TextureCache textures;
    private readonly FontSet fonts;
    private readonly DrawListRenderer renderer;

    public GameOnScreen(string culture, int width = 540, int height = 960)
    {
        Viewport = Viewport.Fit(width, height);
        var content = ContentFolder();
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataFolder,
            ContentDirectory = content,
            WallClock = new FixedWallClock(new DateTime(2024, 3, 15, 10, 30, 0), culture),
            Seed = 3,
            ScreenWidth = Viewport.Width,
            ScreenHeight = Viewport.Height,
        });
        Runtime.Log.AddSink(Logs, receivesWhenDisabled: true);
        Runtime.Scenes.SimulatedLoadSeconds = 0;
        textures = new TextureCache(content, Log);
        Runtime.Content.SpriteRead += sprite => textures.Prefetch(sprite.texturePath, sprite.width, sprite.height);
        var texts = Codepoints.FromJsonFile(Path.Combine(content, "config", "LocalizationConfig.json"));
        fonts = new FontSet(FontsFactAttribute.Latin, FontsFactAttribute.Cjk, texts, Log);
        fonts.EnsureScale(Viewport.Scale);
        textures.EnsureScale(Viewport.Scale);
        renderer = new DrawListRenderer(textures, fonts);
        Measurer = new FontTextMeasurer(fonts);
        Runtime.Ui.TextMeasurer = Measurer;
        Runtime.Run(() => Hexpop.Game.GameEntry.Boot(Runtime));
    }

    public Runtime Runtime { get; }
    public Viewport Viewport { get; }
    public FontTextMeasurer Measurer { get; }
    public Log Log { get; } = new();
    public CapturingLogSink Logs { get; } = new();

    public static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }

    public void Step(float seconds) => Runtime.StepSeconds(seconds, Frame);

    /// <summary>Steps until the condition holds; false after the time is up.</summary>
    public bool StepUntil(Func<bool> done, float seconds = 20f)
    {
        for (var t = 0f; t < seconds; t += Frame)
        {
            if (done()) return true;
            Runtime.Step(Frame);
        }
        return done();
    }

    /// <summary>Boots to the level the game opens with (a fresh player: level 1 and its first tip).</summary>
    public GameOnScreen UntilInLevel()
    {
        Assert.True(StepUntil(() => UIManager.Instance?.GetVirozuDuzizarWindow() is { IsOpen: true }), "the level never opened");
        Step(1.5f);
        // The longest counts a player reaches: six-figure coins, two-figure tools, four-figure levels.
        var player = GameManager.Instance!.GetDataManager()!.gameDataInfos.GetPlayerDataAsset();
        player.goldCount = 999999;
        player.nowPlayLevel = int.Parse(WindowStates.LongestLevel, System.Globalization.CultureInfo.InvariantCulture);
        player.bombCount = player.rainBowCount = player.thunderCount = player.rocketCount = 99;
        Step(0.2f);
        return this;
    }

    /// <summary>Draws the current frame into the window (sized to this game's viewport) and writes it as a PNG.</summary>
    public void Screenshot(string file)
    {
        Runtime.Ui.BuildDrawList();
        // Sprites load on first draw: a few frames let the atlas fill.
        for (var i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
            renderer.Render(Runtime.Ui.DrawList, Viewport);
            if (i == 2)
            {
                var image = Raylib.LoadImageFromScreen();
                var crop = Raylib.ImageFromImage(image, new Rectangle(0, 0, Viewport.WindowWidth, Viewport.WindowHeight));
                Raylib.ExportImage(crop, file);
                Raylib.UnloadImage(crop);
                Raylib.UnloadImage(image);
            }
            Raylib.EndDrawing();
            while (textures.PrefetchOne()) { }
        }
    }

    public void Dispose()
    {
        Runtime.Dispose();
        renderer.Dispose();
        fonts.Dispose();
        textures.Dispose();
        try { Directory.Delete(dataFolder, recursive: true); } catch (IOException) { }
    }
}
