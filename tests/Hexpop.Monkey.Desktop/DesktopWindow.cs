using Hexpop.Desktop.Host;

namespace Hexpop.Monkey.Desktop;

/// <summary>
/// The monkey's desktop mode: each frame of the runs is drawn in a real window by the desktop renderer.
/// The window opens on the first frame, on the thread that plays, because the renderer is bound to it.
/// </summary>
public sealed class DesktopWindow : IMonkeyWindow
{
    private readonly string contentDirectory;
    private FramePresenter? presenter;
    private bool tried;

    public DesktopWindow(string contentDirectory) => this.contentDirectory = contentDirectory;

    public bool Opened => presenter is not null;

    public void Present(Runtime runtime, double played)
    {
        if (!tried)
        {
            tried = true;
            presenter = FramePresenter.Open(contentDirectory, runtime.Log);
        }
        presenter?.Present(runtime);
    }
}
