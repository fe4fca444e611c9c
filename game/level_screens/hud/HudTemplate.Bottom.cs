/*
 * Builds the lower part of the heads-up display as a node tree and returns the pieces that other
 * code needs to reach. BuildBottom lays out one strip fixed to the screen bottom, calls BuildTool
 * for each entry of Tools and BuildExtraShots twice, and hands the burst effect straight to the
 * group. The builders only create nodes, store references in component fields and set a resting
 * look; behaviour starts later, when Init and NewGameInit run on those components. Animation names
 * registered here must match the ones the components ask for.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

public static partial class HudTemplate
{
    /// <summary>
    /// Anchor at the middle of the bottom edge, so x counts from the centre and y upwards from the
    /// bottom.
    /// </summary>
    private static readonly Vector2 Bottom = new(0.5f, 0f);

    /// <summary>The launcher's current slot, in design pixels from the screen bottom.</summary>
    public const float LauncherFromBottom = 250f;

    // Bomb and lightning left of the launcher, rainbow and rocket right of it.
    private static readonly (ToolType type, string icon, float x)[] Tools =
    {
        (ToolType.Bomb, "Icon_Bomb", -445f),
        (ToolType.Thunder, "Icon_Thunder", -305f),
        (ToolType.RainBow, "Icon_RainBow", 305f),
        (ToolType.Rocket, "Icon_Rocket", 445f),
    };

    /// <summary>
    /// The tuple order is tool bar, advertisement icon, coin icon, launcher. Both icons share one
    /// type, so swapping them would still compile and send each show or hide call to the wrong
    /// button.
    /// </summary>
    private static (ToolControllerUI, GetErBubbleIcon, GetErBubbleIcon, Transform) BuildBottom(Transform root, VirozuDuzizarUIGroup group)
    {
        var bottom = UiKit.Node(root, "rect_Bottom", new Vector2(0f, BottomHeight), Vector2.Zero);
        var t = bottom.transform;
        // The anchors stretch the strip over the parent's full width, so the 0 in the node's size
        // adds no width and only BottomHeight counts.
        t.anchorMin = Vector2.Zero;
        t.anchorMax = new Vector2(1f, 0f);
        t.pivot = new Vector2(0.5f, 0f);

        var baseArt = UiKit.Image(t, "LauncherBar", "UI_LauncherBar", new Vector2(1080f, 320f), new Vector2(0f, 0f), Bottom, raycast: true);
        baseArt.transform.pivot = new Vector2(0.5f, 0f);
        var launcher = UiKit.Node(t, "LauncherArea", new Vector2(10f, 10f), new Vector2(0f, LauncherFromBottom), Bottom);

        var bar = UiKit.Node(t, "ToolControllerUI", new Vector2(1080f, 160f), new Vector2(0f, 95f), Bottom);
        var tools = bar.AddComponent<ToolControllerUI>();
        // Slots follow the order of Tools, and ToolControllerUI drives the bomb's charge through
        // index 0 and the rocket's through index 3, so reordering the table would charge the wrong
        // buttons. More than four entries would overrun toolObjs.
        for (int i = 0; i < Tools.Length; i++) tools.toolObjs[i] = BuildTool(bar.transform, Tools[i].type, Tools[i].icon, Tools[i].x);

        // The counts 3 and 10 must equal AdShots and CoinShots, because OnClickAdd opens an offer
        // for those two values and only logs a warning for any other.
        var ad = BuildExtraShots(t, "adExBubbleIcon", 3, new Vector2(-400f, 300f), advert: true);
        var coin = BuildExtraShots(t, "coinExBubbleIcon", 10, new Vector2(400f, 300f), advert: false);

        var effect = UiKit.Node(t, "skeletonGraphic", new Vector2(300f, 300f), new Vector2(0f, 520f), Bottom);
        var player = effect.AddComponent<AnimationPlayer>();
        player.sprite = ScreenSprites.Get(effect.runtime, "FX_Burst");
        player.color = new Color(1f, 0.85f, 0.35f, 1f);
        player.Register(new NamedAnimation("bomb", 0.9f).WithKey(0f, 0.2f, 0f).WithKey(0.2f, 1.2f, 1f).WithKey(0.6f, 1f, 1f).WithKey(0.9f, 1.5f, 0f));
        player.Register(new NamedAnimation("fireball", 0.9f).WithKey(0f, 0.2f, 0f).WithKey(0.2f, 1.2f, 1f).WithKey(0.6f, 1f, 1f).WithKey(0.9f, 1.5f, 0f));
        effect.SetActive(false);
        group.skeletonGraphic = player;
        return (tools, ad, coin, launcher.transform);
    }

    private static ToolObj BuildTool(Transform parent, ToolType type, string icon, float x)
    {
        var root = UiKit.Node(parent, "Tool_" + type, new Vector2(144f, 144f), new Vector2(x, 0f));
        var tool = root.AddComponent<ToolObj>();
        tool.toolType = type;

        var glow = UiKit.Node(root.transform, "startAni", new Vector2(190f, 190f), Vector2.Zero);
        var ani = glow.AddComponent<AnimationPlayer>();
        ani.sprite = ScreenSprites.Get(glow.runtime, "FX_Glow");
        ani.color = new Color(1f, 0.85f, 0.3f, 0.9f);
        ani.Register(new NamedAnimation("idle", 1.2f).WithKey(0f, 0.9f, 0.7f).WithKey(0.6f, 1.1f, 1f).WithKey(1.2f, 0.9f, 0.7f));
        ani.Register(new NamedAnimation("play", 0.5f).WithKey(0f, 0.6f, 0f).WithKey(0.25f, 1.15f, 1f).WithKey(0.5f, 0.8f, 0f));
        glow.SetActive(false);
        tool.startAni = ani;

        tool.obj_Click = UiKit.Button(root.transform, "obj_Click", "UI_ToolSlot", new Vector2(144f, 144f), Vector2.Zero);
        var button = tool.obj_Click.transform;
        tool.img_Tool = UiKit.Image(button, "img_Tool", icon, new Vector2(100f, 100f), Vector2.Zero);

        var ring = UiKit.Image(button, "image_Progress", "FX_Ring", new Vector2(150f, 150f), Vector2.Zero, color: new Color(1f, 0.82f, 0.25f));
        ring.type = ImageType.Filled;
        ring.fillMethod = FillMethod.Radial360;
        ring.fillOrigin = 2;
        // The ring starts empty and inactive: DoProgress switches it on with the first charge
        // value, and SetBar shows it full at once for a free tool.
        ring.fillAmount = 0f;
        ring.gameObject.SetActive(false);
        tool.image_Progress = ring;

        var count = UiKit.Image(button, "obj_CountShow", "UI_Badge", new Vector2(70f, 56f), new Vector2(48f, 48f));
        tool.txt_Count = UiKit.Label(count.transform, "txt_Count", new Vector2(70f, 50f), new Vector2(0f, 2f), 38f);
        tool.obj_CountShow = count.gameObject;

        // The plus badge sits on the same spot as the count badge; FlashUI swaps the number for it
        // when the player owns none.
        var zero = UiKit.Image(button, "obj_Zero", "UI_BadgeGreen", new Vector2(56f, 56f), new Vector2(48f, 48f));
        UiKit.Label(zero.transform, "Plus", new Vector2(56f, 56f), new Vector2(0f, 3f), 46f, text: "+");
        zero.gameObject.SetActive(false);
        tool.obj_Zero = zero.gameObject;

        tool.obj_Lock = UiKit.Image(button, "obj_Lock", "Icon_Lock", new Vector2(72f, 72f), new Vector2(0f, -4f)).gameObject;
        return tool;
    }

    private static GetErBubbleIcon BuildExtraShots(Transform parent, string name, int shots, Vector2 position, bool advert)
    {
        var root = UiKit.Node(parent, name, new Vector2(150f, 150f), position, Bottom);
        var icon = root.AddComponent<GetErBubbleIcon>();
        icon.addBubbleCount = shots;
        icon.obj_Di = UiKit.Image(root.transform, "obj_Di", "FX_Glow", new Vector2(190f, 190f), Vector2.Zero,
            color: advert ? new Color(0.5f, 0.8f, 1f, 0.8f) : new Color(1f, 0.85f, 0.35f, 0.8f)).gameObject;
        icon.btn_Add = UiKit.Button(root.transform, "btn_Add", advert ? "UI_RoundBlank" : "UI_RoundBlank", new Vector2(128f, 128f), Vector2.Zero);
        var b = icon.btn_Add.transform;
        UiKit.Image(b, "Shots", "Icon_Shots", new Vector2(70f, 70f), new Vector2(0f, 14f));
        var plate = UiKit.Image(b, "Plate", "UI_Badge", new Vector2(92f, 50f), new Vector2(0f, -50f));
        UiKit.Label(plate.transform, "txt_Add", new Vector2(90f, 46f), new Vector2(0f, 2f), 36f, text: "+" + shots);
        UiKit.Image(b, "Badge", advert ? "UI_BadgeGreen" : "Icon_Coin", new Vector2(50f, 50f), new Vector2(46f, 46f));
        if (advert) UiKit.Label(b, "txt_Ad", new Vector2(50f, 40f), new Vector2(46f, 48f), 24f, text: "AD", shadow: false);
        // This has to come after obj_Di and btn_Add are assigned: the call skips null fields, so
        // an earlier one would leave both parts visible. The root itself stays active.
        icon.HideLevelIcon();
        return icon;
    }
}
