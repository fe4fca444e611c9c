/*
 * Checks how anchors, pivot, anchored position and size delta turn into a canvas rectangle when
 * something above the child changes size. One test resizes the parent directly; the other resizes
 * the window, so the change comes down through the canvas and a stretched layer. Both attach to
 * RectChanged only after the setup, so that just the resize is heard.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class RectLayoutTests
{
    // Parent 400 x 300 around the canvas centre grows to 800 x 500; the child's canvas rect follows its anchors.
    [Theory]
    [InlineData("centre point", 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, -50f, -25f, 50f, 25f)]
    [InlineData("top-right corner", 1f, 1f, 1f, 1f, 1f, 1f, -10f, -10f, 100f, 50f, 290f, 190f, 390f, 240f)]
    [InlineData("bottom-left, pivot lower-left", 0f, 0f, 0f, 0f, 0f, 0f, 20f, 30f, 100f, 50f, -380f, -220f, -280f, -170f)]
    [InlineData("stretched with margins", 0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -20f, -380f, -240f, 380f, 240f)]
    [InlineData("top strip", 0f, 1f, 1f, 1f, 0.5f, 1f, 0f, 0f, 0f, 60f, -400f, 190f, 400f, 250f)]
    public void Anchors_and_pivots_place_a_child_after_the_parent_resizes(string name,
        float minX, float minY, float maxX, float maxY, float pivotX, float pivotY,
        float posX, float posY, float sizeX, float sizeY,
        float xMin, float yMin, float xMax, float yMax)
    {
        using var scene = new UiScene();
        var parent = scene.Node("parent", Vector2.Zero, new Vector2(400, 300));
        var child = scene.Node(name, Vector2.Zero, Vector2.Zero, parent).transform;
        child.anchorMin = new Vector2(minX, minY);
        child.anchorMax = new Vector2(maxX, maxY);
        child.pivot = new Vector2(pivotX, pivotY);
        child.anchoredPosition = new Vector2(posX, posY);
        child.sizeDelta = new Vector2(sizeX, sizeY);
        var notices = 0;
        child.RectChanged += () => notices++;

        parent.transform.sizeDelta = new Vector2(800, 500);

        // In the stretched row the 800 x 500 parent less 40 and 20 leaves 760 x 480 around the
        // centre, so x is -380..380. In the top-right row the pivot sits 10 inside the corner
        // (400, 250), at (390, 240), and the child extends left and down from it.
        Assert.Equal(new Rect(xMin, yMin, xMax - xMin, yMax - yMin), UiSystem.GetCanvasRect(child));
        // One resize gives exactly one notice, even in the centre row, where the child's canvas
        // rectangle is the same before and after.
        Assert.Equal(1, notices);
    }

    [Fact]
    public void A_window_resize_refits_the_canvas_and_stretched_descendants_hear_it()
    {
        using var scene = new UiScene();
        var layer = scene.Node("layer", Vector2.Zero, Vector2.Zero);
        layer.transform.StretchToParent();
        var topBar = scene.Node("topBar", Vector2.Zero, new Vector2(0, 200), layer).transform;
        topBar.anchorMin = new Vector2(0, 1);
        topBar.anchorMax = new Vector2(1, 1);
        topBar.pivot = new Vector2(0.5f, 1);
        var heard = 0;
        topBar.RectChanged += () => heard++;

        // 540 x 1080 is a taller phone: the canvas stays 1080 wide and becomes 2160 high.
        scene.Runtime.Screen.Resize(540, 1080);

        Assert.Equal(new Vector2(1080, 2160), scene.Canvas.transform.rectSize);
        // The canvas top is at 2160 / 2 = 1080, and the top pivot hangs the 200 high bar below it,
        // from 880. The world position is that of the pivot: 1080 / 100 = 10.8.
        Assert.Equal(new Rect(-540, 880, 1080, 200), UiSystem.GetCanvasRect(topBar));
        Assert.True(heard > 0);
        Assert.Equal(new Vector2(0, 10.8f), topBar.position, new ToleranceComparer(1e-4f));
    }
}
