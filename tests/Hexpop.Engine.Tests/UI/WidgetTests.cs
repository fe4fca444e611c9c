/*
 * Checks the grid, input field, slider and toggle through a running UI scene. Each test builds its
 * widgets, drives them by stepping the runtime, typing or moving the pointer, and then compares
 * positions, values and the notifications gathered in lists. Canvas coordinates start at the
 * centre with y pointing up, which the expected numbers rely on.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class WidgetTests
{
    /// <summary>
    /// The panel's upper-left corner is (-200, 200); padding 5 and a 100-pixel cell put the first
    /// cell's lower-left corner at (-195, 95), and each further column or row moves it by 110.
    /// Flexible fits three columns into 400, so the fourth cell opens the second row at y = -15.
    /// One fixed row runs on past the panel's edge to x = 245.
    /// </summary>
    [Theory]
    [InlineData(GridConstraint.FixedColumnCount, 2, 1, "-195,95", "-85,-15", "-195,-125")]
    [InlineData(GridConstraint.Flexible, 0, 4, "-195,95", "-195,-15", "-85,-15")]
    [InlineData(GridConstraint.FixedRowCount, 1, 2, "-195,95", "135,95", "245,95")]
    public void A_grid_places_active_children_row_by_row_from_the_upper_left(GridConstraint constraint, int count, int hiddenIndex,
        string first, string fourth, string fifth)
    {
        using var scene = new UiScene();
        var panel = scene.Node("panel", Vector2.Zero, new Vector2(400, 400));
        var grid = panel.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(10, 10);
        grid.paddingLeft = 5;
        grid.paddingTop = 5;
        grid.constraint = constraint;
        if (count > 0) grid.constraintCount = count;
        // The odd starting position and size make sure that the asserted values can only come from
        // the layout.
        var cells = Enumerable.Range(0, 6).Select(i => scene.Node("cell" + i, new Vector2(999, 999), new Vector2(3, 3), panel).transform).ToList();
        cells[hiddenIndex].gameObject.SetActive(false);
        // A hidden cell takes no slot, so dropping it here makes each list index equal to the slot
        // number.
        cells.RemoveAt(hiddenIndex);

        scene.Runtime.Step(1 / 60f);

        string Corner(Transform t) { var r = UiSystem.GetCanvasRect(t); return $"{r.xMin},{r.yMin}"; }
        Assert.Equal(new[] { first, fourth, fifth }, new[] { Corner(cells[0]), Corner(cells[3]), Corner(cells[4]) });
        Assert.Equal(new Vector2(100, 100), cells[2].rectSize);
    }

    [Fact]
    public void An_input_field_takes_typed_text_while_focused_and_reports_the_end_of_the_edit()
    {
        using var scene = new UiScene();
        var box = scene.Image("box", Vector2.Zero, new Vector2(400, 80));
        var field = box.gameObject.AddComponent<InputField>();
        field.textComponent = scene.Node("text", Vector2.Zero, new Vector2(380, 60), box.gameObject).AddComponent<Text>();
        field.characterLimit = 5;
        var changes = new List<string>();
        var ends = new List<string>();
        field.onValueChanged.AddListener(changes.Add);
        field.onEndEdit.AddListener(ends.Add);

        scene.Ui.TypeText("ignored");
        scene.Runtime.Step(1 / 60f);
        scene.Pointer.Click(box.gameObject);
        Assert.True(field.isFocused);

        // The control character is dropped, giving "abc"; after the backspace, "defgh" is cut to
        // the three characters that still fit the limit of 5. Each call reports one change, not
        // one per character.
        scene.Ui.TypeText("ab\u0007c");
        scene.Ui.Backspace();
        scene.Ui.TypeText("defgh");
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(new[] { "abc", "ab", "abdef" }, changes);
        Assert.Equal("abdef", field.textComponent.text);

        // This point is outside the box, whose top is at y = 40, so the click takes the focus away
        // and ends the edit.
        scene.Pointer.Click(new Vector2(0, 600));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "abdef" }, ends);

        scene.Pointer.Click(box.gameObject);
        scene.Ui.Backspace();
        // The line break ends the edit after "Z", and the text behind it is discarded.
        scene.Ui.TypeText("Z\nlost");
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(new[] { "abdef", "abdeZ" }, ends);
        Assert.Equal("abdeZ", field.text);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_a_toggle_flips_on_tap()
    {
        using var scene = new UiScene();
        var track = scene.Image("track", Vector2.Zero, new Vector2(400, 40));
        var slider = track.gameObject.AddComponent<Slider>();
        slider.maxValue = 4;
        slider.wholeNumbers = true;
        var fill = scene.Node("fill", Vector2.Zero, Vector2.Zero, track.gameObject).transform;
        slider.fillRect = fill;
        var values = new List<float>();
        slider.onValueChanged.AddListener(values.Add);

        // 3/4 along the 400-pixel track is x = 100.
        scene.Pointer.Press(new Vector2(95, 0)).MoveTo(new Vector2(400, 0), 3).Release();
        // Pressing at x = 95 gives 295 / 400 * 4 = 2.95, rounded to 3; the drag past the track's
        // end stops at 4, and staying there reports nothing more.
        Assert.Equal(new[] { 3f, 4f }, values);
        Assert.Equal(new Vector2(1, 1), fill.anchorMax);

        var box = scene.Image("box", new Vector2(0, 300), new Vector2(80, 80));
        var toggle = box.gameObject.AddComponent<Toggle>();
        var check = scene.Image("check", Vector2.Zero, new Vector2(60, 60), box.gameObject);
        toggle.graphic = check;
        toggle.SetIsOnWithoutNotify(false);
        var flips = new List<bool>();
        toggle.onValueChanged.AddListener(flips.Add);
        scene.Pointer.Click(box.gameObject);
        Assert.True(check.enabled);
        // The check mark lies over the box and has no toggle itself, so the click must reach the
        // one on its parent.
        scene.Pointer.Click(check.gameObject);
        Assert.Equal(new[] { true, false }, flips);
        Assert.False(check.enabled);
    }
}
