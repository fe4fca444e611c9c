/*
 * Opens confirmation windows through the wiring, packing callback, text ids and any extra value
 * into one untyped array, so only their order tells them apart. Without wiring, nothing opens.
 */
using Hexpop.Game.Data;

namespace Hexpop.Game.Framework;

// The confirmation dialogs other screens open through the game root.
public partial class GameManager
{
    /// <summary>
    /// The ! only quiets the compiler; a null callback still takes first place.
    /// </summary>
    public void OpenSecendConfirmaLevelIsReStartWindow(Action? onClick) =>
        wiring?.OpenSecondaryConfirmation(
            [onClick!, TextIds.RestartDialogTitle, TextIds.RestartDialogContent, TextIds.RestartDialogSure]);

    public void OpenSecendConfirmaQuitGameWindow(Action? onClick, GameType type) =>
        wiring?.OpenSecondaryConfirmation(
            [onClick!, TextIds.QuitDialogTitle, TextIds.QuitDialogContent, TextIds.QuitDialogSure, type]);

    public void OpenConfirmWindow(Action? onclick, int from) =>
        wiring?.OpenSureConfirmation(
            [onclick!, TextIds.ConfirmInfo, TextIds.ConfirmOk, TextIds.ConfirmQuit, from]);
}
