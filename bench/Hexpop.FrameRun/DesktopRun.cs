namespace Hexpop.FrameRun;

/// <summary>The desktop build under Xvfb (filled in next).</summary>
public static class DesktopRun
{
    public static int Run(int level, double seconds, int seed)
    {
        Console.Error.WriteLine("the desktop run is not written yet");
        return 1;
    }

    public static int Startup(int level, int runs) => Run(level, 0, 0);
}
