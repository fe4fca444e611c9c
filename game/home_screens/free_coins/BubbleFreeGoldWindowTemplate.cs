/*
 * Builds the free-coins window's objects in code and hands them to the fields of
 * BubbleFreeGoldWindow. It sets only layout and sprites that stay fixed; the window's AwakeWindow
 * wires the two buttons and its OpenWindow writes the texts and the balance.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The free-coins window's template: the coin pile on its rays, the line, the video button and the balance.</summary>
public static class BubbleFreeGoldWindowTemplate
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleFreeGoldWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleFreeGoldWindow, WindowLayer.Layer3, out var main);
        // The balance sits where the map keeps its own, above the mask while the window is open.
        window.obj_GoldCount = OfferParts.CoinCounter(window.transform, new Vector2(190f, -110f), out window.txt_Gold, new Vector2(0f, 1f));
        // The counter hangs on the window's root and not on main, so it is hidden separately here;
        // OpenWindow shows it and CloseWindow hides it again.
        window.obj_GoldCount.SetActive(false);

        var card = OfferParts.Card(main.transform, new Vector2(860f, 880f), out window.txt_Title, out var close);
        window.btn_CloseWindow = close;
        // Creation order is drawing order here: the rays lie under the pile, and the badge made
        // last covers the pile's edge.
        UiKit.Image(card, "Rays", "UI_WinRays", new Vector2(460f, 460f), new Vector2(0f, 150f), color: new Color(1f, 1f, 1f, 0.7f));
        UiKit.Image(card, "CoinPile", "Offer_CoinPile", new Vector2(280f, 280f), new Vector2(0f, 150f));
        var badge = UiKit.Image(card, "RewardBadge", "UI_Badge", new Vector2(190f, 96f), new Vector2(130f, 50f));
        // OpenWindow overwrites this text with ONCEADADDGOLD, so a change of the amount belongs in
        // BubbleRule.
        window.txt_Reward = UiKit.Label(badge.transform, "txt_Reward", new Vector2(180f, 86f), new Vector2(0f, 3f), 56f, UiKit.Gold, text: "+100");
        window.txt_Des = UiKit.Label(card, "txt_Des", new Vector2(740f, 140f), new Vector2(0f, -80f), 46f, UiKit.Ink, shadow: false);
        window.txt_Des.wrap = true;

        window.btn_Get = UiKit.Button(card, "btn_Get", "UI_ButtonGreen", new Vector2(560f, 160f), new Vector2(0f, -275f));
        var get = window.btn_Get.transform;
        UiKit.Image(get, "Video", "Offer_Video", new Vector2(104f, 104f), new Vector2(-150f, 6f));
        window.txt_Get = UiKit.Label(get, "txt_Get", new Vector2(300f, 100f), new Vector2(50f, 6f), 58f);
        OfferParts.AdBadge(get, new Vector2(242f, 64f));
        return window.gameObject;
    }
}
