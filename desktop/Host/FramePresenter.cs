using Hexpop.Desktop.Rendering;
using Hexpop.Engine;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

/// <summary>
/// Draws a runtime that another driver steps (the monkey's desktop mode) in a real window, one frame per call.
/// Raylib is bound to the thread that opened it, so every call must come from that thread.
/// </summary>
public sealed class FramePresenter : IDisposable
{
    private readonly TextureCache textures;
    private readonly FontSet fonts;
    private readonly DrawListRenderer renderer;
    private readonly Viewport viewport;
    private readonly FontTextMeasurer measurer;

    private FramePresenter(TextureCache textures, FontSet fonts, DrawListRenderer renderer, Viewport viewport)
    {
        this.textures = textures;
        this.fonts = fonts;
        this.renderer = renderer;
        this.viewport = viewport;
        measurer = new FontTextMeasurer(fonts);
    }

    /// <summary>Opens a 540x960 window; null when no display can be had.</summary>
    public static FramePresenter? Open(string contentDirectory, Log log)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(540, 960, "Hexpop (monkey)");
        if (!Raylib.IsWindowReady()) return null;
        var viewport = Viewport.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var textures = new TextureCache(contentDirectory, log);
        var texts = Codepoints.FromJsonFile(Path.Combine(contentDirectory, "config", "LocalizationConfig.json"), log.Warning);
        var fonts = new FontSet(FontLocator.Find(FontLocator.LatinQueries), FontLocator.Find(FontLocator.CjkQueries), texts, log);
        fonts.EnsureScale(viewport.Scale);
        textures.EnsureScale(viewport.Scale);
        return new FramePresenter(textures, fonts, new DrawListRenderer(textures, fonts), viewport);
    }

    public void Present(Runtime runtime)
    {
        runtime.Ui.TextMeasurer = measurer;
        runtime.Ui.BuildDrawList();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        renderer.Render(runtime.Ui.DrawList, viewport);
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        renderer.Dispose();
        fonts.Dispose();
        textures.Dispose();
        Raylib.CloseWindow();
    }
}
