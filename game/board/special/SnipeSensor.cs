namespace Hexpop.Game.Board;

/// <summary>The snipe's wide watch circle on its own child, so the snipe's own collider still serves aim rays.</summary>
public class SnipeSensor : Component, IShotWatcher
{
    public SnipeBubble? owner;

    public void OnTriggerEntered(Collider2D other) => owner?.OnSensed(other);
}
