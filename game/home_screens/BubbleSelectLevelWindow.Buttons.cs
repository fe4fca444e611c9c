/*
 * Answers the map's buttons, plays the automatic opening of the level popup, and offers test calls
 * for the developer panel. Handlers read the player's data afresh, but the popup also gets
 * nowLevelCFG and starCount, which OnFlashLevelText fills, so the window must have been opened or
 * flashed before the popup is asked for. The test calls that change the player redraw the map
 * through OpenWindow or RefreshCoins.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

// The map's buttons, its automatic popup, and the developer panel's hooks.
public partial class BubbleSelectLevelWindow
{
    public const int AutoOpenDelayMs = 300;
    public const int AutoOpenPopupMs = 1200;
    public const float AutoOpenScroll = 50f;

    /// <summary>Opens the free-coins window with a refresh callback; the free-coins screen fills this in.</summary>
    partial void OpenFreeGoldWindow(Action<int> refreshCoins);

    private void OnClickLevel()
    {
        nowPlayLevel = Player?.nowPlayLevel ?? 1;
        OpenLevelInfo();
        PagePoint.Click("home", "content", "start", ("level", nowPlayLevel));
    }

    private void OpenLevelInfo() =>
        UIManager.Instance?.GetBubbleLevelChooseInfoWindow()?.OpenWindow([ScreenParts.Number(nowPlayLevel), nowLevelCFG!, starCount]);

    /// <summary>
    /// The callback ignores the number it is given and reads the coin count again, so the counter
    /// shows what the player data holds.
    /// </summary>
    private void OnClickAddGold() => OpenFreeGoldWindow(_ => RefreshCoins());

    private void RefreshCoins()
    {
        if (txt_NowGold is not null) txt_NowGold.text = ScreenParts.Number(Player?.goldCount ?? 0);
    }

    private void OnClickSetting()
    {
        UIManager.Instance?.GetBubbleLevelChooseSeetingWindow()?.OpenWindow([]);
        PagePoint.Click("home", "content", "setting");
        TDManager.Instance.trackHomeButtonClick("Setting", Player?.nowPlayLevel ?? 1);
    }

    /// <summary>Nudges the road, then opens the frontier level's popup, with input held while it plays.</summary>
    public async Task OnAutoOpenWindowAni()
    {
        ChangeRaycastState(false);
        await runtime.Delay(AutoOpenDelayMs / 1000f, realTime: true);
        var content = scroll_Rect?.content;
        if (content is not null)
        {
            // The move is not awaited, so the 1.2 second wait below runs alongside it: input
            // returns when the one-second move ends, and the popup opens about 0.2 seconds later,
            // 1.5 seconds after the start.
            _ = content.AnchoredMoveYTo(content.anchoredPosition.Y - AutoOpenScroll, 1f).OnComplete(() =>
            {
                ChangeRaycastState(true);
                obj_BtnLevel?.Select();
            });
        }
        else
        {
            ChangeRaycastState(true);
        }
        await runtime.Delay(AutoOpenPopupMs / 1000f, realTime: true);
        nowPlayLevel = Player?.nowPlayLevel ?? 1;
        OpenLevelInfo();
    }

    public void Z_TestChangeOpenWindow(int setLevel)
    {
        // Reopening the window moves the road to the new frontier and reloads that level's config
        // and stars.
        if (Player is { } player) player.nowPlayLevel = setLevel;
        OpenWindow([]);
    }

    public void Z_AddGold(int setGold)
    {
        if (Player is { } player) player.goldCount = setGold;
        RefreshCoins();
    }

    public void Z_ClearActivityData() =>
        GameManager.Instance?.GetDataManager()?.gameDataInfos.GetBubbleActivityDataAsset().ClearActivityData();

    public void ShowBanner() => GameManager.Instance?.Z_ShowBanner();

    public void HideBanner() => GameManager.Instance?.Z_HideBanner();

    public void ShowInter() => GameManager.Instance?.PlayInterstialAd(_ => { }, "BackStage");

    public void ShowRv() => GameManager.Instance?.PlayRewardAd(_ => { }, "FreeAddGold");
}
