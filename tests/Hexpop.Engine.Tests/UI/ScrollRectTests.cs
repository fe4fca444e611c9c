/*
 * Exercises ScrollRect on the view and column that Column builds, through flings, drags that start
 * on a button, moves made by code and the wheel. Each test feeds input or moves the content, then
 * steps the runtime and reads the result, because coasting, clamping and change notices show up
 * only as frames pass. The content's anchored y is the distance scrolled; the normalized position
 * runs the other way, from 1 at the top to 0 at the end.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.UI;

public class ScrollRectTests
{
    // A 600 x 800 view over a 600 x 3000 column anchored at its top: content y runs 0 (top) to 2200 (bottom).
    private static (ScrollRect scroll, Transform content) Column(UiScene scene, ScrollMovementType type)
    {
        var view = scene.Image("view", Vector2.Zero, new Vector2(600, 800));
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.horizontal = false;
        scroll.movementType = type;
        var content = scene.Node("content", Vector2.Zero, new Vector2(600, 3000), view.gameObject).transform;
        // With anchors and pivot all at the top centre, anchoredPosition.Y is the scrolled
        // distance itself, whatever the content's height.
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0.5f, 1);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        return (scroll, content);
    }

    [Theory]
    [InlineData(ScrollMovementType.Clamped, 200f, 4, false)]
    [InlineData(ScrollMovementType.Clamped, 600f, 6, true)]
    [InlineData(ScrollMovementType.Elastic, 200f, 4, false)]
    [InlineData(ScrollMovementType.Elastic, 600f, 6, true)]
    public void A_fling_coasts_with_inertia_and_stops_inside_the_clamp(ScrollMovementType type, float distance, int frames, bool reachesEnd)
    {
        using var scene = new UiScene();
        var (scroll, content) = Column(scene, type);

        scene.Pointer.Press(new Vector2(0, -300)).MoveBy(new Vector2(0, distance), frames).Release();
        var released = content.anchoredPosition.Y;
        var highest = released;
        // At least two steps run even if the velocity reads zero right after the release. The cap
        // of 600 steps, ten seconds, ends the loop if the content never rests.
        for (var i = 0; i < 600 && (scroll.velocity != Vector2.Zero || i < 2); i++)
        {
            scene.Runtime.Step(1 / 60f);
            highest = Math.Max(highest, content.anchoredPosition.Y);
        }
        // Two further seconds make sure that the offset read next is a resting place and not a
        // moment in a movement.
        scene.Runtime.StepSeconds(2);

        var end = content.anchoredPosition.Y;
        Assert.Equal(Vector2.Zero, scroll.velocity);
        Assert.True(end > released + 50, $"inertia carried it from {released} to {end}");
        Assert.InRange(end, 0f, 2200.5f);
        if (reachesEnd) Assert.Equal(2200f, end, 0.5f);
        // The final offset would hide an overshoot, so the highest one is checked: Clamped must
        // not pass 2200, while Elastic has to go beyond it and come back.
        if (type == ScrollMovementType.Clamped) Assert.True(highest <= 2200.001f, $"went to {highest}");
        if (type == ScrollMovementType.Elastic && reachesEnd) Assert.True(highest > 2201f, "an elastic edge gives a little");
        Assert.Equal(reachesEnd ? 0f : 1f - end / 2200f, scroll.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_coasting_scroll_is_reported_every_frame_it_moves_and_not_once_it_rests()
    {
        using var scene = new UiScene();
        var (scroll, content) = Column(scene, ScrollMovementType.Elastic);
        scene.Runtime.Step(1 / 60f);
        Assert.False(scene.Runtime.Ui.ScrolledThisFrame);

        scene.Pointer.Press(new Vector2(0, -300)).MoveBy(new Vector2(0, 600), 6).Release();
        var coasting = 0;
        for (var i = 0; i < 600; i++)
        {
            var before = content.anchoredPosition;
            scene.Runtime.Step(1 / 60f);
            // The first frame without movement ends the count, so the flag is demanded only for
            // frames in which the content moved.
            if (content.anchoredPosition == before) break;
            Assert.True(scene.Runtime.Ui.ScrolledThisFrame, $"moved in frame {i} without being reported");
            coasting++;
        }
        Assert.True(coasting > 10, $"coasted {coasting} frames");
        scene.Runtime.StepSeconds(2);
        Assert.Equal(Vector2.Zero, scroll.velocity);
        scene.Runtime.Step(1 / 60f);
        Assert.False(scene.Runtime.Ui.ScrolledThisFrame);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_in_the_list_scrolls_and_does_not_click()
    {
        using var scene = new UiScene();
        var (scroll, content) = Column(scene, ScrollMovementType.Clamped);
        // 1300 above the content's centre is 200 above the view's centre.
        var button = scene.Button("row", new Vector2(0, 1300), new Vector2(500, 150), content.gameObject);
        var clicks = 0;
        button.onClick.AddListener(() => clicks++);

        scene.Pointer.Press(button.gameObject).MoveBy(new Vector2(0, 120), 6);
        // The pointer is still down here: once the drag goes to the scroll view, the button loses
        // its pressed state and tint without waiting for the release.
        Assert.False(button.isPressed);
        Assert.Equal(button.normalColor, button.targetGraphic!.stateTint);
        scene.Pointer.Release();
        Assert.Equal(0, clicks);
        Assert.True(content.anchoredPosition.Y > 100, $"content at {content.anchoredPosition.Y}");
        Assert.True(scroll.isDragging == false);

        // Stopping the inertia keeps the row in place for the next click, which shows that the
        // cancelled press left the button usable.
        scroll.StopMovement();
        scene.Runtime.Step(1 / 60f);
        scene.Pointer.Click(button.gameObject);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Value_changes_are_reported_once_a_frame_for_code_moves_and_content_resizes()
    {
        using var scene = new UiScene();
        var (scroll, content) = Column(scene, ScrollMovementType.Clamped);
        var seen = new List<float>();
        scroll.onValueChanged.AddListener(p => seen.Add(p.Y));
        scene.Runtime.Step(1 / 60f);
        // The starting position is not reported as a change, so the first entry comes from the
        // move below.
        Assert.Empty(seen);

        scroll.verticalNormalizedPosition = 0.25f;
        // A position of 0.25 leaves a quarter of the range below the view: 0.75 * 2200 = 1650.
        Assert.Equal(1650f, content.anchoredPosition.Y, 0.01f);
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(new[] { 0.25f }, seen);

        // The content grows while it is shown: the same offset is now further from the end.
        content.sizeDelta = new Vector2(600, 4100);
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(2, seen.Count);
        // The range is now 4100 - 800 = 3300, so the unchanged offset of 1650 is halfway and the
        // reported value goes from 0.25 to 0.5.
        Assert.Equal(1f - 1650f / 3300f, seen[1], 3);

        // 5000 lies past the end at 3300, and the clamp must bring it back within the two steps
        // even though code set it.
        content.anchoredPosition = new Vector2(0, 5000);
        scene.Runtime.Step(1 / 60f);
        scene.Runtime.Step(1 / 60f);
        Assert.Equal(3300f, content.anchoredPosition.Y, 0.5f);
        Assert.Equal(0f, scroll.normalizedPosition.Y, 3);
    }

    /// <summary>
    /// A notch moves the content by 60, so -3 gives 180. -100 would give 6000 and stops at 2200,
    /// and 2 at the top stays at 0, although the view is elastic.
    /// </summary>
    [Theory]
    [InlineData(-3f, 180f)]
    [InlineData(-100f, 2200f)]
    [InlineData(2f, 0f)]
    public void The_wheel_scrolls_the_view_under_the_pointer_and_stops_at_the_edges(float notches, float expected)
    {
        using var scene = new UiScene();
        var (scroll, content) = Column(scene, ScrollMovementType.Elastic);

        // The pointer rests over the view with no press, as the wheel goes to whatever lies under
        // it.
        scene.Runtime.Input.SetPointer(scene.Ui.CanvasToScreen(new Vector2(0, 100)), false);
        scene.Runtime.Input.AddScrollWheel(new Vector2(0, notches));
        scene.Runtime.Step(1 / 60f);
        scene.Runtime.StepSeconds(1);

        Assert.Equal(expected, content.anchoredPosition.Y, 0.5f);
        Assert.Equal(60f, scroll.scrollSensitivity);
    }
}
