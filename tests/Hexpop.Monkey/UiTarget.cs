namespace Hexpop.Monkey;

/// <summary>Something on screen the pointer can act on: the graphic hit, the control that answers, its centre in canvas pixels.</summary>
public readonly record struct UiTarget(Graphic Graphic, Component Handler, Vector2 Center, Rect Bounds)
{
    /// <summary>A control a player would expect to do something (not a backdrop that only swallows presses).</summary>
    public bool IsControl => UiTargets.IsLiveControl(Handler);

    public string Name => Handler.gameObject.name + "/" + Handler.GetType().Name;
}
