using Hexpop.Game.Data;
using Hexpop.Game.DeveloperConsole;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.AppRoot;

/// <summary>
/// The game root's wiring: its services, the windows its facades open and the developer console, as this
/// build has them.
/// </summary>
public sealed class GameRootWiring : IGameRootWiring
{
    private static UIManager? Windows => UIManager.Instance;

    public IGameAds CreateAds(Runtime runtime) => new SDKManager(runtime);

    public IGameDevice CreateDevice(Runtime runtime) => new ToolManager(runtime);

    public ItemChangeReport ItemChangeReporter => TDManager.Instance.trackItemChange;

    public void SetContentBaseURL(string url) => AssetCheckUrl.SetUrl(url);

    public bool OpenAdNotReady(Action<bool> callback, string adDes)
    {
        var window = Windows?.GetAdisNotReadyWindow();
        if (window is null) return false;
        window.OpenWindow([callback, adDes]);
        return true;
    }

    public void OpenLevelWindow(object[] args) => Windows?.GetVirozuDuzizarWindow()?.OpenWindow(args);

    public void OpenSecondaryConfirmation(object[] args) => Windows?.GetSecondaryConfirmationWindow()?.OpenWindow(args);

    public void OpenSureConfirmation(object[] args) => Windows?.GetSureConfirmeWindow()?.OpenWindow(args);

    public void ShowConsole(GameManager root)
    {
        var existing = root.gameObject.GetComponent<DifferenceCheater>();
        var cheater = existing ?? root.gameObject.AddComponent<DifferenceCheater>();
        cheater.enabled = true;
        // A new component builds its rows on its first frame; one attached before is rebuilt now.
        if (existing is not null) cheater.Register();
    }

    public void HideConsole(GameManager root)
    {
        if (root.cheater is { } console) console.enabled = false;
    }

    public bool IsConsoleShown(GameManager root) => root.cheater is { enabled: true };
}
