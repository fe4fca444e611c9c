/*
 * Drives GameDragHelper with scripted pointer drags over three pages and checks which turn
 * callback fires and where the pages come to rest. The Pages fixture owns the Runtime, counts
 * turns to the left and right, and lets a test say whether a side has a page. A separate test
 * checks how SelfAdaptionHelper sizes an object on tall screens.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework;

public class SwipeTests
{
    private sealed class Pages : IDisposable
    {
        public readonly Runtime runtime = new(new RuntimeOptions { ScreenWidth = 540, ScreenHeight = 960 });
        public readonly GameDragHelper helper;
        public readonly List<Transform> pages = new();
        public int left, right;
        public bool hasLeft = true, hasRight = true;

        public Pages()
        {
            var canvas = new GameObject(runtime, "canvas");
            canvas.AddComponent<Canvas>();
            var area = new GameObject(runtime, "area", canvas.transform);
            area.transform.StretchToParent();
            area.AddComponent<Image>();
            helper = area.AddComponent<GameDragHelper>();
            for (var i = 0; i < 3; i++)
            {
                var page = new GameObject(runtime, "page" + i, area.transform);
                // Places the pages at x -1080, 0 and 1080, so page 1 is in view. The y of 40 shows
                // up any change a swipe makes to the height.
                page.transform.localPosition = new Vector2((i - 1) * 1080, 40);
                pages.Add(page.transform);
            }
            // The last callback is asked with true for the left side and false for the right, and
            // its answer decides whether a turn is allowed.
            helper.Init(pages, () => left++, () => right++, toLeft => toLeft ? hasLeft : hasRight);
            runtime.Step(1 / 60f);
        }

        // Canvas pixels: the 540-pixel screen shows 1080 of them, so a fifth of the screen is 216.
        public void Swipe(float canvasDx) => new PointerScript(runtime).Drag(new Vector2(0, 0), new Vector2(-canvasDx, 0), frames: 20);

        public void Dispose() => runtime.Dispose();
    }

    /// <summary>
    /// A positive distance drags the pointer to the left and turns to the right-hand page. 280
    /// canvas pixels are 140 on the screen, which is past the threshold of 108.
    /// </summary>
    [Theory]
    [InlineData(120f, 0, 0)] // 60 screen pixels: short of the threshold in any unit
    [InlineData(200f, 0, 0)] // 100 screen pixels: short of 108, though past it in canvas pixels
    [InlineData(280f, 0, 1)]
    [InlineData(-280f, 1, 0)]
    public void A_swipe_turns_the_page_only_past_a_fifth_of_the_screen_width(float canvasDx, int lefts, int rights)
    {
        using var pages = new Pages();
        pages.Swipe(canvasDx);
        Assert.Equal(lefts, pages.left);
        Assert.Equal(rights, pages.right);
        // Without a turn the pages must be back exactly where they started.
        if (lefts + rights == 0) Assert.Equal(new Vector2(-1080, 40), pages.pages[0].localPosition);
    }

    [Fact]
    public void A_swipe_towards_a_side_without_a_page_springs_back()
    {
        using var pages = new Pages();
        pages.hasRight = false;
        // 400 canvas pixels are 200 on the screen, well past the threshold, so only the missing
        // page can stop this turn.
        pages.Swipe(400f);
        Assert.Equal(0, pages.right);
        Assert.Equal(new Vector2(0, 40), pages.pages[1].localPosition);

        // The same fixture swipes again, which shows that the refused swipe left the helper
        // usable.
        pages.hasRight = true;
        pages.Swipe(280f);
        Assert.Equal(1, pages.right);
    }

    [Theory]
    [InlineData(1920, 0f, 0f)]
    [InlineData(2400, 0f, 480f)]
    [InlineData(2400, 0.5f, 240f)]
    public void The_tall_screen_adapter_grows_only_above_1920_pixels(int screenHeight, float value, float growth)
    {
        using var runtime = new Runtime(new RuntimeOptions { ScreenWidth = 1080, ScreenHeight = screenHeight });
        var go = new GameObject(runtime, "tall");
        // An odd starting size: at 1920 it must survive untouched, while above that it is
        // replaced, not added to. A height of 2400 with value 0 gives 2400 - 1920 = 480, and value
        // 0.5 gives half of that.
        go.transform.sizeDelta = new Vector2(5, 5);
        // The value is set before the component is added, so it is in place when the helper first
        // runs.
        var helper = new SelfAdaptionHelper { value = value };
        go.AddComponent(helper);
        Assert.Equal(screenHeight > 1920 ? new Vector2(0, growth) : new Vector2(5, 5), go.transform.sizeDelta);
    }
}
