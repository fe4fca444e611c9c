namespace Hexpop.Game.HomeScreens;

/// <summary>Keeps a shadow copy of the text on the same object in step, so callers set one text only.</summary>
internal sealed class TextShadow : Component
{
    public Text? shadow;
    private Text? front;

    protected override void OnLateUpdate()
    {
        front ??= gameObject.GetComponent<Text>();
        if (front is null || shadow is null) return;
        shadow.text = front.text;
        shadow.CopyLayout(front);
        shadow.alpha = front.alpha * 0.3f;
    }
}
