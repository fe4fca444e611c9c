/*
 * Names the screen edge for a banner; ShowBanner also sends the name as the impression's scene
 * tag.
 */
namespace Hexpop.AdSdk;

public enum BannerPosition
{
    Bottom,
    Top,
}
