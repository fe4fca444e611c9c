using System.Globalization;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hexpop.Floor;

/// <summary>
/// A bare Raylib-cs window at 540x960 that clears and draws one full-screen texture each frame at 60 fps:
/// what any game drawn this way costs before it draws anything of its own. Runs until closed, SIGTERM or
/// <c>--seconds S</c>; <c>--image FILE</c> draws that picture instead of a generated gradient.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        double seconds = double.PositiveInfinity;
        string? imageFile = null;
        for (var i = 0; i + 1 < args.Length; i += 2)
        {
            switch (args[i])
            {
                case "--seconds": seconds = double.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
                case "--image": imageFile = args[i + 1]; break;
                default:
                    Console.Error.WriteLine("usage: Hexpop.Floor [--seconds S] [--image FILE]");
                    return 2;
            }
        }
        var stop = false;
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; stop = true; });

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        Raylib.InitWindow(540, 960, "floor");
        Raylib.SetTargetFPS(60);
        var image = imageFile is not null && File.Exists(imageFile)
            ? Raylib.LoadImage(imageFile)
            : Raylib.GenImageGradientLinear(540, 960, 0, new Color(30, 60, 120, 255), new Color(10, 20, 60, 255));
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        var frames = 0;
        while (!Raylib.WindowShouldClose() && !stop && Raylib.GetTime() < seconds)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), new Rectangle(0, 0, 540, 960), default, 0f, Color.White);
            Raylib.EndDrawing();
            frames++;
        }
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        Console.WriteLine($"frames drawn: {frames}");
        return 0;
    }
}
