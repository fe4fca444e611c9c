/*
 * ActivityOpenInfoCFG parses these names case-sensitively, so renaming one breaks tables using it.
 */
namespace Hexpop.Game.Data;

public enum ActivityType
{
    Card = 0,
    Tower = 1,
}
