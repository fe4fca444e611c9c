/*
 * Offers the call through which Program hands over its SoundWriter.
 */
namespace Hexpop.Tools.ContentGen.Audio;

internal static class SoundSet
{
    public static void MakeAll(SoundWriter w) { }
}
