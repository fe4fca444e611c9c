using ZopTool.Utils;

namespace Hexpop.Game.Framework;

/// <summary>
/// Base of every window: created once by <see cref="UIManager"/>, never destroyed, shown and hidden
/// through its main content and its full-screen mask.
/// </summary>
public class WindowBase : UICLickHelper
{
    public const int OpenSound = 18;
    public const int CloseSound = 19;

    public GameObject? _mainObj;
    public GameObject? _maskObj;
    public WindowLayer layer;
    public bool isShowAudio = true;

    /// <summary>One-time set-up, right after the registry creates the window.</summary>
    public virtual void AwakeWindow() { }

    /// <summary>Shows the window. Overrides call this first, then read their arguments.</summary>
    public virtual void OpenWindow(object[] par)
    {
        _mainObj?.Show();
        _maskObj?.Show();
        if (isShowAudio) GameManager.Instance?.PlayAudio(OpenSound);
    }

    public virtual void CloseWindow()
    {
        _mainObj?.Hide();
        _maskObj?.Hide();
        if (isShowAudio) GameManager.Instance?.PlayAudio(CloseSound);
    }

    public virtual void ClsoeWindowMute()
    {
        _mainObj?.Hide();
        _maskObj?.Hide();
    }

    /// <summary>Refresh hook for windows that redraw while open.</summary>
    public virtual void FlashWindow() { }

    /// <summary>Whether the window is showing (its main content is active).</summary>
    public bool IsOpen => _mainObj?.activeSelf ?? false;
}
