namespace Hexpop.Game.Data;

[Serializable]
public class SpecialGameDataAsset
{
    public bool isHaveChooseDailyChallangePage;
    public bool isOpenStrongNewGuide;
    public int maxScore;

    /// <summary>Hook of the card event; changes nothing.</summary>
    public void AddToolCount(int _unDoCount, int _helpCount) { }
}
