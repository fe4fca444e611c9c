namespace Hexpop.Game.Framework;

/// <summary>
/// Keeps a shadow text (drawn first) in step with its label after every frame's changes, so callers set
/// one text only. A shadow that follows its label also takes its scale and shows and hides with this
/// component.
/// </summary>
public sealed class TextShadow : Component
{
    private Text? label;
    private float alphaShare;
    private bool followsLabel;

    /// <summary>The shadow text kept in step.</summary>
    public Text? shadow { get; private set; }

    /// <summary>A shadow in the kit's shadow colour that follows its label.</summary>
    internal void Bind(Text label, Text shade) => Bind(label, shade, UiKit.Shadow.a, followsLabel: true);

    /// <summary>A shadow at <paramref name="alphaShare"/> of the label's alpha.</summary>
    internal void Bind(Text label, Text shade, float alphaShare, bool followsLabel)
    {
        this.label = label;
        shadow = shade;
        this.alphaShare = alphaShare;
        this.followsLabel = followsLabel;
        if (followsLabel) Sync();
    }

    protected override void OnLateUpdate() => Sync();

    protected override void OnEnabled()
    {
        if (!followsLabel) return;
        shadow?.gameObject.SetActive(true);
        Sync();
    }

    protected override void OnDisabled()
    {
        if (followsLabel && shadow is not null && !shadow.gameObject.IsDestroyed) shadow.gameObject.SetActive(false);
    }

    private void Sync()
    {
        if (label is null || shadow is null) return;
        shadow.text = label.text;
        shadow.CopyLayout(label);
        shadow.alpha = alphaShare * label.alpha;
        if (followsLabel) shadow.transform.localScale = label.transform.localScale;
    }
}
