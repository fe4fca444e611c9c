using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.ImGui;

public class ImGuiHostTests
{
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
        runtime.Input.SetPointer(new Vector2(270f, 20f), held: true);
        runtime.Step(1 / 60f);
        Assert.True(host.Context.WantsPointer);
        runtime.Input.SetPointer(new Vector2(270f, 20f), held: false);
        runtime.Step(1 / 60f);
        Assert.Equal(1, clicks);

        runtime.Input.SetPointer(new Vector2(270f, 60f), held: true);
        runtime.Step(1 / 60f);
        runtime.Input.SetPointer(new Vector2(270f, 60f), held: false);
        host.TypeText("25");
        runtime.Step(1 / 60f);
        Assert.Equal("25", text);

        host.Gui += _ => throw new InvalidOperationException("panel fault");
        runtime.Step(1 / 60f);
        Assert.Contains(sink.Errors, e => e.Message.Contains("panel fault"));
        var commands = host.Context.DrawList.Commands.ToArray();
        Assert.Contains(commands, c => c.Text == "Go");
    }
}
