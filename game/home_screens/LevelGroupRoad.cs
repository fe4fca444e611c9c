namespace Hexpop.Game.HomeScreens;

/// <summary>One pooled road segment: six level nodes on a stretch of road 590 design pixels tall.</summary>
public class LevelGroupRoad : Component
{
    public Transform? rect_This;
    public LevelItem? levelItem;
    public Transform[] rect_LevelItemPos = Array.Empty<Transform>();
    public LevelItem[] levelItems = Array.Empty<LevelItem>();
    /// <summary>What the five further nodes are built from (the engine copies templates, not live objects).</summary>
    public ObjectTemplate? levelItemTemplate;
    /// <summary>The segment's scenery; it may live in a layer behind every segment's nodes.</summary>
    public Transform? rect_Scenery;

    /// <summary>The segment number shown at the last <see cref="Flash"/>.</summary>
    public int segment { get; private set; } = -1;

    /// <summary>Makes the other five nodes from the first and puts each on its marker.</summary>
    public void Init()
    {
        rect_This ??= transform;
        if (levelItem is null) return;
        var nodes = new List<LevelItem> { levelItem };
        while (nodes.Count < MapLayout.NodesPerSegment && levelItemTemplate is not null)
        {
            var copy = runtime.Templates.Instantiate(levelItemTemplate, levelItem.transform.parent);
            if (copy?.GetComponent<LevelItem>() is not { } node) break;
            copy.name = $"LevelItem{nodes.Count}";
            nodes.Add(node);
        }
        levelItems = nodes.ToArray();
        for (var j = 0; j < levelItems.Length; j++)
        {
            if (j < rect_LevelItemPos.Length) levelItems[j].transform.position = rect_LevelItemPos[j].position;
            levelItems[j].Init();
        }
    }

    /// <summary>
    /// Moves the scenery under <paramref name="layer"/>, a container laid over the segments' parent, so
    /// a node's stars or pin reaching past the segment's edge are never covered by a neighbour's scenery.
    /// </summary>
    public void MoveSceneryTo(Transform layer)
    {
        if (rect_Scenery is null) return;
        rect_Scenery.SetParent(layer, worldPositionStays: false);
        Place(rect_This?.anchoredPosition.Y ?? 0);
    }

    /// <summary>Puts the segment (and its scenery) at a height in the content.</summary>
    public void Place(float y)
    {
        if (rect_This is not null) rect_This.anchoredPosition = new Vector2(0, y);
        if (rect_Scenery is not null && rect_Scenery.parent != transform)
            rect_Scenery.anchoredPosition = new Vector2(0, y + MapLayout.offSetY / 2);
    }

    public void Flash(int dataID)
    {
        segment = dataID;
        rect_Scenery?.gameObject.GetComponent<SceneryVariants>()?.Show(dataID);
        for (var j = 0; j < levelItems.Length; j++) levelItems[j].Flash(MapLayout.LevelOf(dataID, j));
    }
}
