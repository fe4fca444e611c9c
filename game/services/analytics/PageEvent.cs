namespace Hexpop.Game.Services;

/// <summary>A page event of the vocabulary: prefix, page, container and action.</summary>
public readonly record struct PageEvent(string Prefix, string Page, string Container, string Action)
{
    /// <summary>The parts joined with no separator: "Show_" + "no_ads" + "window" + "show".</summary>
    public string Name => PageEvents.BuildName(Prefix, Page, Container, Action);

    public override string ToString() => Name;
}
