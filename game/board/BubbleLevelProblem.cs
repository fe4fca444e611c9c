namespace Hexpop.Game.Board;

/// <summary>One finding of the level validator; warnings do not stop a level from shipping.</summary>
public readonly record struct BubbleLevelProblem(int levelNumber, bool isWarning, string text)
{
    public override string ToString() => (isWarning ? "warning" : "error") + " level " + levelNumber + ": " + text;
}
