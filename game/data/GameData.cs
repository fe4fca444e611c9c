/*
 * Gives each query a body that throws NotImplementedException, so a tree class has to override
 * whatever its callers use. GameAllDataAsset overrides them all.
 */
namespace Hexpop.Game.Data;

/// <summary>Base of the save tree: the queries every tree answers.</summary>
public class GameData : IGameData
{
    public virtual int GetMaxScore() => throw new NotImplementedException();
    public virtual int GetGameStartCount() => throw new NotImplementedException();
    public virtual bool IsHaveNormalGameFile() => throw new NotImplementedException();
    public virtual bool IsHaveDailyGameFile(string levelInfo) => throw new NotImplementedException();
    public virtual bool IsDailyGameFileComplete(string levelInfo) => throw new NotImplementedException();
    /// <summary>
    /// Not part of IGameData, so it is reachable through the class only; DataManager offers it
    /// under the name GetDailyGameCompleteProgress.
    /// </summary>
    public virtual float GetDailyGameFileCompleteProgress(string levelInfo) => throw new NotImplementedException();
    public virtual List<float> GetGameMouthFinishValue(int year, int mouth) => throw new NotImplementedException();
    public virtual int GetMouthDailyFinishCount(int year, int mouth) => throw new NotImplementedException();
    public virtual GameMouthLevel GetGameMouthInfo(int year, int mouth) => throw new NotImplementedException();
    public virtual SettingDataAsset GetSettingData() => throw new NotImplementedException();
}
