namespace Hexpop.Game.Framework;

public partial class GameManager
{
    /// <summary>
    /// Plays a rewarded ad when one is ready; otherwise the ad-not-ready window takes the request.
    /// The callback hears exactly once whether the reward was earned. Keep the returned request to
    /// withdraw it (<see cref="RewardAdRequest.Cancel"/>) when the offer closes or its level ends.
    /// </summary>
    public RewardAdRequest PlayRewardAd(Action<bool>? callback, string adDes)
    {
        var request = new RewardAdRequest(callback, adDes, Log);
        if (ads is not null && ads.GetRewardAdIsAvailiable())
        {
            ads.PlayRewardAd(request.Callback, adDes);
            return request;
        }
        OpenAdNotReady(request.Callback, adDes);
        return request;
    }

    private void OpenAdNotReady(Action<bool> callback, string adDes)
    {
        if (wiring?.OpenAdNotReady(callback, adDes) == true) return;
        // No window registry yet (the launcher): the request is simply not rewarded.
        Log.Info($"no rewarded ad is ready for '{adDes}'");
        callback(false);
    }

    public void PlayInterstialAd(Action<bool>? callback, string adDes)
    {
        if (ads is null)
        {
            callback?.Invoke(true);
            return;
        }
        ads.PlayInterstialAd(callback, adDes);
    }

    public void Z_ShowBanner() => ads?.ShowBanner();

    public void Z_HideBanner() => ads?.HideBanner();

    public void Z_ClickReward() => PlayRewardAd(LogAdResult, "Test");

    public void Z_ClickInteratial() => ads?.PlayInterstialAd(LogAdResult, "Test");

    private void LogAdResult(bool result) => Log.Info(result.ToString());

    private bool VibrationOn => dataMgr?.gameDataInfos.GetSettingData().isOpenVirbrate ?? false;

    public void VirBrator(long milliseconds)
    {
        if (VibrationOn) device?.VirBrator(milliseconds);
    }

    public void VirBrator(bool isSuc)
    {
        if (!VibrationOn) return;
        if (isSuc) device?.VirBrator(20);
        else device?.FailVirBrator(50, 90);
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
