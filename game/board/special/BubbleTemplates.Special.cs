namespace Hexpop.Game.Board;

public static partial class BubbleTemplates
{
    /// <summary>How near a flying bubble of its colour must come for a snipe to shoot it (design pixels).</summary>
    public const float SnipeWatchRadius = 170f;

    public static readonly Color HoleColour = new(0.45f, 0.2f, 0.75f);

    public static ObjectTemplate BlackHoleBubble() => new("Bubble_BlackHole", rt =>
    {
        var go = BuildBubble<BlackHole>(rt, "Bubble_BlackHole", null);
        var b = go.GetComponent<BlackHole>()!;
        // A slow purple pulse behind the hole.
        var swirl = Node(rt, "Swirl", b.rect_Contain, 150f).AddComponent<AnimationPlayer>();
        swirl.Register(new NamedAnimation("idle", 1.6f).WithKey(0f, 0.85f, 0.55f).WithKey(0.8f, 1.1f, 0.95f).WithKey(1.6f, 0.85f, 0.55f));
        swirl.defaultAnimation = "idle";
        swirl.color = HoleColour;
        UseSprite("FX_Glow", s => swirl.sprite = s);
        swirl.transform.SetAsFirstSibling();
        return go;
    });

    public static ObjectTemplate SnipeBubble() => new("Bubble_Snipe", rt =>
    {
        var go = BuildBubble<SnipeBubble>(rt, "Bubble_Snipe", null);
        var b = go.GetComponent<SnipeBubble>()!;
        // The watch circle sits on its own child and layer, so aim rays still meet the snipe's own circle.
        var watch = Node(rt, "Watch", go.transform, SnipeWatchRadius * 2f);
        var circle = watch.AddComponent<CircleCollider2D>();
        circle.radius = SnipeWatchRadius;
        circle.isTrigger = true;
        watch.AddComponent<SnipeSensor>().owner = b;
        b.sensor = circle;
        b.director = go.AddComponent<TimelinePlayer>();
        return go;
    });

    /// <summary>A tool bubble: its idle picture in the launcher, the still one in flight.</summary>
    public static ObjectTemplate ToolBubble<T>(string name, string sprite) where T : ShootToolBubble, new() => new(name, rt =>
    {
        var go = BuildBubble<T>(rt, name, sprite);
        var b = go.GetComponent<T>()!;
        var idle = Node(rt, "Ani", b.rect_Contain, BubbleSize).AddComponent<AnimationPlayer>();
        idle.Register(new NamedAnimation("idle", 1.2f).WithKey(0f, 1f).WithKey(0.6f, 1.08f).WithKey(1.2f, 1f));
        idle.defaultAnimation = "idle";
        UseSprite(sprite, s => idle.sprite = s);
        b.obj_Ani = idle.gameObject;
        b.img_BubbleSprite1!.gameObject.SetActive(false);
        // A tool has no second layer or overlay: empty images would draw as plain squares.
        b.img_BubbleSprite2!.gameObject.SetActive(false);
        b.img_BubbleSprite4!.gameObject.SetActive(false);
        b.SetColiderEnable(false);
        go.layer = rt.Physics.Layers.NameToLayer(Bubble.ShootBubbleToolLayer);
        return go;
    });

    /// <summary>The lightning's burst: a bolt across the whole row, a flash and sparks.</summary>
    public static ObjectTemplate ThunderBoom() => new("Boom_Thunder", rt =>
    {
        var colour = new Color(0.62f, 0.86f, 1f);
        var (go, boom) = BoomBase<BubbleBoom>(rt, "Boom_Thunder", PopSeconds, "FX_Glow", colour, 3f);
        boom.img_Booms = go.transform.Find("Ring")!.gameObject.GetComponent<Image>();
        var bolt = Node(rt, "Bolt", go.transform, BubbleSize).AddComponent<AnimationPlayer>();
        bolt.transform.sizeDelta = new Vector2(ScreenInfo.CanvasWidth * 2.2f, 150f);
        bolt.color = colour;
        bolt.Register(Frames(new NamedAnimation("play", ToolEffectSeconds).WithKey(0f, 0.6f, 1f).WithKey(0.15f, 1f, 1f)
            .WithKey(0.6f, 1f, 0.8f).WithKey(ToolEffectSeconds, 1.05f, 0f), "FX_RowBolt", "FX_RowBolt2", "FX_RowBolt", "FX_RowBolt2"));
        boom.skeletonGraphic = bolt;
        boom.particles = AddBurst(rt, go.transform, "FX_Spark", colour, 30, 500f, 1400f, 0.3f, 0.8f, 36f);
        return go;
    });

    /// <summary>The rocket's launch: a puff of smoke and a flame kick under the launcher.</summary>
    public static ObjectTemplate RocketLaunch() => new("Boom_RocketEffect", rt =>
    {
        var colour = new Color(1f, 0.75f, 0.4f);
        var (go, boom) = BoomBase<BubbleBoom>(rt, "Boom_RocketEffect", PopSeconds, "FX_Smoke", new Color(0.9f, 0.9f, 0.92f), 2.2f);
        boom.img_Booms = go.transform.Find("Ring")!.gameObject.GetComponent<Image>();
        var flame = Node(rt, "Flame", go.transform, 220f).AddComponent<AnimationPlayer>();
        flame.color = colour;
        flame.Register(Frames(new NamedAnimation("idle", 0.8f).WithKey(0f, 0.5f, 1f).WithKey(0.2f, 1.2f, 0.9f).WithKey(0.8f, 1.5f, 0f), "FX_Flame"));
        boom.skeletonGraphic = flame;
        boom.particles = AddBurst(rt, go.transform, "FX_Smoke", new Color(0.95f, 0.95f, 0.95f, 0.8f), 14, 150f, 450f, 0.5f, 1f, 60f);
        return go;
    });

    /// <summary>The snipe's laser: a beam bright at the snipe that runs out past its target and fades.</summary>
    public static ObjectTemplate SnipeLaser() => new("Effect_SnipeLaser", rt =>
    {
        const float seconds = 0.35f;
        var (go, boom) = BoomBase<BubbleBoom>(rt, "Effect_SnipeLaser", seconds, null, Color.white, 1f);
        var glow = Beam(rt, go.transform, "Glow", 46f, new Color(1f, 0.3f, 0.25f, 0.8f), boom.ani!);
        var core = Beam(rt, go.transform, "Core", 12f, new Color(1f, 0.92f, 0.88f), boom.ani!);
        boom.img_Booms = glow;
        boom.ani!.AddTrack(t =>
        {
            float a = Math.Clamp(1f - t / seconds, 0f, 1f);
            glow.alpha = 0.8f * a;
            core.alpha = a;
        });
        return go;
    });

    // A beam from the effect's centre along its up axis; the trail picture is opaque at its top, so it is
    // mirrored to put the bright end at the snipe.
    private static Image Beam(Runtime rt, Transform parent, string name, float width, Color colour, TimelinePlayer ani)
    {
        var img = AddTimelineImage(rt, name, parent, width, "FX_Trail", colour, ani);
        var t = img.transform;
        t.sizeDelta = new Vector2(width, 1400f);
        t.pivot = new Vector2(0.5f, 1f);
        t.localScale = new Vector2(1f, -1f);
        return img;
    }

    /// <summary>The glow round a snipe in its target colour, wide enough to show past the bubble.</summary>
    public static ObjectTemplate SnipeGlow() => new("Bubble_SnipeSpreadEffect", rt =>
    {
        var go = Node(rt, "Bubble_SnipeSpreadEffect", null, 190f);
        var e = go.AddComponent<SnipeSpreadEffect>();
        var g = go.AddComponent<AnimationPlayer>();
        g.Register(new NamedAnimation("idle", 1.2f).WithKey(0f, 0.9f, 0.55f).WithKey(0.6f, 1.1f, 1f).WithKey(1.2f, 0.9f, 0.55f));
        g.defaultAnimation = "idle";
        UseSprite("FX_Glow", s => g.sprite = s);
        e.skeletonGraphic = g;
        return go;
    });
}
