/*
 * Shows one reward as a picture and an "x" count, and switches its object on because the card
 * hides unused places.
 */
namespace Hexpop.Game.Events;

/// <summary>One reward of day 7.</summary>
public sealed class SpecialRewardItem : Component
{
    public Image? img_Item;
    public Text? txt_Count;

    public void InitItem(Sprite? sprite, string count)
    {
        if (img_Item is not null) img_Item.sprite = sprite;
        if (txt_Count is not null) txt_Count.text = "x" + count;
        gameObject.SetActive(true);
    }
}
