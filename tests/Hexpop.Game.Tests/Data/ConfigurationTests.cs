/*
 * Checks the configuration tables: texts by language, levels by number, event levels, colours,
 * event windows and small lookup tables. CFGMananger is tested as a component set up through Init
 * with hand-made languages and an optional root, while the tables are plain objects built in
 * place. TestWorld supplies the clock, the culture and a list of logged errors. The shared theme
 * is the miss: depending on the call it throws, returns null or a default, or logs an error, and
 * the tests fix which.
 */
using Hexpop.Game.Data;
using ZopTool.Utils;

namespace Hexpop.Game.Tests.Data;

public class ConfigurationTests
{
    /// <summary>
    /// Level IDs run from "1" to count, so a returned ID shows which position was picked. The event
    /// levels are the same for any count.
    /// </summary>
    private static SmallGameCFGDataAsset Levels(int count) => new()
    {
        bubbleLevelnfo = Enumerable.Range(1, count).Select(i => new BubbleLevelCFG { levelID = i.ToString(System.Globalization.CultureInfo.InvariantCulture) }).ToArray(),
        activityCFG = new[] { new BubbleLevelCFG { levelID = "A1" }, new BubbleLevelCFG { levelID = "A2" } },
    };

    /// <summary>
    /// Letter case is not treated alike: "RU" finds its language but "PT-BR" does not. Unknown,
    /// empty and null names give position 0.
    /// </summary>
    [Theory]
    [InlineData("ru-RU", 1)]
    [InlineData("RU", 1)]
    [InlineData("pt-BR", 3)]
    [InlineData("PT-BR", 0)]
    [InlineData("zh-CN", 2)]
    [InlineData("en-US", 0)]
    [InlineData("", 0)]
    [InlineData(null, 0)]
    public void Culture_names_to_language_positions(string? culture, int expected) =>
        Assert.Equal(expected, CFGMananger.ChooseLanguage(culture));

    /// <summary>
    /// Texts carry their language's position, such as "three2", and exist only for IDs 3 to 5.
    /// Position 2 alone uses font 1, which makes a wrong font visible.
    /// </summary>
    private static List<LocalizationLanguage> Languages(int count) =>
        Enumerable.Range(0, count).Select(i => new LocalizationLanguage(i, i == 2 ? 1 : 0, new Dictionary<string, string>
        {
            ["3"] = "three" + i,
            ["4"] = "four" + i,
            ["5"] = "five" + i,
        })).ToList();

    private static CFGMananger Manager(TestWorld world, List<LocalizationLanguage>? languages, WCFGDataAsset? root = null)
    {
        var cfg = new GameObject(world.Runtime, "GameManager").AddComponent<CFGMananger>();
        cfg.Init(root, languages);
        return cfg;
    }

    /// <summary>
    /// The pt-BR case asks for position 3 while just positions 0 and 1 are authored, so it falls
    /// back to 0.
    /// </summary>
    [Theory]
    [InlineData("zh-CN", 4, 2, "three2", 1)]
    [InlineData("ru-RU", 4, 1, "three1", 0)]
    [InlineData("pt-BR", 2, 0, "three0", 0)]
    public void The_language_follows_the_wall_clock_culture_and_falls_back_to_the_default(string culture, int authored, int position, string text, int font)
    {
        using var world = new TestWorld(culture: culture);
        var cfg = Manager(world, Languages(authored));
        Assert.Equal(position, cfg.nowLanguage);
        Assert.Equal((text, font), cfg.GetLocalizationText(3));
    }

    [Fact]
    public void Text_lookups_single_list_and_range()
    {
        using var world = new TestWorld();
        var cfg = Manager(world, Languages(4));
        // The two-number form is a range that includes both ends. The array form returns texts in
        // the order asked, not sorted.
        Assert.Equal(new[] { "three0", "four0", "five0" }, cfg.GetLocalizationText(3, 5).texts);
        Assert.Equal(new[] { "five0", "three0" }, cfg.GetLocalizationText(new[] { 5, 3 }).texts);
        Assert.Throws<KeyNotFoundException>(() => cfg.GetLocalizationText(6));
        // One missing ID is enough to make the whole range throw: 4 and 5 exist, 6 does not.
        Assert.Throws<KeyNotFoundException>(() => cfg.GetLocalizationText(4, 6));

        Assert.False(cfg.TryGetLocalizationText(2, 6, out var texts, out _));
        // The Try form keeps its places: for 2 to 6 it returns five entries, with "Error" at both
        // ends, and reports false although three texts were found.
        Assert.Equal(new[] { "Error", "three0", "four0", "five0", "Error" }, texts);
        Assert.True(cfg.TryGetLocalizationText(3, out var one, out _));
        Assert.Equal("three0", one);
    }

    [Fact]
    public void Without_languages_every_text_is_missing_and_nothing_crashes()
    {
        using var world = new TestWorld();
        var cfg = Manager(world, null);
        Assert.Throws<KeyNotFoundException>(() => cfg.GetLocalizationText(3));
        Assert.False(cfg.TryGetLocalizationText(80, 85, out var texts, out var font));
        // IDs 80 to 85 are six entries. The array has full length even without languages, so
        // callers can still index into it.
        Assert.Equal(Enumerable.Repeat("Error", 6), texts);
        Assert.Equal(0, font);
        Assert.Null(cfg.GetGameCFG<AudioCFGDataAsset>());
    }

    /// <summary>
    /// Level numbers start at 1 and wrap after the last: with 100 levels, 101 gives 1 and 250 gives
    /// 50. Exact multiples such as 200 give level 100, not 0.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(100, "100")]
    [InlineData(101, "1")]
    [InlineData(200, "100")]
    [InlineData(250, "50")]
    public void Level_lookup_wraps_around(int id, string expected) => Assert.Equal(expected, Levels(100).GetBubbleLevelCFG(id)!.levelID);

    [Fact]
    public void Level_lookup_of_0_or_an_empty_table_finds_nothing()
    {
        using var world = new TestWorld();
        Assert.Null(Levels(100).GetBubbleLevelCFG(0));
        // The count is taken right after the lookup of 0, before the empty-table lookups can log
        // anything.
        Assert.Equal(2, world.Errors.Count());
        Assert.Null(Levels(0).GetBubbleLevelCFG(5));
        Assert.Null(Levels(0).GetBubbleLevelCFG(0));
        Assert.False(Levels(0).GetLevelIsHard(3));
        Assert.Null(Levels(0).RanDomGetOneLevel());
        Assert.NotNull(Levels(3).RanDomGetOneLevel());
    }

    [Fact]
    public void Event_level_lookup_falls_back_to_the_first()
    {
        using var world = new TestWorld();
        Assert.Equal("A2", Levels(1).GetActivityCFG("A2")!.levelID);
        // IDs are compared with letter case, so "a2" is a miss and yields the first event level.
        // That miss logs one error; the exact match before it logs none.
        Assert.Equal("A1", Levels(1).GetActivityCFG("a2")!.levelID);
        Assert.Single(world.Errors);
        Assert.Null(new SmallGameCFGDataAsset().GetActivityCFG("A1"));
    }

    [Fact]
    public void The_root_serves_only_its_five_tables()
    {
        var root = new WCFGDataAsset();
        Assert.Same(root.audioCFG, root.GetGameCFGInfo<AudioCFGDataAsset>());
        Assert.Same(root.smallGameCFG, root.GetGameCFGInfo<SmallGameCFGDataAsset>());
        Assert.Same(root.dailyRewardCFG, root.GetGameCFGInfo<DailyRewardCFGDataAsset>());
        Assert.Same(root.bubbleActivityCFG, root.GetGameCFGInfo<VirozuDuzizarActivityCFGDataAsset>());
        Assert.Same(root.dailyTaskCFG, root.GetGameCFGInfo<DailyTaskCFGDataAsset>());
        // BubbleLevelCFG is the type of a table's entries, not a table of the root, so asking for
        // it gives null.
        Assert.Null(root.GetGameCFGInfo<BubbleLevelCFG>());
        Assert.Null(root.GetGameCFGInfo<PlayerDataAsset>());
    }

    [Fact]
    public void Colours_come_from_the_root_and_other_kinds_are_white()
    {
        using var world = new TestWorld();
        var root = new WCFGDataAsset { colors = new[] { "#FF0000" }, toolColor = new[] { "#00FF00", "bad" } };
        var cfg = Manager(world, Languages(1), root);
        Assert.Equal(new Color(1, 0, 0), cfg.GetColor(BubbleBaseType.Red));
        Assert.Equal(new Color(0, 1, 0), cfg.GetCorlor(ToolType.Bomb));
        Assert.NotEqual(Color.white, cfg.GetColor(BubbleBaseType.Cyan));
        // Counted after the Cyan lookup, so that only the Metal and Gold misses make up the two
        // further errors.
        var errors = world.Errors.Count();
        Assert.Equal(Color.white, cfg.GetColor(BubbleBaseType.Metal));
        Assert.Equal(Color.white, cfg.GetCorlor(ToolType.Gold));
        Assert.Contains(world.Errors, e => e.Contains("缺失的颜色示例：Metal", StringComparison.Ordinal));
        Assert.Equal(errors + 2, world.Errors.Count());
    }

    /// <summary>
    /// The window is 100 seconds long and open at both ends: exactly at the start and exactly at
    /// the end the event is not running.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(99, true)]
    [InlineData(100, false)]
    public void An_event_runs_strictly_inside_its_window(int secondsAfterStart, bool running)
    {
        using var world = new TestWorld(new DateTime(2024, 5, 1, 12, 0, 0));
        // The start is worked out backwards from the test clock, so "now" lies the given number of
        // seconds after it.
        var start = TimeHelper.GetUTCTimeSpanUtick() - secondsAfterStart;
        var table = new VirozuDuzizarActivityCFGDataAsset
        {
            activityInfo = { new VirozuDuzizarActivity { activityIndex = 4, activityStartTime = start, activityLastTime = 100 } },
        };
        Assert.Equal(running, table.GetIsHaveAtivity() is not null);
        // Lookup by index ignores the time window, so event 4 is found in all four cases, even
        // when it is not running.
        Assert.NotNull(table.GetActivityInfo(4));
        Assert.Null(table.GetActivityInfo(5));
    }

    [Fact]
    public void Table_lookups_that_miss_log_and_return_nothing()
    {
        using var world = new TestWorld();
        var audio = new AudioCFGDataAsset { audioTable = { [3] = "Audio_3" } };
        Assert.Equal("Audio_3", audio.TryGetAudioName(3));
        Assert.Equal("", audio.TryGetAudioName(4));
        Assert.Null(new DailyRewardCFGDataAsset().GetDailyReward(1));
        Assert.Null(new DailyTaskCFGDataAsset().GetDayTaskCFG(1));
        // Day item 0 is out of range because the list is empty. Unlike the lookups above it, this
        // one throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => new DailyTaskDayCFGItem().GetDayTaskItem(0));
        // Four misses leave four errors; the successful lookup of audio 3 adds none.
        Assert.Equal(4, world.Errors.Count());
    }
}
