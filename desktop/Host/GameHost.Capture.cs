using Hexpop.Desktop.Options;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

public sealed partial class GameHost
{
    private List<ScreenshotRequest>? pending;
    private int failedShots;

    private List<ScreenshotRequest> pendingShots => pending ??= setup.Screenshots.OrderBy(s => s.AtSeconds).ToList();

    /// <summary>A screenshot is due this frame, so the frame must be drawn whatever it shows.</summary>
    private bool ScreenshotDue => pendingShots.Count > 0 && pendingShots[0].AtSeconds <= elapsed + 1e-6;

    /// <summary>Saves the frame just drawn (still in the back buffer) for every request that is due.</summary>
    private void TakeDueScreenshots()
    {
        var shots = pendingShots;
        while (shots.Count > 0 && shots[0].AtSeconds <= elapsed + 1e-6)
        {
            var shot = shots[0];
            shots.RemoveAt(0);
            if (SaveFrame(shot.File)) runtime.Log.Info($"screenshot saved: {shot.File}");
            else
            {
                failedShots++;
                runtime.Log.Error($"screenshot could not be written: {shot.File}");
            }
        }
    }

    /// <summary>Writes the current back buffer as PNG to an absolute path.</summary>
    public static bool SaveFrame(string file)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            return Raylib.ExportImage(image, file) && File.Exists(file);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
