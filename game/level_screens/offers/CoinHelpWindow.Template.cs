/*
 * Builds the object tree of the coin offer and binds its controls to the CoinHelpWindow fields.
 * The title, description, button caption and shot count get their texts when the window opens,
 * while the price is fixed here.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The coin icon's offer: the shots it gives, their line, the price button and the balance.</summary>
public static class CoinHelpWindowTemplate
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<CoinHelpWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.coinHelpWindow, WindowLayer.Layer3, out var main);
        var m = main.transform;
        var counter = OfferParts.CoinCounter(m, new Vector2(190f, -300f), out window.txt_Gold, new Vector2(0f, 1f));
        var card = OfferParts.Card(m, new Vector2(860f, 860f), out window.txt_Title, out window.btn_Clsoe);
        OfferArtParts.ShotsHero(card, new Vector2(0f, 150f), out window.txt_Shots);
        window.txt_Des = UiKit.Label(card, "txt_Des", new Vector2(740f, 140f), new Vector2(0f, -70f), 46f, UiKit.Ink, shadow: false);
        window.txt_Des.wrap = true;

        window.btn_Get = UiKit.Button(card, "btn_Get", "UI_ButtonOrange", new Vector2(560f, 160f), new Vector2(0f, -265f));
        var get = window.btn_Get.transform;
        // Caption and price share the button: their centres are 240 apart, which is half of 250
        // plus half of 230, so a wider caption would run into the price.
        window.txt_Get = UiKit.Label(get, "txt_Get", new Vector2(250f, 100f), new Vector2(-120f, 6f), 58f);
        var price = UiKit.Image(get, "PriceBack", "UI_PanelDark", new Vector2(230f, 96f), new Vector2(120f, 6f), color: new Color(1f, 1f, 1f, 0.85f));
        // Uses the same constant that OnClickGet charges, so the tag and the cost cannot differ.
        OfferParts.PriceTag(price.transform, new Vector2(0f, 2f), 50f, CoinHelpWindow.Price);
        // Drawn over the card, which on a short window reaches up to it.
        counter.transform.SetAsLastSibling();
        return window.gameObject;
    }
}
