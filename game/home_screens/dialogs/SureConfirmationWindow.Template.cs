/*
 * Builds the window in code with a fixed title, and stores the message, both buttons and their
 * labels in the window, which binds the buttons and fills the texts on opening.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

public sealed partial class SureConfirmationWindow
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<SureConfirmationWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.sureConfirmationWindow, WindowLayer.Layer4, out var main);
        var card = DialogParts.Card(main.transform, out var title);
        title.gameObject.AddComponent<LocalizedText>().id = TextIds.ConfirmTitle;
        window.txt_Info = DialogParts.Message(card, "txt_Info");
        // The label is kept as txt_Quit, so each opening can name this button through argument 3.
        window.obj_Cancle = DialogParts.WideButton(card, "obj_Cancle", "UI_ButtonGrey", -190f, -200f, "txt_Quit", out window.txt_Quit);
        window.obj_Sure = DialogParts.WideButton(card, "obj_Sure", "UI_ButtonGreen", 190f, -200f, "txt_Sure", out window.txt_Sure);
        return window.gameObject;
    }
}
