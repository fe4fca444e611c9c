/*
 * Holds one postcard's chips, which this class creates on demand. GetActivityProgress adds the
 * missing chips, so it has to run with a large enough count before GetCardChipLevel can index
 * them. The finish queries look only at chips that already exist.
 */
using System.Globalization;

namespace Hexpop.Game.Data;

/// <summary>One postcard of the card event.</summary>
[Serializable]
public class ActivityCardData
{
    public int cardID;
    public bool isLock = true;
    public bool isFinish;
    public string finishTime = "";
    public ActivityType activityType = ActivityType.Card;
    public List<ActivityCardChipData> cardChipInfos = new();

    public ActivityCardData() { }

    public ActivityCardData(int cardID) => this.cardID = cardID;

    public ActivityCardChipData GetCardChipLevel(int index) => cardChipInfos[index];

    public List<float> GetActivityProgress(int count)
    {
        var result = new List<float>(count);
        // Level ids are the card id plus a two-digit suffix: card 12 gives 1201, 1202 and 1203.
        var id = cardID.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < count; i++)
        {
            if (i >= cardChipInfos.Count)
                cardChipInfos.Add(new ActivityCardChipData(cardID, new List<string> { id + "01", id + "02", id + "03" }));
            result.Add(cardChipInfos[i].GetChallageProgress());
        }
        return result;
    }

    /// <summary>
    /// The Count test is needed because TrueForAll is true for an empty list.
    /// </summary>
    public bool IsFinishAll() => cardChipInfos.Count > 0 && cardChipInfos.TrueForAll(c => c.finishCount == 3);

    /// <summary>
    /// Gives -1 when no chip is unfinished, which includes a card without chips.
    /// </summary>
    public int GetFirstUnFInsih() => cardChipInfos.FindIndex(c => c.finishCount != 3);
}
