namespace Hexpop.Engine;

/// <summary>
/// A component that hears when another collider starts touching a trigger on its object
/// (its own collider or the other is the trigger).
/// </summary>
public interface ITriggerEnterHandler
{
    void OnTriggerEntered(Collider2D other);
}
