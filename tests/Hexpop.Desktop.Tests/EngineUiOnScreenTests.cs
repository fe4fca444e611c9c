/*
 * Puts the engine's widgets on a canvas and checks both directions of the mapping between canvas
 * and window. One test steps a runtime, renders its draw list and reads pixels back; the other
 * opens no window and sends pointer positions through a Viewport into the runtime's input. In
 * both, the runtime's screen size comes from the viewport, not from the whole window, so that
 * layout and pointer agree with what is drawn.
 */
using System.Numerics;
using Hexpop.Desktop.Host;
using Hexpop.Engine;
using RColor = Raylib_cs.Color;

namespace Hexpop.Desktop.Tests;

/// <summary>The engine's own widgets, through the host's mapping: drawn where they are, clicked where they are drawn.</summary>
[Collection(WindowCollection.Name)]
public class EngineUiOnScreenTests
{
    /// <summary>
    /// The position is relative to the parent: the tests expect a node at (250, 300) under the
    /// canvas to be centred on that canvas point.
    /// </summary>
    private static GameObject Node(Runtime runtime, Transform parent, Vector2 pos, Vector2 size)
    {
        var go = new GameObject(runtime, "node", parent);
        go.transform.sizeDelta = size;
        go.transform.anchoredPosition = pos;
        return go;
    }

    [WindowFact]
    public void Widgets_show_at_their_canvas_position_and_masks_clip_them()
    {
        var harness = RenderHarness.Shared;
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = harness.Viewport.Width, ScreenHeight = harness.Viewport.Height });
        var canvas = new GameObject(runtime, "Canvas").AddComponent<Canvas>();
        Node(runtime, canvas.transform, new Vector2(250, 300), new Vector2(200, 200)).AddComponent<Image>().color = Color.red;
        var mask = Node(runtime, canvas.transform, new Vector2(-250, -300), new Vector2(200, 200));
        mask.AddComponent<RectMask>();
        // The image is three times as wide and high as its masking parent and shares its centre,
        // so without the mask it would reach down to y -600.
        Node(runtime, mask.transform, Vector2.Zero, new Vector2(600, 600)).AddComponent<Image>().color = Color.green;
        runtime.Step(1f / 60f);
        runtime.Ui.BuildDrawList();

        var frame = harness.Render(runtime.Ui.DrawList);

        Assert.Equal(255, frame.At(250, 300).R);
        // The red square ends at y 400, so this point is 20 above it.
        Assert.Equal(0, frame.At(250, 420).R);
        Assert.Equal(255, frame.At(-250, -300).G);
        Assert.Equal(0, frame.At(-250, -420).G); // inside the image, outside its mask
    }

    [Fact]
    public void A_click_on_the_window_reaches_the_button_drawn_there()
    {
        // A landscape window: the canvas is letterboxed, and the pointer must be moved into it.
        var viewport = Viewport.Fit(1280, 960);
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = viewport.Width, ScreenHeight = viewport.Height });
        var canvas = new GameObject(runtime, "Canvas").AddComponent<Canvas>();
        var button = Node(runtime, canvas.transform, new Vector2(300, -500), new Vector2(160, 120)).AddComponent<Image>().gameObject.AddComponent<Button>();
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        runtime.Step(1f / 60f);

        var window = viewport.CanvasToWindow(new Vector2(300, -500));
        // A click takes a press and a release, each followed by a step so that the runtime sees
        // them as separate states. The pointer goes in as a screen position, with the window's
        // bars already taken off.
        runtime.Input.SetPointer(viewport.WindowToScreen(window), true);
        runtime.Step(1f / 60f);
        runtime.Input.SetPointer(viewport.WindowToScreen(window), false);
        runtime.Step(1f / 60f);
        Assert.Equal(1, clicks);

        // The same spot without the letterbox offset is off the button.
        runtime.Input.SetPointer(window, true);
        runtime.Step(1f / 60f);
        runtime.Input.SetPointer(window, false);
        runtime.Step(1f / 60f);
        // The count stays at 1 from the first click; a 2 would mean that the raw window position
        // had also hit the button.
        Assert.Equal(1, clicks);
    }
}
