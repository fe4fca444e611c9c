/*
 * Checks the shop that opens when a player taps a tool they own none of during a level. Each test
 * taps the tool in the level's tool bar, which opens the shop and blocks play through isOpenUI,
 * then buys, runs short of coins or closes. A purchase has to take the coins, add the tool and arm
 * the launcher in one go, and OfferWorld.Changes shows the order of those bookings.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

public class ToolShopTests
{
    /// <summary>
    /// The rows set coins against price: 250 and 150 are spent to exactly zero, while the bomb
    /// costs 100 and leaves 30 of 130.
    /// </summary>
    [Theory]
    [InlineData(ToolType.RainBow, 250, 0)]
    [InlineData(ToolType.Bomb, 130, 30)]
    [InlineData(ToolType.Rocket, 150, 0)]
    public void A_tool_with_none_owned_opens_the_shop_and_buying_it_spends_its_price_and_arms_it(ToolType tool, int coins, int left)
    {
        using var world = new OfferWorld(coins, shots: 20);
        world.Click(world.Level.toolController!.Get(tool)!.obj_Click!);
        var shop = world.Shop;
        Assert.True(shop.IsOpen);
        Assert.True(world.Game.isOpenUI);
        Assert.Equal(ToolShopEntry.Of(tool)!.Value.price.ToString(System.Globalization.CultureInfo.InvariantCulture), shop.txt_Coast!.text);

        world.Click(shop.btn_Buy!);
        // Invoked directly rather than through the pointer, so the handler runs even though the
        // first press has already closed the shop.
        shop.btn_Buy!.onClick.Invoke(); // a late second press

        Assert.False(shop.IsOpen);
        Assert.False(world.Game.isOpenUI);
        Assert.Equal(left, world.Player.goldCount);
        Assert.Equal(1, world.Player.GetToolCount(tool));
        // The cast relies on ToolType and ShootType giving the same tool the same number;
        // renumbering either enum breaks this check.
        Assert.Equal((ShootType)(int)tool, world.Level.shooterUI!.shoootType);
        Assert.Contains(16, world.Sounds);
        // Coins are booked before the tool. For the bomb row that is -100 gold under "BuyBomb",
        // then +1 bomb under "CoinLevel".
        Assert.Equal([(ToolType.Gold, -(coins - left), "7", "Buy" + tool), (tool, 1, "7", "CoinLevel")], world.Changes);
    }

    [Fact]
    public void One_coin_short_the_shop_opens_free_coins_and_spends_nothing_until_the_coins_are_there()
    {
        using var world = new OfferWorld(coins: 249, shots: 20);
        world.Click(world.Level.toolController!.Get(ToolType.RainBow)!.obj_Click!);
        world.Click(world.Shop.btn_Buy!);
        Assert.True(world.FreeCoins.IsOpen);
        Assert.Equal(249, world.Player.goldCount);
        Assert.Equal(0, world.Player.rainBowCount);

        world.Click(world.FreeCoins.btn_Get!);
        world.Runtime.StepSeconds(0.2f, OfferWorld.Frame);
        // 249 plus the 100 free coins is 349; the rainbow's 250 then leaves the 99 checked below.
        Assert.Equal("349", world.Shop.txt_Gold!.text);
        world.Click(world.Shop.btn_Buy!);
        Assert.Equal(99, world.Player.goldCount);
        Assert.Equal(1, world.Player.rainBowCount);
    }

    [Fact]
    public void Closing_the_shop_reopens_input_and_buys_nothing()
    {
        // 500 coins would pay for the bomb, so an unchanged balance comes from closing and not
        // from being short.
        using var world = new OfferWorld(coins: 500, shots: 20);
        world.Click(world.Level.toolController!.Get(ToolType.Bomb)!.obj_Click!);
        world.Click(world.Shop.btn_Close!);
        Assert.False(world.Shop.IsOpen);
        Assert.False(world.Game.isOpenUI);
        Assert.Equal(500, world.Player.goldCount);
        Assert.Empty(world.Changes);
    }
}
