namespace Hexpop.Game.Framework;

// The daily challenge's popups.
public partial class UIManager
{
    private DailyChallangeGetTrophyWindow? _dailyChallangeGetTrophyWindow;
    private WelcomeDailyChallangeWindow? _welcomeDailyChallangeWindow;
    private DailySettleWindow? _dailySettleWindow;

    public DailyChallangeGetTrophyWindow? GetDailyChallangeGetTrophyWindow() =>
        GetWindow(ref _dailyChallangeGetTrophyWindow, AssetNames.Path.dailyChallangeGetTrophynWindow);

    public WelcomeDailyChallangeWindow? GetAWelconDailyChallangeWindow() =>
        GetWindow(ref _welcomeDailyChallangeWindow, AssetNames.Path.welcomeDailyChallangeWindow);

    public WelcomeDailyChallangeWindow? GetWelcomeDailyChallangeWindow() => GetAWelconDailyChallangeWindow();

    public DailySettleWindow? GetDailySettleWindow() => GetWindow(ref _dailySettleWindow, AssetNames.Path.dailySettleWindow);
}
