/*
 * Holds the callbacks that a tween's rendering and control code invokes; the setters only store
 * them, and death clears every slot.
 */
namespace Hexpop.Engine;

public abstract partial class Tween
{
    private TweenCallback? onStart;
    private TweenCallback? onUpdate;
    private TweenCallback? onLoop;
    private TweenCallback? onComplete;
    /// <summary>
    /// Die invokes this before Release empties the slots; DieWithOwner empties them without
    /// invoking it.
    /// </summary>
    private TweenCallback? onKill;
    private TweenCallback? onRewind;

    // Each slot holds one callback; setting it again replaces it.
    internal void SetOnStart(TweenCallback? callback) => onStart = callback;
    internal void SetOnUpdate(TweenCallback? callback) => onUpdate = callback;
    internal void SetOnLoop(TweenCallback? callback) => onLoop = callback;
    internal void SetOnComplete(TweenCallback? callback) => onComplete = callback;
    internal void SetOnKill(TweenCallback? callback) => onKill = callback;
    internal void SetOnRewind(TweenCallback? callback) => onRewind = callback;
}
