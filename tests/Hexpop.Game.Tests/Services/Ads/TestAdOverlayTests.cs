/*
 * Runs the on-screen test ad under the real policy, with frames delivering the SDK's events in
 * place of manual pumps. The tests find the overlay in the scene by its object name, press its
 * buttons with a scripted pointer, and step the runtime so that each press or teardown takes
 * effect. They cover the countdown and reward, the blocking of presses meant for the game below,
 * and an overlay destroyed from outside.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Services;

namespace Hexpop.Game.Tests.Services.Ads;

public class TestAdOverlayTests
{
    /// <summary>
    /// Gives null when the object is not in the scene, which is how the tests tell that the overlay
    /// has gone.
    /// </summary>
    private static TestAdOverlay? Overlay(AdWorld world) =>
        world.Runtime.Scenes.Find(TestAdOverlay.ObjectName)?.GetComponent<TestAdOverlay>();

    /// <summary>
    /// The countdown starts at 5. After 2 s it reads 3 and nothing is earned; 5.2 s runs past the
    /// end.
    /// </summary>
    [Theory]
    [InlineData(2f, false)]  // closed early
    [InlineData(5.2f, true)] // watched to its end
    public void The_test_ad_rewards_only_when_watched_to_its_end(float watchSeconds, bool earned)
    {
        using var world = new AdWorld(overlay: true, readiness: AdReadiness.Always, delivery: AdEventDelivery.FramePump);
        world.AskReward();
        world.Runtime.Step(AdWorld.Frame);
        var overlay = Overlay(world);
        Assert.NotNull(overlay);
        Assert.Contains(world.Runtime.Scenes.Find(TestAdOverlay.ObjectName)!.GetComponentsInChildren<Text>(), t => t.text == "Test advertisement");
        Assert.Equal("Reward in 5", overlay.CountdownLabel.text);

        world.Runtime.StepSeconds(watchSeconds);
        Assert.Equal(earned ? "Reward earned" : "Reward in 3", overlay.CountdownLabel.text);
        // The reward is granted as the video ends, as the SDK reports it; an early close gets its answer on closing.
        Assert.Equal(earned ? [true] : [], world.Answers);
        new PointerScript(world.Runtime).Click(overlay.CloseButton.gameObject);
        // An early close is answered false only once the wait for a late reward is over, so the
        // step must outlast it.
        world.Runtime.StepSeconds(MediationAdHelper.RewardAfterCloseGraceSeconds + 0.2f);

        // For the watched ad the list was already [true]; closing must not add a second answer.
        Assert.Equal([earned], world.Answers);
        Assert.Null(Overlay(world));
        Assert.Null(world.Sdk.CurrentShowing);
    }

    [Fact]
    public void The_overlay_takes_every_press_while_it_shows()
    {
        using var world = new AdWorld(overlay: true, readiness: AdReadiness.Always, delivery: AdEventDelivery.FramePump);
        var game = new GameObject(world.Runtime, "GameCanvas");
        game.AddComponent<Canvas>();
        var under = new GameObject(world.Runtime, "Under", game.transform);
        // The button fills the canvas, so a press that got past the overlay would be counted.
        under.transform.StretchToParent();
        under.AddComponent<Image>();
        var clicks = 0;
        under.AddComponent<Button>().onClick.AddListener(() => clicks++);
        world.Runtime.Step(AdWorld.Frame);

        world.Sdk.Script.SetReady(AdFormat.Interstitial, true);
        world.Advance(100);
        world.Runtime.Run(() => world.Control.ShowInterstitiaAd(null, "LevelEnd"));
        world.Runtime.Step(AdWorld.Frame);
        Assert.NotNull(Overlay(world));

        var pointer = new PointerScript(world.Runtime);
        pointer.Click(new Vector2(-300, -700));
        Assert.Equal(0, clicks);
        Assert.True(world.Runtime.Input.IsPointerOverUi(), "the game must see the pointer as taken, so it never aims under an ad");

        new PointerScript(world.Runtime).Click(Overlay(world)!.CloseButton.gameObject);
        world.Runtime.Step(AdWorld.Frame);
        // The same point as before: blocked under the ad, it must reach the button once the ad is
        // closed.
        new PointerScript(world.Runtime).Click(new Vector2(-300, -700));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void An_overlay_torn_down_by_a_scene_change_still_ends_its_showing()
    {
        using var world = new AdWorld(overlay: true, readiness: AdReadiness.Always, delivery: AdEventDelivery.FramePump);
        world.AskReward();
        world.Runtime.Step(AdWorld.Frame);
        // Destroys the object without pressing Close, so the showing has to end through the
        // teardown itself.
        GameObject.Destroy(Overlay(world)!.gameObject);
        world.Runtime.StepSeconds(1f);
        Assert.Equal([false], world.Answers);
        Assert.Null(world.Sdk.CurrentShowing);
    }
}
