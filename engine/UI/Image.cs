using System.Numerics;

namespace Hexpop.Engine;

/// <summary>A sprite or a plain colour rectangle; sliced by the sprite's borders, or filled partly.</summary>
public class Image : Graphic
{
    private float fillAmountValue = 1f;

    /// <summary>Null draws a plain rectangle in <see cref="Graphic.color"/>.</summary>
    public Sprite? sprite { get; set; }

    /// <summary>Set while a sprite is on its way: nothing is drawn until one arrives, so a loading picture
    /// never shows as a plain rectangle. Plain-colour images leave it false.</summary>
    public bool waitForSprite { get; set; }
    public ImageType type { get; set; } = ImageType.Simple;
    public FillMethod fillMethod { get; set; } = FillMethod.Horizontal;
    /// <summary>Horizontal: 0 left, 1 right. Vertical: 0 bottom, 1 top. Radial: 0 bottom, 1 right, 2 top, 3 left.</summary>
    public int fillOrigin { get; set; }
    public float fillAmount { get => fillAmountValue; set => fillAmountValue = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }
    public bool fillClockwise { get; set; } = true;

    /// <summary>Draws the sprite desaturated: the look of a control that cannot be used.</summary>
    public bool grey { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size (anchors collapse to a point).</summary>
    public void SetNativeSize()
    {
        if (sprite is null) return;
        var t = transform;
        t.anchorMax = t.anchorMin;
        t.sizeDelta = sprite.size;
    }

    public override void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha)
    {
        var filled = type == ImageType.Filled && fillMethod != FillMethod.None;
        if (filled && fillAmountValue <= 0f) return;
        if (sprite is null && waitForSprite) return;
        var color = FinalColor(alpha);
        if (color.a <= 0f) return;
        list.Add(new DrawCommand
        {
            Kind = DrawKind.Sprite,
            Matrix = toCanvas,
            LocalRect = transform.rect,
            Color = color,
            Sprite = sprite,
            Sliced = type == ImageType.Sliced && sprite is { HasBorder: true },
            Fill = filled ? fillMethod : FillMethod.None,
            FillAmount = filled ? fillAmountValue : 1f,
            FillOrigin = fillOrigin,
            FillClockwise = fillClockwise,
            Grey = grey,
            Source = this,
        });
    }
}
