/*
 * Checks that world matrices stay right when something above a transform changes after they were
 * read. One test builds a small tree, reads a point through the leaf, makes the named change, and
 * reads it again. The second value must differ from the first and also match a matrix worked out
 * from the local ones.
 */
using System.Numerics;

namespace Hexpop.Engine.Tests.Core;

public class TransformCacheTests
{
    /// <summary>
    /// Each name must match a case in the switch below. A name without one changes nothing and
    /// fails the test.
    /// </summary>
    public static TheoryData<string> Changes => new() { "position", "local position", "scale", "rotation", "size", "anchors", "reparent", "world position" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_high_up_the_tree_reaches_a_child_whose_world_point_was_read_just_before(string change)
    {
        using var world = new World();
        var rt = world.Runtime;
        var root = new GameObject(rt, "root").transform;
        root.sizeDelta = new Vector2(1000, 800);
        var middle = new GameObject(rt, "middle", root).transform;
        // The middle spans a share of the root, and the leaf hangs on the middle's corner. A new
        // size or new anchors above therefore move the leaf, although none of its own values
        // change.
        middle.anchorMin = Vector2.Zero;
        middle.anchorMax = new Vector2(0.5f, 1f);
        var leaf = new GameObject(rt, "leaf", middle).transform;
        leaf.anchorMin = leaf.anchorMax = new Vector2(1f, 1f);
        leaf.anchoredPosition = new Vector2(5, -5);
        var other = new GameObject(rt, "other").transform;
        other.anchoredPosition = new Vector2(-300, 40);
        other.localScale = new Vector2(2, 2);

        // This read comes before the change on purpose: it gives the leaf a stored result that
        // could go stale.
        var before = leaf.TransformPoint(new Vector2(1, 1));
        Assert.Equal(before, leaf.TransformPoint(new Vector2(1, 1)));
        switch (change)
        {
            case "position": root.anchoredPosition = new Vector2(10, 20); break;
            case "local position": middle.localPosition += new Vector2(3, 0); break;
            case "scale": root.localScale = new Vector2(0.5f, 0.5f); break;
            case "rotation": root.localRotation = 90f; break;
            case "size": root.sizeDelta = new Vector2(1000, 600); break;
            case "anchors": middle.anchorMax = Vector2.One; break;
            case "reparent": middle.SetParent(other, worldPositionStays: false); break;
            case "world position": middle.position = new Vector2(1, 1); break;
        }
        var after = leaf.TransformPoint(new Vector2(1, 1));

        Assert.NotEqual(before, after);
        // A different point could still be a wrong one, hence this second check. It is exact, so
        // the matrices must be multiplied in the same grouping as in Fresh, or rounding could make
        // them differ.
        Assert.Equal(Fresh(leaf), leaf.localToWorldMatrix);
    }

    // The world matrix from local matrices alone, as the cache must give it.
    private static Matrix3x2 Fresh(Transform t) => t.parent is null ? t.localMatrix : t.localMatrix * Fresh(t.parent);
}
