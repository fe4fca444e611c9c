namespace Hexpop.Game.Framework;

// The level-settlement window and the ten-shot video offer: made on request, opened by nothing on the level road.
public partial class UIManager
{
    private GameSettleWindow? _gameSettleWindow;
    private AdHelpWindow? _adHelpWindow;

    public GameSettleWindow? GetSettlementWindow() => GetWindow(ref _gameSettleWindow, AssetNames.Path.gameSettlementPath);

    public AdHelpWindow? GetAdHelpWindow() => GetWindow(ref _adHelpWindow, AssetNames.Path.adHelpWindow);
}
