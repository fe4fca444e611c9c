/*
 * Forwards each query to the live save tree in gameDataInfos, so an answer comes from whichever
 * tree was loaded or created last; nothing is cached here.
 */
namespace Hexpop.Game.Data;

public partial class DataManager
{
    public int GetMaxScore() => gameDataInfos.GetMaxScore();
    public int GetGameStartCount() => gameDataInfos.GetGameStartCount();
    public bool IsHaveNormalGameFile() => gameDataInfos.IsHaveNormalGameFile();
    public bool IsHaveDailyGameFile(string levelInfo) => gameDataInfos.IsHaveDailyGameFile(levelInfo);
    public bool IsDailyGameFileComplete(string levelInfo) => gameDataInfos.IsDailyGameFileComplete(levelInfo);
    public float GetDailyGameCompleteProgress(string levelInfo) => gameDataInfos.GetDailyGameFileCompleteProgress(levelInfo);
    /// <summary>
    /// A month the tree lacks is created by this query and stays in the tree; no save is requested
    /// for it, so it reaches the disk with the next save.
    /// </summary>
    public List<float> GetGameMouthFinishValue(int year, int mouth) => gameDataInfos.GetGameMouthFinishValue(year, mouth);
    public int GetMouthDailyFinishCount(int year, int mouth) => gameDataInfos.GetMouthDailyFinishCount(year, mouth);
    public GameMouthLevel GetGameMouthInfo(int year, int mouth) => gameDataInfos.GetGameMouthInfo(year, mouth);
    public SettingDataAsset GetSettingData() => gameDataInfos.GetSettingData();
}
