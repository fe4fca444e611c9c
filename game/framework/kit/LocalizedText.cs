namespace Hexpop.Game.Framework;

/// <summary>Fills a fixed label of a template with its localised text when it first shows.</summary>
internal sealed class LocalizedText : Component
{
    public int id;

    protected override void OnEnabled() => ScreenParts.SetText(gameObject.GetComponent<Text>(), id);
}
