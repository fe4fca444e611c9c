using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The tool shop's template: the tool large on its rays, what it does, the price button and the balance.</summary>
public static class BubbleToolPurchaseWindowTemplate
{
    /// <summary>Shop pictures in tool-type order (bomb, lightning, rainbow, rocket).</summary>
    public static readonly string[] ToolSprites = ["Icon_Bomb", "Icon_Thunder", "Icon_RainBow", "Icon_Rocket"];

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleToolPurchaseWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleToolPurchaseWindow, WindowLayer.Layer3, out var main);
        var m = main.transform;
        window.sps = ToolSprites.Select(name => ScreenSprites.Get(runtime, name)).ToArray();
        window.obj_GoldCount = OfferParts.CoinCounter(m, new Vector2(190f, -300f), out window.txt_Gold, new Vector2(0f, 1f));

        var card = OfferParts.Card(m, new Vector2(860f, 900f), out window.txt_Title, out window.btn_Close);
        UiKit.Image(card, "Rays", "UI_WinRays", new Vector2(440f, 440f), new Vector2(0f, 165f), color: new Color(1f, 1f, 1f, 0.6f));
        UiKit.Image(card, "Slot", "UI_ToolSlot", new Vector2(250f, 250f), new Vector2(0f, 165f));
        window.img_Tool = UiKit.Image(card, "img_Tool", null, new Vector2(128f, 128f), new Vector2(0f, 165f));
        // The tool pictures are drawn at 128 px; shown at native size, scaled to fill the slot.
        window.img_Tool.transform.localScale = new Vector2(1.6f, 1.6f);
        window.txt_Des = UiKit.Label(card, "txt_Des", new Vector2(740f, 150f), new Vector2(0f, -65f), 46f, UiKit.Ink, shadow: false);
        window.txt_Des.wrap = true;

        window.btn_Buy = UiKit.Button(card, "btn_Buy", "UI_ButtonOrange", new Vector2(520f, 160f), new Vector2(0f, -285f));
        var buy = window.btn_Buy.transform;
        UiKit.Image(buy, "Coin", "Icon_Coin", new Vector2(96f, 96f), new Vector2(-90f, 6f));
        window.txt_Coast = UiKit.Label(buy, "txt_Coast", new Vector2(220f, 100f), new Vector2(60f, 6f), 66f, text: "0");
        // Drawn over the card, which on a short window reaches up to it.
        window.obj_GoldCount.transform.SetAsLastSibling();
        return window.gameObject;
    }
}
