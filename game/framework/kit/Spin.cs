namespace Hexpop.Game.Framework;

/// <summary>Turns its object slowly, for the light burst behind an introduced bubble.</summary>
internal sealed class Spin : Component
{
    public float degreesPerSecond = 24f;

    protected override void OnUpdate() => transform.localRotation += degreesPerSecond * runtime.Time.unscaledDeltaTime;
}
