namespace Hexpop.Game.Board;

/// <summary>A completion that runs at most once, whichever of its triggers (a callback, a kill) comes first.</summary>
public sealed class OnceAction
{
    private Action? action;

    public OnceAction(Action action) => this.action = action;

    public bool HasRun => action == null;

    public void Invoke()
    {
        var a = action;
        action = null;
        a?.Invoke();
    }

    /// <summary>Drops the action without running it (its attempt is over).</summary>
    public void Cancel() => action = null;
}
