/*
 * Connects to a checker's five events at start and disconnects from the same five when destroyed.
 * The handlers call back into the checker: the start event sets the label in time for the size
 * request, and the two restart events call OnStartCheck or OnStartDownLoad again.
 */
using ZopTool.Utils;

namespace Hexpop.Game.Services;

/// <summary>
/// Wires an <see cref="AssetChecker"/>: a failed check starts again at once, a failed download too,
/// and a finished download ends the path. It never starts the download itself.
/// </summary>
public class AssetCheckerMediation : Component
{
    public const string LocalLabel = "Local";

    public string _defaultURL = "";
    public string _defaultAssetLabel = "";
    public AssetChecker? _assetChecker;

    protected override void OnStart()
    {
        // A checker assigned beforehand wins; the scene is searched only when the field is null.
        // If none is found nothing is wired, and OnDestroyed leaves by the same null test.
        _assetChecker ??= runtime.Scenes.FindObjectOfType<AssetChecker>();
        if (_assetChecker is null) return;
        _assetChecker.OnAssetCheckStart += OnCheckStart;
        _assetChecker.OnAssetCheckReStart += OnCheckReStart;
        _assetChecker.OnAssetCheckCompleted += OnCheckCompleted;
        _assetChecker.OnAssetDownLoadCompleted += OnDownLoadCompleted;
        _assetChecker.OnAssetDownLoadReStart += OnDownLoadReStart;
    }

    protected override void OnDestroyed()
    {
        if (_assetChecker is null) return;
        // Unsubscribes from whatever the field holds now, so the field must not be changed after
        // OnStart, or the first checker would keep calling these handlers.
        _assetChecker.OnAssetCheckStart -= OnCheckStart;
        _assetChecker.OnAssetCheckReStart -= OnCheckReStart;
        _assetChecker.OnAssetCheckCompleted -= OnCheckCompleted;
        _assetChecker.OnAssetDownLoadCompleted -= OnDownLoadCompleted;
        _assetChecker.OnAssetDownLoadReStart -= OnDownLoadReStart;
    }

    private void OnCheckStart()
    {
        ExtensionTool.DLog("Asset check started");
        ExtensionTool.DLog("Checking label " + LocalLabel);
        _assetChecker?.SetAssetCheckLabel(LocalLabel);
    }

    private void OnCheckReStart() => _assetChecker?.OnStartCheck();

    private void OnCheckCompleted(string sizeText) { }

    private void OnDownLoadCompleted() => StartRoutine(AfterDownLoad());

    private static System.Collections.IEnumerator AfterDownLoad()
    {
        yield return null;
    }

    private void OnDownLoadReStart() => _assetChecker?.OnStartDownLoad();

    public void QuitGame() => runtime.Quit();
}
