/*
 * Holds the configuration tables, the language list and the colours that the rest of the game
 * looks up. Init stores the root and languages first, then overlays configured colours on the
 * built-in ones, and finally picks a language position from the culture name. That position
 * indexes localizationTable, so the order of the loaded languages must match the constants below.
 * Lookups outside the known colours log and return white instead of throwing.
 */
using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>
/// The configuration root, the languages, the language chosen once from the culture, and the
/// designer colours of the bubble colours and tools. Read-only after <see cref="Init"/>.
/// </summary>
public partial class CFGMananger : Component
{
    /// <summary>
    /// Also the default: used when the culture is unrecognized or unreadable, or when its language
    /// is not loaded.
    /// </summary>
    public const int English = 0;
    public const int Russian = 1;
    public const int Chinese = 2;
    public const int Portuguese = 3;

    public WCFGDataAsset? cfg;
    public int nowLanguage;
    public List<LocalizationLanguage> localizationTable = new();
    /// <summary>
    /// Indexed by BubbleBaseType value minus 1, so the order must follow Red to Cyan.
    /// </summary>
    public Color[] colors = DefaultColors();
    public Color[] toolColor = DefaultToolColors();

    /// <summary>Takes the root and the languages (either may be absent) and chooses the language.</summary>
    public void Init(WCFGDataAsset? _cfg, List<LocalizationLanguage>? _localizationTable)
    {
        cfg = _cfg;
        localizationTable = _localizationTable ?? new List<LocalizationLanguage>();
        TakeColors(cfg?.colors, colors);
        TakeColors(cfg?.toolColor, toolColor);
        string culture;
        try
        {
            culture = runtime.WallClock.CultureName;
        }
        catch (Exception)
        {
            // English is position 0, so returning before the range check below is harmless.
            nowLanguage = English;
            ExtensionTool.ELog("获取系统语言失败！");
            return;
        }
        nowLanguage = ChooseLanguage(culture);
        // With three languages loaded, Portuguese (3) is out of range and becomes English. An
        // empty list skips this, as there is nothing to fall back to.
        if (nowLanguage >= localizationTable.Count && localizationTable.Count > 0)
        {
            ExtensionTool.ELog($"No language at position {nowLanguage}; using the default language");
            nowLanguage = English;
        }
    }

    /// <summary>The language position for a culture name (case-sensitive tests, Russian also in upper case).</summary>
    public static int ChooseLanguage(string? cultureName)
    {
        var name = cultureName ?? "";
        // Matches anywhere in the name, region included, and is tested first: both "ru-RU" and
        // "en-RU" give Russian, while "pt-BR" passes on to the next test.
        if (name.Contains("ru", StringComparison.Ordinal) || name.Contains("RU", StringComparison.Ordinal)) return Russian;
        if (name.Contains("pt", StringComparison.Ordinal)) return Portuguese;
        if (name.Contains("zh", StringComparison.Ordinal)) return Chinese;
        return English;
    }

    /// <summary>
    /// Null both when no root was given to Init and when the root yields no such table.
    /// </summary>
    public T? GetGameCFG<T>() where T : class => cfg?.GetGameCFGInfo<T>();

    public List<LocalizationLanguage> GetLocalizationTable() => localizationTable;

    public Color GetColor(BubbleBaseType type)
    {
        var i = (int)type - 1;
        // Red (1) maps to index 0 and Cyan (6) to index 5; Metal (7) and later kinds have no
        // colour here. The length test covers a replaced, shorter array.
        if (type >= BubbleBaseType.Red && type <= BubbleBaseType.Cyan && i < colors.Length) return colors[i];
        ExtensionTool.ELog("缺失的颜色示例：" + type);
        return Color.white;
    }

    public Color GetCorlor(ToolType toolType)
    {
        var i = (int)toolType - 1;
        // Same offset as GetColor: Bomb's value less 1 is the index, so the tool colours must
        // follow the order of ToolType.
        if (toolType >= ToolType.Bomb && toolType <= ToolType.Rocket && i < toolColor.Length) return toolColor[i];
        ExtensionTool.ELog("缺失的颜色示例：" + toolType);
        return Color.white;
    }

    private static void TakeColors(string[]? texts, Color[] into)
    {
        if (texts is null) return;
        // Stops at the shorter array: surplus texts are ignored, and slots without a text keep
        // their present colour.
        for (var i = 0; i < texts.Length && i < into.Length; i++)
        {
            // Parsed into a local first, so a bad text leaves the existing colour in its slot.
            if (Color.TryParseHtml(texts[i], out var c)) into[i] = c;
            else ExtensionTool.ELog("Bad colour in the configuration: " + texts[i]);
        }
    }

    /// <summary>
    /// Builds a new array per call, so TakeColors can overwrite one instance's colours without
    /// touching another's.
    /// </summary>
    private static Color[] DefaultColors() =>
    [
        new(0.93f, 0.26f, 0.26f), new(0.98f, 0.80f, 0.18f), new(0.22f, 0.52f, 0.95f),
        new(0.30f, 0.78f, 0.30f), new(0.66f, 0.36f, 0.90f), new(0.25f, 0.85f, 0.90f),
    ];

    private static Color[] DefaultToolColors() =>
    [
        new(1f, 0.55f, 0.15f), new(1f, 0.90f, 0.30f), new(0.95f, 0.45f, 0.85f), new(0.95f, 0.30f, 0.25f),
    ];
}
