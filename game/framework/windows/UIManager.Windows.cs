namespace Hexpop.Game.Framework;

// One getter per window class, each a single call of GetWindow with its cache and template name:
//     private XWindow? _xWindow;
//     public XWindow? GetXWindow() => GetWindow(ref _xWindow, AssetNames.Path.xWindow);
// and the window's template goes in WindowTemplates.All.
public partial class UIManager
{
    private VirozuDuzizarWindow? _virozuDuzizarWindow;
    private BubbleWinGameWindow? _bubbleWinGameWindow;
    private BubbleFailGameWindow? _bubbleFailGameWindow;

    public VirozuDuzizarWindow? GetVirozuDuzizarWindow() => GetWindow(ref _virozuDuzizarWindow, AssetNames.Path.virozuDuzizarWindow);

    public BubbleWinGameWindow? GetBubbleWinGameWindow() => GetWindow(ref _bubbleWinGameWindow, AssetNames.Path.bubbleWinGameWindow);

    public BubbleFailGameWindow? GetBubbleFailGameWindow() => GetWindow(ref _bubbleFailGameWindow, AssetNames.Path.bubbleFailGameWindow);
}
