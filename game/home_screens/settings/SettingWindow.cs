using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The home page's settings popup: sound, vibration and music switches with sliding knobs, and two
/// buttons whose labels and actions the opener supplies (the home page: back and the tutorial).
/// </summary>
public partial class SettingWindow : WindowBase
{
    public const int ClickSound = 3;
    public const float KnobOnX = 21.3f;
    public const float KnobOffX = -22.3f;
    public const float KnobSeconds = 0.2f;

    public Text? txt_Setting;
    public Text? txt_Sound;
    public Text? txt_Music;
    public Text? txt_Vibrat;
    public Text? txt_Tutorial;
    public Text? txt_Back;
    public GameObject? obj_Up;
    public GameObject? obj_Down;
    public SettingDataAsset? settingData;
    public Sprite?[] btnSpis = new Sprite?[2];
    public Image? soundRound;
    public Image? soundBg;
    public Image? vibratRound;
    public Image? vibratBg;
    public Image? musicRound;
    public Image? musicBg;

    private Action? upAction;
    private Action? downAction;
    private bool upCloses;
    private bool downCloses;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        InitBtnState();
        ScreenParts.SetText(txt_Setting, TextIds.SettingWindowTitle);
        ScreenParts.SetText(txt_Sound, TextIds.Sound);
        ScreenParts.SetText(txt_Vibrat, TextIds.Vibration);
        ScreenParts.SetText(txt_Music, TextIds.SettingMusic);
        if (obj_Up is not null) OnClick(obj_Up, (_, _) => OnClickButton(upAction, upCloses));
        if (obj_Down is not null) OnClick(obj_Down, (_, _) => OnClickButton(downAction, downCloses));
    }

    /// <summary>
    /// [0] origin (boxed int) for the show event, [1] and [2] the labels of the upper and lower buttons,
    /// [3] and [4] their actions (or null), [5] and [6] whether each closes the window after its action.
    /// </summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        // Other screens flip the same flags (the map and pause settings, a cleared save), so the knobs
        // are set again from the live record at every showing, not only at creation.
        InitBtnState();
        PagePoint.Show("setting", "window", "show", ("from", Arg<int>(par, 0)));
        SetLabel(txt_Tutorial, Arg<string>(par, 1));
        SetLabel(txt_Back, Arg<string>(par, 2));
        upAction = Arg<Action>(par, 3);
        downAction = Arg<Action>(par, 4);
        upCloses = Arg<bool>(par, 5);
        downCloses = Arg<bool>(par, 6);
    }

    /// <summary>The home page's opening: an upper Back button that only closes, and the tutorial below it.</summary>
    public object[] HomeArguments() =>
    [
        0,
        ScreenServices.Text(runtime, TextIds.Back).text,
        ScreenServices.Text(runtime, TextIds.SettingTutorial).text,
        (Action)(() => { }),
        (Action)ClickTutorBtn,
        true,
        true,
    ];

    // An argument of the wrong kind or a short array reads as nothing rather than failing the opening.
    private static T? Arg<T>(object[] par, int i) => i < par.Length && par[i] is T value ? value : default;

    // The opener's labels are in the current language: they take its font, as the title has.
    private void SetLabel(Text? label, string? text)
    {
        if (label is null) return;
        label.text = text ?? "";
        label.fontIndex = ScreenServices.Text(runtime, TextIds.SettingWindowTitle).font;
    }

    private void OnClickButton(Action? action, bool closes)
    {
        if (!IsOpen) return;
        ScreenServices.PlayAudio(runtime, ClickSound);
        action?.Invoke();
        // The action may have closed the window already (the tutorial does): close it only once.
        if (closes && IsOpen) CloseWindow();
    }

    /// <summary>Knobs and backgrounds from the settings record; only at creation, the switches keep them in step after.</summary>
    public void InitBtnState()
    {
        settingData = SettingSwitches.Live ?? ScreenServices.Settings(runtime);
        ShowSwitch(soundRound, soundBg, settingData.isOpenSound, animate: false);
        ShowSwitch(vibratRound, vibratBg, settingData.isOpenVirbrate, animate: false);
        ShowSwitch(musicRound, musicBg, settingData.isOpenMusic, animate: false);
    }

    private void ShowSwitch(Image? knob, Image? background, bool on, bool animate)
    {
        if (knob is not null)
        {
            var t = knob.transform;
            runtime.Tweens.Kill(t);
            var x = on ? KnobOnX : KnobOffX;
            if (animate) t.LocalMoveXTo(x, KnobSeconds);
            else t.localPosition = new Vector2(x, t.localPosition.Y);
        }
        if (background is not null && btnSpis[on ? 1 : 0] is { } sprite)
        {
            background.sprite = sprite;
            background.SetNativeSize();
        }
    }
}
