/*
 * Flattens the active UI trees into one draw list and one matching hit list. Build walks the root
 * canvases first, then the sorting overrides those walks queued, and each walk appends a
 * contiguous run to the scratch buffers. SortSegments then orders the runs, and Build copies them
 * out in that order, so hits follow draw order from back to front. The walks share the scratch
 * buffers, the clip stack and the emitting flag, so they must run one after another, never nested.
 */
using System.Numerics;

namespace Hexpop.Engine;

// The tree walk behind the draw list and the hit list. Each root canvas and each sorting override
// becomes a segment; segments are sorted by (layer, order, discovery) and concatenated. Buffers
// are kept between frames so a steady frame allocates nothing.
public sealed partial class UiSystem
{
    /// <summary>
    /// Start and count pairs index scratch and scratchHits, so sorting moves these small records
    /// and leaves the commands in place.
    /// </summary>
    private struct Segment
    {
        public int Layer, Order, Sequence;
        public int CommandStart, CommandCount, HitStart, HitCount;
    }

    /// <summary>
    /// The state an override inherits from its ancestors, saved because the walk that reached it
    /// has moved on by the time it is processed.
    /// </summary>
    private struct PendingRoot
    {
        public Transform Transform;
        public Matrix3x2 Matrix;
        public float Alpha;
        public bool Blocks;
        public bool HasClip;
        public Rect Clip;
        public int Layer, Order;
    }

    internal struct HitEntry
    {
        /// <summary>
        /// Matrix maps the graphic's local space to canvas pixels. Clip has meaning only when
        /// HasClip is true.
        /// </summary>
        public Graphic Graphic;
        public Matrix3x2 Matrix;
        public bool HasClip;
        public Rect Clip;
    }

    private readonly DrawList scratch = new();
    private HitEntry[] scratchHits = new HitEntry[128];
    private int scratchHitCount;
    private HitEntry[] hits = new HitEntry[128];
    private int hitCount;
    private Segment[] segments = new Segment[16];
    private int segmentCount;
    private PendingRoot[] pending = new PendingRoot[16];
    private int pendingCount;
    private Rect[] clipStack = new Rect[16];
    private int clipDepth;
    private Canvas[] rootOrder = new Canvas[8];
    private bool emitting;

    internal ReadOnlySpan<HitEntry> Hits => hits.AsSpan(0, hitCount);

    /// <summary>
    /// With emit false, drawables are not asked to emit and DrawList keeps its earlier contents,
    /// while the hit list is still rebuilt from the current tree.
    /// </summary>
    private void Build(bool emit)
    {
        emitting = emit;
        scratch.Clear();
        scratchHitCount = 0;
        segmentCount = 0;
        pendingCount = 0;

        var roots = CollectRootCanvases();
        for (var i = 0; i < roots; i++)
        {
            var canvas = rootOrder[i];
            rootOrder[i] = null!;
            // The walk starts from identity, leaving out the canvas's own localMatrix, so
            // positions come out in canvas design pixels, as in LocalToCanvasMatrix.
            WalkSegment(canvas.transform, Matrix3x2.Identity, 1f, true, false, default,
                SortingLayerIndex(canvas.sortingLayerName), canvas.sortingOrder);
        }
        // Overrides found while walking are walked afterwards with the state they inherited.
        for (var i = 0; i < pendingCount; i++)
        {
            // Copied by value because this walk can queue nested overrides and so replace the
            // pending array; the loop rereads pendingCount and reaches those too.
            var p = pending[i];
            pending[i].Transform = null!;
            WalkSegment(p.Transform, p.Matrix, p.Alpha, p.Blocks, p.HasClip, p.Clip, p.Layer, p.Order);
        }

        SortSegments();
        if (emit) DrawList.Clear();
        hitCount = 0;
        for (var s = 0; s < segmentCount; s++)
        {
            ref var seg = ref segments[s];
            if (emit)
            {
                for (var c = 0; c < seg.CommandCount; c++) DrawList.Add(scratch[seg.CommandStart + c]);
            }
            for (var h = 0; h < seg.HitCount; h++) AddHit(ref hits, ref hitCount, scratchHits[seg.HitStart + h]);
        }
        // The scratch buffers outlive the build, so their references are cleared to avoid keeping
        // removed objects alive.
        for (var c = 0; c < scratch.Count; c++) scratch[c].Source = null;
        for (var h = 0; h < scratchHitCount; h++) scratchHits[h].Graphic = null!;
    }

    private int CollectRootCanvases()
    {
        var count = 0;
        foreach (var canvas in canvases)
        {
            if (!canvas.isActiveAndEnabled || !canvas.isRootCanvas) continue;
            if (count == rootOrder.Length) Array.Resize(ref rootOrder, count * 2);
            // Insertion by (layer, order, registration) keeps this allocation-free and stable.
            var i = count++;
            while (i > 0 && CompareCanvas(rootOrder[i - 1], canvas) > 0)
            {
                rootOrder[i] = rootOrder[i - 1];
                i--;
            }
            rootOrder[i] = canvas;
        }
        return count;
    }

    private int CompareCanvas(Canvas a, Canvas b)
    {
        var c = SortingLayerIndex(a.sortingLayerName).CompareTo(SortingLayerIndex(b.sortingLayerName));
        if (c != 0) return c;
        c = a.sortingOrder.CompareTo(b.sortingOrder);
        return c != 0 ? c : a.registrationIndex.CompareTo(b.registrationIndex);
    }

    private void WalkSegment(Transform root, in Matrix3x2 matrix, float alpha, bool blocks, bool hasClip, Rect clip, int layer, int order)
    {
        if (segmentCount == segments.Length) Array.Resize(ref segments, segmentCount * 2);
        ref var seg = ref segments[segmentCount];
        seg = new Segment
        {
            Layer = layer,
            Order = order,
            Sequence = segmentCount,
            CommandStart = scratch.Count,
            HitStart = scratchHitCount,
        };
        segmentCount++;

        // The previous segment's clips do not apply here. An inherited clip is pushed again
        // because sorting may place this segment far from its parent's PushClip command.
        clipDepth = 0;
        if (hasClip)
        {
            clipStack[clipDepth++] = clip;
            if (emitting) scratch.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = clip });
        }
        Walk(root, matrix, alpha, blocks, isSegmentRoot: true);
        if (hasClip && emitting) scratch.Add(new DrawCommand { Kind = DrawKind.PopClip, ClipRect = clip });

        // Walk may have grown the array; index again rather than trusting the ref.
        ref var done = ref segments[seg.Sequence];
        done.CommandCount = scratch.Count - done.CommandStart;
        done.HitCount = scratchHitCount - done.HitStart;
    }

    private void Walk(Transform t, in Matrix3x2 matrix, float alpha, bool blocks, bool isSegmentRoot)
    {
        var go = t.gameObject;
        // Testing activeSelf is enough: an inactive ancestor has already ended the walk above this
        // object.
        if (!go.activeSelf || go.IsDestroyed) return;
        var components = go.Components;

        // This test comes before the CanvasGroup pass, so the object's own alpha is applied once,
        // when it is walked as a segment root. The isSegmentRoot flag keeps that second visit from
        // queuing it again.
        if (!isSegmentRoot && TryGetOverride(components, out var layer, out var order))
        {
            QueueOverride(t, matrix, alpha, blocks, layer, order);
            return;
        }

        // Groups are read in a pass of their own so that they affect drawables listed before them
        // on the same object. Nested alphas multiply, 0.5 within 0.5 giving 0.25, and once blocks
        // is false no descendant can restore it.
        var masked = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (c is CanvasGroup g && g.enabled && !g.IsDestroyed)
            {
                alpha *= g.alpha;
                blocks &= g.blocksRaycasts;
            }
            else if (c is RectMask m && m.enabled && !m.IsDestroyed)
            {
                masked = true;
            }
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Drawable d || !d.enabled || d.IsDestroyed) continue;
            if (emitting)
            {
                // A drawable that throws is logged and the walk goes on; it can still be added to
                // the hit list below.
                try { d.Emit(scratch, matrix, alpha); }
                catch (Exception ex) { runtime.Log.Exception(ex, $"Emit of {d}"); }
            }
            if (blocks && d is Graphic { raycastTarget: true } graphic)
            {
                AddHit(ref scratchHits, ref scratchHitCount, new HitEntry
                {
                    Graphic = graphic,
                    Matrix = matrix,
                    HasClip = clipDepth > 0,
                    Clip = clipDepth > 0 ? clipStack[clipDepth - 1] : default,
                });
            }
        }

        // Pushed after the object's own drawables, so a mask clips its children but not itself. A
        // rotated mask clips to its axis-aligned bounds.
        if (masked) PushClip(Bounds(t.rect, matrix));
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // System.Numerics transforms row vectors, so the child's matrix goes on the left to
            // apply before its ancestors'.
            Walk(child, child.localMatrix * matrix, alpha, blocks, isSegmentRoot: false);
        }
        if (masked) PopClip();
    }

    /// <summary>
    /// The first enabled match in component order wins when an object carries both kinds.
    /// </summary>
    private static bool TryGetOverride(IReadOnlyList<Component> components, out string layer, out int order)
    {
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case SortingOverride o when o.enabled && !o.IsDestroyed:
                    layer = o.sortingLayerName;
                    order = o.sortingOrder;
                    return true;
                case Canvas { overrideSorting: true } c when c.enabled && !c.IsDestroyed:
                    layer = c.sortingLayerName;
                    order = c.sortingOrder;
                    return true;
            }
        }
        layer = "";
        order = 0;
        return false;
    }

    private void QueueOverride(Transform t, in Matrix3x2 matrix, float alpha, bool blocks, string layer, int order)
    {
        if (pendingCount == pending.Length) Array.Resize(ref pending, pendingCount * 2);
        pending[pendingCount++] = new PendingRoot
        {
            Transform = t,
            Matrix = matrix,
            Alpha = alpha,
            Blocks = blocks,
            HasClip = clipDepth > 0,
            Clip = clipDepth > 0 ? clipStack[clipDepth - 1] : default,
            Layer = SortingLayerIndex(layer),
            Order = order,
        };
    }

    private void PushClip(Rect rect)
    {
        // Intersecting with the entry below makes the top of the stack the whole effective clip:
        // 50..150 inside 0..100 becomes 50..100. Hit entries and queued overrides therefore need
        // to copy just that one rectangle.
        if (clipDepth > 0) rect = rect.Intersect(clipStack[clipDepth - 1]);
        if (clipDepth == clipStack.Length) Array.Resize(ref clipStack, clipDepth * 2);
        clipStack[clipDepth++] = rect;
        if (emitting) scratch.Add(new DrawCommand { Kind = DrawKind.PushClip, ClipRect = rect });
    }

    private void PopClip()
    {
        var rect = clipStack[--clipDepth];
        if (emitting) scratch.Add(new DrawCommand { Kind = DrawKind.PopClip, ClipRect = rect });
    }

    private void SortSegments()
    {
        for (var i = 1; i < segmentCount; i++)
        {
            var s = segments[i];
            var j = i - 1;
            while (j >= 0 && Later(segments[j], s))
            {
                segments[j + 1] = segments[j];
                j--;
            }
            segments[j + 1] = s;
        }
    }

    /// <summary>
    /// Sequence settles ties in favour of discovery order. Overrides are walked after the root
    /// canvases, so one with the same layer and order as a canvas lands after it; an override of
    /// order 5 inside a canvas of order 10 on the same layer is drawn before that canvas.
    /// </summary>
    private static bool Later(in Segment a, in Segment b) =>
        a.Layer != b.Layer ? a.Layer > b.Layer : a.Order != b.Order ? a.Order > b.Order : a.Sequence > b.Sequence;

    /// <summary>
    /// The array is passed by ref because Array.Resize replaces it; a full array of 128 grows to
    /// 256 and keeps that size for later builds.
    /// </summary>
    private static void AddHit(ref HitEntry[] array, ref int count, in HitEntry entry)
    {
        if (count == array.Length) Array.Resize(ref array, count * 2);
        array[count++] = entry;
    }
}
