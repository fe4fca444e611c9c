/*
 * Holds the guide flag, on for a new save, and counts completed games.
 */
namespace Hexpop.Game.Data;

[Serializable]
public class NewGuideDataAsset
{
    public bool isShowNewGuide = true;
    public int completedGameCount;

    public int GetCompletedGameCount() => completedGameCount;

    public int AddCompletedGameCount() => ++completedGameCount;
}
