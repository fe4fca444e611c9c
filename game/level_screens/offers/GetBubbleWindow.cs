using Hexpop.Game.Board;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The advertisement icon's offer during play: 3 more shots for a rewarded video.</summary>
public sealed class GetBubbleWindow : VideoShotOfferWindow
{
    public const string ClosePlacement = "CloseAdGetStep";
    public const int Shots = 3;

    protected override int ShotCount => Shots;

    /// <summary>The icon beside the launcher: marks the level as showing a popup, then opens the offer of its count.</summary>
    public static void OpenForIcon(Runtime runtime, BubbleGame game, int addBubbleCount)
    {
        var ui = runtime.GetRegistered<UIManager>(typeof(MonoSingleton<UIManager>));
        WindowBase? window = addBubbleCount == CoinHelpWindow.Shots ? ui?.GetCoinHelpWindow() : ui?.GetGetBubbleWindow();
        if (window is null) return;
        game.isOpenUI = true;
        window.OpenWindow([game]);
    }

    public override void OnClickClose()
    {
        if (!IsOpen) return;
        CloseWindow();
        LevelFlow.Interstitial(runtime, ClosePlacement);
    }
}
