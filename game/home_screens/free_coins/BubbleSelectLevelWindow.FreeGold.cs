using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

public partial class BubbleSelectLevelWindow
{
    /// <summary>The map's add-coins button: free coins for a video; the map's counter follows the grant.</summary>
    partial void OpenFreeGoldWindow(Action<int> refreshCoins) =>
        UIManager.Instance?.GetBubbleFreeGoldWindow()?.OpenWindow([refreshCoins, "-1"]);
}
