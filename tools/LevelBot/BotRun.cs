namespace Hexpop.Tools.LevelBot;

/// <summary>
/// One played level: won or not, shots used, the score during play and with the level-end bonus, and the
/// shots lost to black holes and snipes.
/// </summary>
public sealed record BotRun(bool won, int shotsUsed, int shotCount, int playScore, int finalScore, int stars, int frames,
    int lostToHoles = 0, int lostToSnipes = 0)
{
    public int Lost => lostToHoles + lostToSnipes;
}
