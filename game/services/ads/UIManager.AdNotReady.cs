/*
 * Looks up the ad-not-ready window by its asset path; the result may be null.
 */
using Hexpop.Game.Services;

namespace Hexpop.Game.Framework;

public partial class UIManager
{
    public AdNotReadyWindow? GetAdisNotReadyWindow() => GetWindow<AdNotReadyWindow>(AssetNames.Path.adIsNotReadyWindow);
}
