using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The one textual form of a reward bundle: "type,count" entries joined by "|" (e.g. "0,100|1,2" is
/// 100 coins and 2 bombs), and the rule every granting screen credits it by.
/// </summary>
public static class RewardText
{
    public const char EntrySeparator = '|';
    public const char FieldSeparator = ',';

    /// <summary>
    /// The entries in order. An empty entry or one without its two fields is skipped with a warning
    /// (designer data, never worth a crash); numbers read as <see cref="ExtensionTool.StringToInt"/> does.
    /// </summary>
    public static List<RewardEntry> Parse(string? text)
    {
        var entries = new List<RewardEntry>();
        if (string.IsNullOrEmpty(text)) return entries;
        foreach (var part in text.Split(EntrySeparator))
        {
            var fields = part.Split(FieldSeparator);
            if (fields.Length < 2 || fields[0].Length == 0)
            {
                Runtime.CurrentOrNull?.Log.Warning($"reward text '{text}': entry '{part}' is not \"type,count\"");
                continue;
            }
            entries.Add(new RewardEntry(ExtensionTool.StringToInt(fields[0]), ExtensionTool.StringToInt(fields[1])));
        }
        return entries;
    }

    /// <summary>The entries written back as a reward text.</summary>
    public static string Join(IEnumerable<RewardEntry> entries) => string.Join(EntrySeparator, entries.Select(e => e.ToString()));

    /// <summary>Coins through <see cref="PlayerDataAsset.AddGold"/>, tools through <see cref="PlayerDataAsset.AddTool"/>, each with the caller's level and reason.</summary>
    public static void Credit(PlayerDataAsset player, IEnumerable<RewardEntry> entries, int levelId, string reason)
    {
        foreach (var entry in entries)
        {
            if (entry.IsCoins) player.AddGold(entry.count, levelId, reason);
            else if (entry.type >= (int)ToolType.Bomb && entry.type <= (int)ToolType.Rocket) player.AddTool((ToolType)entry.type, entry.count, levelId, reason);
            else Runtime.CurrentOrNull?.Log.Warning($"reward type {entry.type} is neither coins nor a tool; nothing credited");
        }
    }

    public static void Credit(PlayerDataAsset player, string? text, int levelId, string reason) =>
        Credit(player, Parse(text), levelId, reason);
}
