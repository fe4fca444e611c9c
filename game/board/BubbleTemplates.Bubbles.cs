/*
 * Builds the templates for bubbles, tool bubbles and the lock over a bubble. The bubble templates,
 * the diamond included, go through BuildBubble, which makes the root with its physics, a child
 * that holds the pictures, and a trail and labels that start hidden. The lock is built separately,
 * around the animation names that BubbleLock plays. Sprites are requested during the build and may
 * arrive after the object is returned.
 */
namespace Hexpop.Game.Board;

public static partial class BubbleTemplates
{
    /// <summary>
    /// BuildBubble registers each of these names on the bubble's animator, so a shake played there
    /// must use one of them.
    /// </summary>
    public static readonly string[] ShakeTriggers =
    {
        "ShakeBubble_R", "ShakeBubble_L", "ShakeBubble_RT", "ShakeBubble_LT", "ShakeBubble_RB", "ShakeBubble_LB",
    };

    public const float ShakeSeconds = 0.25f;

    /// <summary>
    /// With no fixed sprite the kind layer is built empty, and its picture has to be set on the
    /// bubble later.
    /// </summary>
    public static ObjectTemplate BubbleModel() => BubbleOf<Bubble>("BubbleModel", null);

    public static ObjectTemplate Diamond() => new("Bubble_Diamond", rt =>
    {
        var go = BuildBubble<DiamondBubble>(rt, "Bubble_Diamond", null);
        var b = go.GetComponent<DiamondBubble>()!;
        // BuildBubble has already set rect_Contain, so the sparkle can hang under it and follow
        // the bubble's pictures.
        var sparkle = Node(rt, "DiaMond", b.rect_Contain, BubbleSize).AddComponent<AnimationPlayer>();
        // The first and last keys hold the same values, so a repeat starts where the previous
        // round ended.
        sparkle.Register(new NamedAnimation("idle", 1.6f).WithKey(0f, 0.8f, 0f).WithKey(0.8f, 1f, 0.9f).WithKey(1.6f, 0.8f, 0f));
        sparkle.defaultAnimation = "idle";
        UseSprite("FX_Spark", s => sparkle.sprite = s);
        b.diaMond = sparkle;
        return go;
    });

    /// <summary>A plain bubble template under another name (black hole, snipe until they get their own).</summary>
    public static ObjectTemplate BubbleOf<T>(string name, string? fixedSprite) where T : Bubble, new() =>
        new(name, rt => BuildBubble<T>(rt, name, fixedSprite));

    /// <summary>A tool bubble: the tool's picture on the kind layer.</summary>
    public static ObjectTemplate Tool(string name, string sprite) => BubbleOf<Bubble>(name, sprite);

    private static GameObject BuildBubble<T>(Runtime rt, string name, string? fixedSprite) where T : Bubble, new()
    {
        var go = Node(rt, name, null, BubbleSize);
        go.layer = rt.Physics.Layers.NameToLayer(Bubble.BubbleLayer);
        var t = go.transform;
        // Replaces the centred anchors set by Node, so the bubble's position is measured from its
        // parent's (0, 1) corner; the pivot stays centred.
        t.anchorMin = t.anchorMax = new Vector2(0f, 1f);
        var b = go.AddComponent<T>();
        b.rect = t;
        b.bubbleCollider2D = go.AddComponent<CircleCollider2D>();
        b.bubbleCollider2D.radius = BaseBubble.DefaultRadius;
        b.bubbleCollider2D.isTrigger = true;
        b.body = go.AddComponent<Rigidbody2D>();
        b.body.gravityScale = 0f;
        // Only a falling bubble is simulated; at rest it is a plain trigger circle for the aim and the shot.
        b.body.simulated = false;

        // Pictures and animator sit on this child, so they can be animated apart from the collider
        // and body on the root.
        var contain = Node(rt, "Contain", t, BubbleSize);
        b.rect_Contain = contain.transform;
        b.animator = contain.AddComponent<AnimationPlayer>();
        foreach (var trigger in ShakeTriggers) b.animator.Register(trigger, ShakeSeconds);

        // Only this layer takes the fixed sprite; layers 2 and 4 stay empty until a picture is
        // assigned.
        b.img_BubbleSprite1 = AddImage(rt, "Sprite1", contain.transform, BubbleSize, fixedSprite);
        b.img_BubbleSprite2 = AddImage(rt, "Sprite2", contain.transform, BubbleSize, null);
        b.img_BubbleSprite4 = AddImage(rt, "Sprite4", contain.transform, BubbleSize, null);
        b.img_BubbleSpriteEffect = AddImage(rt, "Light", contain.transform, 112f, "FX_BubbleHighlight");
        b.img_BubbleSpriteEffect.gameObject.SetActive(false);
        var guide = AddImage(rt, "Guide", contain.transform, 128f, "FX_Glow", new Color(1f, 1f, 0.6f, 0.8f));
        b.obj_NewGuideEffect = guide.gameObject;
        guide.gameObject.SetActive(false);

        var trailGo = Node(rt, "Trail", t, BubbleSize);
        b.bubbleTrail = trailGo.AddComponent<BubbleTrail>();
        var trail = trailGo.AddComponent<Trail>();
        trail.time = 0.15f;
        trail.startWidth = 70f;
        UseSprite("FX_Trail", s => trail.sprite = s);
        // img_Trail stays null, so BubbleTrail colours only this streak.
        b.bubbleTrail.trail = trail;
        // BubbleTrail.Show for a bubble kind activates this object again; the overload for tools
        // only paints it.
        trailGo.SetActive(false);

        var label = Node(rt, "Id", t, BubbleSize).AddComponent<Text>();
        label.fontSize = 22f;
        label.raycastTarget = false;
        b.txt_Bubble = label;
        label.gameObject.SetActive(false);
        var rowLabel = Node(rt, "Row", t, BubbleSize).AddComponent<Text>();
        rowLabel.fontSize = 18f;
        rowLabel.raycastTarget = false;
        // Sits 24 units below the centre to keep clear of the id label.
        rowLabel.transform.anchoredPosition = new Vector2(0f, -24f);
        b.txt_Row = rowLabel;
        rowLabel.gameObject.SetActive(false);
        return go;
    }

    public static ObjectTemplate Lock() => new("Effect_Lock", rt =>
    {
        var go = Node(rt, "Effect_Lock", null, BubbleSize);
        var l = go.AddComponent<BubbleLock>();
        var g = go.AddComponent<AnimationPlayer>();
        l.skeletonGraphic = g;
        // The names are read from the lock's own fields, so what is registered here matches what
        // SetLock and the breaking steps play.
        g.Register(Frames(new NamedAnimation(l.lock_Normal, 1f), "Bubble_301"));
        g.Register(Frames(new NamedAnimation(l.doublelock_Normal, 1f), "Bubble_302"));
        // Goes from the double lock's picture to the single lock's, the one lock_Normal shows when
        // DoubleLockToLock queues it next.
        g.Register(Frames(new NamedAnimation(l.doublelockToLock, 0.4f).WithKey(0f, 1f).WithKey(0.15f, 1.2f).WithKey(0.4f, 1f),
            "Bubble_302", "Bubble_301"));
        // Starts from the single lock's picture, and the open lock is listed twice to fill two of
        // the three frames.
        g.Register(Frames(new NamedAnimation(l.doublelockToNull, 0.45f).WithKey(0f, 1f, 1f).WithKey(0.15f, 1.15f, 1f).WithKey(0.45f, 1.4f, 0f),
            "Bubble_301", "FX_LockOpen", "FX_LockOpen"));
        l.particles = AddBurst(rt, go.transform, "FX_ChainBit", Color.white, 8, 200f, 450f, 0.35f, 0.55f, 26f);
        // Pulls the bits down: one thrown straight up at 450 stops rising after 450 / 1500 = 0.3
        // s, within its life of at least 0.35 s.
        l.particles.gravity = new Vector2(0f, -1500f);
        return go;
    });
}
