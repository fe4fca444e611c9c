using Hexpop.Game.Board;

namespace Hexpop.Game.LevelScreens;

public sealed partial class GetErBubbleIcon
{
    public const int AdShots = 3;
    public const int CoinShots = 10;

    private BubbleGame? game;

    /// <summary>
    /// Binds the icon to the running level. A tap opens the coin offer (10 shots) or the advertisement
    /// offer (3 shots); the level is marked as showing a popup only when a window really opens.
    /// </summary>
    public void Init(BubbleGame bubbleGame)
    {
        game = bubbleGame;
        btn_Add?.onClick.SetListener(OnClickAdd);
    }

    private void OnClickAdd()
    {
        if (game is null || !game.IsCanCLickTool()) return;
        if (addBubbleCount != AdShots && addBubbleCount != CoinShots)
        {
            runtime.Log.Warning($"extra-shots icon with {addBubbleCount} shots has no offer");
            return;
        }
        GetBubbleWindow.OpenForIcon(runtime, game, addBubbleCount);
    }
}
