namespace Hexpop.Game.Data;

/// <summary>One level: its layout (44 integers per board row), star thresholds, shots and first colours.</summary>
[Serializable]
public class BubbleLevelCFG
{
    public string levelID = "";
    public bool isHard;
    public int[] bubbleData = Array.Empty<int>();
    public int[] targetScore = Array.Empty<int>();
    public int setlevelShootCount;
    public int[] setShootBubbleTypeID = Array.Empty<int>();
    public BubbleGameType gameType;
}
