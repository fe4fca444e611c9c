/*
 * Builds and drives the switch rows shared by the map settings and the pause window. SwitchRow
 * creates a row during a template's Build, InitIcons gives it state, name and handler on each
 * opening, and a tap then travels from BubbleSettingIcon through the window's OnClickIcon to
 * Apply. Apply writes the live settings record, reports the change and adjusts the music. A row's
 * index is the only link between its picture, name and setting.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

/// <summary>The switch rows of the two settings windows around a level: built, filled from the record, applied.</summary>
internal static class SettingIcons
{
    /// <summary>
    /// Indexed by switch number, so the order must follow Sound, Music, Vibration in
    /// SettingSwitches.
    /// </summary>
    private static readonly string[] PointActions = ["sound", "music", "vibration"];

    /// <summary>A row of one switch: its picture, its name and the on/off toggle.</summary>
    public static BubbleSettingIcon SwitchRow(Runtime rt, Transform card, int index, Vector2 position)
    {
        var row = ScreenParts.Node(rt, $"Switch{index}", card, position, new Vector2(700, 130));
        ScreenParts.Picture(row, "UI_PanelInset", type: ImageType.Sliced);
        ScreenParts.Picture(rt, "Icon", row.transform, PopupParts.SwitchIcons[index], new Vector2(-280, 0), new Vector2(100, 100));
        var icon = row.AddComponent<BubbleSettingIcon>();
        icon.txt_Name = ScreenParts.Label(rt, "txt_Name", row.transform, new Vector2(-60, 0), new Vector2(320, 80), 50, ScreenParts.Ink,
            alignment: TextAnchor.MiddleLeft);

        // This node carries the tap area and the Button for both looks. BubbleSettingIcon.Init
        // finds the Button through obj_Icon, so without it taps would do nothing.
        var toggle = ScreenParts.Node(rt, "obj_Icon", row.transform, new Vector2(220, 0), new Vector2(190, 96));
        ScreenParts.HitArea(toggle);
        toggle.AddComponent<Button>().pressedScale = 0.95f;
        icon.obj_Icon = toggle;
        // On and off are two complete looks, of which ShowState activates one. With a knob 86
        // wide, an offset of 47 puts its outer edge at 47 + 43 = 90, exactly the end of the 180
        // wide track.
        icon.obj_Open = Toggle(rt, toggle.transform, "obj_Open", "UI_ToggleOn", 47f);
        icon.obj_Close = Toggle(rt, toggle.transform, "obj_Close", "UI_ToggleOff", -47f);
        return icon;
    }

    private static GameObject Toggle(Runtime rt, Transform parent, string name, string track, float knobX)
    {
        var look = ScreenParts.Node(rt, name, parent, Vector2.Zero, new Vector2(180, 90));
        ScreenParts.Picture(look, track, type: ImageType.Sliced);
        ScreenParts.Picture(rt, "Knob", look.transform, "UI_ToggleKnob", new Vector2(knobX, 2), new Vector2(86, 86));
        return look;
    }

    /// <summary>Sets every switch from the record, each reporting to <paramref name="onChange"/>.</summary>
    public static void InitIcons(BubbleSettingIcon[] icons, SettingDataAsset? settings, Action<int, bool> onChange)
    {
        // Stops at the shorter of the two arrays, so extra rows stay uninitialised and a window
        // without rows is left alone.
        for (var i = 0; i < icons.Length && i < SettingSwitches.NameIds.Length; i++)
        {
            // With no settings record every switch shows as off.
            var on = settings is not null && SettingSwitches.Get(settings, i);
            // The result pairs the text with a font index; without a game manager it falls back to
            // the missing-text marker and font 0.
            var name = GameManager.Instance?.GetLocalizationText(SettingSwitches.NameIds[i]) ?? (CFGMananger.MissingText, 0);
            icons[i].Init(i, on, onChange, name.text);
            if (icons[i].txt_Name is { } label) label.fontIndex = name.font;
        }
    }

    /// <summary>A switch was flipped in a settings window opened from <paramref name="from"/> (0 map, 1 pause).</summary>
    public static void Apply(int index, bool on, int from)
    {
        // Fetched at the time of the tap instead of taken from the window, so the change reaches
        // the record in use now. If there is none, nothing is stored but the steps below still
        // run.
        var settings = SettingSwitches.Live;
        if (settings is not null)
        {
            switch (index)
            {
                case SettingSwitches.Sound: settings.isOpenSound = on; break;
                case SettingSwitches.Music: settings.isOpenMusic = on; break;
                // Any index other than sound or music lands on vibration, matching how
                // SettingSwitches.Get reads it.
                default: settings.isOpenVirbrate = on; break;
            }
        }
        if (index >= 0 && index < PointActions.Length)
            PagePoint.Click("setting", "content", PointActions[index], ("from", from), ("status", on ? 1 : 0));
        var gm = GameManager.Instance;
        // Comes after the record is written, because the audio reads that record when its state is
        // updated.
        if (index == SettingSwitches.Music && gm is not null) SettingSwitches.SwitchMusic(gm, on);
        gm?.CommonCLickAudio();
    }
}
