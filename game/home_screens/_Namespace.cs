// Anchors the namespace so the project-wide using resolves before the folder has types.
namespace Hexpop.Game.HomeScreens
{
    internal static class NamespaceAnchor { }
}
