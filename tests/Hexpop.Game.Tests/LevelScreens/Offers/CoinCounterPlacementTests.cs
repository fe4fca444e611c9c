/*
 * Checks that the coin counter in three offer windows does not cover the level's pause button.
 * Each row opens one offer, waits a second, and compares the two world rectangles taken by
 * WorldRect.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

public class CoinCounterPlacementTests
{
    /// <summary>
    /// Transforms two opposite corners and sorts them by component, so the rectangle keeps min
    /// below max even if a negative scale swaps the corners.
    /// </summary>
    private static Rect WorldRect(Transform t)
    {
        var r = t.rect;
        var a = t.TransformPoint(new Vector2(r.xMin, r.yMin));
        var b = t.TransformPoint(new Vector2(r.xMax, r.yMax));
        return Rect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    [Theory]
    [InlineData("shop")]
    [InlineData("coins")]
    [InlineData("outOfShots")]
    public void The_offers_coin_counter_leaves_the_pause_button_uncovered(string offer)
    {
        using var world = new OfferWorld(coins: 500, shots: 20);
        WindowBase window = offer switch
        {
            "shop" => world.Shop,
            "coins" => world.CoinOffer,
            _ => world.OutOfShotsOffer,
        };
        // The shop and the out-of-shots window are opened through their static Offer methods, the
        // coin window by OpenWindow with the game as its argument.
        switch (offer)
        {
            case "shop": BubbleToolPurchaseWindow.Offer(world.Runtime, ToolType.Bomb, null); break;
            case "coins": world.CoinOffer.OpenWindow([world.Game]); break;
            default: NoStepRequireWindow.Offer(world.Runtime, world.Game, (_, _) => { }); break;
        }
        world.Runtime.StepSeconds(1f, OfferWorld.Frame);
        Assert.True(window.IsOpen);
        var counter = window.transform.FindDeep("obj_GoldCount")!;
        // The counter has to be visible, or the overlap check below would say nothing about what
        // the player sees.
        Assert.True(counter.gameObject.activeInHierarchy);
        var pause = WorldRect(world.Level.uiGroup!.btn_Setting!.transform);
        Assert.False(WorldRect(counter).Overlaps(pause), $"counter {WorldRect(counter)} over pause {pause}");
    }
}
