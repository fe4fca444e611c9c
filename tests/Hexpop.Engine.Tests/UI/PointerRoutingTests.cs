/*
 * Drives a simulated pointer over small UI trees and checks who receives presses, drags and
 * clicks, and how buttons look meanwhile. Most tests go through scene.Pointer, chaining a press,
 * moves and a release, and gather the outcome in counters or event logs. The last test sets the
 * raw pointer on Runtime.Input and steps the frames itself, since it checks flags that hold for
 * one step only.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class PointerRoutingTests
{
    [Theory]
    [InlineData("open", true, "button")]
    [InlineData("group not interactable", false, null)]
    [InlineData("group passes rays through", false, "background")]
    [InlineData("overlay on top", false, null)]
    public void A_click_reaches_the_button_only_when_nothing_blocks_it(string setup, bool clicked, string? clickedBelow)
    {
        using var scene = new UiScene();
        var backgroundClicks = 0;
        // Added first and as large as the canvas, the background lies under everything else and
        // catches any click that is let through.
        var background = scene.Button("background", Vector2.Zero, new Vector2(1080, 1920));
        background.onClick.AddListener(() => backgroundClicks++);
        var panel = scene.Node("panel", Vector2.Zero, new Vector2(600, 600));
        var button = scene.Button("button", new Vector2(50, 0), new Vector2(200, 100), panel);
        button.greyWhenDisabled = true;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);
        switch (setup)
        {
            // A group that is not interactable still stops the ray, so neither button is clicked.
            // A group that does not block rays lets the click fall through to the background.
            case "group not interactable": panel.AddComponent<CanvasGroup>().interactable = false; break;
            case "group passes rays through": panel.AddComponent<CanvasGroup>().blocksRaycasts = false; break;
            // The overlay is added last and so lies on top. It takes the hit and passes nothing on
            // to the objects beneath it.
            case "overlay on top": scene.Image("overlay", Vector2.Zero, new Vector2(1080, 1920)); break;
        }

        scene.Pointer.Click(button.gameObject);

        Assert.Equal(clicked ? 1 : 0, clicks);
        // Only "background" is compared here; "button" and null both mean that the background must
        // have no clicks.
        Assert.Equal(clickedBelow == "background" ? 1 : 0, backgroundClicks);
        // Being covered or skipped by rays does not disable a button. Only the group's
        // interactable flag changes its tint and turns it grey.
        var disabled = setup == "group not interactable";
        Assert.Equal(disabled ? button.disabledColor : button.normalColor, button.targetGraphic!.stateTint);
        Assert.Equal(disabled, ((Image)button.targetGraphic).grey);
    }

    /// <summary>
    /// A total move of 6 stays under the drag threshold and ends as a click. With 40 over four
    /// frames, the first step of 10 already passes it, so that frame sends both "begin" and "drag",
    /// and the four frames give four drags.
    /// </summary>
    [Theory]
    [InlineData(6f, new[] { "down", "potential", "up", "click" })]
    [InlineData(40f, new[] { "down", "potential", "begin", "drag", "drag", "drag", "drag", "up", "end" })]
    public void A_drag_past_the_threshold_sends_begin_drag_end_and_no_click(float distance, string[] expected)
    {
        using var scene = new UiScene();
        var target = scene.Image("target", Vector2.Zero, new Vector2(400, 400));
        var log = scene.Log(target.gameObject);

        scene.Pointer.Press(Vector2.Zero).MoveTo(new Vector2(0, distance), frames: 4).Release();

        // Log entries read "name:event", so the part after the colon is the event.
        Assert.Equal(expected, log.Events.Select(e => e.Split(':')[1]));
        Assert.All(log.DragDeltas, d => Assert.Equal(new Vector2(0, distance / 4), d));
        // The current position follows the pointer up to the release, while the press position
        // stays where the press began.
        Assert.Equal(new Vector2(0, distance), log.Last!.canvasPosition);
        Assert.Equal(Vector2.Zero, log.Last.canvasPressPosition);
    }

    [Fact]
    public void An_up_outside_the_pressed_object_goes_to_it_but_clicks_nothing()
    {
        using var scene = new UiScene();
        var events = new List<string>();
        var a = scene.Image("a", new Vector2(-300, 0), new Vector2(200, 200));
        var b = scene.Image("b", new Vector2(300, 0), new Vector2(200, 200));
        scene.Log(a.gameObject, events);
        scene.Log(b.gameObject, events);
        var button = scene.Button("button", new Vector2(0, 500), new Vector2(200, 200));
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // Small jumps so no drag starts: the press simply ends elsewhere.
        scene.Runtime.Input.DragThreshold = 10_000f;
        scene.Pointer.Press(a.gameObject).MoveTo(b.gameObject).Release();
        scene.Pointer.Press(button.gameObject).MoveTo(new Vector2(0, -500)).Release();

        // "b" writes to the same list, so its absence shows that the release went to the pressed
        // object and not to the one under the pointer.
        Assert.Equal(new[] { "a:down", "a:potential", "a:up" }, events);
        Assert.Equal(0, clicks);
        Assert.False(button.isPressed);
    }

    [Fact]
    public void Events_bubble_to_the_nearest_ancestor_with_a_handler_and_the_press_tints_the_button()
    {
        using var scene = new UiScene();
        var button = scene.Button("button", Vector2.Zero, new Vector2(300, 120));
        var label = scene.Node("label", Vector2.Zero, new Vector2(280, 100), button.gameObject).AddComponent<Text>();
        label.text = "Play";
        button.pressedScale = 0.9f;
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        // The label covers the button's centre and takes the hit, but has no handler, so the press
        // climbs to its parent. HoverObject still names the label, as it holds the object hit and
        // not the one that handles the event.
        scene.Pointer.Press(label.gameObject);
        Assert.Equal(label.gameObject, scene.Runtime.Input.HoverObject);
        Assert.True(scene.Runtime.Input.IsPointerOverUi());
        Assert.Equal(button.pressedColor, button.targetGraphic!.stateTint);
        Assert.Equal(new Vector2(0.9f), button.transform.localScale);
        scene.Pointer.Release();

        Assert.Equal(1, clicks);
        Assert.Equal(Vector2.One, button.transform.localScale);
        Assert.Equal(button.normalColor, button.targetGraphic.stateTint);
    }

    [Fact]
    public void Listeners_can_be_replaced_and_a_throwing_one_is_logged_without_stopping_the_rest()
    {
        using var scene = new UiScene();
        var sink = new CapturingLogSink();
        scene.Runtime.Log.AddSink(sink);
        var button = scene.Button("button", Vector2.Zero, new Vector2(300, 120));
        var calls = new List<string>();
        button.onClick.AddListener(() => calls.Add("old"));
        // SetListener drops "old" and leaves the throwing listener first in line, so "second" is
        // reached only if the exception is caught for each listener separately.
        button.onClick.SetListener(() => throw new InvalidOperationException("boom"));
        button.onClick.AddListener(() => calls.Add("second"));

        scene.Pointer.Click(button.gameObject);

        Assert.Equal(new[] { "second" }, calls);
        Assert.Contains(sink.Errors, e => e.Message.Contains("boom"));
    }

    [Fact]
    public void Polled_state_reports_edges_for_one_frame_and_positions_in_every_space()
    {
        using var scene = new UiScene();
        var input = scene.Runtime.Input;
        // Screen (135, 240) of a 540 x 960 window is a quarter in from the top-left corner.
        input.SetPointer(new Vector2(135, 240), true);
        scene.Runtime.Step(1 / 60f);
        Assert.True(input.WentDown && input.Held && !input.WentUp);
        // A screen pixel is two design pixels here: x is 270 - 540 = -270 and y is 960 - 480 =
        // 480. Dividing by 100 gives the world position.
        Assert.Equal(new Vector2(-270, 480), input.CanvasPosition);
        Assert.Equal(new Vector2(-2.7f, 4.8f), input.WorldPosition);
        Assert.False(input.IsPointerOverUi());

        scene.Runtime.Step(1 / 60f);
        // The pointer is still down in this step, so the edge ends by itself and does not wait for
        // the release.
        Assert.False(input.WentDown);
        input.SetPointer(new Vector2(135, 240), false);
        scene.Runtime.Step(1 / 60f);
        Assert.True(input.WentUp && !input.Held);
    }
}
