/*
 * Drives the immediate-mode GUI context one whole frame at a time and checks what the widgets
 * return and what lands in the draw list. At turns a GUI-space point and a kind of pointer action
 * into an input snapshot, and Frame runs a draw callback between BeginFrame and EndFrame. xUnit
 * builds a new instance per test case, so gui starts fresh, but within a test it carries presses,
 * focus and scroll offsets from one frame to the next. The order of the Frame calls is therefore
 * part of what is tested, and the tests open with a hover frame before the pointer does anything.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.ImGui;

public class ImGuiContextTests
{
    private readonly ImGuiContext gui = new(1080f, 1920f);

    // Pointer positions are given in GUI space (top-left origin, y down) and converted for the snapshot.
    private ImGuiInput At(float x, float y, string kind) => kind switch
    {
        "press" => ImGuiInput.Press(gui.GuiToCanvas(new Vector2(x, y))),
        "hold" => ImGuiInput.Hold(gui.GuiToCanvas(new Vector2(x, y))),
        "release" => ImGuiInput.Release(gui.GuiToCanvas(new Vector2(x, y))),
        "click" => new ImGuiInput { pointer = gui.GuiToCanvas(new Vector2(x, y)), down = true, up = true },
        _ => ImGuiInput.Hover(gui.GuiToCanvas(new Vector2(x, y))),
    };

    /// <summary>
    /// Returns what draw produced once EndFrame has run, so asserts see a completed frame and can
    /// still read its commands from gui.DrawList. A callback with nothing to report returns 0 to
    /// satisfy T.
    /// </summary>
    private T Frame<T>(ImGuiInput input, Func<ImGuiContext, T> draw)
    {
        gui.BeginFrame(input);
        var result = draw(gui);
        gui.EndFrame();
        return result;
    }

    // A window at (100, 100) 600 x 800 whose first button is the full content width, 80 high.
    private bool Panel(ImGuiContext g)
    {
        var clicked = false;
        // The callback has to run before Window returns, because clicked is read straight
        // afterwards. It starts false in each frame, so a click from an earlier frame can't leak
        // into the result.
        g.Window(1, new Rect(100f, 100f, 600f, 800f), _ => clicked = g.Button("<b>Cheat</b>"));
        return clicked;
    }

    /// <summary>
    /// Each script is a list of frames split by '|', each written as kind, x, y. A click puts down
    /// and up in one snapshot, so press and release can fall in the same frame, and a small move
    /// between them, such as 300,150 to 310,160, still counts while it stays over the button.
    /// </summary>
    [Theory]
    // Button spans x 108..692, y 108..188.
    [InlineData("press 300 150|release 300 150", true)]
    [InlineData("press 300 150|hold 310 160|release 310 160", true)]
    [InlineData("click 300 150", true)]
    [InlineData("press 300 150|release 300 400", false)] // released off the button
    [InlineData("press 300 400|release 300 150", false)] // pressed elsewhere
    [InlineData("press 50 150|release 50 150", false)]   // outside the window
    public void A_button_is_clicked_on_the_frame_it_is_released_over_after_being_pressed(string script, bool clickedAtEnd)
    {
        Frame(At(0, 0, "hover"), Panel);
        var results = new List<bool>();
        foreach (var step in script.Split('|'))
        {
            var parts = step.Split(' ');
            // The invariant culture keeps number parsing independent of the machine's locale.
            results.Add(Frame(At(float.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture), float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture), parts[0]), Panel));
        }
        Assert.Equal(clickedAtEnd, results[^1]);
        // The frames before the last must report false, so a press or a hold alone never counts as
        // a click.
        Assert.All(results.Take(results.Count - 1), r => Assert.False(r));
        // One more hover over the button must give false: a click is reported for a single frame.
        Assert.False(Frame(At(300, 150, "hover"), Panel));
        // The bold tags are markup, so the text command holds only the bare word.
        Assert.Contains(gui.DrawList.Commands.ToArray(), c => c.Kind == DrawKind.Text && c.Text == "Cheat");
    }

    [Fact]
    public void A_window_drags_by_its_handle_stays_where_dropped_and_a_press_on_a_widget_does_not_drag()
    {
        var bound = new Rect(150f, 150f, 900f, 1700f);
        var pressed = false;
        // Window takes the current rectangle and returns the moved one. The caller stores it in
        // bound, which the closure reads on the next frame, so losing the return value would lose
        // the drag.
        Rect Draw(ImGuiContext g) => g.Window(10, bound, _ =>
        {
            g.DragWindow(new Rect(0f, 0f, 1080f, 40f));
            g.Space(40f);
            // Or-ing keeps a click from any frame, since Draw runs many times and the button is
            // true in only one of them.
            pressed |= g.Button("CloseWindow");
        }, "<b>Cheat Window</b>");

        bound = Frame(At(0, 0, "hover"), Draw);
        // This point is (50, 10) inside the window, within the 40 high drag strip.
        bound = Frame(At(200, 160, "press"), Draw);
        bound = Frame(At(300, 260, "hold"), Draw);
        // The pointer went from (200, 160) to (300, 260), so the window moves by (100, 100) from
        // (150, 150) and keeps its size.
        Assert.Equal(new Rect(250f, 250f, 900f, 1700f), bound);
        bound = Frame(At(320, 300, "release"), Draw);
        bound = Frame(At(600, 600, "hover"), Draw);
        // The release frame's own movement of (20, 40) still counts, giving (270, 290), while the
        // later hover at (600, 600) moves nothing.
        Assert.Equal(new Vector2(270f, 290f), new Vector2(bound.x, bound.y));

        // The button lies under the 40 px drag bar: pressing and moving it leaves the window in place.
        var buttonY = bound.y + 60f + 8f + 40f;
        // With the window at y 290 this is 290 + 60 + 8 + 40 = 398, and the 5 px move below stays
        // on the button, so the release there still clicks it.
        bound = Frame(At(400, buttonY, "press"), Draw);
        bound = Frame(At(450, buttonY + 5, "hold"), Draw);
        bound = Frame(At(450, buttonY + 5, "release"), Draw);
        Assert.Equal(new Vector2(270f, 290f), new Vector2(bound.x, bound.y));
        Assert.True(pressed);
    }

    [Fact]
    public void Toolbar_selects_the_clicked_button_and_a_row_shares_its_width()
    {
        var selected = 0;
        var names = new[] { "VirozuDuzizar", "Tools" };
        // The selection belongs to the caller: Toolbar gets the current index and returns the one
        // to use from now on.
        void Draw(ImGuiContext g) => g.Window(2, new Rect(0f, 0f, 1016f, 400f), _ => selected = g.Toolbar(selected, names, 60f));

        Frame(At(0, 0, "hover"), g => { Draw(g); return 0; });
        Frame(At(0, 0, "hover"), g => { Draw(g); return 0; });
        // Second frame: the row knows it has two items, 8 px padding each side and 4 px between: 498 each.
        var boxes = gui.DrawList.Commands.ToArray().Where(c => c.Kind == DrawKind.Sprite).Skip(1).Select(c => c.LocalRect).ToArray();
        // 1016 less 16 of padding and 4 of spacing leaves 996, halved to 498. Skip(1) above passes
        // over the sprite drawn ahead of the buttons.
        Assert.Equal(498f, boxes[0].width, 1);
        Assert.Equal(60f, boxes[0].height, 1);

        // The buttons span x 8..506 and 510..1008, so x 800 falls on the second one, index 1.
        Frame(At(800, 30, "click"), g => { Draw(g); return 0; });
        Assert.Equal(1, selected);
    }

    [Fact]
    public void A_text_field_takes_typing_while_focused_and_lets_go_on_enter_or_a_press_elsewhere()
    {
        var text = "100";
        void Draw(ImGuiContext g) => text = g.TextField(text);
        // Returns the text after the frame, because Draw writes the field's result back before the
        // lambda reads it.
        string Step(ImGuiInput input) => Frame(input, g => { Draw(g); return text; });

        Step(At(0, 0, "hover"));
        Step(At(500, 40, "click"));
        Assert.True(gui.WantsText);
        // Three backspaces remove "100" before "12" is typed, so characters are applied in order.
        Assert.Equal("12", Step(ImGuiInput.Type(gui.GuiToCanvas(new Vector2(500, 40)), "\b\b\b12")));
        // The 5 is added, the newline drops focus, and the 7 behind it in the same string is
        // discarded.
        Assert.Equal("125", Step(ImGuiInput.Type(default, "5\n7")));
        Assert.False(gui.WantsText);
        Assert.Equal("125", Step(ImGuiInput.Type(default, "9")));

        Step(At(500, 40, "click"));
        // A press far below the field takes focus away, so the 9 that follows is ignored.
        Step(At(500, 900, "click"));
        Assert.Equal("125", Step(ImGuiInput.Type(default, "9")));
    }

    [Fact]
    public void A_scroll_view_scrolls_by_dragging_keeps_its_position_and_clamps_and_a_drag_clicks_nothing()
    {
        var clicks = 0;
        Vector2 Draw(ImGuiContext g)
        {
            var position = Vector2.Zero;
            g.Window(3, new Rect(0f, 0f, 600f, 516f), _ =>
            {
                // The box and the window together take 32 of the window's 516 height, which leaves
                // the 484 high view used below.
                g.BeginVertical(box: true);
                position = g.BeginScrollView("rows");
                for (var i = 0; i < 30; i++) if (g.Button("row " + i)) clicks++;
                g.EndScrollView();
                g.EndVertical();
            });
            return position;
        }

        Frame(At(0, 0, "hover"), Draw);
        Frame(At(300, 400, "press"), Draw);
        // Dragging up from y 400 to y 300 scrolls 100 down the content; the next frame, at y 200,
        // makes it 200 in all.
        Assert.Equal(100f, Frame(At(300, 300, "hold"), Draw).Y, 1);
        Assert.Equal(200f, Frame(At(300, 200, "hold"), Draw).Y, 1);
        Frame(At(300, 200, "release"), Draw);
        // The press began over the rows, yet releasing after a drag must not click one.
        Assert.Equal(0, clicks);
        Assert.Equal(200f, Frame(At(0, 0, "hover"), Draw).Y, 1);
        // The offset is kept under the view's key and can be read between frames.
        Assert.Equal(200f, gui.GetScrollPosition("rows").Y, 1);

        // 30 rows of 84 minus the spacing after the last, in a view 484 high: at most 2032.
        Frame(At(300, 450, "press"), Draw);
        // Unclamped, this drag of 5450 from offset 200 would reach 5650. The limit is 30 * 84 - 4
        // = 2516 of content less the 484 view, so 2032.
        Assert.Equal(2032f, Frame(At(300, -5000, "hold"), Draw).Y, 1);
        Frame(At(300, -5000, "release"), Draw);

        var commands = gui.DrawList.Commands.ToArray();
        Assert.Equal(commands.Count(c => c.Kind == DrawKind.PushClip), commands.Count(c => c.Kind == DrawKind.PopClip));
    }

    [Fact]
    public void Unclosed_groups_are_closed_at_the_end_of_the_frame_so_clips_stay_balanced()
    {
        // Neither group is ended here, so EndFrame has to close both.
        Frame(At(0, 0, "hover"), g =>
        {
            g.BeginHorizontal();
            g.BeginScrollView("left-open", 200f);
            g.Label("x");
            return 0;
        });
        var commands = gui.DrawList.Commands.ToArray();
        // One push in all, although two groups were opened, and it must have its matching pop.
        Assert.Equal(1, commands.Count(c => c.Kind == DrawKind.PushClip));
        Assert.Equal(1, commands.Count(c => c.Kind == DrawKind.PopClip));
    }
}
