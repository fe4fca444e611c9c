using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// One card page of the card event window: the picture, its grid of chips, the won count and the
/// lock cover of a card not yet reached. Pages are recycled by the carousel; a redraw resets the selection.
/// </summary>
public class ActivityWindowPageItem : Component
{
    public const float GridSide = 900f;
    public const float PageScale = 1.15f;
    public const float PageUpSeconds = 0.3f;
    public const float PageDownSeconds = 0.15f;
    public const string PageDoneLog = "完成这一页";

    public Transform? rect_this;
    public Text? txt_Progress;
    public Image? img_ActivityPic;
    public GameObject? di_Lock;
    public GridLayoutGroup? grid_Group;
    public ActivityItem? item;
    public List<ActivityItem> items = new();
    public ActivityCardItemCFG? cardCFG;
    public ActivityCardData? cardData;
    public Func<int, ItemColorInfo?>? getColorCFG;
    public Action? onItemSelectChange;
    public List<float> progress = new();
    public int totalCount;
    public int nowFinishCount;
    public int lastClickid = -1;
    /// <summary>Where more chips come from, and the lock cover's caption.</summary>
    public ObjectTemplate? itemTemplate;
    public Text? txt_LockCaption;

    // The card whose picture this page last asked for, so a late load never paints over a newer card.
    private string pictureAddress = "";
    private Sequence? pulse;

    public void Init(Func<int, ItemColorInfo?> _getColorCFG, Action? _onItemSelectChange)
    {
        getColorCFG = _getColorCFG;
        onItemSelectChange = _onItemSelectChange;
        if (item is not null && items.Count == 0)
        {
            item.Init(0, OnClickItem, getColorCFG);
            items.Add(item);
        }
    }

    /// <summary>Draws card <paramref name="cardID"/>: a locked or finished card shows its picture whole, any other its chips.</summary>
    public void Flash(int cardID)
    {
        lastClickid = -1;
        cardCFG = CardEventServices.Table(runtime)?.GetCardCFG(cardID);
        cardData = CardEventServices.Records(runtime).GetCardData(cardID);
        LoadPicture(cardCFG?.cardSourceNmae ?? "");
        if (cardCFG is null || cardData.isLock || cardData.isFinish)
        {
            foreach (var chip in items) chip.SetShowState(true);
            di_Lock?.SetActive(cardCFG is not null && cardData.isLock);
            SetProgressText("");
            totalCount = 0;
            nowFinishCount = 0;
            return;
        }
        txt_Progress?.gameObject.SetActive(true);
        di_Lock?.SetActive(false);
        var side = Math.Max(1, cardCFG.cardLineCount);
        totalCount = side * side;
        FlashProgress();
        var cell = (int)GridSide / side;
        if (grid_Group is not null)
        {
            grid_Group.cellSize = new Vector2(cell, cell);
            grid_Group.constraint = GridConstraint.FixedColumnCount;
            grid_Group.constraintCount = side;
        }
        nowFinishCount = 0;
        for (var i = 0; i < totalCount; i++)
        {
            var chip = MakeSureItemEnough(i);
            if (chip is null) break;
            chip.gameObject.SetActive(true);
            if (progress[i] >= 1f)
            {
                nowFinishCount++;
                chip.SetShowState(true);
            }
            else chip.Flash(progress[i], ColorIdOf(i));
        }
        // Chips left from a larger card on this page have no place on this one.
        for (var i = totalCount; i < items.Count; i++) items[i].gameObject.SetActive(false);
        ShowCount();
    }

    /// <summary>Re-reads the chip progress of the shown card.</summary>
    public void FlashProgress()
    {
        progress = cardData?.GetActivityProgress(totalCount) ?? new List<float>();
    }

    /// <summary>The chip-won fade of chip <paramref name="index"/>; the won count rises at once.</summary>
    public void Finish(int index, Action? onDone)
    {
        var chip = GetItem(index);
        nowFinishCount = Math.Min(totalCount, nowFinishCount + 1);
        ShowCount();
        if (chip is null) onDone?.Invoke();
        else chip.FinishHide(onDone);
    }

    /// <summary>The card-complete pulse of the whole page.</summary>
    public void FinishThisPage(Action? onDone)
    {
        SetProgressText("");
        ExtensionTool.DLog(PageDoneLog);
        var page = rect_this ?? transform;
        pulse?.Kill();
        page.localScale = Vector2.One;
        var s = runtime.Tweens.CreateSequence();
        s.Append(page.ScaleTo(PageScale, PageUpSeconds));
        s.Append(page.ScaleTo(1f, PageDownSeconds));
        s.OnComplete(() => onDone?.Invoke());
        pulse = s.WithTarget(this);
    }

    /// <summary>Selects a chip as a tap does, without the tap's sound.</summary>
    public void ClickItem(int index) => GetItem(index)?.CLick();

    public ActivityItem? GetItem(int index) => index >= 0 && index < items.Count ? items[index] : null;

    /// <summary>Chip <paramref name="index"/>, cloning chip 0 until there are enough.</summary>
    public ActivityItem? MakeSureItemEnough(int index)
    {
        if (item is null) return null;
        while (items.Count <= index)
        {
            var go = itemTemplate is null ? null : runtime.Templates.Instantiate(itemTemplate, item.transform.parent);
            if (go?.GetComponent<ActivityItem>() is not { } chip) return null;
            chip.Init(items.Count, OnClickItem, getColorCFG);
            items.Add(chip);
        }
        return items[index];
    }

    public void OnClickItem(int index)
    {
        ExtensionTool.DLog(index);
        if (index == lastClickid || index < 0 || index >= progress.Count || progress[index] >= 1f) return;
        if (GetItem(lastClickid) is { } previous) previous.Flash(progress[lastClickid], ColorIdOf(lastClickid));
        lastClickid = index;
        GetItem(index)?.Flash(progress[index], ActivityItem.SelectedColorId);
        onItemSelectChange?.Invoke();
    }

    /// <summary>Forgets the selected chip and draws it in its own colours again.</summary>
    public void ClearSelect()
    {
        if (GetItem(lastClickid) is { } chip && lastClickid < progress.Count && progress[lastClickid] < 1f)
            chip.Flash(progress[lastClickid], ColorIdOf(lastClickid));
        lastClickid = -1;
    }

    /// <summary>The first chip of the shown card not yet won; -1 when all are.</summary>
    public int FirstUnwon() => progress.FindIndex(p => p < 1f);

    private int ColorIdOf(int index)
    {
        var ids = cardCFG?.colorIDs;
        if (ids is not null && index < ids.Count) return ids[index];
        ExtensionTool.ELog($"Card {cardCFG?.cardId} has no colour for chip {index}");
        return ids is { Count: > 0 } ? ids[^1] : 1;
    }

    private void ShowCount() => SetProgressText(ScreenParts.Number(nowFinishCount) + "/" + ScreenParts.Number(totalCount));

    private void SetProgressText(string text)
    {
        if (txt_Progress is not null) txt_Progress.text = text;
    }

    private void LoadPicture(string address)
    {
        var image = img_ActivityPic;
        if (image is null) return;
        pictureAddress = address;
        image.gameObject.SetActive(true);
        image.sprite = null;
        image.waitForSprite = true;
        if (address == "") return;
        ((Image?)null).LoadSpriteAsync(address, sprite =>
        {
            if (pictureAddress == address && !image.IsDestroyed) image.sprite = sprite;
        });
    }

    protected override void OnDestroyed() => pulse?.Kill();
}
