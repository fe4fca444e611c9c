namespace Hexpop.Game.Framework;

/// <summary>One reused row of a recycling list and the list index it shows now.</summary>
public class ItemData
{
    public Transform itemRect;
    public int index;

    public ItemData(Transform itemRect, int index)
    {
        this.itemRect = itemRect;
        this.index = index;
    }
}
