namespace Hexpop.Engine;

/// <summary>Small helpers the effects share: their frame time and safe callback invocation.</summary>
internal static class EffectClock
{
    /// <summary>Slack for comparing accumulated float frame times with lengths.</summary>
    public const double Epsilon = 1e-5;

    public static float Delta(Component c, bool unscaled) =>
        unscaled ? c.runtime.Time.unscaledDeltaTime : c.runtime.Time.deltaTime;

    public static void Raise(Component c, Action? handler, string what)
    {
        if (handler is null) return;
        try { handler(); }
        catch (Exception ex) { c.runtime.Log.Exception(ex, $"{what} of {c}"); }
    }

    public static void Raise<T>(Component c, Action<T>? handler, T arg, string what)
    {
        if (handler is null) return;
        try { handler(arg); }
        catch (Exception ex) { c.runtime.Log.Exception(ex, $"{what} of {c}"); }
    }
}
