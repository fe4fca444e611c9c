/*
 * Builds the no-network notice in code and stores title, message, button and button label in the
 * window; the texts are left to OpenWindow, so no text id appears here.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

public sealed partial class WithoutNetworkWindow
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<WithoutNetworkWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.withoutNetworkWindowPath, WindowLayer.Layer4, out var main);
        var card = DialogParts.Card(main.transform, out window.txt_Title);
        window.txt_Network = DialogParts.Message(card, "txt_Network");
        window.obj_OK = DialogParts.WideButton(card, "obj_OK", "UI_ButtonGreen", 0f, -200f, "txt_OK", out window.txt_OK, width: 400f);
        return window.gameObject;
    }
}
