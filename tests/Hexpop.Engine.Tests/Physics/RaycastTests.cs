/*
 * Checks ray queries against circles and boxes: which collider is hit, where, with what normal and
 * distance, and how layer masks and disabled colliders filter the result. Most circle cases use
 * Row, which lays circles along y = 0 under a canvas scaled by 0.01, so sizes in local pixels
 * become hundredths in world space. A shared rule is that a ray starting inside a shape doesn't
 * hit that shape. The last test covers the layer table behind the masks.
 */
using System.Numerics;
using Hexpop.Engine;

namespace Hexpop.Engine.Tests.Physics;

public class RaycastTests
{
    /// <summary>
    /// Slightly less than two radii of 48.5, so neighbouring circles overlap by 1 pixel and a ray
    /// leaving one is already inside the next.
    /// </summary>
    private const float Pitch = 96f;

    // A canvas-like root scaled 0.01 with a row of circles every 96 design pixels along y = 0.
    private static (Runtime runtime, List<CircleCollider2D> row) Row(int count, float radius = 48.5f, string? fourthLayer = null)
    {
        // Ownership passes to the caller, which must dispose the runtime.
        var runtime = new Runtime();
        var canvas = new GameObject(runtime, "Canvas");
        canvas.transform.localScale = new Vector2(0.01f);
        var row = new List<CircleCollider2D>();
        for (var i = 0; i < count; i++)
        {
            var go = new GameObject(runtime, "b" + i, canvas.transform);
            go.transform.localPosition = new Vector2(i * Pitch, 0f);
            // Only index 3 can get another layer, so a mask can single it out from the rest of the
            // row.
            go.layer = runtime.Physics.NameToLayer(i == 3 && fourthLayer is not null ? fourthLayer : "Bubble");
            var circle = go.AddComponent<CircleCollider2D>();
            circle.radius = radius;
            row.Add(circle);
        }
        return (runtime, row);
    }

    /// <summary>
    /// The hit x is the circle's centre less its radius: 96 - 48.5 = 47.5, 192 - 48.5 = 143.5 and
    /// 288 - 48.5 = 239.5. From 60 the second circle is skipped because its centre is only 36 away.
    /// </summary>
    [Theory]
    // origin (local px), radius, mask, index hit, hit x in local px
    [InlineData(-300f, 48.5f, "Bubble", 0, -48.5f)]        // from outside: the first circle
    [InlineData(0f, 48.5f, "Bubble", 1, 47.5f)]            // starts inside the first: passes it
    [InlineData(60f, 48.5f, "Bubble", 2, 143.5f)]          // inside the second, the first behind: the third
    [InlineData(-300f, 60f, "Bubble", 0, -60f)]            // radius changed at run time
    [InlineData(-300f, 48.5f, "TopWall", 3, 239.5f)]       // the mask skips the bubbles
    [InlineData(-300f, 48.5f, "LeftWall,RightWall", -1, 0f)]
    public void A_ray_along_the_row_hits_the_first_circle_it_enters_from_outside(float originX, float radius, string mask, int expected, float hitX)
    {
        var (runtime, row) = Row(5, radius, fourthLayer: "TopWall");
        using var _ = runtime;
        // Queries work in world units, so the local origin is scaled by 0.01 here and the expected
        // values are scaled the same way below.
        var hit = runtime.Physics.Raycast(new Vector2(originX * 0.01f, 0f), Vector2.UnitX, 100f, runtime.Physics.GetMask(mask.Split(',')));

        if (expected < 0)
        {
            // A miss converts to false.
            Assert.False(hit);
            return;
        }
        Assert.Same(row[expected], hit.collider);
        Assert.Equal(hitX * 0.01f, hit.point.X, 4);
        Assert.Equal(0f, hit.point.Y, 4);
        // The ray runs through the centres, so the normal points straight back at its origin.
        Assert.Equal(new Vector2(-1f, 0f), hit.normal);
        Assert.Equal(hitX * 0.01f - originX * 0.01f, hit.distance, 4);
        // Fraction is the distance over the ray length, 100 here.
        Assert.Equal(hit.distance / 100f, hit.fraction, 5);
    }

    [Fact]
    public void RaycastAll_is_sorted_by_distance_and_stops_at_the_length()
    {
        var (runtime, row) = Row(5);
        using var _ = runtime;
        // Right to left: the nearest circle is the last one.
        var hits = runtime.Physics.RaycastAll(new Vector2(10f, 0f), -Vector2.UnitX, 10f - 1.5f);
        // The ray covers x 10 down to 1.5. The right edges of the last three circles, at 4.325,
        // 3.365 and 2.405, are within reach, while the next, at 1.445, is just past the end.
        Assert.Equal(new[] { row[4], row[3], row[2] }, hits.Select(h => h.collider));
        Assert.True(hits[0].distance < hits[1].distance && hits[1].distance < hits[2].distance);
    }

    [Fact]
    public void A_disabled_or_inactive_collider_is_not_hit_and_comes_back_when_enabled()
    {
        var (runtime, row) = Row(3);
        using var _ = runtime;
        // Two different ways of dropping out: the component is switched off, or its whole object
        // is. No Step runs in this test, so queries must see such changes at once.
        row[0].enabled = false;
        row[1].gameObject.SetActive(false);
        Assert.Same(row[2], runtime.Physics.Raycast(new Vector2(-3f, 0f), Vector2.UnitX).collider);
        row[0].enabled = true;
        Assert.Same(row[0], runtime.Physics.Raycast(new Vector2(-3f, 0f), Vector2.UnitX).collider);
        // The nearest circle has to be gone immediately, otherwise it would still hide the
        // reactivated one behind it.
        GameObject.DestroyImmediate(row[0].gameObject);
        row[1].gameObject.SetActive(true);
        Assert.Same(row[1], runtime.Physics.Raycast(new Vector2(-3f, 0f), Vector2.UnitX).collider);
    }

    [Theory]
    // A wall box 1 x 10 world units at x = 5; rays from the left at several slopes, and one from inside.
    [InlineData(0f, 0f, 1f, 0f, true, 4.5f, 0f, -1f, 0f)]
    [InlineData(0f, 0f, 1f, 1f, true, 4.5f, 4.5f, -1f, 0f)]
    [InlineData(5f, -8f, 0f, 1f, true, 5f, -5f, 0f, -1f)]   // from below into the bottom face
    [InlineData(5f, 0f, 1f, 0f, false, 0f, 0f, 0f, 0f)]     // starts inside the wall
    [InlineData(0f, 0f, -1f, 0f, false, 0f, 0f, 0f, 0f)]    // points away
    public void A_ray_meets_a_box_on_the_face_it_enters(float ox, float oy, float dx, float dy, bool hits, float px, float py, float nx, float ny)
    {
        using var runtime = new Runtime();
        var wall = new GameObject(runtime, "RightWall") { layer = runtime.Physics.NameToLayer("RightWall") };
        wall.transform.position = new Vector2(5f, 0f);
        // Centred on (5, 0), the wall covers x 4.5..5.5 and y -5..5.
        wall.AddComponent<BoxCollider2D>().size = new Vector2(1f, 10f);
        // The direction need not have length 1: (1, 1) reaches x 4.5 at y 4.5, still on the left
        // face.
        var hit = runtime.Physics.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), 100f, runtime.Physics.GetMask("RightWall"));
        Assert.Equal(hits, (bool)hit);
        // The point and normal mean something only for a hit.
        if (!hits) return;
        Assert.Equal(px, hit.point.X, 4);
        Assert.Equal(py, hit.point.Y, 4);
        Assert.Equal(nx, hit.normal.X, 4);
        Assert.Equal(ny, hit.normal.Y, 4);
    }

    [Fact]
    public void Layer_names_and_masks_come_from_the_table()
    {
        using var runtime = new Runtime();
        var layers = runtime.Physics.Layers;
        Assert.Equal(0, layers.NameToLayer("Default"));
        var bubble = layers.NameToLayer("Bubble");
        Assert.Equal("Bubble", layers.LayerToName(bubble));
        // An unknown name adds no bit to the mask, although looking it up alone gives -1.
        Assert.Equal((1 << bubble) | (1 << layers.NameToLayer("TopWall")), layers.GetMask("Bubble", "TopWall", "NoSuchLayer"));
        Assert.Equal(-1, layers.NameToLayer("NoSuchLayer"));
        var added = layers.Add("Effects");
        // Adding an existing name returns its index again.
        Assert.Equal(added, layers.Add("Effects"));
        // A name already in the table can't be defined at a second index.
        Assert.Throws<InvalidOperationException>(() => layers.Define(added + 1, "Bubble"));
    }
}
