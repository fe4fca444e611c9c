using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The frame both rules popups share: the card with its ribbon and title, and the clipped page area that takes the swipe.
public abstract partial class PagedRulesWindow
{
    protected static T BuildFrame<T>(Runtime runtime, string path, Vector2 cardSize, Vector2 pagesSize, out Transform card, out GameObject pages)
        where T : PagedRulesWindow, new()
    {
        var window = WindowShell.Build<T>(runtime, path, WindowLayer.Layer3, out var main);
        window.group_This = UiKit.Group(main);
        card = UiKit.Image(main.transform, "Card", "UI_Popup", cardSize, Vector2.Zero, raycast: true).transform;
        window.txt_Title = UiKit.RibbonTitle(card, cardSize, "txt_Title", cardSize.X - 300f, 58f);

        pages = UiKit.Node(card, "Pages", pagesSize, new Vector2(0f, 60f));
        UiKit.AddImage(pages, null, Color.clear, raycast: true);
        pages.AddComponent<RectMask>();
        window.drageHelper = pages.AddComponent<GameDragHelper>();
        return window;
    }

    /// <summary>One dot a page, in a row centred at the given height.</summary>
    protected void BuildPoints(Transform card, float y)
    {
        for (var i = 0; i < 3; i++)
            points.Add(ActivityPageItemPoint.Build(card, "Point" + i, new Vector2(ActivityPageItemPoint.RowX(i, 3), y)));
    }
}
