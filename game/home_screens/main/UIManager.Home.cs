using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Framework;

// The main window and its prompt.
public partial class UIManager
{
    /// <summary>The main window; made hidden, so its first request runs a close (with its sound).</summary>
    public MainWindow? GetMainWindow()
    {
        var isNew = Existing<MainWindow>() is null;
        var window = GetWindow<MainWindow>(AssetNames.Path.mainWindowPath);
        if (isNew) window?.CloseWindow();
        return window;
    }

    public JumpWindow? GetJumpWindow() => GetWindow<JumpWindow>(AssetNames.Path.jumpWindow);
}
