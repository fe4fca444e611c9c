namespace Hexpop.Game.Framework;

public partial class GameManager
{
    /// <summary>Plays a rewarded ad when one is ready; otherwise the ad-not-ready path answers. The callback hears exactly once.</summary>
    public void PlayRewardAd(Action<bool>? callback, string adDes)
    {
        if (sdkMgr is not null && sdkMgr.GetRewardAdIsAvailiable())
        {
            sdkMgr.PlayRewardAd(callback, adDes);
            return;
        }
        OpenAdNotReady(callback, adDes);
    }

    // The ad-not-ready window arrives with the ad screens; until then a request without a ready ad is simply not rewarded.
    private void OpenAdNotReady(Action<bool>? callback, string adDes)
    {
        Log.Info($"no rewarded ad is ready for '{adDes}'");
        callback?.Invoke(false);
    }

    public void PlayInterstialAd(Action<bool>? callback, string adDes)
    {
        if (sdkMgr is null)
        {
            callback?.Invoke(true);
            return;
        }
        sdkMgr.PlayInterstialAd(callback, adDes);
    }

    public void Z_ShowBanner() => sdkMgr?.ShowBanner();

    public void Z_HideBanner() => sdkMgr?.HideBanner();

    public void Z_ClickReward() => PlayRewardAd(LogAdResult, "Test");

    public void Z_ClickInteratial() => sdkMgr?.PlayInterstialAd(LogAdResult, "Test");

    private void LogAdResult(bool result) => Log.Info(result.ToString());

    private bool VibrationOn => dataMgr?.gameDataInfos.GetSettingData().isOpenVirbrate ?? false;

    public void VirBrator(long milliseconds)
    {
        if (VibrationOn) toolMgr?.VirBrator(milliseconds);
    }

    public void VirBrator(bool isSuc)
    {
        if (!VibrationOn) return;
        if (isSuc) toolMgr?.VirBrator(20);
        else toolMgr?.FailVirBrator(50, 90);
    }

    /// <summary>The pop buzz: at most one every 20 ms however many bubbles pop.</summary>
    public void BubbleDisAppearVirbrator()
    {
        if (!isBubbleShowBirbrator) return;
        isBubbleShowBirbrator = false;
        VirBrator(15L);
        runtime.RunAsync(async () =>
        {
            try
            {
                await runtime.Delay(0.02f, realTime: true);
            }
            finally
            {
                isBubbleShowBirbrator = true;
            }
        }, "pop vibration");
    }
}
