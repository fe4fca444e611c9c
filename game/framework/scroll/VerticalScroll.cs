/*
 * Recycles a few row objects over a long vertical list, where the row for index i rests at y =
 * -Pitch * i inside the content. The base constructor calls OnDrawView for the sizes and then
 * CreateItem for the rows; ScrollViewLoop drives Update each frame afterwards. Update compares the
 * content's y with lastY to find the direction, takes a row from one end through ItemArray and
 * passes it to UseOnChange for refilling. RewindItemPos realigns the rows once movement ends. The
 * items stay in ascending index order, topmost first.
 */
namespace Hexpop.Game.Framework;

/// <summary>
/// The vertical layout: rows from the top of the content down. At most one row moves a frame; when the
/// content stops, every row is laid out again from the content position and refilled.
/// </summary>
public class VerticalScroll : ScrollBase
{
    public float lastY;
    public MoveType lastMoveType = MoveType.STOP;

    /// <summary>
    /// The base constructor has already run OnDrawView and CreateItem when this body starts, so
    /// neither may depend on anything set here; field initialisers run before both.
    /// </summary>
    public VerticalScroll(ScrollViewLoop loop, bool isCreateItem) : base(loop, isCreateItem)
    {
        scrollRect.horizontal = false;
        scrollRect.vertical = true;
    }

    /// <summary>
    /// There is one gap fewer than rows: 6 rows of 100 with a gap of 2 give 610.
    /// </summary>
    private float HeightOf(int rows) => item_height * rows + spaceY * (rows - 1);

    private float Pitch => item_height + spaceY;

    public override void OnDrawView()
    {
        viewHeight = HeightOf(viewNum);
        viewWidth = item_width;
        TopLeft(rectTransform, new Vector2(item_width, viewHeight));
        var viewport = scrollRect.viewport;
        // When the list's own transform is the viewport, resetting its position would shift the
        // list itself.
        if (viewport != rectTransform)
        {
            TopLeft(viewport, new Vector2(item_width, viewHeight));
            viewport.localPosition = Vector2.Zero;
        }
        contentHeight = HeightOf(itemNum);
        contentWidth = item_width;
        var content = scrollRect.content!;
        TopLeft(content, new Vector2(item_width, contentHeight));
        content.localPosition = Vector2.Zero;
        lastY = content.localPosition.Y;
    }

    // Anchored at the top centre of the parent, pivot at the top left.
    private static void TopLeft(Transform t, Vector2 size)
    {
        t.anchorMin = new Vector2(0.5f, 1f);
        t.anchorMax = new Vector2(0.5f, 1f);
        t.pivot = new Vector2(0f, 1f);
        t.localScale = Vector2.One;
        t.sizeDelta = size;
    }

    public override void CreateItem()
    {
        if (scrollLoop.itemTemplate is not { } template) return;
        var content = scrollRect.content!;
        for (var i = 0; i < viewNum + addNum; i++)
        {
            var row = scrollLoop.runtime.Templates.Instantiate(template);
            if (row is null) return;
            var data = new ItemData(row.transform, i);
            items.AddItem(data);
            // Fires inside the constructor, so an owner must subscribe to OnChange before the loop
            // starts, and scrollLoop.scrollBase does not refer to this object yet.
            scrollLoop.UseOnChange(data);
            var t = row.transform;
            t.SetParent(content, worldPositionStays: false);
            t.anchorMin = new Vector2(0f, 1f);
            t.anchorMax = new Vector2(0f, 1f);
            t.pivot = new Vector2(0f, 1f);
            t.localScale = Vector2.One;
            t.sizeDelta = new Vector2(item_width, item_height);
            t.localPosition = new Vector2(0f, -Pitch * i);
        }
    }

    public override void Update()
    {
        if (items.count == 0 || scrollRect.content is not { } content) return;
        var y = content.localPosition.Y;
        MoveType moved;
        if (y > lastY)
        {
            moved = MoveType.UP;
            var last = items[items.count - 1];
            if (last.index == itemNum - 1) { type = (int)moved; return; }
            var first = items[0];
            // True once the top row's lower edge is half a gap above the view: with height 100 and
            // gap 2, row 0 moves at y >= 101.
            if (y + (first.itemRect.localPosition.Y - item_height) >= spaceY * 0.5f)
            {
                var lastRowY = last.itemRect.localPosition.Y;
                var row = items.GetFirst();
                if (row is not null)
                {
                    row.itemRect.localPosition = new Vector2(row.itemRect.localPosition.X, lastRowY - spaceY - item_height);
                    if (row.index < itemNum) scrollLoop.UseOnChange(row);
                }
            }
        }
        else if (y < lastY)
        {
            moved = MoveType.DOWN;
            var first = items[0];
            if (first.index == 0) { type = (int)moved; return; }
            var last = items[items.count - 1];
            // True once the last row's upper edge is half a gap below the view: with viewHeight
            // 610 and that row at -816, it moves at y <= 205.
            if (-last.itemRect.localPosition.Y - y - viewHeight >= spaceY * 0.5f)
            {
                var firstRowY = first.itemRect.localPosition.Y;
                var row = items.GetLast();
                if (row is not null)
                {
                    row.itemRect.localPosition = new Vector2(row.itemRect.localPosition.X, firstRowY + spaceY + item_height);
                    if (row.index >= 0) scrollLoop.UseOnChange(row);
                }
            }
        }
        else
        {
            moved = MoveType.STOP;
            // Moving one row a frame can lag behind a fast scroll, so the first still frame
            // realigns them; lastMoveType stops this repeating while the content rests.
            if (lastMoveType != MoveType.STOP) RewindItemPos(y);
        }
        type = (int)moved;
        lastY = y;
        lastMoveType = moved;
    }

    /// <summary>Lays every row out again from the content position and has each refilled.</summary>
    public void RewindItemPos(float y)
    {
        // Kept inside the list, so no row is ever filled for an index past either end (an elastic edge
        // can leave the content a little beyond them).
        var k = (int)MathF.Floor(MathF.Max(0f, y) / Pitch);
        // With 100 items, 8 rows and a pitch of 102, y = 9500 gives 93, cut to 92 so the last row
        // shows 99. The inner Max keeps the upper bound from dropping below 0, which Math.Clamp
        // would reject by throwing.
        k = Math.Clamp(k, 0, Math.Max(0, itemNum - items.count));
        for (var i = 0; i < items.count; i++)
        {
            var row = items[i];
            row.index = k + i;
            scrollLoop.UseOnChange(row);
            row.itemRect.localPosition = new Vector2(row.itemRect.localPosition.X, -Pitch * row.index);
        }
    }
}
