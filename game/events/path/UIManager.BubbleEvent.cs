using Hexpop.Game.Events;

namespace Hexpop.Game.Framework;

// The bubble event: its path and its introduction.
public partial class UIManager
{
    public BubbleActivityWindow? GetBubbleActivityWindow() =>
        GetWindow<BubbleActivityWindow>(AssetNames.Path.bubbleActivityWindow);

    public NewActivityWindow? GetNewActivityWindow() =>
        GetWindow<NewActivityWindow>(AssetNames.Path.newActivityWindow);
}
