/*
 * Builds the out-of-shots offer and binds its controls to the NoStepRequireWindow fields. A green
 * video button sits above an orange coin button, each with its own shot count. OpenWindow later
 * fills in the texts and decides whether the rocket part of the coin button is visible.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The out-of-shots offer's template: the video revive above the coin revive, each showing what it gives.</summary>
public static class NoStepRequireWindowTemplate
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<NoStepRequireWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.noStepRequireWindow, WindowLayer.Layer3, out var main);
        var m = main.transform;
        var counter = OfferParts.CoinCounter(m, new Vector2(190f, -300f), out window.txt_Gold, new Vector2(0f, 1f));

        var card = OfferParts.Card(m, new Vector2(900f, 1060f), out window.txt_Title, out window.btn_Clsoe, y: 20f);
        UiKit.Image(card, "Rays", "UI_WinRays", new Vector2(420f, 420f), new Vector2(0f, 250f), color: new Color(1f, 1f, 1f, 0.55f));
        UiKit.Image(card, "Shots", "Offer_Shots", new Vector2(240f, 240f), new Vector2(0f, 250f));
        window.txt_Des = UiKit.Label(card, "txt_Des", new Vector2(780f, 150f), new Vector2(0f, 45f), 46f, UiKit.Ink, shadow: false);
        // The line changes with the offer: it names shots and a rocket, or the shots alone while
        // the rocket is locked.
        window.txt_Des.wrap = true;

        window.btn_Get = UiKit.Button(card, "btn_Get", "UI_ButtonGreen", new Vector2(700f, 170f), new Vector2(0f, -160f));
        var get = window.btn_Get.transform;
        UiKit.Image(get, "Video", "Offer_Video", new Vector2(110f, 110f), new Vector2(-200f, 6f));
        // OpenWindow writes this text again from AdShots, and the coin button's from BuyShots, so
        // a new amount belongs in those constants.
        window.txt_AdShots = UiKit.Label(get, "txt_AdShots", new Vector2(200f, 110f), new Vector2(10f, 6f), 72f, text: "+3");
        UiKit.Image(get, "ShotsIcon", "Icon_Shots", new Vector2(96f, 96f), new Vector2(160f, 6f));
        window.txt_Get = UiKit.Label(get, "txt_Get", new Vector2(10f, 10f), new Vector2(0f, 0f), 10f, shadow: false);
        // The button speaks through its icons and number, so this label is bound to its field but
        // kept inactive.
        window.txt_Get.gameObject.SetActive(false);
        OfferParts.AdBadge(get, new Vector2(312f, 68f));

        // The buttons are 170 high with centres 200 apart, which leaves a gap of 30 between them.
        window.btn_Buy = UiKit.Button(card, "btn_Buy", "UI_ButtonOrange", new Vector2(700f, 170f), new Vector2(0f, -360f));
        var buy = window.btn_Buy.transform;
        window.txt_BuyShots = UiKit.Label(buy, "txt_BuyShots", new Vector2(150f, 110f), new Vector2(-240f, 6f), 66f, text: "+5");
        UiKit.Image(buy, "ShotsIcon", "Icon_Shots", new Vector2(86f, 86f), new Vector2(-130f, 6f));
        // The plus sign and the rocket hang under one node, so OpenWindow hides both with a single
        // SetActive when no rocket is sold.
        var rocket = UiKit.Node(buy, "obj_BuyRocket", new Vector2(10f, 10f), Vector2.Zero).transform;
        window.obj_BuyRocket = rocket.gameObject;
        UiKit.Label(rocket, "txt_Plus", new Vector2(50f, 90f), new Vector2(-65f, 6f), 56f, text: "+");
        UiKit.Image(rocket, "RocketIcon", "Icon_Rocket", new Vector2(96f, 96f), new Vector2(0f, 8f));
        var price = UiKit.Image(buy, "PriceBack", "UI_PanelDark", new Vector2(230f, 96f), new Vector2(200f, 6f), color: new Color(1f, 1f, 1f, 0.85f));
        // The same constant OnClickBuy spends, so the price shown is the price taken, with or
        // without the rocket.
        OfferParts.PriceTag(price.transform, new Vector2(0f, 2f), 50f, NoStepRequireWindow.Price);
        // Drawn over the card, which on a short window reaches up to it.
        counter.transform.SetAsLastSibling();
        return window.gameObject;
    }
}
