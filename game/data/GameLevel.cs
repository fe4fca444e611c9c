/*
 * Keeps one level's id, type, target score and progress. The constructor picks the starting values
 * by type, progress then only rises until NewGame or FinishGame resets it, and 1 counts as
 * finished. Finishing a normal level also moves the id on, so the same record serves the next
 * level.
 */
using System.Globalization;
using ZopTool.Utils;

namespace Hexpop.Game.Data;

/// <summary>A level record shared by the daily challenge, the normal-level record and the events.</summary>
[Serializable]
public class GameLevel
{
    public int clickAreaID;
    public string levelStartState = "";
    public int totalScore;
    public bool isShowMaxScore;
    public float challangeProgress;
    public string levelID = "";
    public bool isNewGame;
    public GameType gameType;

    /// <summary>
    /// Leaves isNewGame false, unlike the other constructor; a record read from JSON starts here
    /// and takes its values from the text.
    /// </summary>
    public GameLevel() { }

    public GameLevel(string levelID, GameType type)
    {
        this.levelID = levelID;
        isNewGame = true;
        switch (type)
        {
            case GameType.NormalGame: totalScore = 12; levelStartState = "3"; break;
            case GameType.NewGuideGame: totalScore = 5; levelStartState = "3"; break;
            // Daily and event levels leave levelStartState empty.
            case GameType.DailyGame:
            case GameType.Activity: totalScore = 10; break;
        }
        gameType = type;
    }

    public void NewGame() => ResetProgress();

    public void FinishGame() => ResetProgress();

    /// <summary>
    /// Id, type, target score and start state survive, so an id already advanced by
    /// FinishGameChallange stays advanced.
    /// </summary>
    private void ResetProgress()
    {
        isShowMaxScore = false;
        isNewGame = true;
        challangeProgress = 0;
    }

    public int GetClickAreaID() => clickAreaID;
    public string GetLevelID() => levelID;
    public string GetLevelStartState() => levelStartState;
    public int GetTotalScore() => totalScore;

    /// <summary>
    /// Takes the number after the first underscore: "Level_12" gives 12.
    /// </summary>
    public int GetNormalLevelIndex()
    {
        var cut = levelID.IndexOf('_');
        return ExtensionTool.StringToInt(cut < 0 ? "" : levelID[(cut + 1)..]);
    }

    public void SetGameType(GameType type) => gameType = type;
    public bool IsHaveDailyGameFile() => true;
    public bool IsHavaNormalGameFile() => !isNewGame;
    public bool IsGameFinish() => challangeProgress >= 1;
    public int GetAddNumCount() => 0;

    /// <summary>
    /// A normal "Level_3" becomes "Level_4" at once, while progress stays at 1 until a reset.
    /// </summary>
    public void FinishGameChallange()
    {
        challangeProgress = 1;
        if (gameType == GameType.NormalGame)
            levelID = "Level_" + (GetNormalLevelIndex() + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The level a node of three plays next; a finished node logs and plays its first level again.</summary>
    internal static GameLevel NowOf(List<GameLevel> levels, int finishCount, string finishedLog)
    {
        // Counts 0, 1 and 2 are used as indexes, so the list needs three entries.
        if (finishCount < 3) return levels[finishCount];
        ExtensionTool.ELog(finishedLog);
        return levels[0];
    }

    /// <summary>
    /// At 0.4, a report of 0.2 changes nothing and one of 1.7 gives 1.
    /// </summary>
    public void ChangeDailyChallangeProgress(float pro) => challangeProgress = Math.Max(challangeProgress, Math.Min(pro, 1f));
}
