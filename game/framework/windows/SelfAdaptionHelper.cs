namespace Hexpop.Game.Framework;

/// <summary>Grows its rectangle by the part of a tall screen above the reference height.</summary>
public class SelfAdaptionHelper : Component
{
    public float value;
    public float height = 1920f;
    public Transform? rect;

    protected override void OnCreate()
    {
        rect = transform;
        var screenHeight = runtime.Screen.height;
        if (screenHeight <= height) return;
        var excess = screenHeight - height;
        if (value != 0) excess *= value;
        rect.sizeDelta = new Vector2(0, excess);
    }
}
