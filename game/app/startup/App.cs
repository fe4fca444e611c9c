using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using AssetNames = Hexpop.Game.Framework.AssetNames;

namespace Hexpop.Game.AppRoot;

/// <summary>
/// The launcher: shows a timed progress bar, loads the configuration and the texts, requests scene
/// "Game" without activating it, and activates it once it has loaded.
/// </summary>
public partial class App : Component
{
    public Sequence? seq;
    public Image? img_Progress;
    /// <summary>Where the launcher tells the player why the game cannot start.</summary>
    public Text? txt_Message;

    private SceneLoadHandle? _sceneLoadHandle;
    private float _showProcess;
    private bool _startProcess;
    public bool isLoadEnd;
    private SceneLoadCallBacks? _sceneLoadCallBacks = null;

    public SceneLoadHandle? sceneLoadHandle => _sceneLoadHandle;
    public bool startProcess => _startProcess;
    public SceneLoadCallBacks? sceneLoadCallBacks => _sceneLoadCallBacks;

    protected override void OnCreate()
    {
        // Screen sleep, frame rate and running in the background belong to the host here.
        seq = runtime.Tweens.CreateSequence();
        if (img_Progress is not null) seq.Append(img_Progress.FillTo(0.8f, 2f));
    }

    protected override void OnStart()
    {
        GameManager.Instance?.GetSDKManager()?.LogPageViewBeginEventWithPage();
        EnterGame();
    }

    protected override void OnUpdate()
    {
        if (!_startProcess || _sceneLoadHandle is null || !_sceneLoadHandle.IsValid) return;
        var p = _sceneLoadHandle.Progress;
        if (p > _showProcess)
        {
            _showProcess = p;
            return;
        }
        if (!_sceneLoadHandle.IsDone) return;
        if (_sceneLoadHandle.Succeeded)
        {
            if (isLoadEnd) return;
            isLoadEnd = true;
            if (_sceneLoadHandle.Result is { } scene) OnEndLoadScene(scene);
            _startProcess = false;
            return;
        }
        _startProcess = false;
        ShowStartupProblem(StartupProblem.SceneFailed, _sceneLoadHandle.Error);
    }

    /// <summary>Fills the bar and activates the loaded scene.</summary>
    public void OnEndLoadScene(SceneInstance scene)
    {
        seq?.Kill();
        var log = runtime.Log;
        seq = runtime.Tweens.CreateSequence();
        if (img_Progress is not null) seq.Append(img_Progress.FillTo(1f, 0.15f));
        seq.OnComplete(() => scene.ActivateAsync().Completed += activation =>
        {
            if (activation.Succeeded) log.Info("场景加载结束！");
            else log.Error($"scene \"{AssetNames.Path.gameSceneName}\" could not be activated: {activation.Error}");
        });
    }

    protected override void OnDestroyed()
    {
        seq?.Kill();
        seq = null;
    }

    public void DelectData() => GameManager.Instance?.GetDataManager()?.DeleteAll();

    /// <summary>A byte count as text: "512B", "1.50K", "2.00M".</summary>
    public static string GetFileSize(long size) => ContentSizeText.GetFileSize(size);
}
