// Anchors the namespace so the project-wide using resolves before the folder has types.
namespace Hexpop.Game.Services
{
    internal static class NamespaceAnchor { }
}
