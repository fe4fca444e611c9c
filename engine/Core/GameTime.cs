namespace Hexpop.Engine;

/// <summary>Frame time as the game sees it. Advanced only by <see cref="Runtime.Step"/>.</summary>
public sealed class GameTime
{
    /// <summary>Scaled seconds of the current frame.</summary>
    public float deltaTime { get; private set; }
    public float unscaledDeltaTime { get; private set; }
    public float timeScale { get; set; } = 1f;
    public int frameCount { get; private set; }
    /// <summary>Scaled seconds since start.</summary>
    public double time { get; private set; }
    /// <summary>Unscaled seconds since start.</summary>
    public double realtimeSinceStartup { get; private set; }

    internal void Advance(float unscaledDelta)
    {
        if (unscaledDelta < 0 || float.IsNaN(unscaledDelta)) unscaledDelta = 0;
        unscaledDeltaTime = unscaledDelta;
        deltaTime = unscaledDelta * Math.Max(0f, timeScale);
        frameCount++;
        time += deltaTime;
        realtimeSinceStartup += unscaledDelta;
    }
}

/// <summary>The wall clock: local date and time and the culture name. Injected so daily rules are testable.</summary>
public interface IWallClock
{
    DateTime Now { get; }
    string CultureName { get; }
}

public sealed class SystemWallClock : IWallClock
{
    public DateTime Now => DateTime.Now;
    public string CultureName => System.Globalization.CultureInfo.CurrentCulture.Name;
}

/// <summary>A wall clock for tests: set the time, advance it, choose the culture.</summary>
public sealed class FixedWallClock : IWallClock
{
    public FixedWallClock(DateTime now, string cultureName = "en-US")
    {
        Now = now;
        CultureName = cultureName;
    }

    public DateTime Now { get; set; }
    public string CultureName { get; set; }

    public void Advance(TimeSpan by) => Now += by;
}
