namespace Hexpop.Game.Framework;

/// <summary>The advertisement service as the game root's facades reach it.</summary>
public interface IGameAds
{
    void Init();

    bool GetRewardAdIsAvailiable();

    void PlayRewardAd(Action<bool>? callback, string adDes);

    void PlayInterstialAd(Action<bool>? callback, string adDes);

    void ShowBanner();

    void HideBanner();

    void OnApplicationPause(bool pause);
}
