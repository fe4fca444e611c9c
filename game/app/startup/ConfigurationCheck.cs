/*
 * Collects every problem it finds in the loaded configuration and texts as readable strings,
 * rather than stopping at the first. Check creates one list and passes it to CheckRoot,
 * CheckColours and CheckTexts, which append to it; the level and event checks return their own
 * results, which are added. An empty list means no problems. Missing sections are mostly replaced
 * by empty ones, so that one gap does not hide the findings after it.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Events;

namespace Hexpop.Game.AppRoot;

/// <summary>
/// Checks the loaded configuration and texts: the level layouts, the sounds the audio table names,
/// the colours, the reward texts and a text for every id in <see cref="TextIds"/> in every language.
/// Start-up logs what it finds; the content tests require that it finds nothing.
/// </summary>
public static partial class ConfigurationCheck
{
    public const int LanguageCount = 4;

    /// <summary>
    /// With soundExists null, sounds are checked for an address but not for a file. A missing root
    /// does not skip the text check.
    /// </summary>
    public static List<string> Check(WCFGDataAsset? root, IReadOnlyList<LocalizationLanguage>? languages, Func<string, bool>? soundExists = null)
    {
        var problems = new List<string>();
        if (root is null) problems.Add("the configuration root \"DataConfig\" is missing");
        else CheckRoot(root, soundExists, problems);
        CheckTexts(languages, problems);
        return problems;
    }

    private static void CheckRoot(WCFGDataAsset root, Func<string, bool>? soundExists, List<string> problems)
    {
        var levels = root.smallGameCFG?.bubbleLevelnfo ?? Array.Empty<BubbleLevelCFG>();
        if (levels.Length == 0) problems.Add("the level table is empty");
        // Levels are numbered from 1 in messages and for the validator, so level n sits at index n
        // - 1.
        for (var n = 1; n <= levels.Length; n++)
        {
            if (levels[n - 1] is null) { problems.Add($"level {n} is missing"); continue; }
            // Validator warnings are dropped here; only its errors count as problems.
            problems.AddRange(BubbleLevelValidator.Validate(levels[n - 1], n).Where(p => !p.isWarning).Select(p => p.ToString()));
        }
        foreach (var (id, address) in root.audioCFG?.audioTable ?? new AudioDictionary())
        {
            if (string.IsNullOrEmpty(address)) problems.Add($"sound {id} has no address");
            else if (soundExists is not null && !soundExists(address)) problems.Add($"sound {id} names \"{address}\", which does not exist");
        }
        CheckColours(root.colors, 6, "colors", problems);
        CheckColours(root.toolColor, 4, "toolColor", problems);
        foreach (var item in root.dailyRewardCFG?.dailyRewardCFGItems ?? new List<DailyRewardCFGItem>())
        {
            // A null reward is tested as an empty text, which the pattern rejects, so it is
            // reported like a malformed one.
            if (item is null || !RewardText().IsMatch(item.reward ?? "")) problems.Add($"daily reward of day {item?.dayID} is not a reward text");
        }
        if (root.activityCFG is { } events)
        {
            problems.AddRange(CardEventCheck.Check(events));
            problems.AddRange(TowerEventCheck.Check(events));
        }
        if (root.bubbleActivityCFG is { } bubbleEvents) problems.AddRange(PathEventCheck.Check(bubbleEvents, root.smallGameCFG));
    }

    private static void CheckColours(string[]? colours, int count, string name, List<string> problems)
    {
        // A null array is reported as 0 colours. A wrong count does not end the check: the entries
        // present are still parsed one by one.
        if (colours is null || colours.Length != count) problems.Add($"{name} holds {colours?.Length ?? 0} colours instead of {count}");
        foreach (var c in colours ?? Array.Empty<string>())
        {
            if (!Color.TryParseHtml(c, out _)) problems.Add($"{name} holds \"{c}\", which is not a colour");
        }
    }

    private static void CheckTexts(IReadOnlyList<LocalizationLanguage>? languages, List<string> problems)
    {
        if (languages is null || languages.Count == 0)
        {
            problems.Add("the localisation table \"LocalizationConfig\" has no languages");
            return;
        }
        // Only too few languages is a problem; extra ones are accepted, but their texts are
        // checked too.
        if (languages.Count < LanguageCount) problems.Add($"the localisation table has {languages.Count} languages instead of {LanguageCount}");
        var ids = TextIds.All();
        for (var position = 0; position < languages.Count; position++)
        {
            // A null language or table is not skipped: it yields one problem for every id.
            var table = languages[position]?.languageTable;
            foreach (var id in ids)
            {
                // The table is keyed by the id as text, formatted independently of the machine's
                // culture.
                var key = id.ToString(CultureInfo.InvariantCulture);
                if (table is null || !table.TryGetValue(key, out var text) || string.IsNullOrWhiteSpace(text))
                    problems.Add($"text {id} is missing in language {position}");
            }
        }
    }

    /// <summary>
    /// Pairs of whole numbers joined by "|", where only the second number may be negative:
    /// "1,100|2,-5" matches, while "1", "-1,5" and "1,100|" do not.
    /// </summary>
    [GeneratedRegex(@"^\d+,-?\d+(\|\d+,-?\d+)*$")]
    private static partial Regex RewardText();
}
