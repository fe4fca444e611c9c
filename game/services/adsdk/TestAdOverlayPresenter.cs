namespace Hexpop.AdSdk;

/// <summary>Shows each ad as the full-screen test overlay, on the main thread.</summary>
internal sealed class TestAdOverlayPresenter(Runtime runtime) : IAdPresenter
{
    public void Present(AdShowing showing)
    {
        if (runtime.MainThread.IsMainThread) TestAdOverlay.Open(runtime, showing);
        else runtime.MainThread.Post(() => TestAdOverlay.Open(runtime, showing));
    }
}
