namespace Hexpop.Game.Data;

/// <summary>
/// Holds the live save tree, loads it once from the save file store and writes it back as one
/// JSON record: on pause, on quit, when cleared, and at the end of a frame in which coins, tools
/// or a level result changed (so a killed game keeps its progress). The frame's save only builds
/// the JSON; the store's writer puts it on the disk. Pause, quit and clearing wait for the disk.
/// </summary>
public partial class DataManager : Component, IGameData
{
    public const string SaveKey = nameof(GameAllDataAsset);

    public GameAllDataAsset gameDataInfos = new();

    /// <summary>Where coin and tool changes are reported (the analytics wire it); nothing when unset.</summary>
    public ItemChangeReport? itemChangeReporter;

    private bool saveRequested;

    /// <summary>A save did not reach the disk (on the main thread); the next save request tries again.</summary>
    public event Action? SaveFailed;

    private UserFileData Store => UserFileData.GetInstance(runtime);

    private Log Log => runtime.Log;

    /// <summary>Loads the tree; any failure leaves a new tree.</summary>
    public void Init()
    {
        try
        {
            LoadSaveStruct("");
        }
        catch (Exception ex)
        {
            Log.Warning($"{GetType().Name}: the save data could not be loaded, starting a new game ({ex.Message})");
            gameDataInfos = new GameAllDataAsset();
        }
        AttachTree();
        WarmUpSave();
    }

    /// <summary>
    /// The first save would pay for code run for the first time (the JSON writer of these types, the
    /// writer's thread) in a frame of play; a worker pays it now, on a throwaway copy of the loaded tree.
    /// </summary>
    private void WarmUpSave()
    {
        UserFileData store;
        string text;
        try
        {
            store = Store;
            text = store.GetStringForKey(SaveKey, "");
        }
        catch (Exception)
        {
            return;
        }
        Task.Run(() =>
        {
            try
            {
                var copy = string.IsNullOrEmpty(text) ? null : JsonConversion.JsonToClass<GameAllDataAsset>(text);
                JsonConversion.GetClassToJson(copy ?? new GameAllDataAsset());
            }
            catch (Exception)
            {
                // Only a warm-up: the real save reports its own faults.
            }
            store.StartWriter();
        });
    }

    public void LoadSaveStruct(string info)
    {
        gameDataInfos = GetLocalData<GameAllDataAsset>(info);
        AttachTree();
    }

    public void InitAndSetAllGameData(string jsonStr)
    {
        gameDataInfos = string.IsNullOrEmpty(jsonStr) ? new GameAllDataAsset() : ReadTree<GameAllDataAsset>(jsonStr, keepDamaged: false);
        AttachTree();
    }

    /// <summary>The record of type T (key: its class name) read from the store, or a new T.</summary>
    public virtual T GetLocalData<T>(string deaufultValue) where T : class, new()
    {
        var text = Store.GetStringForKey(typeof(T).Name, "");
        if (string.IsNullOrEmpty(text))
        {
            if (string.IsNullOrEmpty(deaufultValue)) return new T();
            return ReadTree<T>(deaufultValue, keepDamaged: false);
        }
        return ReadTree<T>(text, keepDamaged: true);
    }

    private T ReadTree<T>(string text, bool keepDamaged) where T : class, new()
    {
        try
        {
            var value = JsonConversion.JsonToClass<T>(text);
            if (value is null)
            {
                Log.Warning($"{GetType().Name}: the saved {typeof(T).Name} is null, starting a new one");
                return new T();
            }
            var repaired = SaveTreeRepair.Repair(value);
            if (repaired is GameAllDataAsset tree) SaveTreeLimits.Clamp(tree, line => Log.Warning($"{GetType().Name}: {line}"));
            return repaired;
        }
        catch (Exception ex) when (ex is System.Text.Json.JsonException or NotSupportedException or InvalidOperationException or ArgumentException)
        {
            Log.Warning(ex.Message);
            Log.Debug($"{GetType().Name}: " + ex);
            if (keepDamaged) Store.KeepDamagedCopy($"its {typeof(T).Name} record is not valid JSON");
            return new T();
        }
    }

    /// <summary>The live section whose class is T; null for any type that is not one of the nine.</summary>
    public T? GetSaveDataAsset<T>() where T : class => gameDataInfos.GetSection<T>();

    public GameAllDataAsset GetData() => gameDataInfos;

    public string GetAllDataJson() => JsonConversion.GetClassToJson(gameDataInfos);

    public string GetDataJson(object obj) => JsonConversion.GetClassToJson(obj);

    public virtual List<string> GetAllKey() => Store.GetAllKey();

    /// <summary>Writes the whole tree to the save file and waits for it. False (logged) when it did not get there.</summary>
    public bool Save()
    {
        try
        {
            var store = Store;
            store.SetStringForKey(SaveKey, GetAllDataJson());
            if (store.SaveFile()) return true;
        }
        catch (Exception ex)
        {
            Log.Error($"{GetType().Name}: save failed ({ex.Message})");
        }
        SaveFailed?.Invoke();
        return false;
    }

    /// <summary>
    /// Asks for one save at the end of this frame, however many changes the frame makes. The JSON is
    /// built then; the file is written in the background and a failure logged on a later frame.
    /// </summary>
    public void RequestSave()
    {
        if (saveRequested) return;
        saveRequested = true;
        runtime.AtEndOfFrame(() =>
        {
            saveRequested = false;
            SaveInBackground();
        });
    }

    private void SaveInBackground()
    {
        try
        {
            var store = Store;
            store.SetStringForKey(SaveKey, GetAllDataJson());
            store.QueueSaveFile(() => SaveFailed?.Invoke());
        }
        catch (Exception ex)
        {
            Log.Error($"{GetType().Name}: save failed ({ex.Message})");
            SaveFailed?.Invoke();
        }
    }

    /// <summary>Waits until every save asked for is on the disk (or its failure logged).</summary>
    public void FlushSave() => UserFileData.Flush(runtime);

    /// <summary>Replaces the tree by a new one, deletes the save file and writes the new tree.</summary>
    public virtual bool DeleteAll()
    {
        gameDataInfos = new GameAllDataAsset();
        AttachTree();
        Store.DeleteFile();
        return Save();
    }

    private void AttachTree() =>
        gameDataInfos.GetPlayerDataAsset().Attach(RequestSave, (type, count, level, reason, now) => itemChangeReporter?.Invoke(type, count, level, reason, now));

    protected override void OnPause(bool paused)
    {
        if (!paused) return;
        if (Save()) Log.Debug("<color=#F08080>" + $"{GetType().Name}: ========================>PauseSave" + "True" + "</color>");
    }

    protected override void OnQuit()
    {
        Log.Debug("Quit");
        if (Save()) Log.Debug("<color=#F08080>" + $"{GetType().Name}: ========================>QuiteSave" + "</color>");
    }
}
