namespace Hexpop.Engine;

/// <summary>
/// Clips the object's children to its rectangle (axis-aligned in the canvas). Nested masks
/// intersect; clipped-away parts neither draw nor take the pointer.
/// </summary>
public sealed class RectMask : Component
{
}
