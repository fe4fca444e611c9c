using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>
/// The object templates of the board's pools: bubbles, tool bubbles, the lock and every effect. Sprites
/// come from the content by name and are filled in as soon as they are loaded (at once when cached).
/// </summary>
public static partial class BubbleTemplates
{
    public const float BubbleSize = 96f;

    /// <summary>The bubble colours 1 to 6, used when no configuration colours are loaded.</summary>
    public static readonly Color[] Palette =
    {
        new(0.93f, 0.26f, 0.26f), new(1f, 0.83f, 0.2f), new(0.26f, 0.55f, 0.96f),
        new(0.3f, 0.82f, 0.35f), new(0.68f, 0.37f, 0.9f), new(0.25f, 0.86f, 0.9f),
    };

    public static Color ColourOf(BubbleBaseType type) =>
        type >= BubbleBaseType.Red && type <= BubbleBaseType.Cyan ? Palette[(int)type - 1] : Color.white;

    private static void UseSprite(string name, Action<Sprite> apply) =>
        SrpiteLoadAsyncExtension.LoadSpriteAsync(null, name, apply);

    private static GameObject Node(Runtime rt, string name, Transform? parent, float size)
    {
        var go = new GameObject(rt, name, parent);
        var t = go.transform;
        t.anchorMin = t.anchorMax = new Vector2(0.5f, 0.5f);
        t.pivot = new Vector2(0.5f, 0.5f);
        t.sizeDelta = new Vector2(size, size);
        return go;
    }

    private static Image AddImage(Runtime rt, string name, Transform parent, float size, string? sprite, Color? tint = null)
    {
        var img = Node(rt, name, parent, size).AddComponent<Image>();
        img.raycastTarget = false;
        if (tint is { } c) img.color = c;
        if (sprite is null) return img;
        // A picture never stands in as a plain rectangle, neither while loading nor once emptied.
        img.waitForSprite = true;
        img.LoadSpriteAsync(sprite);
        return img;
    }

    /// <summary>
    /// An effect's picture keyed on its timeline: each play shows the sprite again, since the end of a play
    /// empties the image (<see cref="BubbleBoom.sp_Empty"/>) and pooled effects are played many times.
    /// </summary>
    private static Image AddTimelineImage(Runtime rt, string name, Transform parent, float size, string sprite, Color tint, TimelinePlayer ani)
    {
        var img = AddImage(rt, name, parent, size, null, tint);
        img.waitForSprite = true;
        Sprite? picture = null;
        img.LoadSpriteAsync(sprite, s => picture = s);
        ani.AddTrack(_ =>
        {
            if (picture is not null && img.sprite != picture) img.sprite = picture;
        });
        return img;
    }

    private static ParticleBurst AddBurst(Runtime rt, Transform parent, string sprite, Color colour, int count,
        float speedMin, float speedMax, float lifeMin, float lifeMax, float size)
    {
        var p = Node(rt, "Particles", parent, 8f).AddComponent<ParticleBurst>();
        p.count = count;
        p.speedMin = speedMin;
        p.speedMax = speedMax;
        p.lifetimeMin = lifeMin;
        p.lifetimeMax = lifeMax;
        p.startColor = colour;
        p.endColor = colour.WithAlpha(0f);
        p.startSize = size;
        p.endSize = size * 0.3f;
        p.randomRotation = true;
        p.waitForSprite = true;
        UseSprite(sprite, s => p.sprite = s);
        return p;
    }

    private static NamedAnimation Frames(NamedAnimation a, params string[] sprites)
    {
        // Frames are added as their sprites arrive; loads complete in request order, so the order holds.
        foreach (var name in sprites) UseSprite(name, s => a.WithFrames(s));
        return a;
    }
}
