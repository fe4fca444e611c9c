namespace Hexpop.Game.Board;

/// <summary>The few framework services board objects use: sounds and the designer colours.</summary>
internal static class BoardServices
{
    public static void PlayAudio(Runtime runtime, int id) => AudioManager.Current?.PlayOneShot(id);

    public static Color GetColor(Runtime runtime, BubbleBaseType type) =>
        FindConfig(runtime)?.GetColor(type) ?? Color.white;

    public static Color GetCorlor(Runtime runtime, ToolType type) =>
        FindConfig(runtime)?.GetCorlor(type) ?? Color.white;

    private static CFGMananger? FindConfig(Runtime runtime) => runtime.Scenes.FindObjectOfType<CFGMananger>(true);
}
