using Hexpop.AdSdk;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.LevelScreens.Offers;

/// <summary>
/// The game as the desktop starts it with ads always ready, played through the pointer only: level 1 is
/// played badly until the shots run out, the video revive is watched to its end and play goes on. The
/// pointer events are the desktop's "--script" for the same session.
/// </summary>
public class OfferPlaythroughTests
{
    [Fact]
    public void Out_of_shots_the_video_revive_lets_play_go_on_with_three_more_shots()
    {
        var folder = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "hexpop-offer-" + Guid.NewGuid().ToString("N"));
        using var runtime = new Runtime(new RuntimeOptions
        {
            DataDirectory = folder,
            ContentDirectory = ScreensWorld.ContentFolder,
            Seed = PlaythroughTests.DesktopSeed,
            ScreenWidth = 540,
            ScreenHeight = 960,
        });
        runtime.Run(() =>
        {
            MediationSdk.Install(runtime, new AdSdkOptions { Readiness = AdReadiness.Always, Delivery = AdEventDelivery.FramePump });
            Hexpop.Game.GameEntry.Boot(runtime);
        });
        for (int i = 0; i < 1200 && (UIManager.Instance?.GetVirozuDuzizarWindow() is not { IsOpen: true }); i++) runtime.Step(1f / 60f);

        var bot = new PlayBot(runtime);
        var window = PlayBot.Window;
        var offer = UIManager.Instance!.GetNoStepRequireWindow()!;
        for (int shot = 0; shot < 40 && !offer.IsOpen; shot++)
        {
            if (!bot.WaitForTurn()) break;
            bot.Shoot(worst: true);
        }
        bot.Wait(1.5f);
        Assert.True(offer.IsOpen, $"no offer: {window.getLeftPopNum()} bubbles and {window.getLeftBall()} shots left");
        Assert.Equal(0, window.getLeftBall());

        bot.Click(offer.btn_Get!.gameObject);
        bot.Wait(0.5f);
        var overlay = runtime.Scenes.Find(TestAdOverlay.ObjectName)?.GetComponent<TestAdOverlay>();
        Assert.NotNull(overlay);
        bot.Wait(5.5f);
        bot.Click(overlay.CloseButton.gameObject);
        bot.Wait(1f);

        Assert.False(offer.IsOpen);
        Assert.False(UIManager.Instance!.GetBubbleFailGameWindow()!.IsOpen);
        Assert.Equal(3, window.getLeftBall());
        Assert.True(bot.WaitForTurn());
        bot.Shoot();
        bot.Wait(2f);
        Assert.Equal(2, window.getLeftBall());
        bot.Save("offer-level-1.txt");
        try { Directory.Delete(folder, true); } catch (IOException) { }
    }
}
