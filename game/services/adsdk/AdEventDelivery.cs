namespace Hexpop.AdSdk;

/// <summary>Which thread the SDK raises its events on.</summary>
public enum AdEventDelivery
{
    /// <summary>The SDK's own callback thread, as a vendor SDK does.</summary>
    BackgroundThread,

    /// <summary>Raised once a frame from the engine loop: deterministic for headless runs.</summary>
    FramePump,

    /// <summary>Raised only when <see cref="MediationSdk.Pump"/> is called (tests pick the thread and the moment).</summary>
    ManualPump,
}
