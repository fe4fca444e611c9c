/*
 * Exercises a scrolling list that shows many entries with a few recycled rows. The nested List
 * builds a runtime, canvas and loop, records each fill, and moves the content by hand as a drag
 * would. Rows lie 102 pixels apart (100 high plus a gap of 2), so expected indices and positions
 * are multiples of that. The last test works on ItemArray directly, the structure that renumbers
 * rows as they change ends.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Tests.Framework.Scroll;

public class ScrollViewLoopTests
{
    private const float Frame = 1f / 60f;

    /// <summary>A loop of 100-pixel rows (gap 2) that records every fill and what each row shows.</summary>
    private sealed class List : IDisposable
    {
        public readonly Runtime runtime = new(new RuntimeOptions { ScreenWidth = 540, ScreenHeight = 960 });
        public readonly ScrollViewLoop loop;
        public readonly List<(ItemData row, int index)> fills = new();

        public List(bool horizontal = false, int itemNum = 100)
        {
            var canvas = new GameObject(runtime, "canvas");
            canvas.AddComponent<Canvas>();
            // The template creates the row object with its image; the tests learn what a row shows
            // from its index, not from any content.
            var template = runtime.Templates.Register("Row", rt =>
            {
                var row = new GameObject(rt, "Row");
                row.AddComponent<Image>().raycastTarget = true;
                return row;
            });
            var holder = new GameObject(runtime, "List", canvas.transform);
            holder.AddComponent<Image>().raycastTarget = true;
            loop = holder.AddComponent<ScrollViewLoop>();
            loop.itemTemplate = template;
            loop.item_width = 600f;
            loop.item_height = 100f;
            loop.itemNum = itemNum;
            loop.isHorizontal = horizontal;
            // The index is copied at the time of the fill because rows are reused, and row.index
            // will have changed by the time a test looks. The handler is attached before the first
            // step so that the initial fills are recorded too.
            loop.OnChange += row => fills.Add((row, row.index));
            runtime.Step(Frame);
        }

        /// <summary>
        /// Usable for a vertical list only, since scrollBase stays null for a horizontal one.
        /// </summary>
        public Transform Content => loop.scrollBase!.scrollRect.content!;

        public ItemData[] Rows => loop.scrollBase!.items.GetArray();

        /// <summary>Moves the content by steps of a quarter row a frame, as a steady drag would.</summary>
        public void ScrollTo(float y)
        {
            var content = Content;
            // The frame limit stops a target that is never reached from hanging the test. At 25
            // pixels a frame, the 10198 pixels of a hundred rows need about 408 frames, far below
            // 2000.
            for (var frames = 0; frames < 2000 && MathF.Abs(content.localPosition.Y - y) > 0.01f; frames++)
            {
                // Clamping keeps each move below one row pitch, and shortens the last step so that
                // it lands on the target.
                var step = Math.Clamp(y - content.localPosition.Y, -25f, 25f);
                content.localPosition += new Vector2(0f, step);
                runtime.Step(Frame);
            }
        }

        public void Dispose() => runtime.Dispose();
    }

    [Fact]
    public void Eight_rows_serve_a_hundred_entries_and_the_end_shows_the_last_without_moving_more_rows()
    {
        using var list = new List();
        Assert.Equal(Enumerable.Range(0, 8), list.Rows.Select(r => r.index));
        Assert.Equal(Enumerable.Range(0, 8), list.fills.Select(f => f.index));
        Assert.Equal(8, list.Content.childCount);
        // 100 rows of 100 pixels and 99 gaps of 2 make 10198; the last row has no gap after it.
        Assert.Equal(100 * 100 + 2 * 99, list.Content.sizeDelta.Y);

        // The furthest scroll position is the content height minus the visible height, where the
        // bottom edges meet.
        list.ScrollTo(list.Content.sizeDelta.Y - list.loop.scrollBase!.viewHeight);
        Assert.Equal(99, list.Rows[^1].index);
        Assert.Equal(8, list.Content.childCount);
        // Each row sits where its index belongs.
        foreach (var row in list.Rows) Assert.Equal(-102f * row.index, row.itemRect.localPosition.Y, 0.01f);
        // No fill on the way down may ask for an entry outside the list, even for a row placed
        // beyond the visible area.
        Assert.All(list.fills, f => Assert.InRange(f.index, 0, 99));

        var fillsAtEnd = list.fills.Count;
        list.runtime.Step(Frame);
        Assert.Equal(fillsAtEnd, list.fills.Count);
        Assert.Equal(99, list.Rows[^1].index);
    }

    [Fact]
    public void Scrolling_back_moves_the_last_row_to_the_front_and_refills_it()
    {
        using var list = new List();
        // 1020 is exactly ten rows of 102, far enough for rows to have moved from the front to the
        // back.
        list.ScrollTo(1020f);
        var firstShown = list.Rows[0].index;
        Assert.True(firstShown > 0);
        list.fills.Clear();
        // On the way back each row taken from the end must be renumbered and filled again, so
        // index 0 appears among the fills recorded since the clear.
        list.ScrollTo(0f);
        Assert.Equal(Enumerable.Range(0, 8), list.Rows.Select(r => r.index));
        Assert.Contains(list.fills, f => f.index == 0);
    }

    [Fact]
    public void When_the_content_stops_every_row_is_laid_out_again_and_refilled()
    {
        using var list = new List();
        list.ScrollTo(530f); // 5.2 rows down
        list.fills.Clear();
        // ScrollTo ends on a frame in which the content still moved. This is the first frame
        // without movement, and it triggers the new layout.
        list.runtime.Step(Frame);
        // 530 / 102 is about 5.2, so entry 5 is the first one partly visible and the eight rows
        // show 5 to 12.
        Assert.Equal(Enumerable.Range(5, 8), list.Rows.Select(r => r.index));
        Assert.Equal(Enumerable.Range(5, 8), list.fills.Select(f => f.index));
        foreach (var row in list.Rows) Assert.Equal(-102f * row.index, row.itemRect.localPosition.Y, 0.01f);

        // Still: nothing more is refilled.
        list.fills.Clear();
        list.runtime.Step(Frame);
        Assert.Empty(list.fills);
    }

    [Fact]
    public void A_drag_scrolls_the_rows_and_none_is_created_or_destroyed()
    {
        using var list = new List();
        // The row transforms are remembered as a set because recycling changes their order. The
        // same set afterwards means the drag reused the existing objects.
        var rows = list.Rows.Select(r => r.itemRect).ToHashSet();
        var pointer = new PointerScript(list.runtime);
        var centre = PointerScript.CenterOf(list.loop.gameObject);
        pointer.Drag(centre, centre + new Vector2(0f, 300f), frames: 30).Wait(120);
        Assert.True(list.Rows[0].index >= 2, "the list did not scroll");
        Assert.True(rows.SetEquals(list.Rows.Select(r => r.itemRect)));
        Assert.Equal(8, list.Content.childCount);
    }

    [Fact]
    public void A_short_list_never_asks_for_an_index_past_its_end_when_it_settles()
    {
        using var list = new List(itemNum: 10);
        list.ScrollTo(list.Content.sizeDelta.Y - list.loop.scrollBase!.viewHeight);
        list.runtime.Step(Frame);
        Assert.All(list.fills, f => Assert.InRange(f.index, 0, 9));
        // Eight rows for ten entries can start no later than index 2, so the last row shows 9.
        Assert.Equal(Enumerable.Range(2, 8), list.Rows.Select(r => r.index));
    }

    [Fact]
    public void A_horizontal_loop_creates_no_rows()
    {
        using var list = new List(horizontal: true);
        // Without a scroll base the loop builds nothing under its holder and reports no fills.
        Assert.Null(list.loop.scrollBase);
        Assert.Empty(list.fills);
        Assert.Equal(0, list.loop.transform.childCount);
    }

    [Fact]
    public void Row_lists_renumber_what_they_move_and_refuse_with_fewer_than_two_rows()
    {
        // The rows have no transform, because this test looks at order and numbering alone.
        var single = new ItemArray<ItemData>([new ItemData(null!, 0)]);
        Assert.Null(single.GetFirst());
        Assert.Null(single.GetLast());
        Assert.Null(new ItemArray<ItemData>().GetFirst());

        var rows = new ItemArray<ItemData>([new ItemData(null!, 4), new ItemData(null!, 5), new ItemData(null!, 6)]);
        // GetFirst moves the front row to the end and numbers it one past the last: 4, 5, 6
        // becomes 5, 6, 7, and the moved row is returned.
        Assert.Equal(7, rows.GetFirst()!.index);
        Assert.Equal([5, 6, 7], rows.GetArray().Select(r => r.index));
        // GetLast does the reverse: row 7 goes to the front and is numbered one below the first, 5
        // - 1 = 4. The two calls cancel out, and the count stays 3.
        Assert.Equal(4, rows.GetLast()!.index);
        Assert.Equal([4, 5, 6], rows.GetArray().Select(r => r.index));
        Assert.Equal(3, rows.count);
    }
}
