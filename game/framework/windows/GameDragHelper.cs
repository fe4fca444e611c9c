namespace Hexpop.Game.Framework;

/// <summary>
/// Horizontal page swipe over a row of pages: the pages follow the finger, and a drag past a fifth
/// of the screen width turns the page through the window's own page-turn actions.
/// </summary>
public class GameDragHelper : Component, IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public Vector2 StartPos;
    public Vector2 pos;
    public Transform? rect;
    public List<Transform> rects = new();
    public List<float> orginPosX = new();
    public float racty;
    public float moveValue;
    public bool isHaveLeft = true;
    public bool isHaveRight = true;
    public Action? actionBtnLeftFanye;
    public Action? actionBtnRightFanye;
    public Func<bool, bool>? IsCanDrage;

    public void Init(List<Transform> pages, Action? leftAction, Action? rightAction, Func<bool, bool>? canDrag)
    {
        rect = transform;
        rects = pages;
        IsCanDrage = canDrag;
        orginPosX.Clear();
        foreach (var page in rects) orginPosX.Add(page.localPosition.X);
        actionBtnLeftFanye = leftAction;
        actionBtnRightFanye = rightAction;
        racty = rects.Count > 0 ? rects[0].localPosition.Y : 0f;
    }

    public void JudgeDragPos(ref float value)
    {
        if ((value < 0 && !isHaveLeft) || (value > 0 && !isHaveRight)) value = 0;
    }

    public void OnInitializePotentialDrag(PointerEventData eventData)
    {
        isHaveLeft = IsCanDrage?.Invoke(true) ?? false;
        isHaveRight = IsCanDrage?.Invoke(false) ?? false;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        ToLocal(eventData, ref pos);
        StartPos = pos;
        // A drag that ends before moving must not reuse the previous drag's distance.
        moveValue = 0;
        for (var i = 0; i < rects.Count && i < orginPosX.Count; i++) orginPosX[i] = rects[i].localPosition.X;
    }

    public void OnDrag(PointerEventData eventData)
    {
        ToLocal(eventData, ref pos);
        var d = StartPos.X - pos.X;
        if (!isHaveLeft && d < 0) d = 0;
        moveValue = d > 0 && !isHaveRight ? 0 : d;
        PlacePages(moveValue);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        var threshold = ThresholdInLocalUnits();
        if (moveValue >= threshold && isHaveRight) actionBtnRightFanye?.Invoke();
        else if (moveValue <= -threshold && isHaveLeft) actionBtnLeftFanye?.Invoke();
        else PlacePages(0);
    }

    /// <summary>A fifth of the screen width, measured in the same local units as the drag.</summary>
    public float ThresholdInLocalUnits()
    {
        var screenPixels = runtime.Screen.width / 5;
        var area = rect ?? transform;
        if (!runtime.Ui.ScreenPointToLocalPointInRectangle(area, Vector2.Zero, out var a)) return screenPixels;
        if (!runtime.Ui.ScreenPointToLocalPointInRectangle(area, new Vector2(screenPixels, 0), out var b)) return screenPixels;
        return MathF.Abs(b.X - a.X);
    }

    private void ToLocal(PointerEventData eventData, ref Vector2 into)
    {
        if (eventData.TryGetLocalPosition(rect ?? transform, out var local)) into = local;
    }

    private void PlacePages(float offset)
    {
        for (var i = 0; i < rects.Count && i < orginPosX.Count; i++) rects[i].localPosition = new Vector2(orginPosX[i] - offset, racty);
    }
}
