namespace Hexpop.Game.Data;

/// <summary>One postcard: its picture, name, chips and score targets.</summary>
[Serializable]
public class ActivityCardItemCFG
{
    public int cardId;
    /// <summary>Chips per side: the card has this many squared.</summary>
    public int cardLineCount;
    public string cardSourceNmae = "";
    /// <summary>Text id of the card's name.</summary>
    public int cardName;
    public List<int> colorIDs = new();
    public int awardAddUndoCount;
    public int awardAddTipsCount;
    public List<int> targetScores = new();

    public ActivityCardItemCFG() { }

    public ActivityCardItemCFG(int _cardId, string _cardSourceNmae, int _cardName, int _cardLineCount, List<int> _colorIDs,
        int _awardAddUndoCount, int _awardAddTipsCount, List<int> _targetScores)
    {
        cardId = _cardId;
        cardSourceNmae = _cardSourceNmae;
        cardName = _cardName;
        cardLineCount = _cardLineCount;
        colorIDs = _colorIDs;
        awardAddUndoCount = _awardAddUndoCount;
        awardAddTipsCount = _awardAddTipsCount;
        targetScores = _targetScores;
    }
}
