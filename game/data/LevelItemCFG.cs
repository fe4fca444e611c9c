/*
 * Pairs a level id, never null when passed to the constructor, with its configuration id.
 */
namespace Hexpop.Game.Data;

[Serializable]
public class LevelItemCFG
{
    public string levelID = "";
    public int levelCFGID;

    public LevelItemCFG() { }

    public LevelItemCFG(string levelID, int levelCFGID)
    {
        this.levelID = levelID ?? "";
        this.levelCFGID = levelCFGID;
    }
}
