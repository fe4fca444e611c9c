using Hexpop.Game.Data;

namespace Hexpop.Game.Board;

/// <summary>The streak behind a flying bubble, in the colour of its kind.</summary>
public class BubbleTrail : Component
{
    public const float StartAlpha = 220f / 255f;

    public Image? img_Trail;
    public Trail? trail;

    public void Show(Sprite? s, BubbleBaseType type)
    {
        gameObject.SetActive(true);
        Paint(s, BoardServices.GetColor(runtime, type));
    }

    /// <summary>A tool bubble's trail; the object is shown by the tool itself.</summary>
    public void Show(Sprite? s, ToolType toolType) => Paint(s, BoardServices.GetCorlor(runtime, toolType));

    private void Paint(Sprite? s, Color colour)
    {
        if (img_Trail is not null) img_Trail.sprite = s;
        if (trail is null) return;
        trail.Clear();
        trail.startColor = colour.WithAlpha(StartAlpha);
        trail.endColor = colour.WithAlpha(0f);
    }
}
