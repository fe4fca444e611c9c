using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Position, scale and z rotation of an object, with rectangle layout data (anchors, pivot, size)
/// that UI objects use. A plain object simply keeps its anchors at the parent's centre.
/// </summary>
public sealed partial class Transform
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);

    private readonly List<Transform> children = new();
    private Vector2 anchorMinValue = Half;
    private Vector2 anchorMaxValue = Half;
    private Vector2 pivotValue = Half;
    private Vector2 sizeDeltaValue;
    private Vector2 anchoredPositionValue;
    private Vector2 localScaleValue = Vector2.One;
    private float localRotationValue;

    // Every change to any transform moves this on, so a cached world matrix or size stays good while it
    // stands still: a frame's draw list, ray casts and colliders then walk each parent chain once, not
    // once per child. Shared by all runtimes (a change elsewhere only costs a recompute).
    private static long changes;
    private long worldCachedAt = -1;
    private Matrix3x2 worldCached;
    private long sizeCachedAt = -1;
    private Vector2 sizeCached;

    private static void Changed() => Interlocked.Increment(ref changes);

    internal Transform(GameObject owner) => gameObject = owner;

    public GameObject gameObject { get; }
    public Transform? parent { get; private set; }
    public int childCount => children.Count;
    public IReadOnlyList<Transform> Children => children;

    /// <summary>Raised after size, anchors or pivot change, for layouts that follow their parent.</summary>
    public event Action? RectChanged;

    public Vector2 anchorMin { get => anchorMinValue; set { anchorMinValue = value; OnRectChanged(); } }
    public Vector2 anchorMax { get => anchorMaxValue; set { anchorMaxValue = value; OnRectChanged(); } }
    public Vector2 pivot { get => pivotValue; set { pivotValue = value; OnRectChanged(); } }
    public Vector2 sizeDelta { get => sizeDeltaValue; set { sizeDeltaValue = value; OnRectChanged(); } }
    public Vector2 anchoredPosition
    {
        get => anchoredPositionValue;
        set { if (anchoredPositionValue != value) { anchoredPositionValue = value; Changed(); } }
    }

    public Vector2 localScale
    {
        get => localScaleValue;
        set { if (localScaleValue != value) { localScaleValue = value; Changed(); } }
    }

    /// <summary>Local z rotation in degrees, counter-clockwise.</summary>
    public float localRotation
    {
        get => localRotationValue;
        // Compared bit for bit, so a NaN written over a NaN still counts as set.
        set { if (BitConverter.SingleToInt32Bits(localRotationValue) != BitConverter.SingleToInt32Bits(value)) { localRotationValue = value; Changed(); } }
    }

    /// <summary>Position of the pivot in the parent's local space.</summary>
    public Vector2 localPosition
    {
        get => AnchorReference() + anchoredPositionValue;
        set => anchoredPosition = value - AnchorReference();
    }

    /// <summary>Size of this object's rectangle in its own local units.</summary>
    public Vector2 rectSize
    {
        get
        {
            var now = Volatile.Read(ref changes);
            if (sizeCachedAt == now) return sizeCached;
            var parentSize = parent?.rectSize ?? Vector2.Zero;
            sizeCached = parentSize * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
            sizeCachedAt = now;
            return sizeCached;
        }
    }

    /// <summary>The rectangle in local space: (x, y) is the lower-left corner.</summary>
    public Rect rect
    {
        get
        {
            var size = rectSize;
            return new Rect(-pivotValue.X * size.X, -pivotValue.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>Sets the size, keeping anchors, as a designer would drag it.</summary>
    public void SetSizeWithCurrentAnchors(Vector2 size)
    {
        var parentSize = parent?.rectSize ?? Vector2.Zero;
        sizeDelta = size - parentSize * (anchorMaxValue - anchorMinValue);
    }

    /// <summary>Stretches this rectangle over the parent's whole rectangle.</summary>
    public void StretchToParent()
    {
        anchorMinValue = Vector2.Zero;
        anchorMaxValue = Vector2.One;
        sizeDeltaValue = Vector2.Zero;
        anchoredPositionValue = Vector2.Zero;
        OnRectChanged();
    }

    private Vector2 AnchorReference()
    {
        if (parent is null) return Vector2.Zero;
        var parentRect = parent.rect;
        var anchor = Vector2.Lerp(anchorMinValue, anchorMaxValue, pivotValue);
        return new Vector2(parentRect.x, parentRect.y) + parentRect.size * anchor;
    }

    private void OnRectChanged()
    {
        Changed();
        RectChanged?.Invoke();
        NotifyChildrenOfParentRect();
    }

    // A parent's new size moves every child's anchor point, and resizes stretched children,
    // whose own children then move too: the notice goes down as far as sizes follow.
    private void NotifyChildrenOfParentRect()
    {
        foreach (var child in children)
        {
            child.RectChanged?.Invoke();
            if (child.anchorMinValue != child.anchorMaxValue) child.NotifyChildrenOfParentRect();
        }
    }

    public Matrix3x2 localMatrix =>
        Matrix3x2.CreateScale(localScaleValue) *
        Matrix3x2.CreateRotation(localRotationValue * MathF.PI / 180f) *
        Matrix3x2.CreateTranslation(localPosition);

    public Matrix3x2 localToWorldMatrix
    {
        get
        {
            var now = Volatile.Read(ref changes);
            if (worldCachedAt == now) return worldCached;
            worldCached = parent is null ? localMatrix : localMatrix * parent.localToWorldMatrix;
            worldCachedAt = now;
            return worldCached;
        }
    }

    public Matrix3x2 worldToLocalMatrix =>
        Matrix3x2.Invert(localToWorldMatrix, out var inverse) ? inverse : Matrix3x2.Identity;

    /// <summary>World position of the pivot (world units for objects under the canvas).</summary>
    public Vector2 position
    {
        get => Vector2.Transform(Vector2.Zero, localToWorldMatrix);
        set
        {
            if (parent is null) { localPosition = value; return; }
            localPosition = parent.InverseTransformPoint(value);
        }
    }

    /// <summary>World z rotation in degrees.</summary>
    public float rotation
    {
        get => localRotationValue + (parent?.rotation ?? 0f);
        set => localRotation = value - (parent?.rotation ?? 0f);
    }

    public Vector2 lossyScale => parent is null ? localScaleValue : localScaleValue * parent.lossyScale;

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, localToWorldMatrix);

    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, worldToLocalMatrix);

    public Vector2 TransformVector(Vector2 local) => Vector2.TransformNormal(local, localToWorldMatrix);

    public Vector2 InverseTransformVector(Vector2 world) => Vector2.TransformNormal(world, worldToLocalMatrix);

    /// <summary>The four world corners: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector2> corners)
    {
        var r = rect;
        var m = localToWorldMatrix;
        corners[0] = Vector2.Transform(new Vector2(r.xMin, r.yMin), m);
        corners[1] = Vector2.Transform(new Vector2(r.xMin, r.yMax), m);
        corners[2] = Vector2.Transform(new Vector2(r.xMax, r.yMax), m);
        corners[3] = Vector2.Transform(new Vector2(r.xMax, r.yMin), m);
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>Finds a descendant by a name path such as "Panel/Button".</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.gameObject.name == part) { next = child; break; }
            }
            if (next is null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Depth-first search for a descendant with this name, this object first.</summary>
    public Transform? FindDeep(string name)
    {
        if (gameObject.name == name) return this;
        foreach (var child in children)
        {
            var found = child.FindDeep(name);
            if (found is not null) return found;
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == other) return true;
        }
        return false;
    }

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent) return;
        if (newParent is not null && newParent.IsChildOf(this))
            throw new InvalidOperationException($"Cannot parent '{gameObject.name}' under its own descendant.");

        var worldPos = position;
        var worldRot = rotation;
        var worldScale = lossyScale;
        var wasActive = gameObject.activeInHierarchy;

        parent?.children.Remove(this);
        parent = newParent;
        newParent?.children.Add(this);
        Changed();
        gameObject.OnParentChanged();

        if (worldPositionStays)
        {
            var parentScale = newParent?.lossyScale ?? Vector2.One;
            localScale = new Vector2(
                parentScale.X == 0 ? worldScale.X : worldScale.X / parentScale.X,
                parentScale.Y == 0 ? worldScale.Y : worldScale.Y / parentScale.Y);
            rotation = worldRot;
            position = worldPos;
        }

        gameObject.OnHierarchyActiveMaybeChanged(wasActive);
    }

    public int GetSiblingIndex() => parent?.children.IndexOf(this) ?? gameObject.IndexAmongRoots();

    public void SetSiblingIndex(int index)
    {
        if (parent is null) { gameObject.SetRootIndex(index); return; }
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    internal void DetachFromParentForDestroy()
    {
        parent?.children.Remove(this);
        parent = null;
        Changed();
    }
}
