using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

/// <summary>A yes/no dialog: title, content and confirm label by text id; the confirm button runs the opener's action.</summary>
public sealed partial class SecondaryConfirmationWindow : WindowBase
{
    public const int ButtonSound = 3;

    public Text? txt_Title;
    public Text? txt_Content;
    public Text? txt_Sure;
    public GameObject? obj_Sure;
    public GameObject? obj_Cancle;
    public Action? onclickSure;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (obj_Cancle is not null) OnClick(obj_Cancle, (_, _) => ClickCancel());
        if (obj_Sure is not null) OnClick(obj_Sure, (_, _) => ClickSure());
    }

    /// <summary>[0] action or null; [1] title, [2] content, [3] confirm-label text ids; optional [4] the <see cref="GameType"/> it was opened for.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        OfferParts.PopIn(_mainObj, 0.2f, Ease.OutBack);
        onclickSure = par.Length > 0 ? par[0] as Action : null;
        DialogTexts.Set(txt_Title, par, 1);
        DialogTexts.Set(txt_Content, par, 2);
        DialogTexts.Set(txt_Sure, par, 3);
        if (par.Length == 5) PagePoint.Show("back", "window", "show", ("from", From(par[4])));
    }

    /// <summary>The analytics origin: 1 normal level, 2 daily challenge, 3 event, 0 anything else.</summary>
    public static int From(object? type) => type switch
    {
        GameType.NormalGame => 1,
        GameType.DailyGame => 2,
        GameType.Activity => 3,
        _ => 0,
    };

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
        var action = onclickSure;
        CloseWindow();
        action?.Invoke();
        ScreenServices.PlayAudio(runtime, ButtonSound);
        PagePoint.Click("back", "content", "quit");
    }
}
