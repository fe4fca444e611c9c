using System.Numerics;

namespace Hexpop.Desktop.Options;

/// <summary>One scripted pointer event: game time, action, canvas position in design pixels (y up, origin centre).</summary>
public readonly record struct PointerEvent(float Time, PointerAction Action, Vector2 Canvas);
