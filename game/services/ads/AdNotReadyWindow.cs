using System.Globalization;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Services;

/// <summary>
/// The fallback of a rewarded request when no video is ready: keeps the requester's callback,
/// offers Try Again (which waits up to 8 s for a video, asking once a second) and Cancel. When a
/// video becomes ready the window closes and makes the same request again.
/// </summary>
public sealed partial class AdNotReadyWindow : WindowBase
{
    public const float RetrySeconds = 8f;
    public const int FirstShownSecond = 5;
    public const string TryAgainFormat = "Try Again {0}";

    public Text? txt_Title;
    public GameObject? obj_TryAgain;
    public Text? txt_TryAgain;
    public GameObject? obj_TryAgain_Hui;
    public Text? txt_TryAgain_Hui;
    public GameObject? obj_Cancle;
    public Text? txt_Cancle;

    public bool isRequireAd;
    public float requireTIme = RetrySeconds;
    public int lastRequireTime = -1;
    public Action<bool>? adIsReward;
    public string adDes = "";

    // Whether the kept callback still waits for its one answer.
    private bool callbackPending;

    // The press and this frame's update share a frame; the first count waits a frame so "5" is seen.
    private int countdownStartFrame = -1;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        OnLocalization();
        if (obj_TryAgain is not null) OnClick(obj_TryAgain, (_, _) => OnClickTryAgain());
        if (obj_Cancle is not null) OnClick(obj_Cancle, (_, _) => OnClickCancle());
    }

    private void OnLocalization()
    {
        var gm = GameManager.Instance;
        if (gm is null) return;
        SetText(txt_Title, gm.GetLocalizationText(TextIds.AdNotReadyTitle));
        SetText(txt_TryAgain, gm.GetLocalizationText(TextIds.TryAgain));
        SetText(txt_TryAgain_Hui, gm.GetLocalizationText(TextIds.TryAgain));
        SetText(txt_Cancle, gm.GetLocalizationText(TextIds.CancelTool));
    }

    private static void SetText(Text? label, (string text, int font) localized)
    {
        if (label is null) return;
        label.text = localized.text;
        label.fontIndex = localized.font;
    }

    /// <summary>[0] the requester's callback (or nothing), [1] the reason text.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        var callback = par is { Length: > 0 } ? par[0] as Action<bool> : null;
        // A request still waiting here would otherwise never hear back.
        if (callbackPending && !ReferenceEquals(adIsReward, callback)) Answer(false);
        adIsReward = callback;
        adDes = par is { Length: > 1 } ? par[1] as string ?? "" : "";
        callbackPending = true;
        OnOpenNoAdWindow(adDes);
        obj_TryAgain?.Show();
        obj_TryAgain_Hui?.Hide();
        obj_Cancle?.Show();
        isRequireAd = false;
        PopIn();
    }

    /// <summary>Closed from outside while a request waits: the requester hears false.</summary>
    public override void CloseWindow()
    {
        isRequireAd = false;
        base.CloseWindow();
        if (callbackPending) Answer(false);
    }

    public void OnClickTryAgain()
    {
        if (IsRewardReady())
        {
            PlayAgain();
            return;
        }
        obj_TryAgain?.Hide();
        obj_TryAgain_Hui?.Show();
        requireTIme = RetrySeconds;
        lastRequireTime = FirstShownSecond;
        SetCountdown(FirstShownSecond);
        isRequireAd = true;
        countdownStartFrame = runtime.Time.frameCount;
    }

    public void OnClickCancle()
    {
        isRequireAd = false;
        OnAdWIndowClickCancle(adDes);
        var callback = TakeCallback();
        base.CloseWindow();
        callback?.Invoke(false);
    }

    protected override void OnUpdate()
    {
        if (!isRequireAd || runtime.Time.frameCount == countdownStartFrame) return;
        requireTIme -= runtime.Time.deltaTime;
        var seconds = (int)requireTIme;
        if (seconds != lastRequireTime)
        {
            lastRequireTime = seconds;
            SetCountdown(seconds);
            if (IsRewardReady())
            {
                isRequireAd = false;
                PlayAgain();
                return;
            }
        }
        if (requireTIme <= 0f)
        {
            isRequireAd = false;
            requireTIme = 0f;
            SetCountdown(0);
            obj_TryAgain_Hui?.Hide();
            obj_TryAgain?.Show();
        }
    }

    // Closes, then repeats the request as if it had been made now; readiness is checked again there.
    private void PlayAgain()
    {
        var callback = TakeCallback();
        base.CloseWindow();
        OnAdWindowPlaySuc(adDes);
        var gm = GameManager.Instance;
        if (gm is null) callback?.Invoke(false);
        else gm.PlayRewardAd(callback, adDes);
    }

    private Action<bool>? TakeCallback()
    {
        callbackPending = false;
        return adIsReward;
    }

    private void Answer(bool result)
    {
        var callback = TakeCallback();
        if (callback is null) return;
        try { callback(result); }
        catch (Exception ex) { runtime.Log.Exception(ex, "ad-not-ready callback"); }
    }

    private void SetCountdown(int seconds)
    {
        if (txt_TryAgain_Hui is not null) txt_TryAgain_Hui.text = string.Format(CultureInfo.InvariantCulture, TryAgainFormat, seconds);
    }

    private static bool IsRewardReady() => GameManager.Instance?.GetSDKManager()?.GetRewardAdIsAvailiable() ?? false;

    private void PopIn()
    {
        if (_mainObj is null) return;
        var t = _mainObj.transform;
        runtime.Tweens.Kill(t);
        t.localScale = Vector2.Zero;
        t.ScaleTo(1f, 0.2f).WithEase(Ease.OutBack).WithTarget(t);
    }

    public void OnOpenNoAdWindow(string from) => GameManager.Instance?.GetSDKManager()?.LogShowEventWithPage("no_ads", "window", "show", PageEvents.Params(("from", from)));

    public void OnAdWindowPlaySuc(string from) => GameManager.Instance?.GetSDKManager()?.LogClickEventWithPage("no_ads", "content", "action", PageEvents.Params(("from", from)));

    public void OnAdWIndowClickCancle(string from) => GameManager.Instance?.GetSDKManager()?.LogClickEventWithPage("no_ads", "content", "cancel", PageEvents.Params(("from", from)));
}
