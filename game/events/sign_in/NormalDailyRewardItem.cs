using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>One of days 1 to 6 of the sign-in: its reward, its day label, and the tick once claimed.</summary>
public sealed class NormalDailyRewardItem : Component
{
    public Image? img_Item;
    public Image? img_Bg;
    public Image? img_Right;
    /// <summary>0 open (today's), 1 closed.</summary>
    public Sprite?[] spi_Bg = [];
    public Sprite?[] spi_Item = [];
    public Text? txt_Count;
    public Text? txt_DayInfo;
    public string dayInfoStr = "";

    /// <summary>Day id and its one-entry reward text.</summary>
    public void InitItem(int dayID, string reward)
    {
        dayInfoStr = ScreenServices.Text(runtime, TextIds.SignInDay).text;
        var fields = reward.Split(RewardText.FieldSeparator);
        var count = fields.Length > 1 ? fields[1] : "";
        FlashDailyRewardItem(RewardIcons.Pick(spi_Item, ExtensionTool.StringToInt(fields[0])), "x" + count, SignInTexts.Day(dayInfoStr, dayID));
        if (txt_DayInfo is not null) txt_DayInfo.fontIndex = ScreenServices.Text(runtime, TextIds.SignInDay).font;
    }

    public void FlashDailyRewardItem(Sprite? sprite, string count, string day)
    {
        if (img_Item is not null) img_Item.sprite = sprite;
        if (txt_Count is not null) txt_Count.text = count;
        if (txt_DayInfo is not null) txt_DayInfo.text = day;
    }

    public void ChangeState(bool open)
    {
        if (img_Bg is not null) img_Bg.sprite = RewardIcons.Pick(spi_Bg, open ? 0 : 1);
    }

    /// <summary>Claimed: the tick instead of the day and count.</summary>
    public void ChangeFinishState(bool finished)
    {
        img_Right?.gameObject.SetActive(finished);
        txt_DayInfo?.gameObject.SetActive(!finished);
        txt_Count?.gameObject.SetActive(!finished);
    }
}
