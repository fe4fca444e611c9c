namespace Hexpop.Game.Framework;

// The main window and its prompt.
public partial class UIManager
{
    private MainWindow? _mainWindow;
    private JumpWindow? _jumpWindow;

    public MainWindow? GetMainWindow() => GetWindow(ref _mainWindow, AssetNames.Path.mainWindowPath);

    public JumpWindow? GetJumpWindow() => GetWindow(ref _jumpWindow, AssetNames.Path.jumpWindow);
}
