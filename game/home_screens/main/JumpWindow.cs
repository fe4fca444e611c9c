/*
 * Shows a prompt configured anew by the argument array of OpenWindow, then closes on Back or Jump.
 * Entries are checked by position and type, so a short array is accepted; the objects come from
 * Build.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>A small prompt inviting the player into the running event (or the daily challenge).</summary>
public sealed partial class JumpWindow : WindowBase
{
    public const int ClickSound = 3;

    public Image? img_BG;
    public Image? img_Content;
    public Text? txt_Info1;
    public Text? txt_Info2;
    public Text? txt_Back;
    public Image? img_Jump;
    public Text? txt_Jump;
    public Sprite? daily_ContentSpi;
    public Action? onJump;

    /// <summary>[0] <see cref="JumpWindowType"/>, [1] jump action or null, [2] and [3] info text ids, [4] jump and [5] back text ids, [6] event picture address.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        var type = par.Length > 0 && par[0] is JumpWindowType t ? t : JumpWindowType.Daily;
        // Overwritten on each opening, so an action from an earlier prompt cannot linger.
        onJump = par.Length > 1 ? par[1] as Action : null;
        SetText(txt_Info1, par, 2);
        SetText(txt_Info2, par, 3);
        SetText(txt_Jump, par, 4);
        SetText(txt_Back, par, 5);
        // An event prompt whose address is absent, empty or not a string keeps the picture already
        // there.
        if (type == JumpWindowType.Daily)
        {
            if (img_Content is not null && daily_ContentSpi is not null) img_Content.sprite = daily_ContentSpi;
        }
        else if (par.Length > 6 && par[6] is string address && address.Length > 0) img_Content.LoadSpriteAsync(address);
        img_BG?.gameObject.GetOrAddComponent<Button>().onClick.SetListener(OnClickBack);
        img_Jump?.gameObject.GetOrAddComponent<Button>().onClick.SetListener(OnClickJump);
    }

    public void OnClickBack()
    {
        // Ignores a tap that arrives when the window is no longer open.
        if (!IsOpen) return;
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void OnClickJump()
    {
        if (!IsOpen) return;
        // The action runs before the window closes, so it sees the prompt still open.
        onJump?.Invoke();
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    /// <summary>
    /// Needs a boxed int at index i; otherwise the label keeps its earlier text.
    /// </summary>
    private static void SetText(Text? label, object[] par, int i)
    {
        if (par.Length > i && par[i] is int id) ScreenServices.SetText(label, id);
    }
}
