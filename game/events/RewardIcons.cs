using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>The icons of reward types, in type order: coins, bomb, lightning, rainbow, rocket.</summary>
public static class RewardIcons
{
    public static readonly string[] SpriteNames = ["Icon_Coin", "Icon_Bomb", "Icon_Thunder", "Icon_RainBow", "Icon_Rocket"];

    /// <summary>The icon of a type; null for a type the array does not hold, so a bad entry shows no wrong picture.</summary>
    public static Sprite? Pick(Sprite?[] icons, int type) => type >= 0 && type < icons.Length ? icons[type] : null;

    internal static Sprite?[] Load(Runtime runtime) => SpriteNames.Select(n => ScreenSprites.Get(runtime, n)).ToArray();
}
