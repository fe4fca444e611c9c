/*
 * Gives typed access to the dialog windows by pairing each window type with its asset path for
 * GetWindow. For the dialogs, the path is the same constant their Build method passes to
 * WindowShell.Build, so the two have to change together. A getter can return null, and callers
 * check before opening.
 */
using Hexpop.Game.HomeScreens;

namespace Hexpop.Game.Framework;

// The reward box, the tutorial and the dialogs.
public partial class UIManager
{
    public RewardsGetWindow? GetRewardsGetWindow() => GetWindow<RewardsGetWindow>(AssetNames.Path.rewardsWindow);

    public NewGuideWindow? GetNewGuideWindow() => GetWindow<NewGuideWindow>(AssetNames.Path.newGuideWindowPath);

    /// <summary>The tutorial as the screens of other folders start it (<see cref="NewGuideWindow.StartNewGuide"/>).</summary>
    public void StartNewGuide() => NewGuideWindow.StartNewGuide();

    public SecondaryConfirmationWindow? GetSecondaryConfirmationWindow() =>
        GetWindow<SecondaryConfirmationWindow>(AssetNames.Path.secondaryConfirmationWindow);

    public SureConfirmationWindow? GetSureConfirmeWindow() => GetWindow<SureConfirmationWindow>(AssetNames.Path.sureConfirmationWindow);

    /// <summary>
    /// A second name for the same window, so both spellings lead to one lookup.
    /// </summary>
    public SureConfirmationWindow? GetSureConfirmationWindow() => GetSureConfirmeWindow();

    public ConfirmWindow? GetConfirmWindow() => GetWindow<ConfirmWindow>(AssetNames.Path.confirmWindow);

    public WithoutNetworkWindow? GetWithoutNetworkWindow() => GetWindow<WithoutNetworkWindow>(AssetNames.Path.withoutNetworkWindowPath);
}
