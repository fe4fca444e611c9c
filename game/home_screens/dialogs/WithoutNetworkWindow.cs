/*
 * Tells the player that there is no network and closes on OK. AwakeWindow wires the button, and
 * OpenWindow sets the texts on each opening.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>The no-network notice with one OK button.</summary>
public sealed partial class WithoutNetworkWindow : WindowBase
{
    public const int ButtonSound = 3;

    public GameObject? obj_OK;
    public Text? txt_Title;
    public Text? txt_Network;
    public Text? txt_OK;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (obj_OK is not null) OnClick(obj_OK, (_, _) => ClickOk());
    }

    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        OfferParts.PopIn(_mainObj, 0.2f, Ease.OutBack);
        // The three texts have fixed ids, so the arguments only go to the base class and may be
        // empty.
        ScreenServices.SetText(txt_OK, TextIds.Ok);
        ScreenServices.SetText(txt_Title, TextIds.NoNetworkTitle);
        ScreenServices.SetText(txt_Network, TextIds.NoNetworkMessage);
    }

    public void ClickOk()
    {
        // A press on an already closed window neither sounds nor closes it again.
        if (!IsOpen) return;
        ScreenServices.PlayAudio(runtime, ButtonSound);
        CloseWindow();
    }
}
