/*
 * Checks that the window registry makes the main window on the first request, closed and with one
 * close sound, and returns that same instance silently afterwards.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.Events;

namespace Hexpop.Game.Tests.HomeScreens.Main;

public class MainWindowRequestTests
{
    [Fact]
    public void The_first_request_makes_the_main_window_hidden_with_the_close_sound_and_later_ones_play_nothing()
    {
        using var world = new EventWorld();
        world.Sounds.Clear();
        var main = world.Windows.GetMainWindow()!;
        Assert.False(main.IsOpen);
        Assert.Equal([WindowBase.CloseSound], world.Sounds);

        world.Sounds.Clear();
        Assert.Same(main, world.Windows.GetMainWindow());
        Assert.Empty(world.Sounds);
        // Two differently spelled getters must lead to one shared window, so callers of either see
        // the same state.
        Assert.Same(world.Windows.GetAWelconDailyChallangeWindow(), world.Windows.GetWelcomeDailyChallangeWindow());
        Assert.Same(world.Windows.GetSureConfirmeWindow(), world.Windows.GetSureConfirmationWindow());
    }
}
