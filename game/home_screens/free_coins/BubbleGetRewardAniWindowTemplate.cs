/*
 * Builds the objects for the flying-coin window and fills the fields that BubbleGetRewardAniWindow
 * animates from. The counter made here serves twice: its text shows the balance, and its icon
 * marks where the coin lands.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The coin fly's template: a light veil, the balance as the flight's target, the coin and its amount.</summary>
public static class BubbleGetRewardAniWindowTemplate
{
    public static readonly Color Veil = new(0f, 0f, 0f, 0.3f);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleGetRewardAniWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleGetRewardAniWindow, WindowLayer.Layer4, out var main);
        if (window._maskObj?.GetComponent<Image>() is { } mask) mask.color = Veil;
        var m = main.transform;
        var counter = OfferParts.CoinCounter(m, new Vector2(190f, -110f), out window.txt_Gold, new Vector2(0f, 1f));
        // If no child named Icon is found, goldPos stays null and OpenWindow uses the coin's own
        // position, so the coin shrinks without travelling.
        window.goldPos = counter.transform.Find("Icon");
        window.spi_Reward = [ScreenSprites.Get(runtime, "Icon_Coin")];

        window.img_RewardItem = UiKit.Image(m, "img_RewardItem", "Icon_Coin", new Vector2(120f, 120f), Vector2.Zero);
        window.txt_RewardCount = UiKit.Label(m, "txt_RewardCount", new Vector2(400f, 110f), new Vector2(0f, -160f), 84f, UiKit.Gold, text: "0");
        return window.gameObject;
    }
}
