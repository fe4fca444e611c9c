/*
 * Draws one level's button on the map and opens that level's info window when it is tapped. Flash
 * takes a level number, reads the level's config, the player's current level and the saved star
 * count through GameManager, keeps them in fields and shows the matching state objects.
 * OnCLickOpenGame works from those fields, so a tap acts on what the last Flash stored. Init must
 * have run for the button to reach it.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>One level node on the map: locked, current, or played (normal or hard) with its stars.</summary>
public class LevelItem : Component
{
    public GameObject? state_Hard;
    public GameObject? state_Now;
    public GameObject? state_Now2;
    public GameObject? state_Normal;
    public GameObject? state_Lock;
    public Button? btn_OnClick;
    public Text? txt_LevelID;
    public GameObject? obj_Stars;
    public GameObject[] stars = Array.Empty<GameObject>();
    public int levelID;
    public int nowPlayLevel;
    public BubbleLevelCFG? levelCFG;
    public BubbleLevelDataInfo? levelInfo;
    public int starCount;

    public LevelItemState State { get; private set; } = LevelItemState.Locked;

    public void Init() => btn_OnClick?.onClick.SetListener(OnCLickOpenGame);

    public void Flash(int levelID)
    {
        this.levelID = levelID;
        if (txt_LevelID is not null) txt_LevelID.text = levelID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var gm = GameManager.Instance;
        var data = gm?.GetDataManager()?.gameDataInfos;
        levelCFG = gm?.GetCFG<SmallGameCFGDataAsset>()?.GetBubbleLevelCFG(levelID);
        // Without a manager or data the player counts as being on level 1, so node 1 shows as
        // current and higher ones as locked.
        nowPlayLevel = data?.GetPlayerDataAsset().nowPlayLevel ?? 1;
        levelInfo = data?.GetBubbleLevelAsset().CheckLevelInfoIsExist(levelID);
        starCount = levelInfo?.nowStar ?? 0;

        // A node is flashed again with other levels as the map scrolls, so whatever the previous
        // level left visible has to go first.
        state_Hard?.Hide();
        state_Now?.Hide();
        state_Now2?.Hide();
        state_Normal?.Hide();
        state_Lock?.Hide();
        obj_Stars?.Hide();
        foreach (var star in stars) star.Hide();

        if (levelID > nowPlayLevel)
        {
            State = LevelItemState.Locked;
            state_Lock?.Show();
        }
        else if (levelID == nowPlayLevel)
        {
            State = LevelItemState.Current;
            obj_Stars?.Show();
            state_Now?.Show();
            state_Now2?.Show();
        }
        else
        {
            var hard = levelCFG?.isHard ?? false;
            State = hard ? LevelItemState.PlayedHard : LevelItemState.Played;
            obj_Stars?.Show();
            (hard ? state_Hard : state_Normal)?.Show();
        }
        // Bounded by both the array and the count: with 2 stars, stars[0] and stars[1] show and
        // stars[2] stays hidden.
        for (var i = 0; i < stars.Length && i < starCount; i++) stars[i].Show();
    }

    public void OnCLickOpenGame()
    {
        // The current level passes: with nowPlayLevel 7, level 7 opens, while level 8 stops here
        // before any tracking.
        if (nowPlayLevel < levelID) return;
        var level = levelID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        PagePoint.Click("home", "content", "level", ("level", levelID));
        UIManager.Instance?.GetBubbleLevelChooseInfoWindow()?.OpenWindow([level, levelCFG!, starCount]);
        TDManager.Instance.trackHomeButtonClick("Choose", nowPlayLevel);
    }
}
