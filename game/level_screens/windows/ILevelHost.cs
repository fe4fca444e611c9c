namespace Hexpop.Game.LevelScreens;

/// <summary>What the end windows ask of the window that runs the level.</summary>
public interface ILevelHost
{
    /// <summary>The running level's figures at this moment, from the game the end window was given.</summary>
    LevelOutcome? Describe(object? game);

    void StopPlayTime();

    void TrackLevelEnd(int stars, string endType);

    void ReStartWindow(string enterType);

    void CloseLevel();

    /// <summary>Redraws the tool locks and counts (a win raises the frontier and may give a tool while the level is still on screen).</summary>
    void FlashTools();
}
