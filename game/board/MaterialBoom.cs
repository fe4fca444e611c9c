namespace Hexpop.Game.Board;

/// <summary>The burst of a metal bubble removed by a tool.</summary>
public class MaterialBoom : TimedBoom { }
