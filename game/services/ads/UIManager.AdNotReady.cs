namespace Hexpop.Game.Framework;

public partial class UIManager
{
    private AdNotReadyWindow? _adNotReadyWindow;

    public AdNotReadyWindow? GetAdisNotReadyWindow() => GetWindow(ref _adNotReadyWindow, AssetNames.Path.adIsNotReadyWindow);
}
