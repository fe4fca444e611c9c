/*
 * Asks a question and runs the opener's action if the player confirms. OpenWindow stores the
 * action and fills the texts; ClickSure closes the window and then runs the action, while
 * ClickCancel only closes. Press and release on the cancel button go through TintCancel.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

/// <summary>A yes/no dialog whose Cancel button darkens while it is held.</summary>
public sealed partial class SureConfirmationWindow : WindowBase
{
    public const int ButtonSound = 3;
    public static readonly Color PressedTint = new(200f / 255f, 200f / 255f, 200f / 255f, 1f);

    public Text? txt_Info;
    public Text? txt_Sure;
    public Text? txt_Quit;
    public GameObject? obj_Sure;
    public GameObject? obj_Cancle;
    public Action? onclickSure;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (obj_Cancle is not null)
        {
            OnClick(obj_Cancle, (_, _) => ClickCancel());
            OnClickDown(obj_Cancle, (_, _) => TintCancel(PressedTint));
            OnClickUp(obj_Cancle, (_, _) => TintCancel(Color.white));
        }
        if (obj_Sure is not null) OnClick(obj_Sure, (_, _) => ClickSure());
    }

    /// <summary>[0] action or null; [1] message, [2] confirm-label, [3] cancel-label text ids; [4] the boxed origin.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        OfferParts.PopIn(_mainObj, 0.2f, Ease.OutBack);
        onclickSure = par.Length > 0 ? par[0] as Action : null;
        DialogTexts.Set(txt_Info, par, 1);
        DialogTexts.Set(txt_Sure, par, 2);
        DialogTexts.Set(txt_Quit, par, 3);
        // A press left unreleased in an earlier opening can't leave the button dark.
        TintCancel(Color.white);
        // Only a boxed int counts; a boxed enum value doesn't match and is reported as 0, like a
        // missing argument.
        PagePoint.Show("back", "window", "show", ("from", par.Length > 4 && par[4] is int from ? from : 0));
    }

    public void ClickCancel()
    {
        if (!IsOpen) return;
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ButtonSound);
        PagePoint.Click("back", "content", "close");
    }

    public void ClickSure()
    {
        if (!IsOpen) return;
        // Read before closing and run after it, so the action can open another window, or this one
        // again, without this click closing it.
        var action = onclickSure;
        CloseWindow();
        action?.Invoke();
        PagePoint.Click("back", "content", "quit");
        ScreenServices.PlayAudio(runtime, ButtonSound);
    }

    private void TintCancel(Color tint)
    {
        if (obj_Cancle?.GetComponent<Image>() is { } image) image.color = tint;
    }
}
