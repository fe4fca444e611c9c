namespace Hexpop.Game.Framework;

// The reward box, the tutorial and the dialogs.
public partial class UIManager
{
    private RewardsGetWindow? _rewardsGetWindow;
    private NewGuideWindow? _newGuideWindow;
    private SecondaryConfirmationWindow? _secondaryConfirmationWindow;
    private SureConfirmationWindow? _sureConfirmationWindow;
    private ConfirmWindow? _confirmWindow;
    private WithoutNetworkWindow? _withoutNetworkWindow;

    public RewardsGetWindow? GetRewardsGetWindow() => GetWindow(ref _rewardsGetWindow, AssetNames.Path.rewardsWindow);

    public NewGuideWindow? GetNewGuideWindow() => GetWindow(ref _newGuideWindow, AssetNames.Path.newGuideWindowPath);

    public SecondaryConfirmationWindow? GetSecondaryConfirmationWindow() =>
        GetWindow(ref _secondaryConfirmationWindow, AssetNames.Path.secondaryConfirmationWindow);

    public SureConfirmationWindow? GetSureConfirmeWindow() => GetWindow(ref _sureConfirmationWindow, AssetNames.Path.sureConfirmationWindow);

    public SureConfirmationWindow? GetSureConfirmationWindow() => GetSureConfirmeWindow();

    public ConfirmWindow? GetConfirmWindow() => GetWindow(ref _confirmWindow, AssetNames.Path.confirmWindow);

    public WithoutNetworkWindow? GetWithoutNetworkWindow() => GetWindow(ref _withoutNetworkWindow, AssetNames.Path.withoutNetworkWindowPath);
}
