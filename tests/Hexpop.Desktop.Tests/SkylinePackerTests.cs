/*
 * Checks the rectangle packer through the positions it hands out. One test throws random sizes at
 * a page until it refuses some, one fixes the exact order for equal sizes, and one covers the gap
 * beside a tall sprite and a page that grows.
 */
using Hexpop.Desktop.Rendering;

namespace Hexpop.Desktop.Tests;

public class SkylinePackerTests
{
    [Fact]
    public void Rectangles_never_overlap_stay_inside_the_page_and_the_page_says_when_it_is_full()
    {
        var packer = new SkylinePacker(256);
        // The fixed seed repeats the same sizes, 8 to 69 on each side, on every run.
        var random = new Random(3);
        var placed = new List<(int x, int y, int w, int h)>();
        for (var i = 0; i < 400; i++)
        {
            int w = random.Next(8, 70), h = random.Next(8, 70);
            if (!packer.TryPlace(w, h, out var x, out var y)) continue;
            Assert.True(x >= 0 && y >= 0 && x + w <= 256 && y + h <= 256);
            // The comparisons are strict, so rectangles that only share an edge pass: one ending
            // at x 50 and one starting there do not overlap.
            foreach (var p in placed)
                Assert.False(x < p.x + p.w && p.x < x + w && y < p.y + p.h && p.y < y + h, $"({x},{y},{w},{h}) overlaps ({p.x},{p.y},{p.w},{p.h})");
            placed.Add((x, y, w, h));
        }
        Assert.InRange(placed.Count, 15, 399);   // it fills up, and refuses once full
        Assert.False(packer.TryPlace(257, 1, out _, out _));
        Assert.False(packer.TryPlace(0, 5, out _, out _));
    }

    [Fact]
    public void Equal_sprites_fill_a_row_before_a_new_one_starts()
    {
        var packer = new SkylinePacker(100);
        var spots = Enumerable.Range(0, 4).Select(_ => packer.TryPlace(50, 20, out var x, out var y) ? (x, y) : (-1, -1)).ToArray();
        Assert.Equal(new[] { (0, 0), (50, 0), (0, 20), (50, 20) }, spots);
    }

    [Fact]
    public void Small_sprites_fill_the_room_beside_a_tall_one_and_a_grown_page_takes_what_did_not_fit()
    {
        var packer = new SkylinePacker(256, 128);
        Assert.True(packer.TryPlace(100, 100, out _, out _));
        // Beside the tall sprite 156 columns are free, room for three sprites of 50 across, so
        // eight need three rows and reach y 60.
        for (var i = 0; i < 8; i++)
        {
            Assert.True(packer.TryPlace(50, 20, out var x, out var y));
            Assert.True(x >= 100 && y + 20 <= 100, $"sprite {i} at ({x},{y}) is not beside the tall one");
        }
        Assert.False(packer.TryPlace(200, 60, out _, out _));   // 100 + 60 is past the page's 128 rows
        packer.Grow(256);
        Assert.True(packer.TryPlace(200, 60, out var gx, out var gy));
        // Landing under the tall sprite, not at the top, shows that growing kept the earlier
        // placements.
        Assert.Equal((0, 100), (gx, gy));
    }
}
