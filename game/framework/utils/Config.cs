/*
 * Holds two compile-time switches, both on; referencing assemblies copy the values when compiled.
 */
namespace Hexpop.Game.Framework;

/// <summary>Build constants.</summary>
public static class Config
{
    public const bool IsExtPlatform = true;
    public const bool IsDebug = true;
}
