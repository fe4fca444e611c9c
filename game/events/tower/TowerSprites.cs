/*
 * Holds the text names that tie the tower UI to its art; TowerItemTemplate passes them on when it
 * builds the node layers. A misspelt value still compiles.
 */
namespace Hexpop.Game.Events;

/// <summary>Sprite names of the tower screens, in one place for the art to follow.</summary>
internal static class TowerSprites
{
    public const string NodeLocked = "Map_NodeLocked";
    /// <summary>
    /// The asset name differs from the constant's, so renaming one does not rename the other.
    /// </summary>
    public const string NodeOpen = "Map_NodeCurrent";
    public const string NodeDone = "Map_NodeDone";
    public const string Ring = "FX_Ring";
    /// <summary>
    /// Serves both locked shades, which differ only in tint.
    /// </summary>
    public const string Shade = "FX_Circle";
    public const string Glow = "FX_Glow";
    public const string Lock = "Icon_Lock";
    public const string Check = "Icon_Check";
    public const string Piece = "Tower_Piece";
    public const string Gift = "Tower_Gift";
    public const string Wave = "Map_NodeGlow";
    public const string Dot = "FX_Dot";
    public const string Play = "Tower_Play";
    public const string PlayDone = "Tower_PlayDone";
    public const string Sky = "Tower_Sky";
    public const string Wall = "Tower_Wall";
    public const string Card = "Tower_Card";
    public const string Back = "Tower_Back";
    public const string Finger = "Tower_Finger";
    public const string Roof = "Tower_Roof";
}
