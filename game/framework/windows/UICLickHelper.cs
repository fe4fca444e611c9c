namespace Hexpop.Game.Framework;

/// <summary>Base of components that bind pointer callbacks to other objects through their <see cref="UIListener"/>.</summary>
public class UICLickHelper : Component
{
    protected void OnClick(GameObject target, Action<PointerEventData, object[]?> callback, object[]? args = null) =>
        Bind(target, args).onClick = callback;

    protected void OnClickDown(GameObject target, Action<PointerEventData, object[]?> callback, object[]? args = null) =>
        Bind(target, args).onClickDown = callback;

    protected void OnClickUp(GameObject target, Action<PointerEventData, object[]?> callback, object[]? args = null) =>
        Bind(target, args).onClickUp = callback;

    protected void OnDrag(GameObject target, Action<PointerEventData, object[]?> callback, object[]? args = null) =>
        Bind(target, args).onDrag = callback;

    protected static T GetOrAddComponent<T>(GameObject target) where T : Component, new() => target.GetOrAddComponent<T>();

    // The arguments are shared by all four callbacks, so binding without any keeps the earlier ones.
    private static UIListener Bind(GameObject target, object[]? args)
    {
        var listener = target.GetOrAddComponent<UIListener>();
        if (args is not null) listener.args = args;
        return listener;
    }
}
