// Anchors the namespace so the project-wide using resolves before the folder has types.
namespace ZopTool.Utils
{
    internal static class NamespaceAnchor { }
}
