/*
 * Builds the templates for the board's effects: pops, tool bursts, laser, metal, black hole, snipe
 * and fireworks. Most start from BoomBase, which adds a timeline, the end event fired when it runs
 * out and, if a sprite is given, a child named Ring that scales and fades; each template then adds
 * its particles or extra pictures. The snipe spread and the firework skip BoomBase and rely on an
 * AnimationPlayer, so they carry no end event. Each build runs inside the template's delegate, so
 * values chosen there are fixed per object, not per play.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

public static partial class BubbleTemplates
{
    public const float PopSeconds = 0.45f;
    /// <summary>
    /// Length of the tool graphic's animations; the ring of the same effect keeps to PopSeconds.
    /// </summary>
    public const float ToolEffectSeconds = 1.2f;

    /// <summary>The pop of one colour: a ring that widens and fades, and shards of the colour.</summary>
    public static ObjectTemplate ColourBoom(BubbleBaseType colour) => new("Boom_" + colour, rt =>
    {
        // A kind outside the six colours gives white here.
        var c = ColourOf(colour);
        var (go, boom) = BoomBase<BubbleBoom>(rt, "Boom_" + colour, PopSeconds, "FX_Pop", c, 1.9f);
        // BoomBase makes the Ring child only when it gets a sprite, as it does here; the lookup
        // depends on that exact name.
        boom.img_Booms = go.transform.Find("Ring")!.gameObject.GetComponent<Image>();
        // The longest shard life equals PopSeconds, so shards thrown at the start are gone when
        // the end event fires.
        boom.particles = AddBurst(rt, go.transform, "FX_Shard", c, 10, 250f, 600f, 0.3f, 0.45f, 26f);
        return go;
    });

    /// <summary>A tool burst (bomb, lightning, rainbow, rocket launch, snipe hit) with named animations.</summary>
    public static ObjectTemplate ToolBoom(string name, string sprite, Color colour, float size) => ToolBoom(name, sprite, colour, new Vector2(size, size));

    public static ObjectTemplate ToolBoom(string name, string sprite, Color colour, Vector2 size) => new(name, rt =>
    {
        var (go, boom) = BoomBase<BubbleBoom>(rt, name, PopSeconds, "FX_Ring", colour, 2.4f);
        boom.img_Booms = go.transform.Find("Ring")!.gameObject.GetComponent<Image>();
        var node = Node(rt, "Graphic", go.transform, size.X);
        // Node makes squares only, so the real width and height are set afterwards.
        node.transform.sizeDelta = size;
        var g = node.AddComponent<AnimationPlayer>();
        g.color = colour;
        // The three names get identical keys and sprite, so whichever one is played looks the
        // same.
        foreach (var anim in (ReadOnlySpan<string>)["play", "play3", "idle"])
            g.Register(Frames(new NamedAnimation(anim, ToolEffectSeconds).WithKey(0f, 0.4f, 1f).WithKey(0.3f, 1.1f, 1f).WithKey(ToolEffectSeconds, 1.4f, 0f), sprite));
        boom.skeletonGraphic = g;
        boom.particles = AddBurst(rt, go.transform, "FX_Spark", colour, 24, 400f, 1100f, 0.4f, 0.9f, 40f);
        return go;
    });

    /// <summary>The snipe's laser: a long streak that fades.</summary>
    public static ObjectTemplate Laser() => new("Effect_SnipeLaser", rt =>
    {
        // The null sprite means no Ring is made, so the colour and end scale passed here have no
        // effect.
        var (go, boom) = BoomBase<BubbleBoom>(rt, "Effect_SnipeLaser", 0.35f, null, Color.white, 1f);
        var beam = AddImage(rt, "Beam", go.transform, 64f, "FX_Trail", new Color(1f, 0.35f, 0.3f));
        beam.transform.sizeDelta = new Vector2(40f, 1400f);
        // Puts the pivot at the beam's lower end, so it reaches out from its position and turns
        // about that end.
        beam.transform.pivot = new Vector2(0.5f, 0f);
        boom.img_Booms = beam;
        // The 0.35 must match the duration given to BoomBase: alpha is 0.5 at 0.175 s and reaches
        // 0 just as the timeline ends.
        boom.ani!.AddTrack(t => beam.alpha = 1f - t / 0.35f);
        return go;
    });

    public static ObjectTemplate Metal() => new("Boom_Metal", rt =>
    {
        var (go, boom) = BoomBase<MaterialBoom>(rt, "Boom_Metal", PopSeconds, "FX_Smoke", new Color(0.75f, 0.78f, 0.82f), 1.6f);
        boom.particles = AddBurst(rt, go.transform, "FX_Shard", new Color(0.7f, 0.72f, 0.76f), 12, 250f, 650f, 0.35f, 0.5f, 28f);
        return go;
    });

    public static ObjectTemplate BlackHole() => new("Boom_BlackHole", rt =>
    {
        // An end scale below the starting 0.6 makes the picture shrink instead of widen: halfway
        // it is at 0.4.
        var (go, boom) = BoomBase<BlackHoleBoom>(rt, "Boom_BlackHole", 0.6f, "FX_Circle", new Color(0.35f, 0.1f, 0.55f), 0.2f);
        // The speeds are negative to reverse the dots' travel; -300 comes first because it is the
        // minimum.
        boom.particles = AddBurst(rt, go.transform, "FX_Dot", new Color(0.75f, 0.5f, 1f), 16, -300f, -150f, 0.5f, 0.6f, 18f);
        return go;
    });

    public static ObjectTemplate SnipeHit() => new("Boom_Snipe", rt =>
    {
        var (go, boom) = BoomBase<SnipeBoom>(rt, "Boom_Snipe", PopSeconds, "FX_Burst", new Color(1f, 0.4f, 0.3f), 1.2f);
        boom.particles = AddBurst(rt, go.transform, "FX_Spark", new Color(1f, 0.6f, 0.3f), 14, 300f, 700f, 0.3f, 0.45f, 30f);
        return go;
    });

    public static ObjectTemplate SnipeSpread() => new("Bubble_SnipeSpreadEffect", rt =>
    {
        // At 140 units the glow reaches 22 past a 96-unit bubble on each side.
        var go = Node(rt, "Bubble_SnipeSpreadEffect", null, 140f);
        var e = go.AddComponent<SnipeSpreadEffect>();
        var g = go.AddComponent<AnimationPlayer>();
        g.Register(new NamedAnimation("idle", 1f).WithKey(0f, 0.9f, 0.5f).WithKey(0.5f, 1.1f, 0.9f).WithKey(1f, 0.9f, 0.5f));
        g.defaultAnimation = "idle";
        UseSprite("FX_Glow", s => g.sprite = s);
        e.skeletonGraphic = g;
        return go;
    });

    /// <summary>One firework: a flash that blooms and a shower of confetti and sparks.</summary>
    public static ObjectTemplate FireWork() => new("Effect_EndFireWork", rt =>
    {
        var go = Node(rt, "Effect_EndFireWork", null, 300f);
        var f = go.AddComponent<FireWorkBoom>();
        f.rect_this = go.transform;
        var g = go.AddComponent<AnimationPlayer>();
        g.Register(Frames(new NamedAnimation("play", 1.2f).WithKey(0f, 0.2f, 1f).WithKey(0.4f, 1f, 1f).WithKey(1.2f, 1.3f, 0f), "FX_Firework"));
        var random = rt.Random;
        // Drawn once while the object is built, so playing it again from the pool does not draw a
        // new colour here.
        g.color = Palette[random.Range(0, Palette.Length)];
        f.skeletonGraphic = g;
        // White leaves the confetti sprite untinted, and lives of 1.2 to 2.2 s let the shower
        // outlast the 1.2 s flash.
        f.particles = AddBurst(rt, go.transform, "FX_Confetti", Color.white, 40, 200f, 700f, 1.2f, 2.2f, 20f);
        f.particles.gravity = new Vector2(0f, -500f);
        return go;
    });

    // The shared shape of a timed effect: a timeline of known length whose end calls the effect's end event,
    // and a picture that widens and fades over it.
    private static (GameObject go, T boom) BoomBase<T>(Runtime rt, string name, float seconds, string? sprite, Color colour, float endScale)
        where T : BoardEffect, new()
    {
        var go = Node(rt, name, null, BubbleSize);
        var boom = go.AddComponent<T>();
        var ani = go.AddComponent<TimelinePlayer>();
        ani.duration = seconds;
        var evt = go.AddComponent<BubbleBoomEvent>();
        // Placed at the full duration, so the end event comes when the picture has faded out.
        ani.AddCallback(seconds, evt.TriggerEvent);
        if (sprite is not null)
        {
            var img = AddTimelineImage(rt, "Ring", go.transform, BubbleSize * 1.2f, sprite, colour, ani);
            ani.AddTrack(t =>
            {
                // Clamping keeps a late time from overshooting, and a zero length goes straight to
                // the end state instead of dividing by zero.
                var k = seconds > 0f ? Math.Clamp(t / seconds, 0f, 1f) : 1f;
                // Starts at 0.6 whatever the end scale; with 1.9, halfway gives 0.6 + 1.3 * 0.5 =
                // 1.25 at alpha 0.5.
                var s = 0.6f + (endScale - 0.6f) * k;
                img.transform.localScale = new Vector2(s, s);
                img.alpha = 1f - k;
            });
        }
        // The timeline and end event are handed over by base type; an effect that is neither of
        // these gets no references to them.
        switch (boom)
        {
            case BubbleBoom b: b.ani = ani; b.boomEvent = evt; break;
            case TimedBoom b: b.ani = ani; b.boomEvent = evt; break;
        }
        return (go, boom);
    }
}
