/*
 * Builds the bubble path window: background, three pages, and a top bar with the back button, coin
 * counter and stage markers. BuildPage lays out one page from NodeAnchors and prepares what
 * BubbleActivityGroup.Init needs to create and place its nodes, while BuildRoad joins neighbouring
 * anchors. Pages and markers are stored in index order, which the step code relies on when it
 * picks a page or a stage.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The path's template: three full-screen pages of five nodes winding upwards, the stage markers,
// the coin counter and the way back to the map.
public partial class BubbleActivityWindow
{
    /// <summary>Node anchors of a page, bottom to top, in design pixels from the page's centre.</summary>
    public static readonly Vector2[] NodeAnchors =
    [
        new(-190f, -560f), new(180f, -280f), new(-170f, 0f), new(180f, 280f), new(-40f, 540f),
    ];

    /// <summary>
    /// One tint per page, indexed by page number, so a further page needs a further entry.
    /// </summary>
    private static readonly Color[] PageTints = [new(0.55f, 0.78f, 1f), new(0.62f, 0.9f, 0.7f), new(0.85f, 0.7f, 1f)];

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<BubbleActivityWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.bubbleActivityWindow, WindowLayer.Layer2, out var main);
        var m = main.transform;
        window.canvansGroup = UiKit.Group(main);
        UiKit.AddImage(UiKit.Stretch(m, "Background"), "BG_Field", new Color(0.7f, 0.82f, 1f), raycast: true);

        var pages = UiKit.Stretch(m, "Pages");
        var groups = new List<BubbleActivityGroup>();
        for (var g = 0; g < 3; g++) groups.Add(BuildPage(pages.transform, g));
        window.groups = groups.ToArray();

        var bar = UiKit.TopBar(m, 330f);
        var top = new Vector2(0.5f, 1f);
        window.btn_Quit = UiKit.Button(bar.transform, "btn_Quit", "Tower_Back", new Vector2(120f, 120f), new Vector2(-450f, -110f), top);
        var coins = OfferParts.CoinCounter(bar.transform, new Vector2(330f, -110f), out var gold, top);
        window.txt_Gold = gold;
        window.btn_AddGold = UiKit.Button(coins.transform, "btn_AddGold", "UI_RoundPlus", new Vector2(84f, 84f), new Vector2(120f, 0f));

        var stages = new List<BubbleActivityStageItem>();
        for (var s = 0; s < 3; s++)
        {
            // Slots stand 130 apart, at x = -250, -120 and 10.
            var slot = UiKit.Image(bar.transform, "Stage" + s, "UI_RoundBlank", new Vector2(120f, 120f), new Vector2(-250f + s * 130f, -110f), top,
                new Color(0.3f, 0.3f, 0.5f, 0.6f));
            // The faint grey gift is no field of the stage item, so its Hide leaves this hint
            // visible as the sign of a reward not yet reached.
            UiKit.Image(slot.transform, "Hint", "Tower_Gift", new Vector2(96f, 96f), Vector2.Zero, color: new Color(1f, 1f, 1f, 0.35f)).grey = true;
            var stage = slot.gameObject.AddComponent<BubbleActivityStageItem>();
            stage.img_Finish = UiKit.Image(slot.transform, "img_Finish", "Tower_Gift", new Vector2(104f, 104f), Vector2.Zero);
            stage.img_Gou = UiKit.Image(slot.transform, "img_Gou", "Icon_Check", new Vector2(56f, 56f), new Vector2(38f, -38f));
            stages.Add(stage);
        }
        window.obj_IconValue = stages.ToArray();
        return window.gameObject;
    }

    /// <summary>
    /// Creates one page, left inactive. Only the first node is made here; Init clones nodes 1 to 4
    /// under the same parent.
    /// </summary>
    private static BubbleActivityGroup BuildPage(Transform parent, int g)
    {
        var page = UiKit.Stretch(parent, "Group" + (g + 1));
        var group = page.AddComponent<BubbleActivityGroup>();
        UiKit.Image(page.transform, "Glow", "Map_Rays", new Vector2(900f, 900f), new Vector2(0f, 0f), color: PageTints[g].WithAlpha(0.35f));
        var roads = new List<BubbleActivityRoad>();
        // Road k runs from node k to node k + 1, so five anchors give four roads, the last one
        // reading NodeAnchors[4]. Flash and AniLockNextLevel count on this numbering.
        for (var k = 0; k < 4; k++) roads.Add(BuildRoad(page.transform, "Road" + k, NodeAnchors[k], NodeAnchors[k + 1]));
        group.roads = roads.ToArray();
        var anchors = new List<Transform>();
        // Init copies these local positions to nodes that live under "Items", so "Items" has to
        // keep the same origin as the page; it is stretched over it for that.
        for (var k = 0; k < NodeAnchors.Length; k++) anchors.Add(UiKit.Node(page.transform, "Pos" + k, new Vector2(10f, 10f), NodeAnchors[k]).transform);
        group.pos = anchors.ToArray();
        var items = UiKit.Stretch(page.transform, "Items");
        group.itemTemplate = BubbleActivityItemTemplate.Node;
        group.item = page.runtime.Templates.Instantiate(BubbleActivityItemTemplate.Node, items.transform)?.GetComponent<BubbleActivityItem>();
        // Bright sprites differ by position, Path_Node1 to Path_Node5, and repeat on each page;
        // the dark sprite is the same for all five.
        for (var k = 0; k < BubbleActivityGroup.NodeCount; k++)
        {
            group.sp_Liang[k] = ScreenSprites.Get(page.runtime, "Path_Node" + (k + 1));
            group.sp_an[k] = ScreenSprites.Get(page.runtime, "Path_NodeDark");
        }
        // Hidden until Flash shows the page.
        page.SetActive(false);
        return group;
    }

    // A straight road turned to run from one node to the next; its bright half fills from the lower node.
    private static BubbleActivityRoad BuildRoad(Transform parent, string name, Vector2 from, Vector2 to)
    {
        // From (-190, -560) to (180, -280) the difference is (370, 280): length about 464, centre
        // (-5, -420), angle about 37.1 degrees.
        var length = Vector2.Distance(from, to);
        var holder = UiKit.Node(parent, name, new Vector2(length, 40f), (from + to) / 2f);
        // Atan2 gives radians and is turned into degrees. It keeps the direction for roads that
        // lead left too: the second road, with difference (-350, 280), gets about 141.3 degrees,
        // so its local x axis still points to the upper node.
        holder.transform.localRotation = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180f / MathF.PI;
        UiKit.Image(holder.transform, "Dark", "Path_RoadDark", new Vector2(length, 40f), Vector2.Zero);
        var road = holder.AddComponent<BubbleActivityRoad>();
        road.img_Liang = UiKit.Image(holder.transform, "img_Liang", "Path_Road", new Vector2(length, 40f), Vector2.Zero);
        road.img_Liang.type = ImageType.Filled;
        road.img_Liang.fillMethod = FillMethod.Horizontal;
        // Starts empty; Flash sets 0 or 1 at once, and a won step animates it to 1.
        road.img_Liang.fillAmount = 0f;
        return road;
    }
}
