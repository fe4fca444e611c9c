using Hexpop.Monkey;

// dotnet run --project tests/Hexpop.Monkey -c Release -- --help
// The desktop mode (every frame drawn in a real window) is tests/Hexpop.Monkey.Desktop, with the same options.
return MonkeyCommand.Run(args);
