/*
 * Grows the popup's pool of icons to the size of the bundle and sets them on their anchors, for
 * GenerateReward and FlashItemPos.
 */
namespace Hexpop.Game.Events;

// The icon clones: made on first need, reused, never destroyed.
public sealed partial class BubbleGetRewardWindow
{
    private List<GetRewardItem> EnsureItems(int n)
    {
        rewardItems ??= new List<GetRewardItem>();
        var parent = item?.transform.parent;
        // Clones the shortfall: holding 1 and needing 3 adds two. Without a template or parent the
        // list stays short, so callers check its Count.
        while (rewardItems.Count < n && itemTemplate is not null && parent is not null)
        {
            var copy = runtime.Templates.Instantiate(itemTemplate, parent);
            if (copy?.GetComponent<GetRewardItem>() is not { } clone) break;
            copy.name = "GetRewardItem" + rewardItems.Count;
            clone.ChangeState(false);
            rewardItems.Add(clone);
        }
        return rewardItems;
    }

    private static Transform? At(Transform[] anchors, int i) => i < anchors.Length ? anchors[i] : null;

    private static void Place(List<GetRewardItem> items, int i, Transform? anchor, float scale)
    {
        if (i >= items.Count) return;
        if (anchor is not null) items[i].SetPosition(anchor);
        items[i].SetScale(scale);
    }
}
