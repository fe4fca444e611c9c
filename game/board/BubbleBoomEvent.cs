namespace Hexpop.Game.Board;

/// <summary>The hook an effect's animation calls when the effect has finished.</summary>
public class BubbleBoomEvent : Component
{
    public Action? onTriggerEvent;

    public void SetEvent(Action? ac) => onTriggerEvent = ac;

    public void TriggerEvent() => onTriggerEvent?.Invoke();
}
