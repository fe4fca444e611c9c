namespace Hexpop.Game.Data;

/// <summary>Text ids of the bubble event path, its icon and its introduction.</summary>
public static class PathTexts
{
    public const int LevelLabel = 1002;         // "Level {0}"
    public const int Complete = TextIds.Complete;
    public const int UnlocksAt = 92;            // "{0}": the entry level
    public const int IntroTitle = 96;
    public const int IntroDescription = 97;
    public const int IntroJoin = 98;

    public static readonly int[] All = [LevelLabel, Complete, UnlocksAt, IntroTitle, IntroDescription, IntroJoin];
}
