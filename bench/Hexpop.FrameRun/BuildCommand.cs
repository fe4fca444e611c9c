namespace Hexpop.FrameRun;

/// <summary>How to start a build of the game: a managed hexpop.dll through dotnet, a published executable as it is.</summary>
public static class BuildCommand
{
    public static string[] For(string build) =>
        build.EndsWith(".dll", StringComparison.OrdinalIgnoreCase) ? ["dotnet", build] : [build];
}
