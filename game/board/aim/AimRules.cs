namespace Hexpop.Game.Board;

/// <summary>The aim's fixed rules: the press threshold, the dead zone next to the horizontal and the retrace step.</summary>
public static class AimRules
{
    /// <summary>Design pixels above the launcher a finger must be before it aims.</summary>
    public const float PressThreshold = 84f;

    /// <summary>Degrees next to the horizontal where no shot is offered.</summary>
    public const float MaxAngle = 5f;

    /// <summary>Degrees the aim must turn before the path is traced again.</summary>
    public const float RetraceDegrees = 0.35f;

    /// <summary>The "no aim held" angle.</summary>
    public const float NoAngle = -1000f;

    /// <summary>Whether a pointer (canvas, y up) is far enough above the launcher to aim.</summary>
    public static bool IsAboveThreshold(Vector2 launcherCanvas, Vector2 pointerCanvas) =>
        pointerCanvas.Y > launcherCanvas.Y + PressThreshold;

    /// <summary>The aim angle in degrees, 0 (right) to 180 (left); 0 for no direction.</summary>
    public static float AngleOf(Vector2 direction)
    {
        if (direction.Length() < 1e-15f) return 0f;
        float a = MathF.Atan2(direction.Y, direction.X) * 180f / MathF.PI;
        return MathF.Abs(a);
    }

    public static bool IsInDeadZone(float angle, float maxAngle = MaxAngle) => angle <= maxAngle || angle >= 180f - maxAngle;

    public static bool IsCheck(float a, float b) => MathF.Abs(a - b) > RetraceDegrees;
}
