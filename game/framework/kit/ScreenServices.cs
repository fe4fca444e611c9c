using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

/// <summary>
/// What the level screens need of the game's services (save data, texts, sounds), found through the
/// runtime so that the screens also run in a bare test scene.
/// </summary>
internal static class ScreenServices
{
    public static GameManager? Game(Runtime runtime) => runtime.GetRegistered<GameManager>(typeof(MonoSingleton<GameManager>));

    public static DataManager? Data(Runtime runtime) =>
        Game(runtime)?.GetDataManager() ?? runtime.Scenes.FindObjectOfType<DataManager>(includeInactive: true);

    /// <summary>The live player record; a detached one when no data manager exists (never null).</summary>
    public static PlayerDataAsset Player(Runtime runtime) =>
        Data(runtime)?.gameDataInfos.GetPlayerDataAsset() ?? Detached(runtime).GetPlayerDataAsset();

    /// <summary>The live save tree; a detached one when no data manager exists (never null).</summary>
    public static GameAllDataAsset Tree(Runtime runtime) => Data(runtime)?.gameDataInfos ?? Detached(runtime);

    public static BubbleLevelDataAsset Levels(Runtime runtime) =>
        Data(runtime)?.gameDataInfos.GetBubbleLevelAsset() ?? Detached(runtime).GetBubbleLevelAsset();

    public static BubbleActivityDataAsset Activity(Runtime runtime) =>
        Data(runtime)?.gameDataInfos.GetBubbleActivityDataAsset() ?? Detached(runtime).GetBubbleActivityDataAsset();

    public static SettingDataAsset Settings(Runtime runtime) =>
        Data(runtime)?.gameDataInfos.GetSettingData() ?? Detached(runtime).GetSettingData();

    public static void RequestSave(Runtime runtime) => Data(runtime)?.RequestSave();

    public static CFGMananger? Config(Runtime runtime) =>
        Game(runtime)?.GetCFGManager() ?? runtime.Scenes.FindObjectOfType<CFGMananger>(includeInactive: true);

    /// <summary>The localised text of an id, "Error" when it is missing.</summary>
    public static (string text, int font) Text(Runtime runtime, int id)
    {
        if (Game(runtime) is { } game) return game.GetLocalizationText(id);
        var cfg = Config(runtime);
        if (cfg is not null && cfg.TryGetLocalizationText(id, out var text, out var font)) return (text, font);
        if (cfg is not null) runtime.Log.Error("Localization Error ID:" + id);
        return (CFGMananger.MissingText, 0);
    }

    /// <summary>A text with one placeholder; a damaged format shows the text and the value side by side.</summary>
    public static string Format(Runtime runtime, int id, object value)
    {
        var format = Text(runtime, id).text;
        try
        {
            return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value);
        }
        catch (FormatException)
        {
            return format + " " + value;
        }
    }

    public static void SetText(Text? label, int id)
    {
        if (label is null) return;
        var (text, font) = Text(label.runtime, id);
        label.text = text;
        label.fontIndex = font;
    }

    public static void SetFormat(Text? label, int id, object value)
    {
        if (label is null) return;
        label.text = Format(label.runtime, id, value);
        label.fontIndex = Text(label.runtime, id).font;
    }

    /// <summary>One effect sound by id through the game manager (and a test's listener, if any).</summary>
    public static void PlayAudio(Runtime runtime, int id)
    {
        runtime.GetRegistered<Action<int>>(typeof(SoundKey))?.Invoke(id);
        Game(runtime)?.PlayAudio(id);
    }

    /// <summary>Where the screens' sounds go in this runtime (the sound service, or a test's list).</summary>
    public static void SetSoundPlayer(Runtime runtime, Action<int>? play)
    {
        if (play is null) runtime.Unregister(typeof(SoundKey));
        else runtime.Register(typeof(SoundKey), play);
    }

    private sealed class SoundKey { }

    internal static GameAllDataAsset Detached(Runtime runtime)
    {
        var tree = runtime.GetRegistered<GameAllDataAsset>(typeof(ScreenServices));
        if (tree is null)
        {
            tree = new GameAllDataAsset();
            runtime.Register(typeof(ScreenServices), tree);
        }
        return tree;
    }
}
