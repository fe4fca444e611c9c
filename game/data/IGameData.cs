/*
 * Lists the read-only questions that both the save tree and the data manager answer, so callers
 * can work with either one.
 */
namespace Hexpop.Game.Data;

public interface IGameData
{
    int GetMaxScore();
    int GetGameStartCount();
    bool IsHaveNormalGameFile();
    bool IsHaveDailyGameFile(string levelInfo);
    bool IsDailyGameFileComplete(string levelInfo);
    List<float> GetGameMouthFinishValue(int year, int mouth);
    int GetMouthDailyFinishCount(int year, int mouth);
    GameMouthLevel GetGameMouthInfo(int year, int mouth);
    SettingDataAsset GetSettingData();
}
