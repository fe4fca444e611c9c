/*
 * Builds the popup in code and stores its labels and buttons in the window's public fields. The
 * rest of the class works through those fields: AwakeWindow localizes labels and binds clicks, and
 * the countdown swaps the two Try Again buttons. AwakeWindow skips null fields, so a button not
 * stored here would get no click handler and raise no error.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Services;

public sealed partial class AdNotReadyWindow
{
    /// <summary>The window's template: a popup with the message, Cancel, and the two Try Again buttons on one spot.</summary>
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<AdNotReadyWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.adIsNotReadyWindow, WindowLayer.Layer3, out var main);
        var popup = UiKit.Image(main.transform, "Popup", "UI_Popup", new Vector2(880, 640), new Vector2(0, 40), raycast: true);
        var p = popup.transform;
        window.txt_Title = UiKit.Label(p, "txt_Title", new Vector2(760, 300), new Vector2(0, 100), 50, UiKit.Ink, shadow: false);
        window.txt_Title.wrap = true;

        window.obj_Cancle = UiKit.Button(p, "obj_Cancle", "UI_ButtonRed", new Vector2(340, 140), new Vector2(-190, -180)).gameObject;
        window.txt_Cancle = UiKit.Label(window.obj_Cancle.transform, "txt_Cancle", new Vector2(300, 110), new Vector2(0, 6), 50);

        // Centres at -190 and 190 with widths of 340 leave a gap of 380 - 340 = 40 beside Cancel.
        window.obj_TryAgain = UiKit.Button(p, "obj_TryAgain", "UI_ButtonGreen", new Vector2(340, 140), new Vector2(190, -180)).gameObject;
        window.txt_TryAgain = UiKit.Label(window.obj_TryAgain.transform, "txt_TryAgain", new Vector2(300, 110), new Vector2(0, 6), 50);

        // The grey twin stands in while the countdown runs; it takes no clicks.
        var grey = UiKit.Image(p, "obj_TryAgain_Hui", "UI_ButtonGrey", new Vector2(340, 140), new Vector2(190, -180), raycast: true);
        window.obj_TryAgain_Hui = grey.gameObject;
        window.txt_TryAgain_Hui = UiKit.Label(grey.transform, "txt_TryAgain_Hui", new Vector2(300, 110), new Vector2(0, 6), 46);
        // Hidden at first because it covers the green button's spot; OnClickTryAgain swaps the
        // two.
        grey.gameObject.SetActive(false);
        return window.gameObject;
    }
}
