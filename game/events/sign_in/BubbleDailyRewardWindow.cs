/*
 * Shows the seven day slots and decides which one is current and whether it can be claimed.
 * AwakeWindow fills the cards once from the configuration, and each opening calls
 * FlashDailyRewardWindow to derive the whole display from two player values, the claim count and
 * the last claim date. The claim methods in the other part of the class change those two values,
 * call the same refresh and close the window.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The seven-day sign-in: one configured reward a calendar day (Claim, or Claim x2 for a video), the
/// day slots cycling 1 to 7 by the number of claims made, whatever days were skipped.
/// </summary>
public sealed partial class BubbleDailyRewardWindow : WindowBase
{
    public const int Days = 7;
    public const string CoinReason = "DailyReward";
    public const string DoubleAdReason = "GetDoubleDailyReward";

    public Text? txt_Title;
    public Button? btn_Close;
    public NormalDailyRewardItem? normalItem;
    public SpecialDailyRewardItem? specialItem;
    public Button? btn_Get;
    public Button? btn_Getx2;
    public Button? btn_Getx3;
    public Image? img_Get;
    public Image? img_Getx2;
    public Text? txt_Get;
    public Text? txt_Getx2;
    public Text? txt_Getx3;
    public Sprite?[] spi_Btns = [];
    /// <summary>
    /// Zero-based, 0 to 6, while configured days count from 1, so GetReward looks up dayIndex + 1.
    /// </summary>
    public int currentDay;
    public PlayerDataAsset? playerDataAsset;
    public DailyRewardCFGDataAsset? dailyRewardCFG;
    public List<NormalDailyRewardItem> normalItems = new();

    /// <summary>What days 2 to 6 are cloned from (the engine copies templates, not live objects).</summary>
    public ObjectTemplate? normalItemTemplate;

    /// <summary>
    /// The video request for the doubled reward. While it is unanswered CanClaim refuses both claim
    /// buttons, so a second claim cannot start during the video.
    /// </summary>
    private RewardAdRequest? adRequest;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        playerDataAsset = ScreenServices.Player(runtime);
        dailyRewardCFG = ScreenServices.Game(runtime)?.GetCFG<DailyRewardCFGDataAsset>();
        var days = dailyRewardCFG?.GetDailyRewardCFG() ?? [];
        // Stops at the shorter of six cards and the configured rows: with four rows, days 1 to 4
        // are filled and the day-7 card is left as built.
        for (int i = 0; i < Days - 1 && i < days.Count; i++)
        {
            var item = i == 0 ? normalItem : CloneNormalItem(i);
            if (item is null) break;
            item.InitItem(days[i].dayID, days[i].reward);
            normalItems.Add(item);
        }
        if (days.Count >= Days) specialItem?.InitItem(days[Days - 1].dayID, days[Days - 1].reward);
        btn_Get?.onClick.SetListener(ClickGet);
        btn_Getx2?.onClick.SetListener(ClickGetx2);
        btn_Close?.onClick.SetListener(ClickClose);
        ScreenServices.SetText(txt_Title, TextIds.SignInTitle);
        ScreenServices.SetText(txt_Get, TextIds.SignInClaim);
        ScreenServices.SetText(txt_Getx2, TextIds.SignInClaimDouble);
        ScreenServices.SetText(txt_Getx3, TextIds.SignInClaimed);
    }

    /// <summary>The array is not read.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        // Drops a request left from an earlier opening; still unanswered, it would keep CanClaim
        // false and the claim buttons without effect.
        WithdrawAd();
        OfferParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        FlashDailyRewardWindow();
        Point_OpenWindow();
    }

    public override void CloseWindow()
    {
        WithdrawAd();
        base.CloseWindow();
    }

    public void FlashDailyRewardWindow()
    {
        var player = playerDataAsset ?? ScreenServices.Player(runtime);
        // Nine claims give 9 % 7 = 2, the day-3 slot. Adding Days before the second remainder
        // keeps a negative count in range: -1 becomes 6.
        currentDay = ((player.getDailyRewardCount % Days) + Days) % Days;
        // Both sides are date texts and only equality counts. Claiming stores today's text, which
        // turns this false until the date changes.
        bool claimable = TimeHelper.GetNowTimeNoSplite() != player.lastGetDailyRewardTime;
        btn_Get?.gameObject.SetActive(claimable);
        btn_Getx2?.gameObject.SetActive(claimable);
        btn_Getx3?.gameObject.SetActive(!claimable);
        for (int i = 0; i < normalItems.Count; i++)
        {
            // A claim has already raised the count, so after claiming day 3 the refresh ticks days
            // 1 to 3 and opens day 4, although its claim buttons stay hidden until the next date.
            // After day 7 the index returns to 0 and the ticks clear.
            bool open = currentDay != Days - 1 && i == currentDay;
            normalItems[i].ChangeState(open);
            normalItems[i].ChangeFinishState(currentDay == Days - 1 || i < currentDay);
        }
        specialItem?.ChangeState(currentDay == Days - 1);
    }

    private void ClickClose()
    {
        if (IsOpen) CloseWindow();
    }

    /// <summary>
    /// Returns null when the template, the first card or the copy is missing; AwakeWindow then
    /// stops adding cards, so normalItems stays a gapless run from day 1.
    /// </summary>
    private NormalDailyRewardItem? CloneNormalItem(int index)
    {
        if (normalItemTemplate is null || normalItem is null) return null;
        var copy = runtime.Templates.Instantiate(normalItemTemplate, normalItem.transform.parent);
        if (copy is null) return null;
        copy.name = "NormalDailyRewardItem" + index;
        return copy.GetComponent<NormalDailyRewardItem>();
    }

    public static void Point_OpenWindow() => PagePoint.Show("sign", "window", "show");

    public static void Point_ClickClaim(int day) =>
        PagePoint.Click("sign", "content", "claim", ("day", day.ToString(System.Globalization.CultureInfo.InvariantCulture)));

    public static void Point_ClickClaimx2(int day) =>
        PagePoint.Click("sign", "content", "claim_double", ("day", day.ToString(System.Globalization.CultureInfo.InvariantCulture)));
}
