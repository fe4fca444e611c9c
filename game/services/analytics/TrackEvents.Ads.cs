/*
 * Builds the advertisement and level-map button events as plain data and leaves sending to the
 * caller. Each builder passes its values to the shared Event method, which copies them to an array
 * in the order listed, so moving a pair here changes the order in the event.
 */
namespace Hexpop.Game.Services;

public static partial class TrackEvents
{
    public const string AdsClick = "Ads_Click";
    public const string AdsSuc = "Ads_Suc";
    public const string AdsReturn = "Ads_Return";
    public const string AdsInterstitial = "Ads_Interstitial";
    public const string AdsBanner = "Ads_Banner";
    public const string HomeButtonClick = "Home_Button_Click";
    public const string AdsNum = "AdsNum";
    public const string AdsInterNum = "AdsInterNum";

    /// <summary>"Ads_Click", "Ads_Suc" or "Ads_Return": the ad type (reason or scene tag), the frontier level, new player.</summary>
    public static AnalyticsEvent BuildAds(string eventName, string adsType, int levelId, bool isNew) =>
        Event(eventName, new EventValues { { "AdsType", adsType }, { "Level_ID", levelId }, { "IsNew", isNew } });

    /// <summary>
    /// The placement goes under "AdsType", the key BuildAds also uses, so the event name tells the
    /// two apart; "Times" comes before the level.
    /// </summary>
    public static AnalyticsEvent BuildAdsInterstitial(string placement, int times, int levelId, bool isNew) =>
        Event(AdsInterstitial, new EventValues
        {
            { "AdsType", placement }, { "Times", times }, { "Level_ID", levelId }, { "IsNew", isNew },
        });

    public static AnalyticsEvent BuildAdsBanner(int levelId, bool isNew) =>
        Event(AdsBanner, new EventValues { { "Level_ID", levelId }, { "IsNew", isNew } });

    /// <summary>The level map's buttons: type "Setting" or "Choose", the frontier level.</summary>
    public static AnalyticsEvent BuildHomeButtonClick(string type, int levelId) =>
        Event(HomeButtonClick, new EventValues { { "Type", type }, { "Level_ID", levelId } });
}
