/*
 * Lays out the pause window on a taller card and stores its switches, buttons and labels in the
 * window's fields. The rows come from the same SettingIcons builder as the map's settings; their
 * state and the final texts are filled in by the window's own methods.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

// The pause window's template: the three switches over three big buttons, continue on top.
public partial class BubbleSettingWindow
{
    public static readonly Vector2 CardSize = new(860, 1120);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<BubbleSettingWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.bubbleSettingWindow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Title);
        var c = card.transform;
        window.icons = new BubbleSettingIcon[3];
        // Rows sit 140 apart at y = 360, 220 and 80, which leaves the lower part of the card to
        // the buttons, 160 apart from -95 down.
        for (var i = 0; i < 3; i++) window.icons[i] = SettingIcons.SwitchRow(rt, c, i, new Vector2(0, 360 - i * 140));

        // The Continue button is the btn_Close of this window; no corner close button is built.
        window.btn_Close = ScreenParts.Button(rt, "btn_Close", c, "UI_ButtonGreen", new Vector2(0, -95), new Vector2(560, 140), out window.txt_Continue, "Continue", 58);
        window.btn_ReStart = ScreenParts.Button(rt, "btn_ReStart", c, "UI_ButtonOrange", new Vector2(0, -255), new Vector2(560, 140), out window.txt_ReStart, "Restart", 58);
        window.btn_Quit = ScreenParts.Button(rt, "btn_Quit", c, "UI_ButtonRed", new Vector2(0, -415), new Vector2(560, 140), out window.txt_Quit, "Quit", 58);
        return window.gameObject;
    }
}
