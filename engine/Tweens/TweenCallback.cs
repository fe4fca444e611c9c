namespace Hexpop.Engine;

/// <summary>A tween or sequence callback: start, update, loop, complete, kill, or a timed step.</summary>
public delegate void TweenCallback();
