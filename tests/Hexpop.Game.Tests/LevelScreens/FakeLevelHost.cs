using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Tests.LevelScreens;

/// <summary>A stand-in for the in-level window that records what the end windows ask of it.</summary>
public sealed class FakeLevelHost : ILevelHost
{
    public LevelOutcome? outcome;
    public readonly List<string> calls = new();

    public LevelOutcome? Describe(object? game) => game as LevelOutcome ?? outcome;
    public void StopPlayTime() => calls.Add("stop");
    public void TrackLevelEnd(int stars, string endType) => calls.Add($"end {endType} {stars}");
    public void ReStartWindow(string enterType) => calls.Add("restart " + enterType);
    public void CloseLevel() => calls.Add("close");
    public void FlashTools() { }
}
