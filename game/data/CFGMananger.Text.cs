/*
 * Looks up localized texts and the font that goes with them in the language chosen by Init. The
 * GetLocalizationText overloads throw on a missing id, while the TryGetLocalizationText ones put
 * MissingText in its place and return false. They all go through CurrentLanguage and Key, so the
 * language choice and the key format are decided in one place.
 */
using System.Globalization;

namespace Hexpop.Game.Data;

public partial class CFGMananger
{
    public const string MissingText = "Error";

    private LocalizationLanguage CurrentLanguage
    {
        get
        {
            // Guards the default below, which would otherwise index an empty list.
            if (localizationTable.Count == 0) throw new KeyNotFoundException("no languages are loaded");
            // nowLanguage is a public field, so a position outside the table falls back to the
            // first language.
            return nowLanguage >= 0 && nowLanguage < localizationTable.Count ? localizationTable[nowLanguage] : localizationTable[English];
        }
    }

    /// <summary>
    /// Table keys are the id's plain digits; the invariant culture keeps the player's locale from
    /// altering them, such as its minus sign.
    /// </summary>
    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The current language's text and font; a missing id throws <see cref="KeyNotFoundException"/>.</summary>
    public (string text, int font) GetLocalizationText(int id)
    {
        var language = CurrentLanguage;
        return (language.languageTable[Key(id)], language.languageFont);
    }

    public (string[] texts, int font) GetLocalizationText(int[] id)
    {
        var language = CurrentLanguage;
        // One missing id throws for the whole batch; no partial array is returned.
        return (id.Select(i => language.languageTable[Key(i)]).ToArray(), language.languageFont);
    }

    public (string[] texts, int font) GetLocalizationText(int startIndex, int endIndex)
    {
        var language = CurrentLanguage;
        // Both ends are included, so 10 to 12 gives three texts; a reversed range gives an empty
        // array instead of a negative length.
        var texts = new string[Math.Max(0, endIndex - startIndex + 1)];
        for (var i = 0; i < texts.Length; i++) texts[i] = language.languageTable[Key(startIndex + i)];
        return (texts, language.languageFont);
    }

    /// <summary>The text of an id, or "Error" (false) when it has none. Never throws.</summary>
    public bool TryGetLocalizationText(int id, out string text, out int font)
    {
        font = 0;
        text = MissingText;
        // Has to precede CurrentLanguage, which throws when no languages are loaded.
        if (localizationTable.Count == 0) return false;
        var language = CurrentLanguage;
        font = language.languageFont;
        // An entry whose text is null counts as missing.
        if (language.languageTable.TryGetValue(Key(id), out var found) && found is not null)
        {
            text = found;
            return true;
        }
        return false;
    }

    /// <summary>The texts of ids start to end inclusive, "Error" in place of each missing one; false when any is missing.</summary>
    public bool TryGetLocalizationText(int startIndex, int endIndex, out string[] texts, out int font)
    {
        texts = new string[Math.Max(0, endIndex - startIndex + 1)];
        font = localizationTable.Count > 0 ? CurrentLanguage.languageFont : 0;
        var all = true;
        // The &= operator does not short-circuit, so later slots are still filled after a miss.
        for (var i = 0; i < texts.Length; i++) all &= TryGetLocalizationText(startIndex + i, out texts[i], out _);
        return all;
    }
}
