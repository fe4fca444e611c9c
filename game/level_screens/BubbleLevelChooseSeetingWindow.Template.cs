/*
 * Lays out the map's settings popup and hands its changing parts to the window's fields. The
 * switch rows come from SettingIcons and stay without state or name until OpenWindow initialises
 * them.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

// The map settings' template: a card with the three switches and the version line at its foot.
public partial class BubbleLevelChooseSeetingWindow
{
    public static readonly Vector2 CardSize = new(860, 820);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<BubbleLevelChooseSeetingWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.bubbleLevelChooseSeetingWindow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Title);
        var c = card.transform;
        window.icons = new BubbleSettingIcon[3];
        // Rows sit 160 apart at y = 190, 30 and -130. The index i decides which setting a row
        // controls, so this order must match the constants in SettingSwitches.
        for (var i = 0; i < 3; i++) window.icons[i] = SettingIcons.SwitchRow(rt, c, i, new Vector2(0, 190 - i * 160));
        window.txt_Version = ScreenParts.Label(rt, "txt_Version", c, new Vector2(0, -300), new Vector2(600, 60), 34,
            new Color(0.45f, 0.38f, 0.3f), "Version");
        window.btn_Close = PopupParts.CloseButton(rt, c, CardSize);
        return window.gameObject;
    }
}
