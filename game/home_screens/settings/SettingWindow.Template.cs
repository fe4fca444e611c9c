/*
 * Builds the settings popup: a card with three switch rows, two large buttons and a close button.
 * Row makes each switch and hands its images back through out parameters, so that ShowSwitch can
 * later move the knob and swap the background. The switches and the close button are wired here,
 * while AwakeWindow wires the two large buttons, whose actions arrive only with OpenWindow.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The home settings' template: three switch rows (picture, name, sliding knob) and the opener's two buttons.
public partial class SettingWindow
{
    public static readonly Vector2 CardSize = new(880, 1080);
    public const float SwitchScale = 1.45f;

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<SettingWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.settingWindow, WindowLayer.Layer3, out var main);
        var card = PopupParts.Card(rt, main.transform, CardSize, out window.txt_Setting);
        var c = card.transform;
        // Index 0 is off and 1 is on, the order in which ShowSwitch picks them.
        window.btnSpis = [ScreenSprites.Get(rt, "UI_ToggleOff"), ScreenSprites.Get(rt, "UI_ToggleOn")];

        window.txt_Sound = Row(rt, c, "Sound", PopupParts.SwitchIcons[SettingSwitches.Sound], 300, out window.soundBg, out window.soundRound, window.ClickSoundBtn);
        window.txt_Vibrat = Row(rt, c, "Vibrat", PopupParts.SwitchIcons[SettingSwitches.Vibration], 140, out window.vibratBg, out window.vibratRound, window.ClickVibratBtn);
        window.txt_Music = Row(rt, c, "Music", PopupParts.SwitchIcons[SettingSwitches.Music], -20, out window.musicBg, out window.musicRound, window.ClickMusicBtn);

        // The label starts empty because OpenWindow writes the opener's text into it.
        var up = ScreenParts.Button(rt, "obj_Up", c, "UI_ButtonGreen", new Vector2(0, -220), new Vector2(540, 140), out window.txt_Tutorial, "", 52);
        window.obj_Up = up.gameObject;
        var down = ScreenParts.Button(rt, "obj_Down", c, "UI_ButtonBlue", new Vector2(0, -385), new Vector2(540, 140), out window.txt_Back, "", 52);
        window.obj_Down = down.gameObject;
        PopupParts.CloseButton(rt, c, CardSize).onClick.SetListener(window.ClickBackBtn);
        return window.gameObject;
    }

    private static Text Row(Runtime rt, Transform card, string name, string icon, float y, out Image background, out Image knob, Action onTap)
    {
        var row = ScreenParts.Node(rt, "Row" + name, card, new Vector2(0, y), new Vector2(720, 140));
        ScreenParts.Picture(row, "UI_PanelInset", type: ImageType.Sliced);
        ScreenParts.Picture(rt, "Icon", row.transform, icon, new Vector2(-285, 0), new Vector2(100, 100));
        var label = ScreenParts.Label(rt, "txt_" + name, row.transform, new Vector2(-60, 0), new Vector2(330, 90), 50, ScreenParts.Ink,
            alignment: TextAnchor.MiddleLeft);

        var toggle = ScreenParts.Node(rt, "btn_" + name, row.transform, new Vector2(215, 0), new Vector2(230, 120));
        ScreenParts.HitArea(toggle);
        var button = toggle.AddComponent<Button>();
        button.pressedScale = 0.95f;
        button.onClick.SetListener(onTap);
        var look = ScreenParts.Node(rt, "Switch", toggle.transform, Vector2.Zero, new Vector2(144, 72));
        // Enlarged by scale, not size, because ShowSwitch calls SetNativeSize on the background
        // and would undo a larger size. The 144 by 72 node appears as about 209 by 104, inside the
        // 230 by 120 press area.
        look.transform.localScale = new Vector2(SwitchScale, SwitchScale);
        background = look.AddComponent<Image>();
        background.sprite = ScreenSprites.Get(rt, "UI_ToggleOn");
        background.type = ImageType.Sliced;
        background.raycastTarget = false;
        // The knob is a child of the scaled switch, so its offsets grow too: 21.3 becomes about 31
        // on the row. It is built in the on position, and InitBtnState then sets it from the
        // settings record.
        knob = ScreenParts.Picture(rt, name.ToLowerInvariant() + "Round", look.transform, "UI_ToggleKnob", new Vector2(KnobOnX, 2), new Vector2(64, 64));
        return label;
    }
}
