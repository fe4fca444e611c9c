/*
 * Gives callers a typed getter for each of these windows, backed by a field that GetWindow fills
 * by reference. The first request creates the window, places it in its layer and runs AwakeWindow;
 * later ones reuse it and bring it to the front. A destroyed window is made anew on the next
 * request.
 */
namespace Hexpop.Game.Framework;

// One getter per window class, each a single call of GetWindow with its cache and template name:
//     private XWindow? _xWindow;
//     public XWindow? GetXWindow() => GetWindow(ref _xWindow, AssetNames.Path.xWindow);
// and the window's template goes in WindowTemplates.All.
public partial class UIManager
{
    /// <summary>
    /// These slots are filled only by the getters below; the overload taking a ref does not write
    /// to the windows dictionary that Existing reads.
    /// </summary>
    private VirozuDuzizarWindow? _virozuDuzizarWindow;
    private BubbleWinGameWindow? _bubbleWinGameWindow;
    private BubbleFailGameWindow? _bubbleFailGameWindow;
    private NoStepRequireWindow? _noStepRequireWindow;
    private GetBubbleWindow? _getBubbleWindow;
    private CoinHelpWindow? _coinHelpWindow;
    private BubbleToolPurchaseWindow? _bubbleToolPurchaseWindow;
    private BubbleFreeGoldWindow? _bubbleFreeGoldWindow;
    private BubbleGetRewardAniWindow? _bubbleGetRewardAniWindow;

    /// <summary>
    /// Null when the template is missing, cannot be instantiated or lacks the component; the slot
    /// then stays null, so the next call tries again.
    /// </summary>
    public VirozuDuzizarWindow? GetVirozuDuzizarWindow() => GetWindow(ref _virozuDuzizarWindow, AssetNames.Path.virozuDuzizarWindow);

    public BubbleWinGameWindow? GetBubbleWinGameWindow() => GetWindow(ref _bubbleWinGameWindow, AssetNames.Path.bubbleWinGameWindow);

    public BubbleFailGameWindow? GetBubbleFailGameWindow() => GetWindow(ref _bubbleFailGameWindow, AssetNames.Path.bubbleFailGameWindow);

    public NoStepRequireWindow? GetNoStepRequireWindow() => GetWindow(ref _noStepRequireWindow, AssetNames.Path.noStepRequireWindow);

    /// <summary>
    /// The doubled Get follows the pattern, since the class name itself begins with Get.
    /// </summary>
    public GetBubbleWindow? GetGetBubbleWindow() => GetWindow(ref _getBubbleWindow, AssetNames.Path.getBubbleWindow);

    public CoinHelpWindow? GetCoinHelpWindow() => GetWindow(ref _coinHelpWindow, AssetNames.Path.coinHelpWindow);

    public BubbleToolPurchaseWindow? GetBubbleToolPurchaseWindow() => GetWindow(ref _bubbleToolPurchaseWindow, AssetNames.Path.bubbleToolPurchaseWindow);

    public BubbleFreeGoldWindow? GetBubbleFreeGoldWindow() => GetWindow(ref _bubbleFreeGoldWindow, AssetNames.Path.bubbleFreeGoldWindow);

    public BubbleGetRewardAniWindow? GetBubbleGetRewardAniWindow() => GetWindow(ref _bubbleGetRewardAniWindow, AssetNames.Path.bubbleGetRewardAniWindow);
}
