namespace Hexpop.Game.Framework;

/// <summary>
/// A scene component that exists once. The first instance registers itself in its runtime; later ones
/// only log and keep running unregistered. Nothing is ever created on demand.
/// </summary>
public abstract class MonoSingleton<T> : Component where T : MonoSingleton<T>
{
    /// <summary>The registered instance of the current runtime, or null.</summary>
    public static T? Instance => Runtime.CurrentOrNull?.GetRegistered<T>(typeof(MonoSingleton<T>));

    protected override void OnCreate()
    {
        if (runtime.GetRegistered<T>(typeof(MonoSingleton<T>)) is not null)
        {
            runtime.Log.Error("Get a second instance of this class" + GetType().FullName);
            return;
        }
        runtime.Register(typeof(MonoSingleton<T>), this);
    }

    // Only the registered instance clears the registration, so a destroyed duplicate cannot empty it.
    protected override void OnDestroyed() => runtime.Unregister(typeof(MonoSingleton<T>), this);
}
