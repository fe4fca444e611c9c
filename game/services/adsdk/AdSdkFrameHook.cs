namespace Hexpop.AdSdk;

/// <summary>Gives the SDK a beat from the engine loop: load reports, and the frame-pump delivery.</summary>
internal sealed class AdSdkFrameHook : Component
{
    internal MediationSdk? sdk;

    protected override void OnUpdate() => sdk?.Tick();

    protected override void OnQuit() => sdk?.Dispose();
}
