using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>One finished postcard on the awards page: its picture, name and when it was finished.</summary>
public sealed class AwardActivityItem : Component
{
    public const string MissingCardSprite = "Award_Postcard";

    public Image? img_Sprite;
    public Text? txt_Name;
    public Text? txt_Time;

    /// <summary>A card whose row the event table lacks shows the plain postcard and no name.</summary>
    public void Init(ActivityCardItemCFG? row, ActivityCardData record)
    {
        if (row is not null) ScreenServices.SetText(txt_Name, row.cardName);
        else if (txt_Name is not null) txt_Name.text = "";
        var address = row is not null && !string.IsNullOrEmpty(row.cardSourceNmae) ? row.cardSourceNmae : MissingCardSprite;
        img_Sprite.LoadSpriteAsync(address);
        if (txt_Time is not null) txt_Time.text = record.finishTime;
    }
}
