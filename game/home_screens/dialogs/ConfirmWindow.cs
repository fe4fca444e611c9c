/*
 * Shows a message given by the caller and closes on OK: AwakeWindow wires the button, OpenWindow
 * sets the text and ClickOk closes.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>A message box with one OK button; the message comes as text.</summary>
public sealed partial class ConfirmWindow : WindowBase
{
    public const int ButtonSound = 3;

    public Text? txt_Content;
    public GameObject? obj_OK;
    public Text? txt_OK;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (obj_OK is not null) OnClick(obj_OK, (_, _) => ClickOk());
    }

    /// <summary>[0] the message itself.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        OfferParts.PopIn(_mainObj, 0.2f, Ease.OutBack);
        // A missing or non-string argument gives an empty message, so text from an earlier opening
        // can't remain.
        if (txt_Content is not null) txt_Content.text = par.Length > 0 ? par[0] as string ?? "" : "";
    }

    public void ClickOk()
    {
        // Ignores a press that arrives when the window is already closed.
        if (!IsOpen) return;
        ScreenServices.PlayAudio(runtime, ButtonSound);
        CloseWindow();
    }
}
