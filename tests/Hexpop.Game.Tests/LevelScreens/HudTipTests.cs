/*
 * Checks the HUD's info tips, the fading of its top part and its bubble counter. Each test builds
 * a fresh HUD, calls it directly and steps the world wherever a timer or an animation has to run.
 * The order of calls matters in the tip test, because the HUD remembers which tips it has already
 * shown.
 */
using Hexpop.Game.Data;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class HudTipTests
{
    [Fact]
    public void A_second_tip_is_not_hidden_by_the_first_tips_timer_and_no_tip_shows_twice()
    {
        using var world = new ScreensWorld();
        var hud = world.BuildHud().uiGroup;
        hud.ShowInfoTips(TextIds.RocketUnlockedTip, true, false);
        Assert.True(hud.obj_Level!.activeSelf);
        Assert.Equal("Rocket unlocked! Tap it in the tool bar to try it.", hud.txt_Info!.text);
        world.Step(2f);
        hud.ShowInfoTips(TextIds.ThunderUnlockedTip, true, false);
        world.Step(3.5f);                      // 5.5 s after the first tip
        // The first tip's time is over by now but the second is just 3.5 s old, so a timer left
        // from the first would hide it too early.
        Assert.True(hud.obj_Level.activeSelf);
        world.Step(2f);                        // 5.5 s after the second
        Assert.False(hud.obj_Level.activeSelf);

        hud.ShowInfoTips(TextIds.RocketUnlockedTip, true, false);
        // Asking again for a tip that was already shown leaves the panel hidden.
        Assert.False(hud.obj_Level.activeSelf);
    }

    [Fact]
    public void Hiding_the_tip_and_fading_the_top_follow_the_aiming()
    {
        using var world = new ScreensWorld();
        var hud = world.BuildHud().uiGroup;
        hud.ShowInfoTips(TextIds.AimTutorial, false, false);
        hud.HideInfoTips();
        Assert.False(hud.obj_Level!.activeSelf);

        hud.HideTopFade();
        world.Step(0.3f);
        Assert.Equal(VirozuDuzizarUIGroup.TopFadeAlpha, hud.group_TopFade!.alpha, 3);
        // The fade out takes time and must clear its running flag at the end, whereas ShowTopFade
        // restores full alpha at once, with no step between.
        Assert.False(hud.isFadeAni);
        hud.ShowTopFade();
        Assert.Equal(1f, hud.group_TopFade.alpha);
    }

    [Fact]
    public void The_bubbles_left_counter_and_the_free_tool_effect()
    {
        using var world = new ScreensWorld();
        var hud = world.BuildHud().uiGroup;
        hud.Init(null);
        hud.FlashBubbleReduce(40);
        hud.AddBallCount(1);
        hud.AddBallCount(-3);
        // 40 + 1 - 3 = 38, so both signs go through the same counter.
        Assert.Equal("38", hud.txt_BubbleCount!.text);
        hud.AddGetToolEffect(true);
        world.Step(0.1f);
        Assert.Equal("bomb", hud.effectAniName);
        Assert.Contains(22, world.Sounds);
    }
}
