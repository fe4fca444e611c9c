/*
 * Runs the art classes one after another on a single SpriteWriter, so a sprite name may be used
 * only once across all of them, and leaves the call to Finish, which writes sprites.json, to its
 * caller.
 */
namespace Hexpop.Tools.ContentGen.Art;

/// <summary>Every generated sprite, in a fixed order.</summary>
internal static class SpriteSet
{
    public static void DrawAll(SpriteWriter w)
    {
        BubbleArt.DrawAll(w);
        SpecialArt.DrawAll(w);
        OverlayArt.DrawAll(w);
        ToolArt.DrawAll(w);
        UiArt.DrawAll(w);
        IconArt.DrawAll(w);
        FxArt.DrawAll(w);
        ParticleArt.DrawAll(w);
        HudArt.DrawAll(w);
        BackgroundArt.DrawAll(w);
        LaunchArt.DrawAll(w);
        MapArt.DrawAll(w);
        LevelScreenArt.DrawAll(w);
        BoardFxArt.DrawAll(w);
        ToolFxArt.DrawAll(w);
        OfferArt.DrawAll(w);
        CardEventArt.DrawAll(w);
        DailyArt.DrawAll(w);
        GiftArt.DrawAll(w);
        TowerArt.DrawAll(w);
        EventPathArt.DrawAll(w);
    }
}
