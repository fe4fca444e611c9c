namespace Hexpop.Game.Framework;

/// <summary>
/// A long list shown with a few reused rows: as the content scrolls, a row that leaves the view moves to
/// the other end and the owner refills it through <see cref="OnChange"/>. Only the vertical layout is
/// built; a horizontal loop creates nothing.
/// </summary>
public class ScrollViewLoop : Component
{
    public delegate void ItemChange(ItemData itemData);

    public ObjectTemplate? itemTemplate;
    public float item_width;
    public float item_height;
    public int viewNum = 6;
    public int addNum = 2;
    public int itemNum = 100;
    public float spaceY = 2f;
    public float spaceX = 2f;
    public bool isHorizontal;
    public ScrollBase? scrollBase;

    public event ItemChange? OnChange;

    public void UseOnChange(ItemData itemData) => OnChange?.Invoke(itemData);

    protected override void OnStart()
    {
        if (!isHorizontal) scrollBase = new VerticalScroll(this, true);
    }

    protected override void OnUpdate() => scrollBase?.Update();
}
