using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.AppRoot;

/// <summary>
/// Scene "Game": records the login day, opens the frontier level, starts the music, and asks for an
/// interstitial when the player comes back after more than 30 seconds away.
/// </summary>
public class GameScene : Component
{
    public const long backStagePlayInterstatialAdvTime = 30;
    public const string BackStagePlacement = "BackStage";

    public long departureTime;

    protected override void OnStart()
    {
        OnGameStart();
        GameManager.Instance?.PlayBGM();
    }

    public void OnGameStart()
    {
        var gm = GameManager.Instance;
        if (gm is null)
        {
            runtime.Log.Error("GameScene: no game root; the level cannot open");
            return;
        }
        gm.GetDataManager()?.gameDataInfos.GetPlayerDataAsset().FlashLoginTime(TimeHelper.GetNowTimeNoSplite());
        gm.OpenNormalBubbleGame();
    }

    protected override void OnPause(bool paused)
    {
        try
        {
            if (paused)
            {
                departureTime = TimeHelper.GetUTCTimeSpanUtick();
                return;
            }
            if (TimeHelper.GetUTCTimeSpanUtick() - departureTime > backStagePlayInterstatialAdvTime)
                GameManager.Instance?.PlayInterstialAd(_ => { }, BackStagePlacement);
        }
        catch (Exception)
        {
            // Coming back must never fail because of an ad.
        }
    }
}
