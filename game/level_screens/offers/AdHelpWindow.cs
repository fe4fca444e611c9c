using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// An in-level offer of 10 more shots for a rewarded video, a sibling of the advertisement icon's offer;
/// closing it asks for no interstitial.
/// </summary>
public sealed class AdHelpWindow : VideoShotOfferWindow
{
    public const int Shots = 10;

    protected override int ShotCount => Shots;

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<AdHelpWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.adHelpWindow, WindowLayer.Layer3, out var main);
        (window.txt_Title, window.btn_Clsoe, window.txt_Shots, window.txt_Des, window.btn_Get, window.txt_Get) =
            GetBubbleWindowTemplate.VideoShotCard(main.transform);
        return window.gameObject;
    }
}
