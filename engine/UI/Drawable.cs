using System.Numerics;

namespace Hexpop.Engine;

/// <summary>
/// A component that puts commands into the draw list. The draw list builder walks the tree in
/// draw order and calls <see cref="Emit"/> on every active, enabled drawable.
/// </summary>
public abstract class Drawable : Component
{
    /// <summary>
    /// Adds this component's commands. <paramref name="toCanvas"/> maps this object's local space to
    /// canvas design pixels; <paramref name="alpha"/> is the inherited canvas-group alpha.
    /// </summary>
    public abstract void Emit(DrawList list, in Matrix3x2 toCanvas, float alpha);
}
