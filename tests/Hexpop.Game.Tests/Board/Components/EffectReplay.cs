/*
 * Shows one pooled effect three times and compares what it draws, so that state left over from an
 * earlier play is noticed. A theory takes its cases from Effects and calls PlayThrice, which gets
 * the effect through Show, then builds the draw list and steps until the effect deactivates
 * itself. The caller supplies the step action, so it decides how a frame advances. The effect must
 * return to its pool after each play, because the next play expects the same object.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Board.Components;

/// <summary>
/// Plays one of the factory's effects from its pool three times over, the way the level shows it, and checks
/// every frame's draw list: the effect never draws a plain rectangle and each play draws the same pictures.
/// </summary>
internal static class EffectReplay
{
    /// <summary>
    /// Each name needs a case in Show, which throws for an unknown one; the first six are also
    /// parsed as BubbleBaseType values, so they must match the enum.
    /// </summary>
    public static readonly string[] Names =
    [
        "Red", "Yellow", "Blue", "Green", "Purple", "Cyan", "Metal", "BlackHole", "Snipe", "SnipeLaser",
        "SnipeTarget", "Bomb", "Thunder", "RainBow", "Rocket", "SnipeSpread", "FireWork",
    ];

    public static TheoryData<string> Effects => new(Names);

    public static void PlayThrice(Runtime rt, BubbleGameFactory factory, string effect, Action step)
    {
        PoolCaCheElement? first = null;
        var firstPictures = new SortedSet<string>();
        for (var play = 1; play <= 3; play++)
        {
            var shown = Show(factory, effect);
            if (play == 1) first = shown;
            else Assert.Same(first, shown);
            var pictures = new SortedSet<string>();
            // The list is built before the step, so the very first frame is checked too. The limit
            // of 400 frames ends the loop for an effect that never finishes, and the assertion
            // after it then fails.
            for (var frame = 0; frame < 400 && shown.gameObject.activeSelf; frame++)
            {
                rt.Ui.BuildDrawList();
                // Only visible sprite commands from the effect's own hierarchy are kept, so other
                // things on the canvas cannot affect the result.
                var drawn = rt.Ui.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Sprite && c.Color.a > 0.01f
                    && c.Source is Component src && src.transform.IsChildOf(shown.transform)).ToArray();
                // A sprite command without a sprite is a plain rectangle. When there is none, the
                // default command has no Source and plain stays null.
                var plain = drawn.FirstOrDefault(c => c.Sprite is null).Source as Component;
                Assert.True(plain is null, $"{effect}, play {play}, frame {frame}: {plain?.gameObject.name} draws a plain rectangle");
                // Which part drew which sprite.
                pictures.UnionWith(drawn.Select(c => ((Component)c.Source!).gameObject.name + ":" + c.Sprite!.name));
                // With a null target nothing else would end this effect, so it is sent back by
                // hand at frame 30 in each play, which keeps the three plays equally long.
                if (effect == "SnipeSpread" && frame == 30) shown.InPool(0f); // it lasts as long as its target
                step();
            }
            Assert.False(shown.gameObject.activeSelf, $"{effect} never went back to its pool");
            Assert.NotEmpty(pictures);
            // The set gathers object and sprite names over the whole play, so the comparison
            // ignores the frame in which a picture appeared.
            if (play == 1) firstPictures = pictures;
            else Assert.Equal(firstPictures, pictures);
        }
    }

    private static PoolCaCheElement Show(BubbleGameFactory f, string effect)
    {
        var at = new Vector3(100f, -200f, 0f);
        switch (effect)
        {
            case "Red" or "Yellow" or "Blue" or "Green" or "Purple" or "Cyan":
                return Shown(f.GetBubbleBoom((int)Enum.Parse<BubbleBaseType>(effect))!, b => b.ShowBoom(at));
            case "Metal": return Shown(f.GetMaterialBoom()!, b => b.ShowBoom(at));
            case "BlackHole": return Shown(f.GetBlackHoleBoom()!, b => b.ShowBoom(at));
            case "Snipe": return Shown(f.GetSnipeBoom()!, b => b.ShowBoom(at));
            case "SnipeLaser": return Shown(f.GetSnipeLaserEffect()!, b => b.ShowBoom(at, 30f));
            case "SnipeTarget": return Shown(f.GetSnipeTargetBoom()!, b => b.ShowBoom(at));
            case "Bomb": return Shown(f.GetBombBoom()!, b => b.PlayEffect(at, "play3", 2f, false));
            case "Thunder": return Shown(f.GetThunderBoom()!, b => b.PlayEffect(at, "play", 2f, true));
            case "RainBow": return Shown(f.GetRainBowBoom()!, b => b.PlayEffect(at, "play", 2f, false));
            case "Rocket": return Shown(f.GetRocketBoom()!, b => b.PlayEffect(at, "idle", 2f, false));
            case "SnipeSpread": return Shown(f.GetSnipeSpreadEffect()!, e => e.ShowEffect(BubbleBaseType.Green, null));
            case "FireWork": return Shown(f.GetFireWork()!, e => e.FireBoom());
            default: throw new ArgumentException(effect);
        }
    }

    /// <summary>
    /// Starts the effect through its own type, as the show methods differ in name and arguments,
    /// and returns it for use as a PoolCaCheElement.
    /// </summary>
    private static T Shown<T>(T effect, Action<T> show) where T : PoolCaCheElement
    {
        show(effect);
        return effect;
    }
}
