/*
 * Builds the confirm window in code, with a card, a message and one OK button, and stores in the
 * window the parts its other methods use. The title is fixed here by text id, while OpenWindow
 * supplies the message.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

public sealed partial class ConfirmWindow
{
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<ConfirmWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.confirmWindow, WindowLayer.Layer4, out var main);
        var card = DialogParts.Card(main.transform, out var title);
        title.gameObject.AddComponent<LocalizedText>().id = TextIds.NoticeTitle;
        window.txt_Content = DialogParts.Message(card, "txt_Content");
        window.obj_OK = DialogParts.WideButton(card, "obj_OK", "UI_ButtonGreen", 0f, -200f, "txt_OK", out window.txt_OK, width: 400f);
        // The window leaves its OK label alone, so the template names it.
        window.txt_OK.gameObject.AddComponent<LocalizedText>().id = TextIds.Ok;
        return window.gameObject;
    }
}
