namespace Hexpop.Game.Framework;

// The daily challenge's popups.
public partial class UIManager
{
    private DailyChallangeGetTrophyWindow? _dailyChallangeGetTrophyWindow;

    public DailyChallangeGetTrophyWindow? GetDailyChallangeGetTrophyWindow() =>
        GetWindow(ref _dailyChallangeGetTrophyWindow, AssetNames.Path.dailyChallangeGetTrophynWindow);
}
