namespace Hexpop.Game.Data;

/// <summary>One language: its font index and its texts by text id (decimal).</summary>
[Serializable]
public class LocalizationLanguage
{
    public int languageId;
    public int languageFont;
    public Dictionary<string, string> languageTable = new();

    public LocalizationLanguage() { }

    public LocalizationLanguage(int languageId, int languageFont, Dictionary<string, string> languageTable)
    {
        this.languageId = languageId;
        this.languageFont = languageFont;
        this.languageTable = languageTable;
    }
}
