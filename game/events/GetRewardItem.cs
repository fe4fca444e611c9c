namespace Hexpop.Game.Events;

/// <summary>One reward icon of the rewards popup: the picture of its type and, for more than one, the count.</summary>
public sealed class GetRewardItem : Component
{
    public static readonly Vector2 IconOffset = new(-17f, 0f);

    public Image? img_Item;
    public Text? txt_ItemCount;
    /// <summary>Icons by reward type: 0 coins, 1 to 4 the tools.</summary>
    public Sprite?[] spi_Item = [];

    public void InitItem(RewardEntry entry)
    {
        if (img_Item is not null)
        {
            img_Item.transform.localPosition = IconOffset;
            img_Item.sprite = RewardIcons.Pick(spi_Item, entry.type);
        }
        if (txt_ItemCount is not null)
        {
            txt_ItemCount.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", entry.count);
            // A single item shows the icon alone.
            txt_ItemCount.gameObject.SetActive(entry.count > 1);
        }
    }

    public void SetPosition(Transform anchor) => transform.position = anchor.position;

    public void SetScale(float scale) => transform.localScale = new Vector2(scale, scale);

    public void ChangeState(bool visible) => gameObject.SetActive(visible);
}
