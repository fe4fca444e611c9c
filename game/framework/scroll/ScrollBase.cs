namespace Hexpop.Game.Framework;

/// <summary>The layout of a recycling list: sizes the view and content, creates the rows and moves them as it scrolls.</summary>
public abstract class ScrollBase
{
    public ItemArray<ItemData> items = new();
    public ScrollViewLoop scrollLoop;
    public float viewHeight;
    public float viewWidth;
    public float contentHeight;
    public float contentWidth;
    public Transform rectTransform;
    public ScrollRect scrollRect;
    public int type;
    public float item_width;
    public float item_height;
    public int viewNum;
    public int addNum;
    public int itemNum;
    public float spaceY;
    public float spaceX;

    protected ScrollBase(ScrollViewLoop loop, bool isCreateItem)
    {
        scrollLoop = loop;
        rectTransform = loop.transform;
        scrollRect = loop.gameObject.GetOrAddComponent<ScrollRect>();
        // A scroll rectangle added here has nothing to move yet: give it a content of its own.
        scrollRect.content ??= new GameObject(loop.runtime, "Content", scrollRect.viewport).transform;
        item_width = loop.item_width;
        item_height = loop.item_height;
        viewNum = loop.viewNum;
        addNum = loop.addNum;
        itemNum = loop.itemNum;
        spaceY = loop.spaceY;
        spaceX = loop.spaceX;
        OnDrawView();
        if (isCreateItem) CreateItem();
    }

    public abstract void OnDrawView();

    public abstract void CreateItem();

    /// <summary>The per-frame step.</summary>
    public abstract void Update();
}
