/*
 * Runs CardMiddleFit for one frame under a canvas at three screen heights, then checks the scale
 * and vertical offset it gives its transform.
 */
using Hexpop.Game.Events;

namespace Hexpop.Game.Tests.Events;

public class CardLayoutTests
{
    /// <summary>
    /// The 1440 screen is 480 shorter than 1920, and 1190 less 480 leaves 710.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 2400, 1f)]
    [InlineData(1080, 1440, 710f / 1190f)]
    public void The_carousel_shrinks_to_the_room_between_the_bars_and_never_grows(int width, int height, float scale)
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = width, ScreenHeight = height });
        var canvas = new GameObject(runtime, "Canvas");
        canvas.AddComponent<Canvas>();
        var middle = new GameObject(runtime, "Middle", canvas.transform);
        middle.AddComponent<CardMiddleFit>();
        runtime.Step(1 / 60f);
        Assert.Equal(scale, middle.transform.localScale.X, 3);
        Assert.Equal(-75f, middle.transform.anchoredPosition.Y, 2);
    }
}
