/*
 * Checks conversions between world units, canvas design pixels and screen pixels. One world unit
 * is 100 canvas pixels, the world origin sits at the window's centre, and screen y grows downwards
 * from the top-left corner. Both tests build their own UiScene, and ToleranceComparer absorbs the
 * float error of vector results.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class CoordinateTests
{
    /// <summary>
    /// In the 720 x 1280 row a design pixel is 2/3 of a screen pixel, so world (-1.5, 3) is canvas
    /// (-150, 300) and screen (360 - 100, 640 - 200) = (260, 440).
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0f, 0f, 270f, 480f)]
    [InlineData(540, 960, 5.4f, 9.6f, 540f, 0f)]
    [InlineData(540, 960, -5.4f, -9.6f, 0f, 960f)]
    [InlineData(1080, 1920, 1f, -2f, 640f, 1160f)]
    [InlineData(720, 1280, -1.5f, 3f, 260f, 440f)]
    public void World_to_screen_and_back_round_trips(int width, int height, float wx, float wy, float sx, float sy)
    {
        using var scene = new UiScene(width, height);
        var screen = scene.Ui.WorldToScreenPoint(new Vector2(wx, wy));
        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
        var back = scene.Ui.ScreenToWorldPoint(screen);
        Assert.Equal(wx, back.X, 4);
        Assert.Equal(wy, back.Y, 4);
        Assert.Equal(new Vector2(wx, wy) * 100, scene.Ui.ScreenToCanvas(screen), new ToleranceComparer(0.01f));
    }

    [Fact]
    public void Canvas_children_work_in_design_pixels_and_have_world_positions_in_units()
    {
        using var scene = new UiScene();
        var node = scene.Node("node", new Vector2(250, -100), new Vector2(100, 100));
        node.transform.localRotation = 90;
        Assert.Equal(new Vector2(1080, 1920), scene.Canvas.transform.rectSize);
        Assert.Equal(new Vector2(2.5f, -1f), node.transform.position, new ToleranceComparer(1e-5f));

        // Screen (285, 500) is canvas (30, -40): 220 left of the node's pivot and 60 above it,
        // which in the node's quarter-turned space is (60, 220).
        Assert.True(scene.Ui.ScreenPointToLocalPointInRectangle(node.transform, new Vector2(285, 500), out var local));
        Assert.Equal(new Vector2(60, 220), local, new ToleranceComparer(1e-3f));
    }
}

internal sealed class ToleranceComparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    /// <summary>
    /// Vectors that compare equal within the tolerance must share a hash code, which a constant
    /// guarantees.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
