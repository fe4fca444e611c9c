using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>Larger pictures the offers share.</summary>
internal static class OfferArtParts
{
    /// <summary>The shots picture on its rays with a "+n" badge.</summary>
    public static void ShotsHero(Transform card, Vector2 position, out Text shots)
    {
        UiKit.Image(card, "Rays", "UI_WinRays", new Vector2(420f, 420f), position, color: new Color(1f, 1f, 1f, 0.55f));
        UiKit.Image(card, "Shots", "Offer_Shots", new Vector2(240f, 240f), position);
        var badge = UiKit.Image(card, "ShotsBadge", "UI_Badge", new Vector2(150f, 96f), position + new Vector2(120f, -90f));
        shots = UiKit.Label(badge.transform, "txt_Shots", new Vector2(140f, 86f), new Vector2(0f, 3f), 58f, text: "+3");
    }
}
