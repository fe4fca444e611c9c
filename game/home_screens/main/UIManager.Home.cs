namespace Hexpop.Game.Framework;

// The main window and its prompt.
public partial class UIManager
{
    private MainWindow? _mainWindow;
    private JumpWindow? _jumpWindow;

    /// <summary>The main window; made hidden, so its first request runs a close (with its sound).</summary>
    public MainWindow? GetMainWindow()
    {
        var isNew = _mainWindow is null || _mainWindow.IsDestroyed;
        var window = GetWindow(ref _mainWindow, AssetNames.Path.mainWindowPath);
        if (isNew) window?.CloseWindow();
        return window;
    }

    public JumpWindow? GetJumpWindow() => GetWindow(ref _jumpWindow, AssetNames.Path.jumpWindow);
}
