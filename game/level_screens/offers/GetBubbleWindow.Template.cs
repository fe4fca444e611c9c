using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>The advertisement icon's offer: the shots it gives, their line and the video button.</summary>
public static class GetBubbleWindowTemplate
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<GetBubbleWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.getBubbleWindow, WindowLayer.Layer3, out var main);
        var parts = VideoShotCard(main.transform);
        (window.txt_Title, window.btn_Clsoe, window.txt_Shots, window.txt_Des, window.btn_Get, window.txt_Get) =
            (parts.title, parts.close, parts.shots, parts.description, parts.get, parts.getLabel);
        return window.gameObject;
    }

    /// <summary>The card every video offer of shots shows: the shots, their line and the video button with its badge.</summary>
    internal static (Text title, Button close, Text shots, Text description, Button get, Text getLabel) VideoShotCard(Transform main)
    {
        var card = OfferParts.Card(main, new Vector2(860f, 860f), out var title, out var close);
        OfferArtParts.ShotsHero(card, new Vector2(0f, 150f), out var shots);
        var description = UiKit.Label(card, "txt_Des", new Vector2(740f, 140f), new Vector2(0f, -70f), 46f, UiKit.Ink, shadow: false);
        description.wrap = true;

        var get = UiKit.Button(card, "btn_Get", "UI_ButtonGreen", new Vector2(560f, 160f), new Vector2(0f, -265f));
        var g = get.transform;
        UiKit.Image(g, "Video", "Offer_Video", new Vector2(104f, 104f), new Vector2(-150f, 6f));
        var getLabel = UiKit.Label(g, "txt_Get", new Vector2(300f, 100f), new Vector2(50f, 6f), 58f);
        OfferParts.AdBadge(g, new Vector2(242f, 64f));
        return (title, close, shots, description, get, getLabel);
    }
}
