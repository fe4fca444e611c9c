/*
 * Checks how the developer console behaves while an ad or the ad-not-ready popup is on screen.
 * AdGame boots a game whose test ads are ready or not as asked, and ConsoleWorld opens the console
 * on that same game. Frames are stepped after each action, because drawing and input show their
 * effect there.
 */
using Hexpop.AdSdk;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Services.Ads;

namespace Hexpop.Game.Tests.Console;

public class ConsoleOverAdTests
{
    [Fact]
    public void A_test_ad_covers_the_console_so_it_is_neither_drawn_nor_pressed_until_the_ad_is_closed()
    {
        using var ads = new AdGame(AdReadiness.Always, overlay: true);
        var w = new ConsoleWorld(ads.Game);
        w.Open();
        w.Press("Tools");
        // The position must be read while the button is still drawn. Under the ad there is no
        // caption left for Where to find.
        var clearAt = w.Where("清理数据");
        w.Player.goldCount = 44;

        w.Press("播放激励!");
        var overlay = w.Runtime.Scenes.Find(TestAdOverlay.ObjectName)!.GetComponent<TestAdOverlay>()!;
        Assert.Empty(w.Texts);
        // Clicks where the clear-data button was. A press that got through would wipe the 44
        // coins.
        w.Pointer.Click(clearAt);
        w.Game.Step(2);
        Assert.Equal(44, w.Player.goldCount);
        Assert.True(w.Console.isOpen);

        w.Runtime.Run(overlay.CloseAd);
        w.Game.Step(2);
        Assert.Contains("清理数据", w.Texts);
    }

    [Fact]
    public void The_ad_not_ready_popup_opened_from_the_console_holds_the_running_level_until_it_closes()
    {
        using var ads = new AdGame(AdReadiness.Never);
        var w = new ConsoleWorld(ads.Game);
        var game = UIManager.Instance!.GetVirozuDuzizarWindow()!.BubbleGame;
        Assert.True(game.IsCanShoot());
        w.Open();
        w.Press("Tools");

        w.Press("播放激励!");
        Assert.True(ads.Window.IsOpen);
        Assert.False(game.IsCanShoot());
        w.Game.Step(10);
        // Ten more frames show that the block lasts until the popup is closed and does not run out
        // by itself.
        Assert.False(game.IsCanShoot());

        w.Runtime.Run(ads.Window.OnClickCancle);
        w.Game.Step(2);
        Assert.False(ads.Window.IsOpen);
        Assert.True(game.IsCanShoot());
    }
}
