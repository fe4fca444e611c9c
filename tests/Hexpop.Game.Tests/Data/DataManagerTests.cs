/*
 * Tests how DataManager loads, serves and saves the player's progress tree, and how the records
 * inside that tree behave. Most tests create a TestWorld with its own folder, optionally plant a
 * save file, and then start a manager through the Manager helper. They change sections obtained
 * from GetSaveDataAsset, trigger a save directly, by pause or quit, or by stepping a frame, and
 * read the file back through SavedTree. A planted file has to be written before Manager is called,
 * because the tree is loaded by the time that helper returns. FaultyFileSystem counts writes and
 * simulates failures.
 */
using System.Text;
using System.Text.Json;
using Hexpop.Game.Data;

namespace Hexpop.Game.Tests.Data;

public class DataManagerTests
{
    /// <summary>
    /// Starts a manager in the given world. When a file system is passed, Configure runs before
    /// Init so that the manager already works on it when it starts; without one, the setup made by
    /// TestWorld stays in force.
    /// </summary>
    internal static DataManager Manager(TestWorld world, ISaveFileSystem? fs = null)
    {
        if (fs is not null)
        {
            UserFileData.Configure(world.Runtime, new UserFileDataOptions
            {
                Folder = world.Folder,
                Preferences = world.Runtime.Preferences,
                Log = world.Runtime.Log,
                FileSystem = fs,
            });
        }
        var dm = new GameObject(world.Runtime, "GameManager").AddComponent<DataManager>();
        dm.Init();
        return dm;
    }

    /// <summary>
    /// Plants a save of three records joined by CRLF: a start marker, the tree, and an end marker.
    /// The tree text goes in unescaped, which lets tests supply broken JSON. The encoding writes no
    /// byte order mark, so the file begins directly with the start marker.
    /// </summary>
    internal static void WriteSave(TestWorld world, string tree) =>
        File.WriteAllBytes(world.SavePath, new UTF8Encoding(false).GetBytes("start#startData\r\nGameAllDataAsset#" + tree + "\r\nend#endData"));

    /// <summary>
    /// Returns the JSON of the tree record. Requiring exactly three lines also proves that no raw
    /// line break slipped out of the tree, since that would add a line. Call it only once the write
    /// has finished.
    /// </summary>
    private static string SavedTree(TestWorld world)
    {
        var text = File.ReadAllText(world.SavePath);
        var lines = text.Split("\r\n");
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("GameAllDataAsset#", lines[1], StringComparison.Ordinal);
        return lines[1]["GameAllDataAsset#".Length..];
    }

    [Fact]
    public void A_new_tree_is_written_as_one_line_with_every_field_in_order()
    {
        using var world = new TestWorld();
        var dm = Manager(world);
        var json = dm.GetAllDataJson();
        // Records in the save file are separated by line breaks, so the tree must stay on one
        // line.
        Assert.DoesNotContain('\n', json);
        using var doc = JsonDocument.Parse(json);
        // EnumerateObject yields properties in document order, so this comparison fixes the order
        // of the sections as well as their names.
        Assert.Equal(
            new[] { "_playerDataAsset", "_BubbleLevelDataAsset", "_gameDataAsset", "_activityDataAsset", "_settingDataAsset",
                "_specialGamedeataAsset", "_newGuideGamedeataAsset", "_bubbleActivityDataAsset", "_dailyTaskDataAsset" },
            doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.Equal(
            new[] { "playerName", "playerID", "nowPlayLevel", "goldCount", "bombCount", "rainBowCount", "thunderCount", "rocketCount",
                "getDailyRewardCount", "lastLoginTime", "lastGetDailyRewardTime" },
            doc.RootElement.GetProperty("_playerDataAsset").EnumerateObject().Select(p => p.Name));
        // The literal fragments pin the exact text of a new tree, including the absence of spaces
        // and the default values. Renaming, adding or reordering a field in these sections breaks
        // them.
        Assert.StartsWith("{\"_playerDataAsset\":{\"playerName\":\"\",\"playerID\":0,\"nowPlayLevel\":1,", json, StringComparison.Ordinal);
        Assert.EndsWith("\"_dailyTaskDataAsset\":{\"lastStartDailyTaskTime\":\"\",\"currentTaskIndex\":0,\"currentTaskProgress\":0,\"startTaskCount\":0,\"plusCount\":0,\"isFinishAllTask\":false}}", json, StringComparison.Ordinal);
        Assert.Contains("\"normalGameLevel\":{\"clickAreaID\":0,\"levelStartState\":\"3\",\"totalScore\":12,\"isShowMaxScore\":false,\"challangeProgress\":0,\"levelID\":\"Level_1\",\"isNewGame\":true,\"gameType\":0}", json);
        Assert.True(json.Contains("\"_BubbleLevelDataAsset\":{\"bubbleLevels\":[]}"), json);
        Assert.Contains("\"_settingDataAsset\":{\"isOpenSound\":true,\"isOpenMusic\":true,\"isOpenVirbrate\":true}", json);
        Assert.Contains("\"_bubbleActivityDataAsset\":{\"nowActivityID\":-1,\"activityID\":[],\"finishLevelID\":[],\"finishAniID\":[],\"isShowEventPanel\":[]}", json);
    }

    [Fact]
    public void First_start_has_a_new_tree_and_the_first_pause_writes_it()
    {
        using var world = new TestWorld();
        var dm = Manager(world);
        Assert.Equal(1, dm.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel);
        // Starting up alone writes nothing; the file appears with the first save.
        Assert.False(File.Exists(world.SavePath));
        // The file is read straight after this call, so the pause save has to be complete when
        // Pause returns.
        world.Runtime.Pause(true);
        Assert.Equal(dm.GetAllDataJson(), SavedTree(world));
        Assert.Contains(world.Logs.Entries, e => e.Message == "<color=#F08080>DataManager: ========================>PauseSaveTrue</color>");
    }

    [Fact]
    public void The_tree_round_trips_through_the_file_and_hash_cannot_cut_its_record()
    {
        using var world = new TestWorld();
        var dm = Manager(world);
        var player = dm.GetSaveDataAsset<PlayerDataAsset>()!;
        // This name contains the key separator and a complete end record. Written raw it would
        // close the tree record early; the JSON escapes keep it inside.
        player.playerName = "a#b\r\nend#endData";
        player.nowPlayLevel = 42;
        // GetBubbleLevel creates the entry for level 12 when it is absent, so the score can be set
        // at once.
        dm.GetSaveDataAsset<BubbleLevelDataAsset>()!.GetBubbleLevel(12).maxScore = 900;
        dm.GetSaveDataAsset<GameDataAsset>()!.GetDailyLevelData("20240215")!.AddFinishCount();
        Assert.True(dm.Save());
        var saved = SavedTree(world);
        Assert.DoesNotContain("#", saved);
        // The hash is written as its Unicode escape, which JSON reading turns back into the same
        // character.
        Assert.Contains("a\\u0023b", saved);

        // A second world on the same folder plays the part of a restart: its manager knows only
        // what the file holds.
        using var next = new TestWorld(folder: world.Folder);
        var reloaded = Manager(next);
        Assert.Equal("a#b\r\nend#endData", reloaded.GetSaveDataAsset<PlayerDataAsset>()!.playerName);
        Assert.Equal(42, reloaded.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel);
        // CheckLevelInfoIsExist does not create entries, so a result here proves that level 12
        // came from the file.
        Assert.Equal(900, reloaded.GetSaveDataAsset<BubbleLevelDataAsset>()!.CheckLevelInfoIsExist(12)!.maxScore);
        Assert.Equal(1, reloaded.GetSaveDataAsset<GameDataAsset>()!.GetDailyLevelData("20240215")!.finishCount);
        Assert.Equal(dm.GetAllDataJson(), reloaded.GetAllDataJson());
    }

    /// <summary>
    /// The cases cover an empty object, a tree that is JSON null, and nulls inside sections, lists
    /// and fields. All three are valid JSON, so they are filled with defaults rather than treated
    /// as damage.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("null")]
    [InlineData("{\"_playerDataAsset\":null,\"_BubbleLevelDataAsset\":{\"bubbleLevels\":null},\"_gameDataAsset\":{\"mouthLevelData\":[null],\"normalGameLevel\":null},\"_activityDataAsset\":{\"cardData\":[{\"cardID\":3,\"finishTime\":null,\"cardChipInfos\":null}],\"towerData\":null},\"_settingDataAsset\":null,\"_specialGamedeataAsset\":null,\"_newGuideGamedeataAsset\":null,\"_bubbleActivityDataAsset\":{\"activityID\":null},\"_dailyTaskDataAsset\":{\"lastStartDailyTaskTime\":null}}")]
    public void Missing_and_null_parts_load_as_their_defaults(string tree)
    {
        using var world = new TestWorld();
        WriteSave(world, tree);
        var dm = Manager(world);
        Assert.Equal(1, dm.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel);
        Assert.Equal("", dm.GetSaveDataAsset<PlayerDataAsset>()!.lastLoginTime);
        Assert.True(dm.GetSettingData().isOpenMusic);
        Assert.True(dm.GetSaveDataAsset<NewGuideDataAsset>()!.isShowNewGuide);
        Assert.False(dm.GetSaveDataAsset<BubbleActivityDataAsset>()!.GetIsHaveActivity());
        Assert.Null(dm.GetSaveDataAsset<BubbleLevelDataAsset>()!.CheckLevelInfoIsExist(1));
        Assert.NotNull(dm.GetSaveDataAsset<GameDataAsset>()!.GetNormalLevelData().levelID);
        Assert.Equal("", dm.GetSaveDataAsset<DailyTaskDataAsset>()!.lastStartDailyTaskTime);
        // Saving a repaired tree never writes a null.
        Assert.DoesNotContain("null", dm.GetAllDataJson());
        // Filling gaps is not a loss of data, so no copy is put aside.
        Assert.Empty(UserFileData.DamagedCopiesIn(world.Folder));
    }

    [Fact]
    public void A_tree_that_is_not_json_is_kept_aside_and_a_new_game_starts_with_a_warning()
    {
        using var world = new TestWorld();
        // The JSON stops in the middle of a value, as in a file that was cut off.
        WriteSave(world, "{\"_playerDataAsset\":{\"goldCount\":");
        var original = File.ReadAllBytes(world.SavePath);
        var dm = Manager(world);
        Assert.Equal(0, dm.GetSaveDataAsset<PlayerDataAsset>()!.goldCount);
        Assert.NotEmpty(world.Warnings);
        Assert.Contains(world.Logs.Entries, e => e.Level == LogLevel.Debug && e.Message.StartsWith("DataManager: ", StringComparison.Ordinal));
        // The copy must match the planted file byte for byte, and there must be exactly one.
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(UserFileData.DamagedCopiesIn(world.Folder))));
        Assert.True(dm.Save());
        // Saving the new game replaces the save file but must neither change the copy nor add
        // another.
        Assert.Equal(original, File.ReadAllBytes(Assert.Single(UserFileData.DamagedCopiesIn(world.Folder))));
    }

    [Fact]
    public void A_damaged_tree_drops_only_itself()
    {
        using var world = new TestWorld();
        // A healthy foreign record stands next to the broken tree. After the save it keeps its
        // place and text, and only the tree record has a new value, which now starts with a brace.
        File.WriteAllText(world.SavePath, "start#startData\r\nother#kept\r\nGameAllDataAsset#[1,\r\nend#endData");
        var dm = Manager(world);
        Assert.True(dm.Save());
        Assert.StartsWith("start#startData\r\nother#kept\r\nGameAllDataAsset#{", File.ReadAllText(world.SavePath), StringComparison.Ordinal);
    }

    [Fact]
    public void A_damaged_tree_from_the_preferences_starts_a_new_game_without_a_copy()
    {
        using var world = new TestWorld();
        // There is no save file here, so the tree is taken from the preferences entry of the same
        // name. With no file to preserve, the damage gives a warning but no copy.
        world.Runtime.Preferences.SetString("GameAllDataAsset", "{oops");
        var dm = Manager(world);
        Assert.Equal(1, dm.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel);
        Assert.NotEmpty(world.Warnings);
        Assert.Empty(UserFileData.DamagedCopiesIn(world.Folder));
        Assert.True(dm.Save());
    }

    [Fact]
    public void DeleteAll_leaves_a_file_with_a_new_tree()
    {
        using var world = new TestWorld();
        var dm = Manager(world);
        dm.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel = 30;
        dm.Save();
        // Held to show that DeleteAll builds new section objects. Code that keeps a section across
        // DeleteAll would go on changing a detached one, so it must fetch the section again.
        var before = dm.GetSaveDataAsset<PlayerDataAsset>()!;
        Assert.True(dm.DeleteAll());
        Assert.Equal(1, dm.GetSaveDataAsset<PlayerDataAsset>()!.nowPlayLevel);
        Assert.NotSame(before, dm.GetSaveDataAsset<PlayerDataAsset>());
        Assert.Equal(new GameAllDataAsset().GetType(), dm.GetData().GetType());
        // DeleteAll also writes: the file already holds a default tree without a further Save.
        Assert.Equal(JsonConversion.GetClassToJson(new GameAllDataAsset()), SavedTree(world));
    }

    [Fact]
    public void Only_the_nine_sections_are_served()
    {
        using var world = new TestWorld();
        var dm = Manager(world);
        // A type that is not one of the sections gives null, not an exception.
        Assert.Null(dm.GetSaveDataAsset<BubbleLevelCFG>());
        Assert.Same(dm.GetSettingData(), dm.GetSaveDataAsset<SettingDataAsset>());
        Assert.NotNull(dm.GetSaveDataAsset<GameDataAsset>());
        Assert.NotNull(dm.GetSaveDataAsset<ActivityDataAsset>());
        Assert.NotNull(dm.GetSaveDataAsset<SpecialGameDataAsset>());
        Assert.NotNull(dm.GetSaveDataAsset<DailyTaskDataAsset>());
        // The save key may be listed, but no other key may appear.
        Assert.Equal(new List<string>(), dm.GetAllKey().Where(k => k != DataManager.SaveKey).ToList());
    }

    [Fact]
    public void Coin_and_tool_changes_are_reported_and_saved_once_at_the_end_of_the_frame()
    {
        using var world = new TestWorld();
        var fs = new FaultyFileSystem();
        var dm = Manager(world, fs);
        var reports = new List<(ToolType, int, string, string, int)>();
        // Records each report as tool type, change, the id 7 as text, reason, and count after the
        // change.
        dm.itemChangeReporter = (t, c, l, r, n) => reports.Add((t, c, l, r, n));
        var player = dm.GetSaveDataAsset<PlayerDataAsset>()!;
        // Setting the field directly makes no report; the list below holds only the four method
        // calls.
        player.goldCount = 100;

        // Coins are not clamped at zero: 100 - 150 leaves -50, and that is the count reported.
        player.AddGold(-150, 7, "Buy10Step");
        player.AddTool(ToolType.Bomb, 2, 7, "CoinLevel");
        player.UseTool(ToolType.Bomb, -1, 7, "Level");
        player.AddTool(ToolType.Gold, 5, 7, "x");
        // The changes so far have only marked the tree for saving. The step below ends the frame
        // and combines all four into one write.
        Assert.Equal(0, fs.WriteCount);
        world.Runtime.Step(1 / 60f);
        dm.FlushSave();   // the file work runs on the save writer's thread
        Assert.Equal(1, fs.WriteCount);

        Assert.Equal(-50, player.goldCount);
        Assert.Equal(1, player.bombCount);
        // Reports arrive in call order. The bomb count goes from 0 to 2 and then to 1, while
        // AddTool with Gold leaves goldCount at -50 and reports a count of 0.
        Assert.Equal(new[]
        {
            (ToolType.Gold, -150, "7", "Buy10Step", -50),
            (ToolType.Bomb, 2, "7", "CoinLevel", 2),
            (ToolType.Bomb, -1, "7", "Level", 1),
            (ToolType.Gold, 5, "7", "x", 0),
        }, reports);
        Assert.Contains("\"goldCount\":-50", SavedTree(world));
        // A frame without changes must not write again, so the count stays at 1.
        world.Runtime.Step(1 / 60f);
        dm.FlushSave();
        Assert.Equal(1, fs.WriteCount);
    }

    /// <summary>
    /// The four counters hold different values, so a mixed-up mapping shows at once. Gold yields
    /// the same 4 as Rocket.
    /// </summary>
    [Theory]
    [InlineData(ToolType.Bomb, 1)]
    [InlineData(ToolType.Thunder, 2)]
    [InlineData(ToolType.RainBow, 3)]
    [InlineData(ToolType.Rocket, 4)]
    [InlineData(ToolType.Gold, 4)]
    public void GetToolCount_reads_the_tool_counter(ToolType type, int expected)
    {
        var player = new PlayerDataAsset { bombCount = 1, thunderCount = 2, rainBowCount = 3, rocketCount = 4 };
        Assert.Equal(expected, player.GetToolCount(type));
    }

    [Fact]
    public void Level_results_are_created_once_on_lookup()
    {
        var levels = new BubbleLevelDataAsset();
        // The first lookup adds a zeroed entry and the second returns the same object, so changes
        // made through either reach the saved list.
        var first = levels.GetBubbleLevel(12);
        Assert.Equal((12, 0, 0), (first.levelID, first.maxScore, first.nowStar));
        Assert.Same(first, levels.GetBubbleLevel(12));
        // Asking for level 13 this way adds nothing, which is why the list still has a single
        // entry.
        Assert.Null(levels.CheckLevelInfoIsExist(13));
        Assert.Single(levels.Levels);
    }

    [Fact]
    public void Login_and_reward_days_are_kept()
    {
        var player = new PlayerDataAsset();
        player.FlashLoginTime("20240301");
        player.FlashGetRewardTime("20240302");
        Assert.Equal(("20240301", "20240302"), (player.lastLoginTime, player.lastGetDailyRewardTime));
    }

    [Fact]
    public void File_errors_never_escape_pause_or_quit_and_the_next_save_retries()
    {
        using var world = new TestWorld();
        var fs = new FaultyFileSystem();
        var dm = Manager(world, fs);
        // A good save first, to have a baseline that the failed ones must leave untouched.
        Assert.True(dm.Save());
        var before = File.ReadAllBytes(world.SavePath);
        dm.GetSaveDataAsset<PlayerDataAsset>()!.goldCount = 77;

        // Two different faults follow, one during the pause and one during the quit. Neither call
        // may throw, and the file must keep its earlier bytes.
        fs.DiskFull = true;
        world.Runtime.Pause(true);
        fs.CrashBeforeRename = true;
        fs.DiskFull = false;
        world.Runtime.Quit();
        Assert.Equal(before, File.ReadAllBytes(world.SavePath));
        // Each failed save has to log at least one error, while the message for a completed pause
        // save must not appear.
        Assert.True(world.Errors.Count() >= 2);
        Assert.DoesNotContain(world.Logs.Entries, e => e.Message.Contains("PauseSave", StringComparison.Ordinal));

        fs.CrashBeforeRename = false;
        // The failures did not lose the 77 coins held in memory, so the next save writes them once
        // the fault is gone.
        Assert.True(dm.Save());
        Assert.Contains("\"goldCount\":77", SavedTree(world));
    }

    [Fact]
    public void Daily_queries_create_the_month_they_read()
    {
        using var world = new TestWorld();
        var dm = Manager(world);
        var month = dm.GetGameMouthInfo(2024, 2);
        Assert.Equal("202402", month.yearMouth);
        // Reading a month creates it with one entry per day. 2024 is a leap year, so February has
        // 29, ending in "20240229".
        Assert.Equal(29, month.mouthLevelData.Count);
        Assert.Equal("20240229", month.mouthLevelData[^1].levelID);
        Assert.Same(month, dm.GetGameMouthInfo(2024, 2));
        // 30 February has no entry, and asking for it gives null.
        Assert.Null(dm.GetSaveDataAsset<GameDataAsset>()!.GetDailyLevelData("20240230"));
        // A day is complete at 3 finishes. With 3 and 2 on the first two days, one day counts as
        // finished, and the second stands at 2 / 3.
        month.mouthLevelData[0].finishCount = 3;
        month.mouthLevelData[1].finishCount = 2;
        Assert.Equal(1, dm.GetMouthDailyFinishCount(2024, 2));
        Assert.True(dm.IsDailyGameFileComplete("20240201"));
        Assert.Equal(2 / 3f, dm.GetDailyGameCompleteProgress("20240202"));
    }
}
