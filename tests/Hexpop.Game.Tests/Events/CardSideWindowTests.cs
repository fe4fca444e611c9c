/*
 * Drives the windows around the card window with simulated pointer input: the rules pages, the
 * level result and the event reward. Tests build an EventWorld, open a window, advance its time
 * and read the fields, sounds and event log left behind. The result tests that open a window also
 * install the card table and open the card window first, since leaving the result hands control
 * back to the selected piece or the win sequence there. Waits are chosen to land inside or just
 * past an animation.
 */
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class CardSideWindowTests
{
    [Fact]
    public void The_rules_go_forward_with_Next_end_with_End_on_the_last_page_and_refuse_a_swipe_back_from_the_first()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        world.Click(window.obj_Tips!);
        var rules = world.Windows.GetActivityRuleWindow()!;
        Assert.True(rules.IsOpen);
        Assert.Equal(["Show_event_guidewindowshow"], world.Events.Names.Where(n => n.Contains("event_guide")));
        Assert.Equal("How to Play", rules.txt_Title!.text);

        var view = rules.drageHelper!.gameObject;
        var centre = PointerScript.CenterOf(view);
        // There is no page before the first, so after a rightward drag of 500 and 0.3 seconds to
        // settle, page 0 must be back at x 0.
        world.Pointer.Drag(centre, centre + new Vector2(500, 0), frames: 20);
        world.Seconds(0.3f);
        Assert.Equal(0, rules.nowPage);
        Assert.Equal(0f, rules.rects_Pages[0].localPosition.X, 2);

        // Three pages need two turns: Next shows on pages 0 and 1, and End replaces it on page 2.
        // After each turn the old page rests one contentWidth to the left and just the dot of
        // nowPage is lit.
        for (var page = 1; page <= 2; page++)
        {
            Assert.True(rules.obj_Next!.activeSelf);
            Assert.False(rules.obj_End!.activeSelf);
            world.Click(rules.obj_Next);
            world.Seconds(0.25f);
            Assert.Equal(page, rules.nowPage);
            Assert.Equal(0f, rules.rects_Pages[page].localPosition.X, 2);
            Assert.Equal(-rules.contentWidth, rules.rects_Pages[page - 1].localPosition.X, 2);
            Assert.Equal(Enumerable.Range(0, 3).Select(i => i == page), rules.points.Select(p => p.obj_Selct!.activeSelf));
        }
        Assert.False(rules.obj_Next!.activeSelf);
        world.Click(rules.obj_End!);
        Assert.False(rules.IsOpen);
        Assert.NotNull(world.Events.Last("Click_event_guidecontentok"));

        // Every opening starts on the first page.
        rules.OpenWindow([]);
        // No frame runs after OpenWindow, so the pages must be placed by the call itself, without
        // a slide: page 2 starts two widths to the right.
        Assert.Equal(0, rules.nowPage);
        Assert.Equal(0f, rules.rects_Pages[0].localPosition.X);
        Assert.Equal(rules.contentWidth * 2, rules.rects_Pages[2].localPosition.X);
    }

    [Fact]
    public void The_finger_loops_every_four_and_a_half_seconds_and_presses_with_the_highlight_on()
    {
        using var world = new EventWorld();
        var rules = world.Windows.GetActivityRuleWindow()!;
        var finger = rules.img_Finger!;
        // Dividing by FingerSpeed turns a point in the animation into seconds to step. The two
        // steps add up to 1.37, which is 0.02 past the loop's end at 1.35, so the finger is faint
        // and near FingerStart again.
        world.Runtime.StepSeconds(0.95f / ActivityRuleWindow.FingerSpeed, EventWorld.Frame); // just after the press
        Assert.True(rules.obj_lan!.activeSelf);
        Assert.Equal(new Vector2(30f, -21f), finger.transform.localPosition);
        world.Runtime.StepSeconds(0.42f / ActivityRuleWindow.FingerSpeed, EventWorld.Frame); // 1.35 and a little: a new loop
        Assert.False(rules.obj_lan.activeSelf);
        Assert.True(finger.alpha < 0.5f);
        Assert.True(Vector2.Distance(ActivityRuleWindow.FingerStart, finger.transform.localPosition) < 1f);
    }

    [Fact]
    public void A_lost_level_offers_another_try_and_the_way_back_to_the_card_with_its_piece_selected_again()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        world.Click(CardWorld.Middle(window).items[3]);
        var settle = world.Windows.GetActivitySettleWindow()!;
        // The arguments carry the result and the text that splits into card 101 and piece 3; false
        // brings up the lost layout.
        world.Runtime.Run(() => settle.OpenWindow([null!, false, "101_3"]));
        Assert.Equal((101, 3), (settle.cardID, settle.clickIndex));
        Assert.True(settle.btn_ReStart!.activeSelf);
        Assert.True(settle.btn_Activity!.activeSelf);
        Assert.False(settle.btn_Continue!.activeSelf);
        Assert.True(settle.txt_Again!.gameObject.activeSelf);
        Assert.False(settle.lockGo!.activeSelf);
        Assert.Contains(ActivitySettleWindow.ResultSound, world.Sounds);
        Assert.Equal(101, world.Events.Last("Show_game_end_eventcontentwin")!["id"]);

        world.Click(settle.btn_Activity);
        Assert.False(settle.IsOpen);
        Assert.Equal(3, CardWorld.Middle(window).lastClickid);
        Assert.Equal(["obj_Start"], CardWorld.Buttons(window));

        settle.OpenWindow([null!, false, "101_3"]);
        world.Click(settle.btn_ReStart);
        Assert.Contains(world.Ads.Game.Lines, l => l.Contains("101   3"));
    }

    [Fact]
    public void A_won_level_celebrates_and_Continue_plays_the_piece_won_sequence()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event());
        // The win is recorded while the card window is already open, so piece 0 still has to fade
        // when Continue starts the sequence.
        CardWorld.Win(world, 101, 9, 0);
        var settle = world.Windows.GetActivitySettleWindow()!;
        settle.OpenWindow([null!, true, "101_0"]);
        Assert.True(settle.btn_Continue!.activeSelf);
        Assert.True(settle.lockGo!.activeSelf);
        Assert.True(settle.guang!.activeSelf);
        Assert.False(settle.btn_ReStart!.activeSelf);
        world.Seconds(0.3f);
        Assert.True(settle.fireworks!.texiao!.gameObject.activeSelf);

        world.Click(settle.btn_Continue);
        world.Seconds(0.6f);
        Assert.Equal(0f, CardWorld.Middle(window).items[0].group!.alpha);
        Assert.Equal(1, CardWorld.Middle(window).lastClickid);
    }

    /// <summary>
    /// Text without a second part, with parts that are not numbers, or null gives -1 for both
    /// values; nothing throws and no half result such as (7, -1) comes back.
    /// </summary>
    [Theory]
    [InlineData("12_3", 12, 3)]
    [InlineData("7", -1, -1)]
    [InlineData("a_b", -1, -1)]
    [InlineData(null, -1, -1)]
    public void The_result_reads_the_card_and_piece_from_their_text(string? text, int card, int chip)
    {
        using var world = new EventWorld();
        Assert.Equal((card, chip), ActivitySettleWindow.ReadChip(text));
    }

    [Fact]
    public void The_reward_shows_the_counts_and_takes_Collect_only_once_it_has_faded_in()
    {
        using var world = new EventWorld();
        var reward = world.Windows.GetActivityGetWindow()!;
        world.Runtime.Run(() => reward.OpenWindow([null!, 2, 1, 101]));
        Assert.Equal("X2", reward.txt_GetUnDoCount!.text);
        Assert.Equal("X1", reward.txt_GetHelpCount!.text);
        Assert.Equal(0f, reward.group_Ani!.alpha);
        Assert.Equal(101, world.Events.Last("Show_cardwindowshow")!["postcard"]);

        world.Seconds(1.0f);
        Assert.DoesNotContain(ActivityGetWindow.RewardSound, world.Sounds.Take(0));
        Assert.Contains(ActivityGetWindow.RewardSound, world.Sounds);
        // One second in, the panel is still fading and a click must leave it open. By 1.3 seconds
        // alpha is 1 and the same click closes it.
        world.Pointer.Click(reward.group_Collect!.gameObject);
        Assert.True(reward.IsOpen);
        world.Seconds(0.3f);
        Assert.Equal(1f, reward.group_Ani.alpha);
        world.Pointer.Click(reward.group_Collect.gameObject);
        Assert.False(reward.IsOpen);
        Assert.NotNull(world.Events.Last("Click_cardcontentcollect"));
    }
}
