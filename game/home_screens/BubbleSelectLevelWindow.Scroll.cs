namespace Hexpop.Game.HomeScreens;

// Locating the frontier, recycling the seven segments as the road scrolls, and growing the content.
public partial class BubbleSelectLevelWindow
{
    private Tween? locateMove;

    private float ViewHeight => scroll_Rect?.viewport.rect.height ?? runtime.Ui.CanvasSize.Y;

    /// <summary>
    /// Lays the content out for locate target <paramref name="targetCount"/> (the frontier level / 6 + 1)
    /// and moves it so the frontier node is in view.
    /// </summary>
    public void OnLocatedToTargetLevel(int targetCount)
    {
        isAutoFlash = false;
        nowItemMaxCount = MapLayout.LocatedPlaces(targetCount);
        RefreshContentHeight();
        var content = scroll_Rect?.content;
        if (content is null) return;
        scroll_Rect!.StopMovement();
        locateMove?.Kill();
        var target = MapLayout.LocatedPosition(targetCount, ViewHeight);
        locateMove = content.AnchoredMoveYTo(target, 0f).OnComplete(() =>
        {
            locateMove = null;
            // Below the first reshuffle point the starting layout is the right one; it is laid out
            // again because a scroll of the last showing may have left the slots elsewhere.
            if (MapLayout.ReshuffleIndex(content.anchoredPosition.Y) >= 2)
            {
                midIndex = -1;
                OnFlashItems();
            }
            else
            {
                for (var i = 0; i < level_Groups.Count; i++) PlaceSlot(i, i);
                midIndex = 3;
            }
            isAutoFlash = true;
        });
    }

    /// <summary>Sets the content's height for <see cref="nowItemMaxCount"/> segment places.</summary>
    public void RefreshContentHeight()
    {
        var content = scroll_Rect?.content;
        if (content is null) return;
        content.sizeDelta = new Vector2(0, MapLayout.ContentHeight(nowItemMaxCount));
    }

    public void OnValueCHange(Vector2 position)
    {
        if (isAutoFlash) OnFlashItems();
    }

    /// <summary>Grows the content past half way and relabels the pool when another segment comes under the view.</summary>
    public void OnFlashItems()
    {
        var content = scroll_Rect?.content;
        if (content is null) return;
        var y = content.anchoredPosition.Y;
        limitHight = -0.5f * content.rectSize.Y;
        if (MapLayout.ShouldGrow(y, content.rectSize.Y))
        {
            nowItemMaxCount += 1;
            RefreshContentHeight();
        }
        // Near the bottom the layout is the starting one (segments 0 to 6); a fling or a wheel turn that
        // jumps there from far up in one frame must still get it back, so d stops at 2.
        var d = Math.Max(MapLayout.ReshuffleIndex(y), 2);
        if (d + 1 == midIndex) return;
        midIndex = d + 1;
        foreach (var slot in MapLayout.ReshuffleOrder)
        {
            if (slot < level_Groups.Count) PlaceSlot(slot, MapLayout.SlotSegment(d, slot));
        }
        for (var slot = 0; slot < level_Groups.Count; slot++) level_Groups[slot].transform.SetAsFirstSibling();
    }

    private void PlaceSlot(int slot, int segment)
    {
        var road = level_Groups[slot];
        road.Place(segment * MapLayout.offSetY);
        road.Flash(segment);
    }
}
