using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

/// <summary>One day cell of a calendar month: its state shows one of its state objects.</summary>
public sealed class DailyUIDayItem : UICLickHelper
{
    public const int ClickSound = 3;

    public SelectState selectState;
    public GameObject?[] selectObjt = [];
    public Text?[] selectText = [];
    public Image?[] selectProgress = [];
    public GameObject? obj_OnClick;
    public int index;
    public int day;
    public float progress;
    public Action<int>? onClick;

    public void Init(int cellIndex, Action<int>? click)
    {
        index = cellIndex;
        onClick = click;
        // A plain button, not a listener: a swipe that starts on a day must reach the month pager.
        obj_OnClick?.GetOrAddComponent<Button>().onClick.SetListener(OnClickItem);
    }

    private void OnClickItem()
    {
        onClick?.Invoke(index);
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void Flash(int d, float p)
    {
        day = d;
        progress = p;
    }

    public void Flash(SelectState state)
    {
        selectState = state;
        FlashSelectState();
    }

    public void FlashSelectState()
    {
        obj_OnClick?.SetActive(selectState != SelectState.None);
        for (var k = 0; k < selectObjt.Length; k++) selectObjt[k]?.SetActive(k == (int)selectState);
        var number = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        foreach (var text in selectText)
        {
            if (text is not null) text.text = number;
        }
        foreach (var image in selectProgress)
        {
            if (image is not null) image.fillAmount = progress;
        }
    }

    /// <summary>Where a flying medal lands: the centre of state object 0.</summary>
    public Vector2 GetIconPos() => selectObjt.Length > 0 && selectObjt[0] is { } o ? o.transform.position : transform.position;

    public void ManualClickDayItem() => onClick?.Invoke(index);

    public void OnScale()
    {
        var t = transform;
        scaleSequence?.Kill();
        scaleSequence = runtime.Tweens.CreateSequence();
        scaleSequence.Append(t.ScaleTo(1.3f, 0.2f));
        scaleSequence.Append(t.ScaleTo(1f, 0.1f));
    }

    private Sequence? scaleSequence;
}
