using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

/// <summary>
/// What the game root hands on to the layers above it: the services it creates at start-up, the windows
/// its facades open and the developer console. The composition root gives the game root one when it
/// creates it; without one the facades do nothing beyond their own fallbacks.
/// </summary>
public interface IGameRootWiring
{
    IGameAds CreateAds(Runtime runtime);

    IGameDevice CreateDevice(Runtime runtime);

    /// <summary>Where the player record's item changes are counted.</summary>
    ItemChangeReport ItemChangeReporter { get; }

    void SetContentBaseURL(string url);

    /// <summary>Opens the ad-not-ready window with [callback, adDes]; false when there is no window registry.</summary>
    bool OpenAdNotReady(Action<bool> callback, string adDes);

    /// <summary>Opens the in-level window with [level configuration, level id, entry type].</summary>
    void OpenLevelWindow(object[] args);

    void OpenSecondaryConfirmation(object[] args);

    void OpenSureConfirmation(object[] args);

    /// <summary>Attaches the developer console to the game root's object (or enables it again) with its rows built afresh.</summary>
    void ShowConsole(GameManager root);

    void HideConsole(GameManager root);

    bool IsConsoleShown(GameManager root);
}
