/*
 * Follows the reward popup from opening to the end of its action. The popup gets a reward text and
 * an optional action, lays out one icon per entry at anchors chosen by the number of entries, and
 * on Get either starts the coin flight, which delays the action, or runs the action at once. It
 * credits nothing itself, so the world's list of changes stays empty. Icons are kept between
 * openings, which the last test relies on.
 */
using Hexpop.Game.Events;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Events;

public class RewardPopupTests
{
    [Fact]
    public void A_coin_reward_shows_its_count_at_the_single_anchor_then_flies_the_coins_and_runs_the_action_after_the_landing()
    {
        using var world = new EventWorld(coins: 50);
        var popup = world.RewardPopup;
        int done = 0;
        popup.OpenWindow(["0,50", (Action)(() => done++)]);
        Assert.Contains(BubbleGetRewardWindow.ShowSound, world.Sounds);
        Assert.Equal("Rewards received!", popup.txt_GetReward!.text);
        var icon = Assert.Single(Shown(popup));
        Assert.Equal("50", icon.txt_ItemCount!.text);
        Assert.True(icon.txt_ItemCount.gameObject.activeSelf);
        // Positions are compared with a small tolerance because they come out of float transforms.
        Assert.True(Vector2.Distance(popup.trans_Pos1!.position, icon.transform.position) < 0.01f);
        Assert.Equal(1.3f, icon.transform.localScale.X, 3);
        Assert.Same(ScreenSpritesFor(world, "Icon_Coin"), icon.img_Item!.sprite);

        world.Click(popup.btn_Get!);
        Assert.False(popup.IsOpen);
        Assert.True(world.CoinFly.IsOpen);
        Assert.Equal("50", world.CoinFly.txt_RewardCount!.text);
        // The popup is already closed and the coins are in the air, but the action has to wait for
        // the landing.
        Assert.Equal(0, done);
        world.Seconds(1.2f);
        Assert.Equal(1, done);
        Assert.False(world.CoinFly.IsOpen);
        // The action is dropped once it has run, so a later close cannot repeat it.
        Assert.Null(popup.closeAc);
        Assert.Empty(world.Changes); // the popup only shows what the opener credited
    }

    /// <summary>
    /// An empty expected count means the number is hidden, which is the case for a count of 1. In
    /// "1,10|2,1" the first icon shows 10 and the second none.
    /// </summary>
    [Theory]
    [InlineData("1,1", new[] { 1 }, new[] { "" })]
    [InlineData("1,10|2,1", new[] { 1, 2 }, new[] { "10", "" })]
    public void A_bundle_without_coins_runs_the_action_at_once_on_Get(string reward, int[] types, string[] counts)
    {
        using var world = new EventWorld();
        var popup = world.RewardPopup;
        int done = 0;
        popup.OpenWindow([reward, (Action)(() => done++)]);
        var icons = Shown(popup);
        Assert.Equal(types.Length, icons.Count);
        for (int i = 0; i < icons.Count; i++)
        {
            // The reward type is the index into the template's sprites, so their order must follow
            // the type numbers.
            Assert.Same(popup.item!.spi_Item[types[i]], icons[i].img_Item!.sprite);
            Assert.Equal(counts[i] != "", icons[i].txt_ItemCount!.gameObject.activeSelf);
            if (counts[i] != "") Assert.Equal(counts[i], icons[i].txt_ItemCount!.text);
            // One entry uses the single anchor and two use the pair, in the order of the text.
            var anchor = types.Length == 1 ? popup.trans_Pos1! : popup.trans_Pos2[i];
            Assert.True(Vector2.Distance(anchor.position, icons[i].transform.position) < 0.01f);
        }

        world.Click(popup.btn_Get!);
        Assert.Equal(1, done);
        Assert.False(world.CoinFly.IsOpen);
        Assert.False(popup.IsOpen);
        // A second press on the closed popup runs nothing again.
        popup.ClickBg();
        Assert.Equal(1, done);
    }

    [Fact]
    public void Three_rewards_then_two_hide_the_third_icon_and_reuse_the_two_at_their_anchors()
    {
        using var world = new EventWorld();
        var popup = world.RewardPopup;
        // Three entries get the third anchor set and a scale of 1.1, against 1.3 for a single one.
        // The coin entry sets isHaveGoldCoin.
        popup.OpenWindow(["0,10|3,2|4,3"]);
        var three = Shown(popup);
        Assert.Equal(3, three.Count);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(Vector2.Distance(popup.trans_Pos3[i].position, three[i].transform.position) < 0.01f);
            Assert.Equal(1.1f, three[i].transform.localScale.X, 3);
        }
        Assert.True(popup.isHaveGoldCoin);
        // Three places a row apart, also after the card has popped in.
        world.Seconds(0.3f);
        Assert.True(three[1].transform.position.X - three[0].transform.position.X > 1f);
        Assert.True(three[2].transform.position.X - three[1].transform.position.X > 1f);
        world.Click(popup.btn_Get!); // no action given: the coins still fly
        world.Seconds(1.2f);

        // Without a coin entry the flag and the coin count from the first opening must be reset,
        // or Get would fly coins that this reward does not have.
        popup.OpenWindow(["1,2|2,2"]);
        Assert.False(popup.isHaveGoldCoin);
        Assert.Equal(0, popup.goldCoinCount);
        var two = Shown(popup);
        Assert.Equal(2, two.Count);
        Assert.Same(three[0], two[0]);
        Assert.False(three[2].gameObject.activeSelf);
        // The third icon is hidden, not removed, so the list still holds three.
        Assert.Equal(3, popup.rewardItems!.Count);
        for (int i = 0; i < 2; i++) Assert.True(Vector2.Distance(popup.trans_Pos2[i].position, two[i].transform.position) < 0.01f);
        Assert.False(popup.item!.gameObject.activeSelf);
        Assert.Empty(world.Errors);
    }

    /// <summary>
    /// The icon list can be null, which counts as nothing shown; hidden icons kept for reuse are
    /// left out.
    /// </summary>
    private static List<GetRewardItem> Shown(BubbleGetRewardWindow popup) =>
        (popup.rewardItems ?? []).Where(i => i.gameObject.activeSelf).ToList();

    private static Sprite? ScreenSpritesFor(EventWorld world, string name) => ScreenSprites.Get(world.Runtime, name);
}
