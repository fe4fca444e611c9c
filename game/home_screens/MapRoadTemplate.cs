/*
 * Builds in code the objects the map uses for its road segments and level nodes. Road and Item
 * wrap the two build methods as templates, and BuildRoad instantiates Item to get the segment's
 * first node. BuildRoad wires scenery, markers and that node into LevelGroupRoad, while BuildItem
 * fills the fields of LevelItem. Sizes and node places come from MapLayout, so the objects and the
 * scrolling arithmetic share one geometry. A node is only a shell until LevelItem.Init gives its
 * button a listener and LevelItem.Flash gives it a level.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The code-built templates of a road segment and of a level node.</summary>
internal static class MapRoadTemplate
{
    public const string RoadSprite = "Map_Road";
    public static readonly Vector2 NodeSize = new(150, 150);

    public static readonly ObjectTemplate Road = new("LevelGroupRoad", BuildRoad);
    public static readonly ObjectTemplate Item = new("LevelItem", BuildItem);

    private static GameObject BuildRoad(Runtime rt)
    {
        var go = new GameObject(rt, "LevelGroupRoad");
        // Anchor and pivot both sit at the bottom centre, so a segment's y is the height of its
        // lower edge above the parent's bottom, in line with content that grows upwards.
        var t = go.transform;
        t.anchorMin = new Vector2(0.5f, 0f);
        t.anchorMax = new Vector2(0.5f, 0f);
        t.pivot = new Vector2(0.5f, 0f);
        t.sizeDelta = new Vector2(ScreenInfo.CanvasWidth, MapLayout.offSetY);
        // The scenery is a little wider than the canvas so a wide window never shows its edge.
        var scenery = ScreenParts.Picture(rt, "Scenery", t, RoadSprite, new Vector2(0, MapLayout.offSetY / 2),
            new Vector2(ScreenInfo.CanvasWidth, MapLayout.offSetY + 2), anchor: new Vector2(0.5f, 0f));

        var markers = new Transform[MapLayout.NodesPerSegment];
        var markerRoot = ScreenParts.Node(rt, "rect_LevelItemPos", t, Vector2.Zero, new Vector2(ScreenInfo.CanvasWidth, MapLayout.offSetY),
            new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        // The markers have no size and only carry a position. NodePosition measures from the
        // segment's bottom centre, which is why they are anchored there.
        for (var j = 0; j < markers.Length; j++)
        {
            markers[j] = ScreenParts.Node(rt, $"Pos{j}", markerRoot.transform, MapLayout.NodePosition(j), Vector2.Zero,
                new Vector2(0.5f, 0f)).transform;
        }
        var nodes = ScreenParts.Node(rt, "Nodes", t, Vector2.Zero, new Vector2(ScreenInfo.CanvasWidth, MapLayout.offSetY),
            new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        // Just one node is made here, though there are six markers; the road component receives it
        // together with the Item template.
        var first = rt.Templates.Instantiate(Item, nodes.transform)!;
        first.name = "LevelItem0";

        var road = go.AddComponent<LevelGroupRoad>();
        road.rect_This = t;
        road.rect_LevelItemPos = markers;
        road.levelItem = first.GetComponent<LevelItem>();
        road.levelItemTemplate = Item;
        road.rect_Scenery = scenery.transform;
        // SceneryVariants looks for the Image on its own object, so it must sit on the scenery
        // picture and not on the segment's root.
        scenery.gameObject.AddComponent<SceneryVariants>();
        return go;
    }

    /// <summary>
    /// Leaves the state objects as they are created and hides none, because LevelItem.Flash hides
    /// them and then picks the ones to show. The label's "1" is likewise only there until Flash
    /// writes the number.
    /// </summary>
    private static GameObject BuildItem(Runtime rt)
    {
        var go = new GameObject(rt, "LevelItem");
        go.transform.sizeDelta = NodeSize;
        var t = go.transform;
        var item = go.AddComponent<LevelItem>();

        // The current node glows and carries a pin that bobs above it.
        item.state_Now = ScreenParts.Node(rt, "state_Now", t, Vector2.Zero, NodeSize);
        var glow = ScreenParts.Picture(rt, "Glow", item.state_Now.transform, "Map_NodeGlow", Vector2.Zero, new Vector2(260, 260));
        // Pulse scales the object it sits on, so it goes on the glow alone and the disc beside it
        // keeps its size.
        glow.gameObject.AddComponent<Pulse>();
        ScreenParts.Picture(rt, "Disc", item.state_Now.transform, "Map_NodeCurrent", Vector2.Zero, new Vector2(150, 150));

        item.state_Normal = ScreenParts.Picture(rt, "state_Normal", t, "Map_NodeDone", Vector2.Zero, new Vector2(132, 132)).gameObject;
        item.state_Hard = ScreenParts.Picture(rt, "state_Hard", t, "Map_NodeHard", Vector2.Zero, new Vector2(140, 140)).gameObject;
        item.state_Lock = ScreenParts.Node(rt, "state_Lock", t, Vector2.Zero, NodeSize);
        ScreenParts.Picture(rt, "Disc", item.state_Lock.transform, "Map_NodeLocked", Vector2.Zero, new Vector2(120, 120));

        // Four-figure numbers shrink to stay on the smallest disc.
        item.txt_LevelID = ScreenParts.ShadowLabel(rt, "txt_LevelID", t, new Vector2(0, 4), new Vector2(104, 70), 50, Color.white,
            new Color(0.05f, 0.08f, 0.2f, 0.4f), "1").ShrinkToFit(0.65f);
        item.txt_LevelID.wrap = false;
        // The lock sits over the number's lower edge, as on a padlocked gate.
        ScreenParts.Picture(rt, "Lock", item.state_Lock.transform, "Icon_Lock", new Vector2(38, -38), new Vector2(60, 60));

        item.obj_Stars = ScreenParts.Node(rt, "obj_Stars", t, new Vector2(0, -78), new Vector2(150, 50));
        // Only the filled stars go into this array. The empty ones stay visible underneath, so a
        // level with 1 star shows one filled and two empty places.
        item.stars = new GameObject[3];
        for (var i = 0; i < 3; i++)
        {
            // Gives x of -44, 0 and 44; the middle star is also 6 lower and larger, 50 against 42.
            var x = (i - 1) * 44f;
            var y = i == 1 ? -6f : 0f;
            var size = i == 1 ? 50f : 42f;
            ScreenParts.Picture(rt, $"Empty{i}", item.obj_Stars.transform, "Icon_StarEmpty", new Vector2(x, y), new Vector2(size, size));
            item.stars[i] = ScreenParts.Picture(rt, $"Star{i}", item.obj_Stars.transform, "Icon_Star", new Vector2(x, y), new Vector2(size, size)).gameObject;
        }

        // The pin is a separate object from state_Now so that Bob can work on it without touching
        // the glow or the disc; Flash shows the two together.
        item.state_Now2 = ScreenParts.Node(rt, "state_Now2", t, new Vector2(0, 108), new Vector2(84, 102));
        ScreenParts.Picture(rt, "Pin", item.state_Now2.transform, "Map_Pin", Vector2.Zero, new Vector2(84, 102));
        item.state_Now2.AddComponent<Bob>();

        // Hit area and button sit on the root, outside the state objects, so hiding a state never
        // takes the button with it.
        ScreenParts.HitArea(go);
        var button = go.AddComponent<Button>();
        button.pressedScale = 0.92f;
        item.btn_OnClick = button;
        return go;
    }
}
