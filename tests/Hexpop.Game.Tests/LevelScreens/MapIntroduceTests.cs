/*
 * Checks the window that introduces a new bubble as certain levels start, both opened directly and
 * reached by playing a level. OpenWindow takes the level number and a callback, and the tests hold
 * that the callback runs once per showing, or at once when the level has nothing to introduce. The
 * last test sees the same rule from the level's side, where isCanShoot stays false until the
 * window is closed. Game calls go through Runtime.Run, and frames are stepped before results that
 * take time are read.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using Hexpop.Game.Tests.HomeScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class MapIntroduceTests
{
    [Fact]
    public void Level_18_introduces_the_two_colour_bubble_on_every_play_and_calls_back_once_per_showing()
    {
        using var world = new MapWorld();
        var intro = world.Windows.GetNewBubbleIntroduceWindow()!;
        var calls = 0;
        for (var play = 0; play < 2; play++)
        {
            world.Runtime.Run(() => intro.OpenWindow([18, (Action)(() => calls++)]));
            world.Game.Step(20);
            Assert.True(intro.IsOpen);
            // While the window is up, only earlier showings have called back: 0 on the first pass,
            // 1 on the second.
            Assert.Equal(play, calls);
            Assert.Equal(0, intro.showToolIndex);
            Assert.True(intro.obj_ShowICon[0].activeSelf);
            Assert.All(intro.obj_ShowICon.Skip(1), icon => Assert.False(icon.activeSelf));
            Assert.Equal(GameManager.Instance!.GetLocalizationText(15).text, intro.txt_ToolName!.text);

            // Both buttons close; only the first close of a showing calls back.
            world.Pointer.Click(intro.btn_OK!.gameObject);
            // The click has already closed this showing, so a callback that survived it would run
            // again here and make calls play + 2.
            world.Runtime.Run(intro.CloseWindow);
            world.Game.Step(2);
            Assert.False(intro.IsOpen);
            Assert.Equal(play + 1, calls);
        }
    }

    [Fact]
    public void A_level_without_an_introduction_calls_back_at_once_stays_hidden_and_still_reports_the_show()
    {
        using var world = new MapWorld();
        var intro = world.Windows.GetNewBubbleIntroduceWindow()!;
        var events = Analytics.Record(world.Runtime);
        var calls = 0;
        world.Runtime.Run(() => intro.OpenWindow([19, (Action)(() => calls++)]));
        // No frame has been stepped yet, so the callback must run inside OpenWindow itself.
        Assert.Equal(1, calls);
        world.Game.Step(2);
        Assert.False(intro.IsOpen);
        Assert.Contains(PageEvents.BuildName(PageEvents.ShowPrefix, "intro", "window", "show"), events.Names);
        world.Runtime.Run(intro.CloseWindow);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// In each row the name id is the icon index plus 15, as with level 18 (icon 0, text 15), and
    /// the description id is ten above the name: level 50 gives icon 4, name 19, description 29.
    /// </summary>
    [Theory]
    [InlineData(20, 1, 16)]
    [InlineData(50, 4, 19)]
    [InlineData(200, 9, 24)]
    public void Each_introduction_level_shows_its_own_icon_and_name(int level, int icon, int nameId)
    {
        using var world = new MapWorld();
        var intro = world.Windows.GetNewBubbleIntroduceWindow()!;
        world.Runtime.Run(() => intro.OpenWindow([level, (Action)(() => { })]));
        world.Game.Step(2);
        Assert.True(intro.obj_ShowICon[icon].activeSelf);
        Assert.Equal(nameId, intro.toolNameID);
        Assert.Equal(nameId + 10, intro.toolDesID);
    }

    [Fact]
    public void Playing_level_18_holds_the_first_shot_until_the_introduction_is_closed_on_every_play_and_19_goes_straight_on()
    {
        using var world = new MapWorld();
        var level = world.Windows.GetVirozuDuzizarWindow()!;
        var intro = world.Windows.GetNewBubbleIntroduceWindow()!;
        for (var play = 0; play < 2; play++)
        {
            world.Runtime.Run(() =>
            {
                // The first pass enters through OpenGame and the second through a restart, so both
                // ways into the level must hold the shot.
                if (play == 0) GameManager.Instance!.OpenGame(18);
                else level.ReStartWindow("WinReplay");
            });
            Assert.True(world.Game.StepUntil(() => intro.IsOpen, 300), $"no introduction on play {play + 1}");
            Assert.False(level.BubbleGame.isCanShoot);
            // Twenty more frames show that the hold does not run out by itself while the window
            // stays open.
            world.Game.Step(20);
            Assert.False(level.BubbleGame.isCanShoot);
            world.Pointer.Click(intro.btn_Close!.gameObject);
            Assert.True(level.BubbleGame.isCanShoot);
        }

        world.Runtime.Run(() => GameManager.Instance!.OpenGame(19));
        Assert.True(world.Game.StepUntil(() => level.BubbleGame.isCanShoot, 300), "level 19 never opened its input");
        Assert.False(intro.IsOpen);
    }
}
