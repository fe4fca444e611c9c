/*
 * Shows firework bursts from a pool held among the parent's own children. Burst takes an inactive
 * firework or has Make build one, and Play gives it a new colour and place and starts it. When the
 * sparks complete, the object is switched off, and being inactive is what marks it as free again.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// One firework of the end bonus: a burst of sparks somewhere over the board, in one of the bubble colours.
/// Bursts are kept under their parent and reused once they have gone out.
/// </summary>
public sealed class EndFirework : Component
{
    private static readonly Color[] Colours =
    {
        new(1f, 0.35f, 0.4f), new(1f, 0.8f, 0.25f), new(0.45f, 0.85f, 1f), new(0.6f, 1f, 0.45f), new(0.95f, 0.5f, 1f),
    };

    public ParticleBurst? burst;
    public Image? flash;

    public static void Burst(Transform? parent)
    {
        if (parent is null) return;
        EndFirework? free = null;
        foreach (var child in parent.Children)
            if (!child.gameObject.activeSelf && child.gameObject.GetComponent<EndFirework>() is { } f) { free = f; break; }
        // Made only when none is free, so the pool grows to the largest number burning at once.
        free ??= Make(parent);
        free.Play();
    }

    private static EndFirework Make(Transform parent)
    {
        var go = new GameObject(parent.gameObject.runtime, "Firework", parent);
        go.transform.sizeDelta = new Vector2(40f, 40f);
        var firework = go.AddComponent<EndFirework>();
        var glow = UiKit.Image(go.transform, "Flash", "FX_Glow", new Vector2(340f, 340f), Vector2.Zero);
        firework.flash = glow;
        var burst = go.AddComponent<ParticleBurst>();
        burst.count = 44;
        burst.speedMin = 380f;
        burst.speedMax = 860f;
        burst.lifetimeMin = 0.7f;
        burst.lifetimeMax = 1.1f;
        burst.gravity = new Vector2(0f, -420f);
        burst.startSize = 42f;
        burst.endSize = 10f;
        burst.sprite = ScreenSprites.Get(go.runtime, "FX_Spark");
        firework.burst = burst;
        burst.Completed += () => go.SetActive(false);
        return firework;
    }

    private void Play()
    {
        var rt = runtime;
        var colour = Colours[rt.Random.Range(0, Colours.Length)];
        var parentRect = transform.parent?.rect ?? new Rect(-540f, -960f, 1080f, 1920f);
        // Keeps 160 from the sides and between 35 and 85 percent of the height. With the fallback
        // rect of 1080 by 1920 that is x -380 to 380 and y -288 to 672.
        transform.localPosition = new Vector2(
            rt.Random.Range(parentRect.x + 160f, parentRect.x + parentRect.width - 160f),
            rt.Random.Range(parentRect.y + parentRect.height * 0.35f, parentRect.y + parentRect.height * 0.85f));
        gameObject.SetActive(true);
        if (burst is not null)
        {
            burst.startColor = colour;
            burst.endColor = colour.WithAlpha(0f);
            burst.Play();
        }
        if (flash is not null)
        {
            // A reused flash comes back transparent and at scale 1.3, so both are reset. Its 0.55
            // s fade ends before the shortest spark life of 0.7 s.
            flash.color = colour.WithAlpha(0.9f);
            flash.transform.localScale = new Vector2(0.2f, 0.2f);
            flash.transform.ScaleTo(1.3f, 0.3f).WithTarget(flash.transform);
            flash.FadeTo(0f, 0.55f);
        }
    }
}
