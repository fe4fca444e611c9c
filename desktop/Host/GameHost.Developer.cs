using Hexpop.Game.Framework;
using Raylib_cs;

namespace Hexpop.Desktop.Host;

// The testers' console exists only in a run started with --dev-console: it comes up once the game scene
// runs, and F12 shows or hides it. A normal run has no key that opens it.
public sealed partial class GameHost
{
    public const KeyboardKey DeveloperKey = KeyboardKey.F12;

    private bool consoleShownAtStart;

    private void FeedDeveloperKey()
    {
        if (!setup.Options.DevConsole) return;
        var gm = runtime.GetRegistered<GameManager>(typeof(Hexpop.Game.Framework.MonoSingleton<GameManager>));
        if (gm is null || runtime.Scenes.ActiveScene.name != Hexpop.Game.Framework.AssetNames.Path.gameSceneName) return;
        if (!consoleShownAtStart)
        {
            consoleShownAtStart = true;
            if (!gm.isShowCheat) runtime.Run(gm.ToggleCheater);
            panelScanFrame = 0;
            return;
        }
        if (!Raylib.IsKeyPressed(DeveloperKey)) return;
        runtime.Run(gm.ToggleCheater);
        panelScanFrame = 0;
    }
}
