namespace Hexpop.Engine;

/// <summary>A component that hears when a collider that entered a trigger pair with its object stops touching.</summary>
public interface ITriggerExitHandler
{
    void OnTriggerExited(Collider2D other);
}
