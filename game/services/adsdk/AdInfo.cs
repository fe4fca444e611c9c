namespace Hexpop.AdSdk;

/// <summary>
/// What every event carries: the placement, its kind, and the showing it belongs to (0 for load
/// events), so a late event of an earlier showing can be told apart from the current one.
/// </summary>
public sealed record AdInfo(string PlacementId, AdFormat Format, long ShowingId, string SceneTag);
