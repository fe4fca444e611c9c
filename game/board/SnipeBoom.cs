namespace Hexpop.Game.Board;

/// <summary>The burst of a snipe bubble.</summary>
public class SnipeBoom : TimedBoom { }
