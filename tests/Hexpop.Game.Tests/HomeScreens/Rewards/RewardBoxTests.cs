/*
 * Checks the gift box window from opening to collecting. OpenWindow takes a dictionary of rewards,
 * an action to run on collecting, and an open type; in the dictionary key 0 is coins with their
 * count, key 1 a card with its id, and key 2 a second kind with its count. The tests let time pass
 * with world.Seconds while the lid opens and the icons fly to their places, and then check which
 * buttons appear. A plain collect runs the action once, and a watched double runs it for each
 * entry.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.Tests.Events;

namespace Hexpop.Game.Tests.HomeScreens.Rewards;

public class RewardBoxTests
{
    [Fact]
    public void Two_coins_rise_to_the_single_place_then_Collect_and_Collect_x2_appear_and_Collect_runs_the_action_once()
    {
        using var world = new EventWorld();
        var box = world.Windows.GetRewardsGetWindow()!;
        int collected = 0;
        box.OpenWindow([new Dictionary<int, int> { [0] = 2 }, (Action)(() => collected++), RewardsGetWindow.OpenType.normal]);
        Assert.Contains(RewardsGetWindow.OpenSoundId, world.Sounds);
        // The open type decides the event names: normal reports as giftwindow, activity as
        // event_postcardwindow.
        Assert.NotNull(world.Events.Last("Show_giftwindowshow"));
        Assert.Equal("Gift Box", box.txt_Title!.text);
        var icon = Assert.Single(box.rewardsList);
        Assert.Equal("2", icon.txt_Numbers!.text);
        Assert.Same(box.rewardSprite[0], icon.img_Reward!.sprite);
        Assert.Equal(RewardsGetWindow.LidClosedY, box.img_BoxDing!.transform.localPosition.Y, 1);

        // At 0.95 s the icon has landed and the lid is open and faded out, but the buttons are
        // still hidden. They appear within the next 0.1 s, so they cannot be pressed before the
        // reward has arrived.
        world.Seconds(0.95f);
        Assert.False(box.obj_Collect!.activeSelf);
        Assert.True(Vector2.Distance(box.RewardPos[0].position, icon.transform.position) < 0.01f);
        Assert.Equal(RewardsGetWindow.LidOpenY, box.img_BoxDing.transform.localPosition.Y, 1);
        Assert.Equal(0f, box.img_BoxDing.alpha, 2);
        world.Seconds(0.1f);
        Assert.True(box.obj_Collect.activeSelf);
        Assert.True(box.obj_Collectx2!.activeSelf);
        Assert.False(box.obj_CollectSingle!.activeSelf);
        Assert.False(box.effect_Caidai!.gameObject.activeSelf);

        world.Click(box.obj_Collect);
        Assert.Equal(1, collected);
        Assert.False(box.IsOpen);
        // Either way of clearing the icon is accepted, destroyed or merely hidden, as long as it
        // is no longer seen.
        Assert.True(icon.IsDestroyed || !icon.gameObject.activeInHierarchy);
        Assert.Empty(box.rewardsList);
        Assert.NotNull(world.Events.Last("Click_giftcontentcollect"));
        Assert.Empty(world.Changes); // the box only shows
    }

    [Fact]
    public void Coins_and_the_second_kind_take_places_1_and_2_and_only_Collect_single_shows_and_a_watched_double_runs_the_action_per_entry()
    {
        using var world = new EventWorld();
        var box = world.Windows.GetRewardsGetWindow()!;
        int collected = 0;
        box.OpenWindow([new Dictionary<int, int> { [0] = 50, [2] = 1 }, (Action)(() => collected++), RewardsGetWindow.OpenType.activity]);
        Assert.NotNull(world.Events.Last("Show_event_postcardwindowshow"));
        world.Seconds(1.1f);
        Assert.Equal(2, box.rewardsList.Count);
        // Sprites are not indexed by the reward key: key 2 uses rewardSprite[1].
        Assert.Same(box.rewardSprite[1], box.rewardsList[1].img_Reward!.sprite);
        // Place 0 is for a lone icon, so two icons take places 1 and 2.
        for (int i = 0; i < 2; i++) Assert.True(Vector2.Distance(box.RewardPos[i + 1].position, box.rewardsList[i].transform.position) < 0.01f);
        Assert.True(box.obj_CollectSingle!.activeSelf);
        Assert.False(box.obj_Collect!.activeSelf);
        Assert.False(box.obj_Collectx2!.activeSelf);

        // Called directly because the double button is hidden for two entries and could not be
        // clicked.
        box.ClickCollectx2();
        world.Seconds(0.5f);
        // Two dictionary entries give two runs of the action, whatever their counts are.
        Assert.Equal(2, collected);
        Assert.False(box.IsOpen);
        Assert.NotNull(world.Events.Last("Click_event_postcardcontentcollectx2"));
    }

    [Fact]
    public void A_refused_double_leaves_the_box_open_and_a_card_without_its_row_shows_no_card()
    {
        // With no ad ever ready, the double has to be refused.
        using var world = new EventWorld(readiness: AdReadiness.Never);
        var box = world.Windows.GetRewardsGetWindow()!;
        int collected = 0;
        // No card row has the id 999, so the card is dropped and the coins are laid out as a lone
        // icon, yet the key still counts when the buttons are chosen.
        box.OpenWindow([new Dictionary<int, int> { [0] = 5, [1] = 999 }, (Action)(() => collected++), RewardsGetWindow.OpenType.normal]);
        world.Seconds(1.1f);
        Assert.False(box.isHaveCard);
        Assert.False(box.obj_Card!.activeSelf);
        Assert.True(box.obj_CollectSingle!.activeSelf); // a card key asks for the single button
        Assert.True(Vector2.Distance(box.RewardPos[0].position, box.rewardsList[0].transform.position) < 0.01f);

        box.ClickCollectx2();
        var notReady = world.Windows.GetAdisNotReadyWindow()!;
        Assert.True(notReady.IsOpen);
        notReady.CloseWindow();
        world.Seconds(0.2f);
        // The refusal neither runs the action nor uses up the box, so the plain collect below
        // still works and runs it once.
        Assert.Equal(0, collected);
        Assert.True(box.IsOpen);
        world.Click(box.obj_CollectSingle);
        Assert.Equal(1, collected);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Reopening_resets_the_lid_card_and_buttons_and_keeps_no_old_icons()
    {
        using var world = new EventWorld();
        var box = world.Windows.GetRewardsGetWindow()!;
        box.OpenWindow([new Dictionary<int, int> { [0] = 5 }, null!, RewardsGetWindow.OpenType.normal]);
        world.Seconds(0.6f);
        // Opened again 0.6 s in, while the first animation is still running. Nothing of the first
        // run may carry on into the second, neither its icon nor its lid.
        box.OpenWindow([new Dictionary<int, int> { [2] = 3 }, null!, RewardsGetWindow.OpenType.normal]);
        Assert.Equal(RewardsGetWindow.LidClosedY, box.img_BoxDing!.transform.localPosition.Y, 1);
        Assert.Equal(1f, box.img_BoxDing.alpha, 2);
        Assert.False(box.obj_Collect!.activeSelf);
        Assert.False(box.obj_CollectSingle!.activeSelf);
        world.Seconds(1.1f);
        Assert.Single(box.rewardsList);
        Assert.Equal("3", box.rewardsList[0].txt_Numbers!.text);
        // Counting the children as well catches an old icon that has left the list but still hangs
        // in the window.
        Assert.Equal(1, box.trans_ItemParent!.childCount);
        // The action is null here, and collecting must still close the box.
        world.Click(box.obj_CollectSingle);
        Assert.False(box.IsOpen);
    }

    [Fact]
    public void A_card_with_its_row_shows_its_picture_at_the_card_place_and_moves_the_coins_aside()
    {
        using var world = new EventWorld();
        // The row must be in place before OpenWindow, since isHaveCard is already checked right
        // after the opening. The row's id 5 is what the value under key 1 refers to.
        GameManager.Instance!.GetCFGManager()!.cfg!.activityCFG = new ActivityCFGDataAsset
        {
            cardItems = [new ActivityCardItemCFG(5, "Gift_Box", 0, 2, [], 0, 0, [])],
        };
        var box = world.Windows.GetRewardsGetWindow()!;
        box.OpenWindow([new Dictionary<int, int> { [0] = 10, [1] = 5 }, null!, RewardsGetWindow.OpenType.activity]);
        Assert.True(box.isHaveCard);
        // The card is known at once but stays hidden until the animation brings it in.
        Assert.False(box.obj_Card!.activeSelf);
        world.Seconds(1.1f);
        Assert.True(box.obj_Card.activeSelf);
        Assert.True(Vector2.Distance(box.trans_Card!.position, box.obj_Card.transform.position) < 0.01f);
        Assert.Equal(1f, box.img_Card!.alpha, 2);
        Assert.Equal("Gift_Box", box.img_Card.sprite?.name);
        // With a card the lone coin icon goes to trans_TipsHaveCard instead of RewardPos[0].
        Assert.True(Vector2.Distance(box.trans_TipsHaveCard!.position, box.rewardsList[0].transform.position) < 0.01f);
        Assert.True(box.obj_CollectSingle!.activeSelf);
        Assert.False(box.obj_Collectx2!.activeSelf);
    }

    [Fact]
    public void The_F_key_resumes_a_paused_ribbon_and_other_keys_do_not()
    {
        using var world = new EventWorld();
        var box = world.Windows.GetRewardsGetWindow()!;
        box.OpenWindow([new Dictionary<int, int> { [0] = 2 }, null!, RewardsGetWindow.OpenType.normal]);
        // The ribbon has to be caught while it plays: at 0.45 s its tween exists, and by about
        // 1.05 s the effect is switched off.
        world.Seconds(0.45f);
        var ribbon = box.effect_Caidai!;
        ribbon.Pause();
        Assert.False(ribbon.uvTween!.IsPlaying);

        world.Runtime.Input.SetKey(KeyCode.G, true);
        world.Seconds(0.05f);
        Assert.False(ribbon.uvTween.IsPlaying);

        // G is still held down at this point, so F must be recognised beside another pressed key.
        world.Runtime.Input.SetKey(KeyCode.F, true);
        world.Seconds(0.05f);
        Assert.True(ribbon.uvTween.IsPlaying);
    }
}
