using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Framework;

// The level-settlement window and the ten-shot video offer: made on request, opened by nothing on the level road.
public partial class UIManager
{
    public GameSettleWindow? GetSettlementWindow() => GetWindow<GameSettleWindow>(AssetNames.Path.gameSettlementPath);

    public AdHelpWindow? GetAdHelpWindow() => GetWindow<AdHelpWindow>(AssetNames.Path.adHelpWindow);
}
