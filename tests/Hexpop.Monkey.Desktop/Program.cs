using Hexpop.Monkey;
using Hexpop.Monkey.Desktop;

// xvfb-run -a dotnet run --project tests/Hexpop.Monkey.Desktop -c Release -- [the monkey's options]
return MonkeyCommand.Run(args, content => new DesktopWindow(content));
