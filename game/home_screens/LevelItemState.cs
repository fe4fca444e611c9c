namespace Hexpop.Game.HomeScreens;

/// <summary>What a level node shows.</summary>
public enum LevelItemState
{
    Locked,
    Current,
    Played,
    PlayedHard,
}
