namespace Hexpop.Tools.LevelBot;

/// <summary>One played level: won or not, shots used, the score during play and with the level-end bonus.</summary>
public sealed record BotRun(bool won, int shotsUsed, int shotCount, int playScore, int finalScore, int stars, int frames);
