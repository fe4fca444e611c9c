using Hexpop.Game.Framework;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// One on/off switch of the settings windows. A tap flips it at once and reports the new state; the
/// knob follows 0.075 s later, and taps in between are ignored so a double tap flips it only once.
/// </summary>
public class BubbleSettingIcon : UICLickHelper
{
    public const float SwitchSeconds = 0.075f;

    public GameObject? obj_Icon;
    public GameObject? obj_Open;
    public GameObject? obj_Close;
    public Text? txt_Name;
    public bool isOpen;
    public Sequence? seq;
    public bool isCanClick;

    private int index;
    private Action<int, bool>? onChange;

    public void Init(int index, bool state, Action<int, bool> action, string name)
    {
        this.index = index;
        onChange = action;
        isCanClick = true;
        seq?.Kill();
        seq = null;
        isOpen = state;
        ShowState(state);
        if (txt_Name is not null) txt_Name.text = name;
        obj_Icon?.GetComponent<Button>()?.onClick.SetListener(OnTap);
    }

    public void OnTap()
    {
        if (!isCanClick) return;
        isCanClick = false;
        isOpen = !isOpen;
        onChange?.Invoke(index, isOpen);
        seq?.Kill();
        var state = isOpen;
        seq = runtime.Tweens.CreateSequence()
            .InsertCallback(SwitchSeconds, () => ShowState(state))
            .WithUnscaledTime()
            .OnComplete(() =>
            {
                isCanClick = true;
                seq = null;
            });
    }

    private void ShowState(bool on)
    {
        obj_Open?.SetActive(on);
        obj_Close?.SetActive(!on);
    }
}
