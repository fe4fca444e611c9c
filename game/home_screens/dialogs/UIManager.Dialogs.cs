namespace Hexpop.Game.Framework;

// The reward box, the tutorial and the dialogs.
public partial class UIManager
{
    public RewardsGetWindow? GetRewardsGetWindow() => GetWindow<RewardsGetWindow>(AssetNames.Path.rewardsWindow);

    public NewGuideWindow? GetNewGuideWindow() => GetWindow<NewGuideWindow>(AssetNames.Path.newGuideWindowPath);

    public SecondaryConfirmationWindow? GetSecondaryConfirmationWindow() =>
        GetWindow<SecondaryConfirmationWindow>(AssetNames.Path.secondaryConfirmationWindow);

    public SureConfirmationWindow? GetSureConfirmeWindow() => GetWindow<SureConfirmationWindow>(AssetNames.Path.sureConfirmationWindow);

    public SureConfirmationWindow? GetSureConfirmationWindow() => GetSureConfirmeWindow();

    public ConfirmWindow? GetConfirmWindow() => GetWindow<ConfirmWindow>(AssetNames.Path.confirmWindow);

    public WithoutNetworkWindow? GetWithoutNetworkWindow() => GetWindow<WithoutNetworkWindow>(AssetNames.Path.withoutNetworkWindowPath);
}
