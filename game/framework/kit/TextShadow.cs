namespace Hexpop.Game.LevelScreens;

/// <summary>Keeps a shadow text (drawn first) in step with its label after every frame's changes.</summary>
public sealed class TextShadow : Component
{
    private Text? label;
    private Text? shade;

    internal void Bind(Text label, Text shade)
    {
        this.label = label;
        this.shade = shade;
        Sync();
    }

    protected override void OnLateUpdate() => Sync();

    protected override void OnEnabled()
    {
        shade?.gameObject.SetActive(true);
        Sync();
    }

    protected override void OnDisabled()
    {
        if (shade is not null && !shade.gameObject.IsDestroyed) shade.gameObject.SetActive(false);
    }

    private void Sync()
    {
        if (label is null || shade is null) return;
        shade.text = label.text;
        shade.CopyLayout(label);
        shade.alpha = Shadow.a * label.alpha;
        shade.transform.localScale = label.transform.localScale;
    }

    private static readonly Color Shadow = UiKit.Shadow;
}
