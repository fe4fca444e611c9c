namespace Hexpop.Game.Board;

/// <summary>
/// The rocket's touch for a launcher object that is not a <see cref="RocketBubble"/> (the headless field):
/// a trigger circle on its own child, removed when the flight ends.
/// </summary>
public class RocketSensor : Component, ITriggerEnterHandler
{
    public const float Radius = 44f;

    public Action<Collider2D>? onEnter;

    public void OnTriggerEntered(Collider2D other) => onEnter?.Invoke(other);
}
