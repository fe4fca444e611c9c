/*
 * Builds the tower map's window as one object tree and hands the parts to the fields that the
 * window's other methods use. Build makes the backdrop, then the scroll view, the hidden wave, the
 * top bar and Play, in that order, so later pieces draw over earlier ones. BuildScroll calls
 * BuildSection for each section, which lays roads and empty anchors from the shared position
 * constants. AwakeWindow and BuildMap later find the scroll view, content, roads and anchors by
 * child index, so the creation order of those objects is part of the contract.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The tower map's template: sky and ground pieces, the scroll view whose content holds the map's
// sections (roads, then node anchors), a top bar (back, name, countdown, rules, settings) and Play.
public partial class TowerActivityWindow
{
    /// <summary>
    /// Three sections of five anchors give 15 nodes. TowerEventCheck multiplies the same two
    /// constants and reports a tower event whose node count differs.
    /// </summary>
    public const int Sections = 3;
    public const int AnchorsPerSection = 5;
    public const float NodeStep = 250f;
    public const float FirstNodeY = 470f;
    public const float SectionHeight = AnchorsPerSection * NodeStep;
    /// <summary>Room above the gift, so even the last node can be scrolled to a third of the view.</summary>
    public const float TopRoom = 1320f;
    public const float StartY = 200f;
    public const float DotStep = 36f;

    /// <summary>The column winds left and right, one offset per anchor of a section.</summary>
    public static readonly float[] AnchorX = [-170f, 70f, 210f, 20f, -190f];

    /// <summary>
    /// Height up to the last node plus the room above it: 470 + 14 * 250 + 1320 = 5290. A
    /// third-height node in a 1920 view needs 1280 above it, so 40 is spare.
    /// </summary>
    public static float ContentHeight => FirstNodeY + (Sections * AnchorsPerSection - 1) * NodeStep + TopRoom;

    /// <summary>
    /// Measured from the content's bottom centre, with n counted from 0 across all sections. Node 7
    /// takes offset 7 % 5 = 2, giving (210, 2220).
    /// </summary>
    public static Vector2 AnchorPosition(int n) => new(AnchorX[n % AnchorX.Length], FirstNodeY + n * NodeStep);

    private static readonly Color SkyTint = new(0.62f, 0.52f, 0.95f);
    private static readonly Color GroundTint = new(0.46f, 0.78f, 0.4f);
    /// <summary>
    /// Roads need no unlit colour, because Flash hides those past the current node.
    /// </summary>
    private static readonly Color RoadLit = new(1f, 0.86f, 0.32f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<TowerActivityWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.towerActivityGetWindow, WindowLayer.Layer2, out var main);
        var m = main.transform;
        // BuildMap instantiates these on the anchors: the gift on the last one, the normal node on
        // the others.
        window.itemGo = TowerItemTemplate.Normal;
        window.giftItemGo = TowerItemTemplate.Gift;

        var sky = UiKit.Stretch(m, "Sky");
        UiKit.AddImage(sky, "BG_Field", SkyTint);
        // Starts with no height; FitTallScreen gives it and the green fill theirs on screens
        // taller than 16:9.
        var purple = UiKit.Node(m, "trans_PurpleFill", new Vector2(0f, 0f), new Vector2(0f, 0f), new Vector2(0.5f, 1f));
        purple.transform.anchorMin = new Vector2(0f, 1f);
        purple.transform.anchorMax = new Vector2(1f, 1f);
        purple.transform.pivot = new Vector2(0.5f, 1f);
        UiKit.AddImage(purple, null, new Color(0.4f, 0.3f, 0.75f));
        window.trans_PurpleFill = purple.transform;
        var greenFill = UiKit.Node(m, "trans_GreenFill", Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0f));
        greenFill.transform.anchorMin = Vector2.Zero;
        greenFill.transform.anchorMax = new Vector2(1f, 0f);
        greenFill.transform.pivot = new Vector2(0.5f, 0f);
        UiKit.AddImage(greenFill, null, GroundTint);
        window.trans_GreenFill = greenFill.transform;
        // Stands 300 high on the bottom edge. On a 1080x2400 screen FitTallScreen makes the green
        // fill 240 high and lifts this piece to 240, on top of it.
        var ground = UiKit.Node(m, "img_GreenMask", new Vector2(0f, 300f), Vector2.Zero, new Vector2(0.5f, 0f));
        ground.transform.anchorMin = Vector2.Zero;
        ground.transform.anchorMax = new Vector2(1f, 0f);
        ground.transform.pivot = new Vector2(0.5f, 0f);
        window.img_GreenMask = UiKit.AddImage(ground, "Map_ShadeBottom", GroundTint);

        window.mapContent = UiKit.Stretch(m, "mapContent");
        // The scroll view must stay the first child of mapContent, where AwakeWindow looks for it.
        BuildScroll(rt, window, window.mapContent.transform);
        // Waits here hidden until ShowWave moves it under the current node.
        window.img_Wave = UiKit.Image(m, "img_Wave", TowerSprites.Wave, new Vector2(250f, 250f), Vector2.Zero, color: new Color(1f, 0.95f, 0.55f));
        window.img_Wave.gameObject.SetActive(false);
        BuildTopBar(window, m);
        BuildBottomBar(rt, window, m);
        return window.gameObject;
    }

    private static void BuildScroll(Runtime rt, TowerActivityWindow window, Transform parent)
    {
        // Bottom-anchored, so the tall-screen stretch grows the view upwards from the ground.
        var scroll = UiKit.Node(parent, "ScrollView", new Vector2(0f, 1920f), Vector2.Zero, new Vector2(0.5f, 0f));
        scroll.transform.anchorMin = Vector2.Zero;
        scroll.transform.anchorMax = new Vector2(1f, 0f);
        scroll.transform.pivot = new Vector2(0.5f, 0f);
        // Invisible, but it takes raycasts, so a drag that starts between nodes still reaches the
        // scroll view.
        UiKit.AddImage(scroll, null, Color.clear, raycast: true);
        var rect = scroll.AddComponent<ScrollRect>();
        rect.horizontal = false;
        rect.vertical = true;
        rect.movementType = ScrollMovementType.Elastic;
        rect.decelerationRate = 0.2f;
        rect.scrollSensitivity = 120f;
        // AwakeWindow takes the scroll view's first child as the viewport and the viewport's first
        // child as the content.
        var viewport = UiKit.Stretch(scroll.transform, "Viewport");
        rect.viewport = viewport.transform;
        var content = new GameObject(rt, "Content", viewport.transform);
        content.transform.anchorMin = Vector2.Zero;
        content.transform.anchorMax = new Vector2(1f, 0f);
        // With anchors and pivot on the bottom edge, position zero shows the first floor, and
        // ShowNowTower lowers y to bring higher nodes into view.
        content.transform.pivot = new Vector2(0.5f, 0f);
        content.transform.sizeDelta = new Vector2(0f, ContentHeight);
        rect.content = content.transform;

        // Must be created before Decor: BuildMap reads the content's first child as the list of
        // sections.
        var sections = UiKit.Stretch(content.transform, "Sections");
        for (var s = 0; s < Sections; s++) BuildSection(sections.transform, s);
        var decor = UiKit.Stretch(content.transform, "Decor");
        UiKit.Image(decor.transform, "Start", "UI_PanelInset", new Vector2(300f, 90f), new Vector2(AnchorX[0] + 40f, StartY), new Vector2(0.5f, 0f),
            new Color(0.55f, 0.42f, 0.3f));
        // Top edge of the last section: 470 + 3750 - 125 = 4095. The roof's centre lies 140 above
        // it and its half height is 150, so it overlaps the wall by 10.
        var roofY = FirstNodeY + Sections * SectionHeight - NodeStep / 2f;
        UiKit.Image(decor.transform, "Roof", TowerSprites.Roof, new Vector2(820f, 300f), new Vector2(0f, roofY + 140f), new Vector2(0.5f, 0f));
        var top = AnchorPosition(Sections * AnchorsPerSection - 1);
        UiKit.Image(decor.transform, "Rays", "Map_Rays", new Vector2(620f, 620f), top, new Vector2(0.5f, 0f), new Color(1f, 0.95f, 0.7f, 0.55f))
            .transform.SetAsFirstSibling();
    }

    // A section: the tower wall behind it, its road pieces (road n leads up to node n), its anchors.
    private static void BuildSection(Transform parent, int s)
    {
        // Half a step below the section's first node, so walls meet midway between nodes: section
        // 1 starts at 1595, between node 4 at 1470 and node 5 at 1720.
        var bottom = FirstNodeY + s * SectionHeight - NodeStep / 2f;
        var section = UiKit.Node(parent, "Section" + s, new Vector2(760f, SectionHeight), new Vector2(0f, bottom + SectionHeight / 2f), new Vector2(0.5f, 0f));
        UiKit.AddImage(section, TowerSprites.Wall, s % 2 == 0 ? Color.white : new Color(0.92f, 0.9f, 1f));
        // Subtracted below to turn content positions into positions relative to the section's
        // centre.
        var centre = new Vector2(0f, bottom + SectionHeight / 2f);
        // Roads first, anchors second: BuildMap tells them apart by child index alone.
        var roads = UiKit.Stretch(section.transform, "Roads");
        var anchors = UiKit.Stretch(section.transform, "Anchors");
        for (var k = 0; k < AnchorsPerSection; k++)
        {
            // Roads are collected in this order, so road n has index n in roadItems and Flash can
            // compare it with nowTower.
            var n = s * AnchorsPerSection + k;
            var to = AnchorPosition(n);
            // Node 0 has no predecessor, so its road starts at the Start plate and keeps a shorter
            // gap there.
            var from = n == 0 ? new Vector2(AnchorX[0] + 40f, StartY) : AnchorPosition(n - 1);
            BuildRoad(roads.transform, "Road" + n, from - centre, to - centre, n == 0 ? 50f : 100f);
            UiKit.Node(anchors.transform, "Anchor" + n, new Vector2(10f, 10f), to - centre);
        }
    }

    // Gold dots from one node to the next, kept clear of the nodes themselves.
    private static void BuildRoad(Transform parent, string name, Vector2 from, Vector2 to, float clearFrom)
    {
        // One parent per road lets Flash show or hide its dots together.
        var road = UiKit.Node(parent, name, Vector2.Zero, Vector2.Zero);
        var length = Vector2.Distance(from, to);
        // From node 0 to node 1 the length is about 346.6, so dots fall at 100, 136, 172 and 208,
        // and 244 passes the 236.6 limit. A road too short for both gaps gets no dots, which also
        // keeps a zero length out of the division.
        for (var d = clearFrom; d <= length - 110f; d += DotStep)
        {
            var at = Vector2.Lerp(from, to, d / length);
            UiKit.Image(road.transform, "Dot", TowerSprites.Dot, new Vector2(24f, 24f), at, color: RoadLit);
        }
    }

    private static void BuildTopBar(TowerActivityWindow window, Transform m)
    {
        var bar = UiKit.TopBar(m, 300f);
        var top = new Vector2(0.5f, 1f);
        window.obj_Back = UiKit.Button(bar.transform, "obj_Back", TowerSprites.Back, new Vector2(120f, 120f), new Vector2(-450f, -110f), top).gameObject;
        var ribbon = UiKit.Image(bar.transform, "Ribbon", "UI_Ribbon", new Vector2(560f, 150f), new Vector2(0f, -100f), top);
        // The text comes from the event's row when the window opens, so its length varies.
        window.txt_EventName = UiKit.Label(ribbon.transform, "txt_EventName", new Vector2(420f, 90f), new Vector2(0f, 14f), 56f).ShrinkToFit(0.7f);
        var time = UiKit.Image(bar.transform, "Time", "UI_PanelDark", new Vector2(300f, 76f), new Vector2(0f, -215f), top);
        window.txt_EndTime = UiKit.Label(time.transform, "txt_EndTime", new Vector2(280f, 64f), new Vector2(0f, 2f), 42f, UiKit.Gold);
        var tips = UiKit.Button(bar.transform, "obj_Tips", "UI_RoundBlank", new Vector2(112f, 112f), new Vector2(305f, -110f), top);
        UiKit.Label(tips.transform, "Mark", new Vector2(100f, 100f), new Vector2(0f, 4f), 70f, text: "?");
        window.obj_Tips = tips.gameObject;
        window.obj_Set = UiKit.Button(bar.transform, "obj_Set", "UI_RoundSettings", new Vector2(112f, 112f), new Vector2(440f, -110f), top).gameObject;
    }

    private static void BuildBottomBar(Runtime rt, TowerActivityWindow window, Transform m)
    {
        var bottom = new Vector2(0.5f, 0f);
        var play = UiKit.Button(m, "obj_Play", TowerSprites.Play, new Vector2(540f, 170f), new Vector2(0f, 150f), bottom);
        window.txt_Play = UiKit.Label(play.transform, "txt_Play", new Vector2(460f, 110f), new Vector2(0f, 8f), 62f);
        window.obj_Play = play.gameObject;
        // Flash indexes this pair: 0 while a tower remains to play, 1 when none does.
        window.spis_Play = [ScreenSprites.Get(rt, TowerSprites.Play), ScreenSprites.Get(rt, TowerSprites.PlayDone)];
    }
}
