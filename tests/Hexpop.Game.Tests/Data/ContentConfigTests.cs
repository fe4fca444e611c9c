/*
 * Checks the configuration and text tables in the repository's content folder against the rules
 * the game relies on. ContentFolder finds that folder on disk, and Load pulls one asset out of it
 * through a real Runtime, so the tests cover the loading path as well as the values. Some tests
 * assert directly on the loaded tables, while others hand them to BubbleLevelValidator or
 * ConfigurationCheck and fail with the problems those return. One test feeds ConfigurationCheck a
 * broken configuration built in memory, to show that the check reports faults. Tests that look for
 * missing or overlong texts gather all their findings first, so a single failure lists them
 * together.
 */
using System.Text.RegularExpressions;
using Hexpop.Game.AppRoot;
using Hexpop.Game.Board;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

/// <summary>The shipped configuration and texts load through the content store and hold what the code asks for.</summary>
public class ContentConfigTests
{
    /// <summary>
    /// Walks up from the folder of the test binaries until a directory holds Hexpop.slnx, so the
    /// result does not depend on build configuration or working directory. The content subfolder
    /// itself is not checked for existence here. Parent is null above the drive root, which ends
    /// the loop and leads to the exception.
    /// </summary>
    internal static string ContentFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Hexpop.slnx"))) return Path.Combine(dir.FullName, "content");
        }
        throw new DirectoryNotFoundException("repository root not found above " + AppContext.BaseDirectory);
    }

    /// <summary>
    /// Each call builds its own Runtime and disposes it on return, so callers work with the asset
    /// after its runtime is gone. A failed load stops the test here with the handle's error text.
    /// </summary>
    private static T Load<T>(string address) where T : class
    {
        using var runtime = new Runtime(new RuntimeOptions { ContentDirectory = ContentFolder() });
        var handle = runtime.Content.LoadAssetAsync<T>(address);
        // The load is polled while frames are stepped. The cap of 600 steps at 1/60 s is ten
        // simulated seconds; a load still unfinished then falls through to the assertion below
        // instead of hanging the test run.
        for (var i = 0; i < 600 && !handle.IsDone; i++) runtime.Step(1 / 60f);
        Assert.True(handle.Succeeded, handle.Error);
        return handle.Result!;
    }

    [Fact]
    public void DataConfig_holds_the_audio_table_levels_and_colours()
    {
        var root = Load<WCFGDataAsset>("DataConfig");
        // Both ends are included, so 37 sounds are checked: the table address must follow the id,
        // and a .wav file of the same name must lie in the sounds folder.
        for (var id = 3; id <= 39; id++)
        {
            Assert.Equal("Audio_" + id, root.audioCFG.audioTable[id]);
            Assert.True(File.Exists(Path.Combine(ContentFolder(), "sounds", $"Audio_{id}.wav")), $"sound Audio_{id}");
        }
        var levels = root.smallGameCFG.bubbleLevelnfo;
        Assert.NotEmpty(levels);
        // n is the level number counted from 1, as the validator expects it, hence the n - 1 for
        // the array.
        for (var n = 1; n <= levels.Length; n++)
        {
            // Only findings that HasErrors counts as errors fail the test; the message still
            // prints the whole list.
            var problems = BubbleLevelValidator.Validate(levels[n - 1], n);
            Assert.False(BubbleLevelValidator.HasErrors(problems), string.Join("\n", problems));
        }
        // The aiming tutorial of level 1 sweeps between row 8, columns 0 and 10.
        var first = levels[0].bubbleData;
        Assert.NotEqual(0, first[BubbleUtils.GetBubbleStartIndex(8, 0)]);
        Assert.NotEqual(0, first[BubbleUtils.GetBubbleStartIndex(8, 10)]);
        Assert.Equal(6, root.colors.Length);
        Assert.Equal(4, root.toolColor.Length);
        Assert.All(root.colors.Concat(root.toolColor), c => Assert.True(Color.TryParseHtml(c, out _), c));
        // A reward is one or more number pairs joined by bars: "1,100" and "1,100|2,5" match,
        // while "coins", an empty string or a trailing bar do not.
        Assert.All(root.dailyRewardCFG.dailyRewardCFGItems, r => Assert.Matches(@"^\d+,\d+(\|\d+,\d+)*$", r.reward));
    }

    [Fact]
    public void The_shipped_content_passes_the_configuration_check()
    {
        var root = Load<WCFGDataAsset>("DataConfig");
        var table = Load<GameLocalizationTable>("LocalizationConfig").table;
        var sounds = Path.Combine(ContentFolder(), "sounds");
        // The check receives file lookup as a callback and passes a bare sound name, so folder and
        // extension are added here.
        var problems = ConfigurationCheck.Check(root, table, name => File.Exists(Path.Combine(sounds, name + ".wav")));
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }

    [Fact]
    public void The_configuration_check_names_what_is_wrong()
    {
        // Each part is broken in its own way: sound 4 has an empty address, the level has 43
        // cells, there is one colour and no tool colour, the reward is not a number pair, and the
        // single language holds only text 3.
        var root = new WCFGDataAsset
        {
            audioCFG = { audioTable = { [3] = "Audio_3", [4] = "" } },
            smallGameCFG = { bubbleLevelnfo = new[] { new BubbleLevelCFG { bubbleData = new int[43] } } },
            dailyRewardCFG = { dailyRewardCFGItems = { new DailyRewardCFGItem(1, "coins") } },
            colors = new[] { "#FF0000" },
        };
        var languages = new List<LocalizationLanguage> { new(0, 0, new Dictionary<string, string> { ["3"] = "Level {0}" }) };
        // The callback denies that any file exists, so sound 3 is reported even though its address
        // is well formed.
        var problems = ConfigurationCheck.Check(root, languages, name => false);
        Assert.Contains(problems, p => p.Contains("level 1", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("sound 3 names", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("sound 4 has no address", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("colors holds 1", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("toolColor holds 0", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("daily reward of day 1", StringComparison.Ordinal));
        Assert.Contains(problems, p => p.Contains("1 languages instead of 4", StringComparison.Ordinal));
        // Compared as whole messages, because a search for a part such as "text 3" would also hit
        // "text 30".
        Assert.Contains(problems, p => p == "text 6 is missing in language 0");
        Assert.DoesNotContain(problems, p => p == "text 3 is missing in language 0");
        // With neither root nor languages the check returns just these two messages, in this
        // order, instead of throwing.
        Assert.Equal(new[] { "the configuration root \"DataConfig\" is missing", "the localisation table \"LocalizationConfig\" has no languages" },
            ConfigurationCheck.Check(null, null));
    }

    [Fact]
    public void LocalizationConfig_has_the_four_languages_in_their_positions()
    {
        var table = Load<GameLocalizationTable>("LocalizationConfig").table;
        Assert.Equal(4, table.Count);
        // The CFGMananger constants below are used as list indexes, so each entry's position has
        // to equal its languageId. Reordering the table would show players the wrong language.
        Assert.Equal(new[] { 0, 1, 2, 3 }, table.Select(l => l.languageId));
        Assert.Equal(new[] { 0, 0, 1, 0 }, table.Select(l => l.languageFont));
        Assert.Equal("Level {0}", table[CFGMananger.English].languageTable["3"]);
        Assert.Equal("Уровень {0}", table[CFGMananger.Russian].languageTable["3"]);
        Assert.Equal("第{0}关", table[CFGMananger.Chinese].languageTable["3"]);
        Assert.Equal("Nível {0}", table[CFGMananger.Portuguese].languageTable["3"]);
    }

    /// <summary>
    /// The culture of the fixed wall clock is what picks the language; nothing else differs between
    /// the four cases.
    /// </summary>
    [Theory]
    [InlineData("en-US", "Continue")]
    [InlineData("ru-RU", "Продолжить")]
    [InlineData("zh-CN", "继续")]
    [InlineData("pt-BR", "Continuar")]
    public void The_texts_42_to_48_read_as_one_range_in_every_language(string culture, string text46)
    {
        using var runtime = new Runtime(new RuntimeOptions { ContentDirectory = ContentFolder(), WallClock = new FixedWallClock(new DateTime(2024, 3, 15), culture) });
        var cfg = new GameObject(runtime, "Cfg").AddComponent<CFGMananger>();
        // Both assets come from the short-lived runtimes inside Load, not from the runtime that
        // owns this component.
        cfg.Init(Load<WCFGDataAsset>("DataConfig"), Load<GameLocalizationTable>("LocalizationConfig").table);
        Assert.True(cfg.TryGetLocalizationText(42, 48, out var texts, out _), string.Join(" | ", texts));
        // Both ends of the range count: 42 to 48 gives 7 texts, and text 46 sits at index 46 - 42
        // = 4.
        Assert.Equal(7, texts.Length);
        Assert.Equal(text46, texts[46 - 42]);
    }

    [Fact]
    public void Window_titles_fit_on_one_line_of_their_ribbon_in_every_language()
    {
        // A ribbon holds about 18 characters at its title size; a longer title wraps out of the ribbon.
        const int RibbonCharacters = 18;
        int[] titles = [TextIds.LevelTitle, TextIds.OutOfShots, TextIds.BombTitle, TextIds.RocketTitle, TextIds.ThunderTitle,
            TextIds.RainBowTitle, TextIds.FreeCoinsTitle, TextIds.PauseTitle, TextIds.NewBubbleTitle, TextIds.SettingsTitle,
            TextIds.ExtraShotsTitle];
        var table = Load<GameLocalizationTable>("LocalizationConfig").table;
        var tooLong = new List<string>();
        foreach (var language in table)
            foreach (var id in titles)
            {
                // 999 fills a placeholder so that a numbered title is measured with three digits:
                // "Level {0}" becomes "Level 999", 9 characters. Titles without a placeholder
                // ignore the argument. An id absent from the table throws here.
                var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, language.languageTable[id.ToString(System.Globalization.CultureInfo.InvariantCulture)], 999);
                if (text.Length > RibbonCharacters) tooLong.Add($"{id} in language {language.languageId}: {text}");
            }
        Assert.True(tooLong.Count == 0, string.Join(", ", tooLong));
    }

    [Fact]
    public void Every_text_id_the_code_uses_has_a_text_in_every_language()
    {
        var table = Load<GameLocalizationTable>("LocalizationConfig").table;
        var missing = new List<string>();
        foreach (var id in TextIds.All())
        {
            foreach (var language in table)
            {
                // A text of only blanks counts as missing, just like an absent key.
                if (!language.languageTable.TryGetValue(id.ToString(System.Globalization.CultureInfo.InvariantCulture), out var text) || string.IsNullOrWhiteSpace(text))
                    missing.Add($"text {id} in language {language.languageId}");
            }
        }
        Assert.True(missing.Count == 0, string.Join(", ", missing));
    }

    [Fact]
    public void Every_language_has_the_same_ids_and_format_placeholders()
    {
        var table = Load<GameLocalizationTable>("LocalizationConfig").table;
        // The first language is the reference that the others are compared with.
        var english = table[0].languageTable;
        foreach (var language in table.Skip(1))
        {
            // Sorting makes the order of entries irrelevant. Equal key sets also guarantee that
            // the lookups by id below find an entry.
            Assert.Equal(english.Keys.OrderBy(k => k), language.languageTable.Keys.OrderBy(k => k));
            foreach (var (id, text) in english)
            {
                // Placeholders are compared as sets, so a translation may reorder or repeat them:
                // "{0} of {1}" agrees with "{1}: {0}".
                Assert.True(Placeholders(text).SetEquals(Placeholders(language.languageTable[id])), $"text {id} in language {language.languageId}");
                // The result is thrown away; the call is made because string.Format throws on a
                // stray brace or on an index above 1.
                _ = string.Format(System.Globalization.CultureInfo.InvariantCulture, language.languageTable[id], 1, 2);
            }
        }
    }

    /// <summary>
    /// Finds only plain placeholders such as {0}; one with a format suffix, such as {0:N0}, is not
    /// matched.
    /// </summary>
    private static HashSet<string> Placeholders(string text) => Regex.Matches(text, @"\{\d+\}").Select(m => m.Value).ToHashSet();
}
