/*
 * Runs panels inside a live Runtime, where a Step makes the host call its subscribed panels with
 * the pointer from runtime.Input and the text given to TypeText. The window is 540 x 960 and the
 * GUI canvas 1080 wide, so screen coordinates double on their way to the panel. The tests cover
 * subscribing through Show and Hide, input reaching widgets, a panel that throws, and which side
 * gets a press when a panel window lies over ordinary UI.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.ImGui;

public class ImGuiHostTests
{
    [Fact]
    public void A_panel_shown_twice_runs_once_a_frame_and_a_hidden_one_not_at_all()
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var owner = new GameObject(runtime, "Console");
        var runs = 0;
        // Held in one variable so that Show and Hide receive the same delegate, which is how a
        // panel is recognised as already shown.
        Action<ImGuiContext> panel = _ => runs++;

        var host = ImGuiHost.Show(owner, panel);
        Assert.Same(host, ImGuiHost.Show(owner, panel));
        runtime.Step(1 / 60f);
        // The second Show returned the same host without subscribing again, otherwise this would
        // be 2.
        Assert.Equal(1, runs);

        ImGuiHost.Hide(host, panel);
        runtime.Step(1 / 60f);
        Assert.Equal(1, runs);
        // Hiding the only panel also switches the host off.
        Assert.False(host.enabled);

        ImGuiHost.Hide(null, panel);   // never shown: nothing to do
        // Destroy is deferred, so the Step after it is what really removes the host before the
        // last Hide. These calls pass simply by not throwing.
        GameObject.Destroy(owner);
        runtime.Step(1 / 60f);
        ImGuiHost.Hide(host, panel);   // destroyed with its object
    }

    [Fact]
    public void The_host_feeds_the_runtime_pointer_and_typed_text_and_a_throwing_panel_is_logged()
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var sink = new CapturingLogSink();
        runtime.Log.AddSink(sink, receivesWhenDisabled: true);
        var host = new GameObject(runtime, "DevPanels").AddComponent<ImGuiHost>();
        var clicks = 0;
        var text = "";
        host.Gui += g =>
        {
            // A 1080-wide canvas on a 540-pixel window: the 80 px button is the window's top 40 pixels.
            if (g.Button("Go")) clicks++;
            text = g.TextField(text);
        };

        runtime.Step(1 / 60f);
        // Doubled, this is (540, 40), the middle of the 80 high button.
        runtime.Input.SetPointer(new Vector2(270f, 20f), held: true);
        runtime.Step(1 / 60f);
        Assert.True(host.Context.WantsPointer);
        // Input is read by the next Step, so press and release need a Step each; the click arrives
        // with the release.
        runtime.Input.SetPointer(new Vector2(270f, 20f), held: false);
        runtime.Step(1 / 60f);
        Assert.Equal(1, clicks);

        // Doubled to (540, 120), this lies below the button and on the text field.
        runtime.Input.SetPointer(new Vector2(270f, 60f), held: true);
        runtime.Step(1 / 60f);
        runtime.Input.SetPointer(new Vector2(270f, 60f), held: false);
        // The text is queued before the Step that also releases the pointer, and the field must
        // accept it in that same frame.
        host.TypeText("25");
        runtime.Step(1 / 60f);
        Assert.Equal("25", text);

        // Added after the working panel, so the first one has already drawn when this one throws.
        // Step must not throw; the fault goes to the log and the "Go" text stays in the draw list.
        host.Gui += _ => throw new InvalidOperationException("panel fault");
        runtime.Step(1 / 60f);
        Assert.Contains(sink.Errors, e => e.Message.Contains("panel fault"));
        var commands = host.Context.DrawList.Commands.ToArray();
        Assert.Contains(commands, c => c.Text == "Go");
    }

    [Fact]
    public void A_press_on_a_panel_window_never_reaches_the_ui_below_and_stops_when_the_host_is_disabled()
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var canvas = new GameObject(runtime, "Canvas");
        canvas.AddComponent<Canvas>();
        var under = new GameObject(runtime, "Under", canvas.transform);
        // Stretched over the canvas, so the button lies under the panel window as well as around
        // it.
        under.transform.StretchToParent();
        under.AddComponent<Image>().raycastTarget = true;
        var button = under.AddComponent<Button>();
        var uiClicks = 0;
        button.onClick.AddListener(() => uiClicks++);

        var host = new GameObject(runtime, "DevPanels").AddComponent<ImGuiHost>();
        var panelClicks = 0;
        host.Gui += g => g.Window(1, new Rect(0f, 0f, 400f, 200f), _ => { if (g.Button("Go")) panelClicks++; });
        runtime.Step(1 / 60f);

        // Screen (60, 30) is canvas GUI (120, 60): on the window's button.
        var pointer = new PointerScript(runtime);
        var onPanel = pointer.AtScreen(new Vector2(60f, 30f));
        pointer.Press(onPanel);
        // The input system must count the panel as UI too, both for hovering and for where a press
        // began.
        Assert.True(runtime.Input.IsPointerOverUi());
        Assert.True(runtime.Input.PressStartedOnUi);
        pointer.Release();
        Assert.Equal(1, panelClicks);
        Assert.Equal(0, uiClicks);

        // Doubled to (540, 1400), this is outside the 400 x 200 panel window, so the UI button
        // gets the click.
        pointer.Click(pointer.AtScreen(new Vector2(270f, 700f)));
        Assert.Equal(1, uiClicks);

        host.enabled = false;
        // The same point as the first press, but with the host off it goes through to the UI
        // button.
        pointer.Click(onPanel);
        Assert.Equal(2, uiClicks);
        Assert.Equal(1, panelClicks);
    }
}
