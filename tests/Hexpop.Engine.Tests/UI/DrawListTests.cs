/*
 * Compares the draw list built from small object trees with the expected order, clipping and
 * graphic data. Most tests call Draw and turn the commands into short strings through Describe, so
 * one array comparison checks drawing order and clip nesting together. The image and text test
 * also reads the command fields directly. The last test calls BuildDrawList itself, to measure
 * what a repeated build allocates.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class DrawListTests
{
    /// <summary>
    /// A clip push shows the edges of its rectangle and a pop only its kind. Any other command is
    /// named after its source, so it must carry a Component there or the cast fails.
    /// </summary>
    private static string Describe(DrawCommand c) => c.Kind switch
    {
        DrawKind.PushClip => $"push{c.ClipRect.xMin},{c.ClipRect.yMin},{c.ClipRect.xMax},{c.ClipRect.yMax}",
        DrawKind.PopClip => "pop",
        _ => ((Component)c.Source!).name,
    };

    [Fact]
    public void An_image_waiting_for_its_sprite_draws_nothing_until_it_comes_and_a_plain_one_draws_its_colour()
    {
        using var scene = new UiScene();
        var plain = scene.Image("plain", Vector2.Zero, new Vector2(100, 100));
        var waiting = scene.Image("waiting", Vector2.Zero, new Vector2(100, 100));
        // The two images are set up alike except for this flag, so it alone explains why one is
        // missing from the list.
        waiting.waitForSprite = true;
        Assert.Equal(new[] { "plain" }, scene.Draw().Select(Describe));

        waiting.sprite = new Sprite("Pic", "", 4, 4);
        Assert.Equal(new[] { "plain", "waiting" }, scene.Draw().Select(Describe));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Siblings_draw_in_order_and_sorting_overrides_and_canvases_draw_by_order(bool nestedCanvas)
    {
        using var scene = new UiScene();
        var hud = scene.Image("hud", Vector2.Zero, new Vector2(100, 100));
        scene.Image("hudChild", Vector2.Zero, new Vector2(50, 50), hud.gameObject);
        scene.Image("second", Vector2.Zero, new Vector2(100, 100));
        scene.Image("third", Vector2.Zero, new Vector2(100, 100));
        var popupCanvas = new GameObject(scene.Runtime, "PopupCanvas").AddComponent<Canvas>();
        // 20 lies between the two orders given to the HUD below, 30 and 10, so the HUD is seen on
        // both sides of the popup.
        popupCanvas.sortingOrder = 20;
        scene.Image("popup", Vector2.Zero, new Vector2(100, 100), popupCanvas.gameObject);

        Assert.Equal(new[] { "hud", "hudChild", "second", "third", "popup" }, scene.Draw().Select(Describe));

        // A shot in flight lifts the HUD above the popup canvas; back at order 10 it sits below it.
        Action<int> setOrder;
        // Both branches end with a setter for the HUD's order, so the same assertions hold for a
        // nested canvas and for a SortingOverride.
        if (nestedCanvas)
        {
            var canvas = hud.gameObject.AddComponent<Canvas>();
            canvas.overrideSorting = true;
            canvas.sortingLayerName = "Default";
            setOrder = o => canvas.sortingOrder = o;
            // A canvas added below another must not become a root, and it must keep the rectangle
            // it had instead of being fitted to the window.
            Assert.False(canvas.isRootCanvas);
            Assert.Equal(new Vector2(100, 100), hud.transform.rectSize);
        }
        else
        {
            var lift = hud.gameObject.AddComponent<SortingOverride>();
            setOrder = o => lift.sortingOrder = o;
        }
        setOrder(30);
        // The order applies to the whole subtree: hudChild has no override of its own and still
        // moves with its parent.
        Assert.Equal(new[] { "second", "third", "popup", "hud", "hudChild" }, scene.Draw().Select(Describe));
        setOrder(10);
        // Order 10 is below the popup's 20 but still places the HUD after "second" and "third", so
        // its sibling position no longer decides where it draws.
        Assert.Equal(new[] { "second", "third", "hud", "hudChild", "popup" }, scene.Draw().Select(Describe));

        // Making hudChild the first sibling changes nothing, because a parent draws before its
        // children whatever their order. Moving "third" does put it ahead of "second", and
        // deactivating the popup's object takes its image out of the list.
        hud.transform.GetChild(0).SetAsFirstSibling();
        scene.Canvas.transform.Find("third")!.SetAsFirstSibling();
        popupCanvas.gameObject.SetActive(false);
        Assert.Equal(new[] { "third", "second", "hud", "hudChild" }, scene.Draw().Select(Describe));
    }

    [Fact]
    public void Masks_wrap_their_children_in_clips_that_intersect_and_carry_into_overrides()
    {
        using var scene = new UiScene();
        var outer = scene.Image("outer", new Vector2(100, 0), new Vector2(400, 200));
        outer.gameObject.AddComponent<RectMask>();
        var inner = scene.Image("inner", new Vector2(150, 0), new Vector2(200, 400), outer.gameObject);
        inner.gameObject.AddComponent<RectMask>();
        scene.Image("leaf", Vector2.Zero, new Vector2(10, 10), inner.gameObject);
        var lifted = scene.Image("lifted", Vector2.Zero, new Vector2(10, 10), inner.gameObject);
        // The override moves "lifted" to the end of the list, outside the pushes made for its
        // masked ancestors. Its clip therefore has to be pushed again, already intersected, and
        // popped after it.
        lifted.gameObject.AddComponent<SortingOverride>().sortingOrder = 5;
        scene.Image("after", Vector2.Zero, new Vector2(10, 10));

        // outer spans x -100..300, y -100..100; inner spans x 150..350, y -200..200; together x 150..300.
        Assert.Equal(new[]
        {
            "outer", "push-100,-100,300,100", "inner", "push150,-100,300,100", "leaf", "pop", "pop", "after",
            "push150,-100,300,100", "lifted", "pop",
        }, scene.Draw().Select(Describe));

        // Clipped-away parts take no pointer: (320, 0) is inside "inner" but outside "outer".
        Assert.Equal("outer", scene.Ui.Raycast(new Vector2(120, 0))!.name);
        Assert.Null(scene.Ui.Raycast(new Vector2(320, 0)));
        // "leaf" and "lifted" are centred on x 250 and cover only 245..255, so a ray at x 200
        // passes them and hits "inner".
        Assert.Equal("inner", scene.Ui.Raycast(new Vector2(200, 50))!.name);
    }

    [Fact]
    public void Image_and_text_data_pass_through_with_group_alpha_and_the_local_to_canvas_matrix()
    {
        using var scene = new UiScene();
        var panel = scene.Node("panel", new Vector2(100, 50), new Vector2(500, 500));
        panel.transform.localScale = new Vector2(2, 2);
        panel.AddComponent<CanvasGroup>().alpha = 0.5f;
        var ring = scene.Image("ring", new Vector2(10, 0), new Vector2(40, 40), panel);
        var sprite = new Sprite("ring", "ring.png", 64, 32, new Vector4(4, 4, 4, 4));
        ring.sprite = sprite;
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = 2;
        ring.fillAmount = 0.25f;
        ring.fillClockwise = false;
        ring.color = new Color(1, 0, 0, 0.8f);
        var label = scene.Node("label", Vector2.Zero, new Vector2(300, 60), panel).AddComponent<Text>();
        label.text = "Level {0}";
        label.fontSize = 48;
        label.fontIndex = 2;
        label.alignment = TextAnchor.LowerRight;
        // A graphic with zero alpha yields no command, which is why only the ring and the label
        // are expected below.
        scene.Image("hidden", Vector2.Zero, new Vector2(10, 10), panel).alpha = 0f;

        var commands = scene.Draw();

        Assert.Equal(new[] { "ring", "label" }, commands.Select(Describe));
        var r = commands[0];
        Assert.Equal((FillMethod.Radial360, 0.25f, 2, false, false), (r.Fill, r.FillAmount, r.FillOrigin, r.FillClockwise, r.Sliced));
        Assert.Same(sprite, r.Sprite);
        // The ring's own alpha of 0.8 times the group's 0.5 gives 0.4; the label shows the group's
        // 0.5 alone.
        Assert.Equal(0.4f, r.Color.a, 5);
        // The rectangle stays in the ring's own unscaled space, centred on its pivot. The panel's
        // scale and offset reach the command only through the matrix.
        Assert.Equal(new Rect(-20, -20, 40, 40), r.LocalRect);
        // The ring's centre: panel at (100, 50) scaled by 2, ring 10 to the right in panel units.
        Assert.Equal(new Vector2(120, 50), Vector2.Transform(r.LocalRect.center, r.Matrix));
        var t = commands[1];
        Assert.Equal(("Level {0}", 48f, 2, TextAnchor.LowerRight, 0.5f), (t.Text, t.FontSize, t.FontIndex, t.Alignment, t.Color.a));

        ring.type = ImageType.Sliced;
        Assert.True(scene.Draw()[0].Sliced);
        // The sprite is 64 x 32 pixels, which replaces the 40 x 40 given when the ring was made.
        ring.SetNativeSize();
        Assert.Equal(new Vector2(64, 32), ring.transform.rectSize);
    }

    [Fact]
    public void A_steady_frame_builds_the_draw_list_without_allocating()
    {
        using var scene = new UiScene();
        // Masks on every tenth image and overrides on every seventh make the list include clips
        // and separately sorted subtrees, not just a flat run of graphics.
        for (var i = 0; i < 40; i++)
        {
            var img = scene.Image("img" + i, new Vector2(i, i), new Vector2(20, 20));
            if (i % 10 == 0) img.gameObject.AddComponent<RectMask>();
            if (i % 7 == 0) img.gameObject.AddComponent<SortingOverride>().sortingOrder = i;
            scene.Node("label" + i, Vector2.Zero, new Vector2(10, 10), img.gameObject).AddComponent<Text>().text = "x";
        }
        // One build and one step come before the measurement, so that first-time work such as
        // growing buffers is not counted.
        scene.Ui.BuildDrawList();
        scene.Runtime.Step(1 / 60f);

        // This counter covers the current thread only, so tests running on other threads do not
        // disturb the difference.
        var before = GC.GetAllocatedBytesForCurrentThread();
        scene.Ui.BuildDrawList();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 40 images and 40 texts make 80 commands before any clips. Without this check an empty
        // list would also pass with zero bytes.
        Assert.True(scene.Ui.DrawList.Count >= 80);
    }
}
