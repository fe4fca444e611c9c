using System.Diagnostics;
using Raylib_cs;

namespace Hexpop.Desktop.Tests;

/// <summary>
/// The real desktop host in a process of its own: a screenshot due on a frame that shows nothing new (the
/// pause window at rest) is still taken, from a frame drawn whole, and the run ends well.
/// </summary>
[Collection(WindowCollection.Name)]
public class HostScreenshotTests
{
    [WindowFact]
    public void Screenshots_of_a_still_screen_are_taken_and_show_the_game()
    {
        var dir = Directory.CreateTempSubdirectory("hexpop-shots-").FullName;
        try
        {
            var script = Path.Combine(dir, "pause.txt");
            // The pause button, top left; the popup has settled a second later.
            File.WriteAllText(script, "3.0 down -446 860\n3.1 up -446 860\n");
            string[] shots = [Path.Combine(dir, "a.png"), Path.Combine(dir, "b.png")];
            var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
            foreach (var a in new[] { Path.Combine(AppContext.BaseDirectory, "hexpop.dll"), "--data-dir", Path.Combine(dir, "data"), "--ads", "never",
                "--script", script, "--screenshot", shots[0], "--at", "4.5", "--screenshot", shots[1], "--at", "4.52", "--exit-after", "4.53", "--stats" })
                start.ArgumentList.Add(a);
            using var process = Process.Start(start)!;
            var output = process.StandardOutput.ReadToEndAsync();
            var errors = process.StandardError.ReadToEndAsync();
            Assert.True(process.WaitForExit(TimeSpan.FromMinutes(2)), "the game did not end");
            Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}: {errors.Result}");
            // The frames between were not drawn: nothing on the paused screen moves.
            Assert.Contains(" stepped (", output.Result);

            var pictures = TestWindow.Thread.Invoke(() => shots.Select(file =>
            {
                Assert.True(File.Exists(file), $"{file} was not written");
                var image = Raylib.LoadImage(file);
                var (w, h) = (image.Width, image.Height);
                // The popup's cream panel in the middle of the window, not a black or stale buffer.
                var centre = Raylib.GetImageColor(image, w / 2, h / 2);
                Raylib.UnloadImage(image);
                return (w, h, centre);
            }).ToArray());
            foreach (var (w, h, centre) in pictures)
            {
                Assert.Equal((540, 960), (w, h));
                Assert.True(centre.R > 200 && centre.G > 180, $"the middle of the screenshot is ({centre.R},{centre.G},{centre.B})");
            }
        }
        finally
        {
            try { Directory.Delete(dir, recursive: true); } catch (IOException) { }
        }
    }
}
