using System.Globalization;
using System.Text;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Tools.LevelBot;

/// <summary>
/// The whole game booted headless as the desktop host boots it (same screen, fixed 1/60 s step, seed and
/// content), driven through the pointer only. Every press can be written down as a desktop pointer script
/// (`time down|up x y`, canvas pixels), so the same run replays in the desktop build.
/// </summary>
public sealed class BootedGame : IDisposable
{
    public const float Frame = 1f / 60f;
    public const int DesktopWidth = 540;
    public const int DesktopHeight = 960;

    private readonly StringBuilder? script;
    private readonly string? ownedFolder;
    private Vector2 pointer;
    private bool held;

    /// <summary>Boots on the given data folder, or on a fresh temporary one (deleted on dispose) when null.</summary>
    public BootedGame(string contentDirectory, string? dataDirectory, int seed, bool recordScript = false)
    {
        if (dataDirectory == null)
        {
            ownedFolder = Path.Combine(Path.GetTempPath(), "hexpop-bot-" + Guid.NewGuid().ToString("N"));
            dataDirectory = ownedFolder;
        }
        script = recordScript ? new StringBuilder() : null;
        Runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = dataDirectory,
            ContentDirectory = contentDirectory,
            Seed = seed,
            ScreenWidth = DesktopWidth,
            ScreenHeight = DesktopHeight,
        });
        Runtime.Log.Enabled = false;
        Runtime.Run(() => Hexpop.Game.GameEntry.Boot(Runtime));
    }

    public Runtime Runtime { get; }

    /// <summary>Frames stepped since the boot.</summary>
    public int Frames { get; private set; }

    public float Seconds => Frames * Frame;

    public string Script => script?.ToString() ?? "";

    public static UIManager? Windows => UIManager.Instance;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Performance", "CA1822", Justification = "Read off the booted game beside its other state.")]
    public VirozuDuzizarWindow? LevelWindow => Windows?.GetVirozuDuzizarWindow();

    public void Step()
    {
        Runtime.Input.SetPointer(Runtime.Ui.CanvasToScreen(pointer), held);
        Runtime.Step(Frame);
        Frames++;
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps until the condition holds, at most the given frames; true when it holds.</summary>
    public bool StepUntil(Func<bool> done, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (done()) return true;
            Step();
        }
        return done();
    }

    public void Press(Vector2 canvas) => Event("down", canvas);

    public void Release() => Event("up", pointer);

    /// <summary>A tap on a button's centre: pressed for a frame, then let go.</summary>
    public void Tap(GameObject target)
    {
        Press(PointerScript.CenterOf(target));
        Step();
        Release();
        Step();
    }

    /// <summary>
    /// The new-bubble introduction opens after the board slides in on a level that shows a new kind; it is
    /// dismissed with its OK button as a player would. True when one was dismissed.
    /// </summary>
    public bool DismissIntroduction()
    {
        var intro = Windows?.GetNewBubbleIntroduceWindow();
        if (intro is not { IsOpen: true, isOpenWindow: true } || intro.btn_OK is not { } ok) return false;
        // Its pop-in takes 0.2 s; a tap before it ends would land on a shrunken button.
        Step(20);
        Tap(ok.gameObject);
        return true;
    }

    private void Event(string kind, Vector2 canvas)
    {
        pointer = canvas;
        held = kind == "down";
        // Due just before the next frame's step, as the host applies events up to its elapsed time.
        float t = (Frames + 0.5f) * Frame;
        script?.AppendLine(string.Create(CultureInfo.InvariantCulture, $"{t:F4} {kind} {canvas.X:F2} {canvas.Y:F2}"));
    }

    public void Dispose()
    {
        UserFileData.Flush(Runtime);
        Runtime.Dispose();
        if (ownedFolder != null)
        {
            try { Directory.Delete(ownedFolder, recursive: true); } catch (IOException) { }
        }
    }
}
