/*
 * Builds the yes/no dialog in code. Title, message and confirm label are stored in the window
 * because OpenWindow fills them from its arguments; the cancel label is fixed here.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

public sealed partial class SecondaryConfirmationWindow
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<SecondaryConfirmationWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.secondaryConfirmationWindow, WindowLayer.Layer4, out var main);
        var card = DialogParts.Card(main.transform, out window.txt_Title);
        window.txt_Content = DialogParts.Message(card, "txt_Content");
        // Two buttons of the default width 340, centred at -190 and 190, leave a gap of 40.
        window.obj_Cancle = DialogParts.WideButton(card, "obj_Cancle", "UI_ButtonBlue", -190f, -200f, "txt_Cancle", out var cancel);
        cancel.gameObject.AddComponent<LocalizedText>().id = TextIds.CancelTool;
        window.obj_Sure = DialogParts.WideButton(card, "obj_Sure", "UI_ButtonRed", 190f, -200f, "txt_Sure", out window.txt_Sure);
        return window.gameObject;
    }
}
