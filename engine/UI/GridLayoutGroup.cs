using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// Lays the active children out in cells, row by row from the upper-left corner. Runs when enabled
/// and after every late update, so added, removed or hidden children take their places each frame.
/// </summary>
public sealed class GridLayoutGroup : Component
{
    private int constraintCountValue = 2;

    public Vector2 cellSize { get; set; } = new(100, 100);
    public Vector2 spacing { get; set; }
    public GridConstraint constraint { get; set; } = GridConstraint.Flexible;
    public int constraintCount { get => constraintCountValue; set => constraintCountValue = Math.Max(1, value); }

    /// <summary>Inner margins in design pixels.</summary>
    public float paddingLeft { get; set; }
    public float paddingRight { get; set; }
    public float paddingTop { get; set; }
    public float paddingBottom { get; set; }

    /// <summary>Where the block of cells sits when it is smaller than the rectangle.</summary>
    public TextAnchor childAlignment { get; set; } = TextAnchor.UpperLeft;

    public int columns { get; private set; }
    public int rows { get; private set; }

    /// <summary>Size the cells need, padding included (for sizing a scroll content to its grid).</summary>
    public Vector2 preferredSize => new(
        paddingLeft + paddingRight + columns * cellSize.X + Math.Max(0, columns - 1) * spacing.X,
        paddingTop + paddingBottom + rows * cellSize.Y + Math.Max(0, rows - 1) * spacing.Y);

    protected internal override void OnEnabled() => SetLayout();

    protected internal override void OnLateUpdate() => SetLayout();

    public void SetLayout()
    {
        var children = transform.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].gameObject.activeSelf) count++;
        }

        var size = transform.rectSize;
        columns = constraint switch
        {
            GridConstraint.FixedColumnCount => constraintCountValue,
            GridConstraint.FixedRowCount => Math.Max(1, (count + constraintCountValue - 1) / constraintCountValue),
            _ => Math.Max(1, (int)MathF.Floor((size.X - paddingLeft - paddingRight + spacing.X + 0.001f) / Math.Max(1f, cellSize.X + spacing.X))),
        };
        if (constraint != GridConstraint.FixedColumnCount && count > 0) columns = Math.Min(columns, count);
        rows = count == 0 ? 0 : (count + columns - 1) / columns;

        var block = preferredSize - new Vector2(paddingLeft + paddingRight, paddingTop + paddingBottom);
        var free = size - new Vector2(paddingLeft + paddingRight, paddingTop + paddingBottom) - block;
        var (alignX, alignY) = AlignmentFactors(childAlignment);
        var rect = transform.rect;
        var origin = new Vector2(rect.xMin + paddingLeft + free.X * alignX, rect.yMax - paddingTop - free.Y * alignY);

        var index = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.gameObject.activeSelf) continue;
            var column = index % columns;
            var row = index / columns;
            index++;
            var topLeft = origin + new Vector2(column * (cellSize.X + spacing.X), -row * (cellSize.Y + spacing.Y));
            // Cells are placed relative to the parent's centre anchor, whatever anchors the child had.
            // Setters raise layout notices, so only touch what changed.
            var centre = new Vector2(0.5f, 0.5f);
            if (child.anchorMin != centre) child.anchorMin = centre;
            if (child.anchorMax != centre) child.anchorMax = centre;
            if (child.sizeDelta != cellSize) child.sizeDelta = cellSize;
            child.anchoredPosition = topLeft + new Vector2(child.pivot.X * cellSize.X, -(1 - child.pivot.Y) * cellSize.Y) - rect.center;
        }
    }

    // Horizontal 0 left .. 1 right; vertical 0 top .. 1 bottom.
    private static (float, float) AlignmentFactors(TextAnchor anchor) => anchor switch
    {
        TextAnchor.UpperLeft => (0f, 0f),
        TextAnchor.UpperCenter => (0.5f, 0f),
        TextAnchor.UpperRight => (1f, 0f),
        TextAnchor.MiddleLeft => (0f, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1f, 0.5f),
        TextAnchor.LowerLeft => (0f, 1f),
        TextAnchor.LowerCenter => (0.5f, 1f),
        _ => (1f, 1f),
    };
}
