namespace Hexpop.Game.Board;

/// <summary>What the level-miss and level-revive analytics report about the attempt.</summary>
public sealed class LevelMissFigures
{
    public string levelId = "";
    public int playSeconds;
    public int enterTimes;
    public int winTimes;
    public int bombUses;
    public int rainbowUses;
    public int thunderUses;
    public int rocketUses;
    public int reviveTimes;
    public int goldUsed;
    public int shotsLeft;
    public int bubblesLeft;
    public string enterType = "Normal";
}
