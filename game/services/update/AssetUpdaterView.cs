namespace Hexpop.Game.Services;

/// <summary>
/// A progress bar and a line of text over the screen while an <see cref="AssetChecker"/> works. It appears
/// with the first report and goes at progress -1.
/// </summary>
public partial class AssetUpdaterView : Component
{
    public const float HideProgress = -1f;

    public Slider? _img_Process;
    public Text? _tex_Process;
    public AssetChecker? _assetChecker;
    public bool _isShowed;
    /// <summary>What shows and hides: the bar and its text.</summary>
    public GameObject? _content;

    protected override void OnCreate()
    {
        _assetChecker ??= runtime.Scenes.FindObjectOfType<AssetChecker>();
        if (_assetChecker is not null) _assetChecker.OnAssetProcessUpdate += OnUpdate;
        Hide();
    }

    protected override void OnStart() => OnUpdate(0f, "");

    protected override void OnDestroyed()
    {
        if (_assetChecker is not null) _assetChecker.OnAssetProcessUpdate -= OnUpdate;
    }

    public void OnUpdate(float progress, string text)
    {
        if (progress == HideProgress)
        {
            Hide();
            return;
        }
        if (!_isShowed)
        {
            _content?.SetActive(true);
            _isShowed = true;
        }
        if (_tex_Process is not null) _tex_Process.text = text ?? "";
        if (_img_Process is not null) _img_Process.value = progress;
    }

    // Hidden, the next report shows it again.
    private void Hide()
    {
        _content?.SetActive(false);
        _isShowed = false;
    }
}
