using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>The few framework services board objects use: sounds and the designer colours.</summary>
internal static class BoardServices
{
    /// <summary>Through the game root's facade; without a root (tools, tests) straight to the audio manager.</summary>
    public static void PlayAudio(Runtime runtime, int id)
    {
        if (GameManager.Instance is { } gm) gm.PlayAudio(id);
        else AudioManager.Current?.PlayOneShot(id);
    }

    public static Color GetColor(Runtime runtime, BubbleBaseType type) =>
        FindConfig(runtime)?.GetColor(type) ?? BubbleTemplates.ColourOf(type);

    public static Color GetCorlor(Runtime runtime, ToolType type) =>
        FindConfig(runtime)?.GetCorlor(type) ?? Color.white;

    private static CFGMananger? FindConfig(Runtime runtime) =>
        GameManager.Instance?.cfgMgr ?? runtime.Scenes.FindObjectOfType<CFGMananger>(true);
}
