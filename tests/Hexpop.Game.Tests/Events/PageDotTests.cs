/*
 * Checks the page dots of the card event window, first as bare components and then through the
 * window itself. The second test reopens one window with three, two and again three cards, because
 * dots left from an earlier event would show up as a wrong count or a wrong selection.
 */
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class PageDotTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void Exactly_the_dot_of_the_shown_page_is_selected(int page)
    {
        using var runtime = new Runtime(new RuntimeOptions());
        var canvas = new GameObject(runtime, "Canvas");
        canvas.AddComponent<Canvas>();
        var dots = Enumerable.Range(0, 3).Select(i => ActivityPageItemPoint.Build(canvas.transform, "Dot" + i, Vector2.Zero)).ToList();
        // Built dots start unselected, so the selection found below comes from SelectOnly.
        Assert.All(dots, d => Assert.False(d.obj_Selct!.activeSelf));
        ActivityPageItemPoint.SelectOnly(dots, page);
        for (var i = 0; i < dots.Count; i++)
        {
            Assert.Equal(i == page, dots[i].obj_Selct!.activeSelf);
            Assert.Equal(i != page, dots[i].obj_UnSelct!.activeSelf);
        }
    }

    [Fact]
    public void Dots_dropped_for_a_smaller_event_go_and_a_bigger_event_after_it_has_exactly_its_own()
    {
        using var world = new EventWorld();
        CardWorld.Install(world);
        var window = CardWorld.Open(world, CardWorld.Event(101, 102, 103));
        // The row is found through the dot the window holds, so the test counts what hangs in the
        // scene and not just the window's list.
        var row = window.pointsItem!.transform.parent!;
        Assert.Equal(3, Dots(row).Count);

        world.Runtime.Run(window.CloseWindow);
        CardWorld.Open(world, CardWorld.Event(101, 102));
        Assert.Equal(2, Dots(row).Count);
        Assert.All(Dots(row), d => Assert.True(d.gameObject.activeSelf));

        world.Runtime.Run(window.CloseWindow);
        CardWorld.Open(world, CardWorld.Event(101, 102, 103));
        Assert.Equal(3, Dots(row).Count);
        // The list must match the row in order too, since a page number is an index into it.
        Assert.Equal(Dots(row), window.pointsItems);
        Assert.Equal([true, false, false], window.pointsItems.Select(p => p.obj_Selct!.activeSelf));
    }

    /// <summary>
    /// Children without the dot component and dots already destroyed but still attached to the row
    /// are left out of the count.
    /// </summary>
    private static List<ActivityPageItemPoint> Dots(Transform row) =>
        Enumerable.Range(0, row.childCount).Select(i => row.GetChild(i).gameObject.GetComponent<ActivityPageItemPoint>())
            .Where(d => d is { IsDestroyed: false }).Select(d => d!).ToList();
}
