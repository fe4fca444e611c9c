/*
 * Turns a touch on one bottom-bar tab into a callback carrying that tab's type. Init binds the
 * touch area; the button never lights itself, since the main window calls FlashState once the tab
 * has changed.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>One button of the main window's bottom bar: its chosen and resting looks and its touch area.</summary>
public sealed class MainWindowButtomUIController : UICLickHelper
{
    public delegate void OnSelectChange(MainUIType type);

    public const int ClickSound = 3;

    public GameObject? obj_Select;
    public GameObject? obj_UnSelect;
    public GameObject? obj_Click;
    public MainUIType thisType;
    public OnSelectChange? onSelectChange;

    public void Init(MainUIType type, OnSelectChange? change)
    {
        thisType = type;
        onSelectChange = change;
        obj_Click?.GetOrAddComponent<Button>().onClick.SetListener(() =>
        {
            ScreenServices.PlayAudio(runtime, ClickSound);
            onSelectChange?.Invoke(thisType);
        });
        // Starts in the resting look, so no tab is lit until the window picks one.
        FlashState(false);
    }

    /// <summary>
    /// Exactly one of the two looks is active after this call.
    /// </summary>
    public void FlashState(bool isOpen)
    {
        obj_Select?.SetActive(isOpen);
        obj_UnSelect?.SetActive(!isOpen);
    }
}
