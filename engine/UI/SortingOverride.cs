namespace Hexpop.Engine;

/// <summary>
/// Gives a subtree its own sorting layer and order: it draws (and takes the pointer) after every
/// canvas or subtree of a lower order, whatever its place in the tree.
/// </summary>
public sealed class SortingOverride : Component
{
    private string sortingLayerNameValue = "Default";

    public int sortingOrder { get; set; }

    public string sortingLayerName { get => sortingLayerNameValue; set => sortingLayerNameValue = value ?? "Default"; }
}
