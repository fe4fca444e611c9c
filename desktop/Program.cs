/*
 * Runs start-up in order: parse the options, print help if asked, resolve folders and fonts, lock
 * the data folder, then hand over to GameHost. The exit code is 0 after help, 2 when a start-up
 * check fails, 1 when an exception escapes the host, and otherwise what Run returns.
 */
using Hexpop.Desktop.Host;
using Hexpop.Desktop.Options;

namespace Hexpop.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = OptionParser.Parse(args);
        if (!parsed.Ok)
        {
            Console.Error.WriteLine($"hexpop: {parsed.Error}");
            return 2;
        }
        var options = parsed.Options!;
        if (options.Help)
        {
            Console.WriteLine(OptionParser.Usage);
            return 0;
        }
        var setup = SetupResolver.Resolve(options, out var error);
        if (setup is null)
        {
            Console.Error.WriteLine($"hexpop: {error}");
            return 2;
        }
        // Taken after Resolve, which creates the folder, and held until Main returns.
        using var folderLock = DataFolderLock.Take(setup.DataDirectory, out var lockError);
        if (folderLock is null)
        {
            Console.Error.WriteLine($"hexpop: {lockError}");
            return 2;
        }
        // Compiled while the window opens and the launcher shows, so the first turns do not wait on the JIT.
        _ = Hexpop.Engine.CodeWarmup.Start(typeof(Hexpop.Engine.Runtime).Assembly, typeof(Hexpop.Game.GameEntry).Assembly);
        try
        {
            return new GameHost(setup).Run();
        }
        catch (Exception ex)
        {
            Console.Error.WriteLine($"hexpop: fatal: {ex}");
            return 1;
        }
    }
}
