using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// An extra-shots icon beside the launcher: 3 shots for a rewarded advertisement or 10 for coins.
/// It pops in when the shots run low and goes away once it has granted its shots.
/// </summary>
public sealed partial class GetErBubbleIcon : Component
{
    public const float PopSeconds = 0.5f;

    public GameObject? obj_Di;
    public Button? btn_Add;
    public int addBubbleCount;
    public bool isShow;

    public void ShowLevelIcon(string levelID)
    {
        if (isShow) return;
        PageEvents.Send(PageEvents.ShowPrefix, "game", "window", "ball", PageEvents.Params(("level", levelID ?? "")));
        isShow = true;
        obj_Di?.SetActive(true);
        if (btn_Add is null) return;
        btn_Add.gameObject.SetActive(true);
        var t = btn_Add.transform;
        runtime.Tweens.Kill(t, false);
        t.localScale = Vector2.Zero;
        t.ScaleTo(1f, PopSeconds).WithTarget(t);
    }

    public void HideLevelIcon()
    {
        obj_Di?.SetActive(false);
        btn_Add?.gameObject.SetActive(false);
        isShow = false;
    }
}
