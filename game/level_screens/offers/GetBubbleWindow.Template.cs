namespace Hexpop.Game.LevelScreens;

/// <summary>The advertisement icon's offer: the shots it gives, their line and the video button.</summary>
public static class GetBubbleWindowTemplate
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<GetBubbleWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.getBubbleWindow, WindowLayer.Layer3, out var main);
        var card = OfferParts.Card(main.transform, new Vector2(860f, 860f), out window.txt_Title, out window.btn_Clsoe);
        OfferArtParts.ShotsHero(card, new Vector2(0f, 150f), out window.txt_Shots);
        window.txt_Des = UiKit.Label(card, "txt_Des", new Vector2(740f, 140f), new Vector2(0f, -70f), 46f, UiKit.Ink, shadow: false);
        window.txt_Des.wrap = true;

        window.btn_Get = UiKit.Button(card, "btn_Get", "UI_ButtonGreen", new Vector2(560f, 160f), new Vector2(0f, -265f));
        var get = window.btn_Get.transform;
        UiKit.Image(get, "Video", "Offer_Video", new Vector2(104f, 104f), new Vector2(-150f, 6f));
        window.txt_Get = UiKit.Label(get, "txt_Get", new Vector2(300f, 100f), new Vector2(50f, 6f), 58f);
        OfferParts.AdBadge(get, new Vector2(242f, 64f));
        return window.gameObject;
    }
}
