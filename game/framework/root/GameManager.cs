using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// The root of the game: created in the launcher scene, kept across scene loads for the whole
/// process. It builds and owns the services and offers the facades every screen uses.
/// </summary>
public partial class GameManager : MonoSingleton<GameManager>
{
    public enum Channel { Google = 0, IOS = 1 }

    public enum BuildType { Debug = 0, Release = 1 }

    public string version = "0.1.0";
    public Channel channel = Channel.Google;
    public BuildType buildType = BuildType.Release;
    public bool isFirstGame = true;
    public bool isShowDebugLogCanvans;
    public ObjectTemplate? obj_DebugLogCanvans;
    public GameObject? obj_DebugLog;
    public bool isShowCheat;
    public bool isEnableDebug;

    public DataManager? dataMgr { get; private set; }
    public CFGMananger? cfgMgr { get; private set; }

    /// <summary>What the composition root wires the facades to; set when it creates the game root.</summary>
    public IGameRootWiring? wiring { get; init; }

    private IGameAds? ads;
    private IGameDevice? device;

    /// <summary>The services the wiring created, for the layers above that know their types.</summary>
    internal IGameAds? Ads => ads;

    internal IGameDevice? Device => device;

    public bool isBubbleShowBirbrator = true;

    private Log Log => runtime.Log;

    protected override void OnCreate()
    {
        // Persistent first, so the registration belongs to an object that outlives the launcher.
        runtime.Scenes.MarkPersistent(gameObject);
        base.OnCreate();
        if (Instance != this) return;
        // The event countdown formats are localised texts.
        TimeHelper.SetTextSource(runtime, id => GetLocalizationText(id).text);
        InitGame();
        SetContentBaseURL();
        Log.Enabled = true;
        Log.Info("GameInit2");
    }

    protected override void OnStart()
    {
        if (Instance != this) return;
        Log.Info("GameInit3");
        try
        {
            ads?.Init();
        }
        catch (Exception ex)
        {
            // The ads and counters must never stop the game from starting.
            Log.Exception(ex, "SDKManager.Init");
        }
        Log.Info("GameInit4");
        isShowDebugLogCanvans = false;
        isShowCheat = false;
        isEnableDebug = false;
        SetConfig();
        Log.Info("GameInitEnd");
    }

    /// <summary>Creates the services in their fixed order, then initialises them.</summary>
    public void InitGame()
    {
        dataMgr = gameObject.AddComponent<DataManager>();
        dataMgr.itemChangeReporter = wiring?.ItemChangeReporter;
        WatchSaves(dataMgr);
        cfgMgr = gameObject.GetComponent<CFGMananger>();
        if (cfgMgr is null)
        {
            Log.Error("GameManager: the CFGMananger is missing from the game root; using an empty one");
            cfgMgr = gameObject.AddComponent<CFGMananger>();
        }
        ads = wiring?.CreateAds(runtime);
        device = wiring?.CreateDevice(runtime);
        AddAudioManager();
        dataMgr.Init();
        InitAudioManager();
        device?.Init();
        // Event countdowns format through this game's texts.
        TimeHelper.SetTextSource(runtime, id => GetLocalizationText(id).text);
        Log.Info("GameInit1");
    }

    /// <summary>All content is local: the remote base address stays empty.</summary>
    public void SetContentBaseURL() => wiring?.SetContentBaseURL("");

    public T GetOrAddComponent<T>() where T : Component, new() => gameObject.GetOrAddComponent<T>();

    public void setIsShowCheat(bool cheat)
    {
        isShowCheat = cheat;
        if (!cheat) wiring?.HideConsole(this);
    }

    public bool IsShowCheat() => isShowCheat;

    protected override void OnPause(bool paused) => ads?.OnApplicationPause(paused);
}
