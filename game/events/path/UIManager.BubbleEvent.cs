namespace Hexpop.Game.Framework;

// The bubble event: its path and its introduction.
public partial class UIManager
{
    private BubbleActivityWindow? _bubbleActivityWindow;
    private NewActivityWindow? _newActivityWindow;

    public BubbleActivityWindow? GetBubbleActivityWindow() =>
        GetWindow(ref _bubbleActivityWindow, AssetNames.Path.bubbleActivityWindow);

    public NewActivityWindow? GetNewActivityWindow() =>
        GetWindow(ref _newActivityWindow, AssetNames.Path.newActivityWindow);
}
