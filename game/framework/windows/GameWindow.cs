/*
 * Build makes the window through WindowShell on Layer1, hangs obj_OnCLick beneath the shell's main
 * object and returns the window's own game object.
 */
namespace Hexpop.Game.Framework;

/// <summary>A bare window with one clickable object; nothing opens it.</summary>
public class GameWindow : WindowBase
{
    /// <summary>
    /// Null until Build assigns it.
    /// </summary>
    public GameObject? obj_OnCLick;

    public override void AwakeWindow() => base.AwakeWindow();

    public override void CloseWindow() => base.CloseWindow();

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<GameWindow>(runtime, AssetNames.Path.gameWindowPath, WindowLayer.Layer1, out var main);
        window.obj_OnCLick = new GameObject(runtime, "obj_OnCLick", main.transform);
        return window.gameObject;
    }
}
