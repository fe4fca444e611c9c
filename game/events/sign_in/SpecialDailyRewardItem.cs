/*
 * Turns one reward string into the filled day 7 card. InitItem splits the string into type and
 * count pairs, and FlashItem writes the framed day label and deals the pairs out to the
 * SpecialRewardItem places in order. ChangeState only swaps the background, so it can be called
 * apart from the other two.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>Day 7 of the sign-in: the big day with several rewards.</summary>
public sealed class SpecialDailyRewardItem : Component
{
    public Image? img_Bg;
    public Sprite?[] spi_Bg = [];
    public Sprite?[] spi_Item = [];
    public Text? txt_DayInfo;
    public Text? txt_GoftInfo;
    public List<SpecialRewardItem> rewardItems = new();

    public void InitItem(int dayID, string reward)
    {
        // Split returns at least one field, so f[0] exists even for an empty entry. An entry
        // without a second field gets an empty count, which its place shows as a bare "x".
        var entries = reward.Split(RewardText.EntrySeparator)
            .Select(e => e.Split(RewardText.FieldSeparator))
            .Select(f => (type: ExtensionTool.StringToInt(f[0]), count: f.Length > 1 ? f[1] : ""))
            .ToList();
        FlashItem(dayID, entries);
    }

    public void FlashItem(int dayID, List<(int type, string count)> entries)
    {
        if (txt_DayInfo is not null)
        {
            var (frame, font) = ScreenServices.Text(runtime, TextIds.SignInBigDayFrame);
            txt_DayInfo.text = frame + " " + SignInTexts.Day(ScreenServices.Text(runtime, TextIds.SignInDay).text, dayID) + " " + frame;
            txt_DayInfo.fontIndex = font;
        }
        // With three places and two entries the third is hidden; a later InitItem switches it on
        // again.
        for (int i = 0; i < rewardItems.Count; i++)
        {
            // More rewards than places: the template shows as many as it has room for.
            if (i < entries.Count) rewardItems[i].InitItem(RewardIcons.Pick(spi_Item, entries[i].type), entries[i].count);
            else rewardItems[i].gameObject.SetActive(false);
        }
    }

    public void ChangeState(bool open)
    {
        // Element 0 is the open background, element 1 the other one.
        if (img_Bg is not null) img_Bg.sprite = RewardIcons.Pick(spi_Bg, open ? 0 : 1);
    }
}
