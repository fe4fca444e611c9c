using Hexpop.Monkey;

// dotnet run --project tests/Hexpop.Monkey -c Release -- [--seeds 20] [--first 1] [--minutes 10] [--parallel N] [--content DIR] [--out FILE] [--resize]
// The desktop mode (every frame drawn in a real window) is tests/Hexpop.Monkey.Desktop, with the same options.
return MonkeyCommand.Run(args);
