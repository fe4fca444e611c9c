/*
 * Gives callers typed access to windows that are registered by name. A getter passes GetWindow the
 * class it expects and the AssetNames.Path constant under which WindowTemplates.RegisterAll
 * registered the builder, so that constant has to stay the same in both places.
 */
using Hexpop.Game.HomeScreens;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Framework;

// One getter per window class, each a single call of GetWindow with its template name:
//     public XWindow? GetXWindow() => GetWindow<XWindow>(AssetNames.Path.xWindow);
// and the window's template goes in WindowTemplates.All.
public partial class UIManager
{
    public VirozuDuzizarWindow? GetVirozuDuzizarWindow() => GetWindow<VirozuDuzizarWindow>(AssetNames.Path.virozuDuzizarWindow);

    /// <summary>
    /// Its template comes from BubbleWinGameWindow.Build on the window class itself; the other
    /// windows fetched here have a separate template class.
    /// </summary>
    public BubbleWinGameWindow? GetBubbleWinGameWindow() => GetWindow<BubbleWinGameWindow>(AssetNames.Path.bubbleWinGameWindow);

    public BubbleFailGameWindow? GetBubbleFailGameWindow() => GetWindow<BubbleFailGameWindow>(AssetNames.Path.bubbleFailGameWindow);

    public NoStepRequireWindow? GetNoStepRequireWindow() => GetWindow<NoStepRequireWindow>(AssetNames.Path.noStepRequireWindow);

    /// <summary>
    /// The doubled Get follows the naming pattern: the class is GetBubbleWindow.
    /// </summary>
    public GetBubbleWindow? GetGetBubbleWindow() => GetWindow<GetBubbleWindow>(AssetNames.Path.getBubbleWindow);

    public CoinHelpWindow? GetCoinHelpWindow() => GetWindow<CoinHelpWindow>(AssetNames.Path.coinHelpWindow);

    public BubbleToolPurchaseWindow? GetBubbleToolPurchaseWindow() => GetWindow<BubbleToolPurchaseWindow>(AssetNames.Path.bubbleToolPurchaseWindow);

    public BubbleFreeGoldWindow? GetBubbleFreeGoldWindow() => GetWindow<BubbleFreeGoldWindow>(AssetNames.Path.bubbleFreeGoldWindow);

    public BubbleGetRewardAniWindow? GetBubbleGetRewardAniWindow() => GetWindow<BubbleGetRewardAniWindow>(AssetNames.Path.bubbleGetRewardAniWindow);
}
