/*
 * Checks the popup shown before a level is played, which is opened with the level id as text, the
 * level's configuration and the stars earned. One test reads real configurations for a hard and a
 * normal level; the other builds an event level by hand and presses Start. Each opens the popup
 * through Runtime.Run and steps 20 frames before reading it.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Tests.HomeScreens;

namespace Hexpop.Game.Tests.LevelScreens;

public class MapLevelInfoTests
{
    [Theory]
    [InlineData(40, 2, true)]
    [InlineData(41, 0, false)]
    public void The_popup_shows_the_stars_earned_and_the_hard_or_normal_look(int levelId, int stars, bool hard)
    {
        using var world = new MapWorld();
        var cfg = GameManager.Instance!.GetCFG<SmallGameCFGDataAsset>()!.GetBubbleLevelCFG(levelId)!;
        // Ties the row to the configuration data: if level 40 were no longer hard, the test would
        // stop here and not at the look of the popup.
        Assert.Equal(hard, cfg.isHard);
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        world.Runtime.Run(() => info.OpenWindow([levelId.ToString(System.Globalization.CultureInfo.InvariantCulture), cfg, stars]));
        world.Game.Step(20);
        Assert.Equal(stars, info.starts.Count(s => s.activeSelf));
        Assert.All(info.obj_Hards, o => Assert.Equal(hard, o.activeSelf));
        Assert.All(info.obj_Normals, o => Assert.Equal(!hard, o.activeSelf));
        Assert.Contains(cfg.setlevelShootCount.ToString(System.Globalization.CultureInfo.InvariantCulture), info.txt_Des!.text);
        Assert.Equal(1f, info._mainObj!.transform.localScale.X, 0.01f);
    }

    [Fact]
    public void Start_on_an_event_level_only_closes_the_popup()
    {
        using var world = new MapWorld();
        var map = world.OpenMap(5);
        var cfg = new BubbleLevelCFG { levelID = "Activity_3", gameType = BubbleGameType.Activity, setlevelShootCount = 30 };
        var info = world.Windows.GetBubbleLevelChooseInfoWindow()!;
        // Kept by reference, since Assert.Same below compares identity: a new request would fail
        // the test even with equal contents.
        var before = GameManager.Instance!.lastLevelRequest;
        world.Runtime.Run(() => info.OpenWindow(["3", cfg, 0]));
        world.Game.Step(20);
        Assert.All(info.obj_Hards, o => Assert.False(o.activeSelf));
        Assert.All(info.starts, s => Assert.False(s.activeSelf));
        world.Pointer.Click(info.btn_Start!.gameObject);
        Assert.False(info.IsOpen);
        // The map opened at the start must still be there, so Start has not moved the player into
        // a level.
        Assert.True(map.IsOpen);
        Assert.Same(before, GameManager.Instance.lastLevelRequest);
    }
}
