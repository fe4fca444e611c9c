/*
 * Builds the card event window's object tree in code and stores each part in the field the rest of
 * the window works with. Build makes the shell and then fills the top, middle and bottom in turn.
 * BuildPages creates one page from PageTemplate, and that page creates its first chip from
 * ChipTemplate. The same two templates later supply the further pages, in AwakeWindow, and the
 * further chips, in MakeSureItemEnough, so a change in BuildPage or BuildChip reaches the clones
 * as well.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The card event window's template: the event's title and countdown at the top, the card carousel
// with its dots in the middle, the play and card buttons at the bottom.
public partial class ActivityWindow
{
    public const string Background = "Event_CardBg";
    public static readonly Vector2 PageSize = new(960f, 1060f);
    public static readonly Vector2 PicturePosition = new(0f, 40f);
    /// <summary>
    /// Exactly the height the middle's children take up: the view is 1120 high around 35 and so
    /// spans 595 down to -525, and the dots, 60 high around -565, end at -595. That makes 1190, so
    /// moving either part means changing this too.
    /// </summary>
    public const float MiddleHeight = 1190f;

    /// <summary>The chip looks of the template: id 0 the selected chip, 1 to 6 the colours a card may use.</summary>
    public static List<ItemColorInfo> DefaultColors() =>
    [
        new(0, CardParts.Hex(0xFFE27A), CardParts.Hex(0xFF8A1F), CardParts.Hex(0xFFFFFF), CardParts.Hex(0xFF5A1F)),
        new(1, CardParts.Hex(0x8FD3FF), CardParts.Hex(0x2E7FD9), CardParts.Hex(0xE8F6FF), CardParts.Hex(0x1C5FB0)),
        new(2, CardParts.Hex(0xFFB3C7), CardParts.Hex(0xE0457B), CardParts.Hex(0xFFF0F4), CardParts.Hex(0xB8245A)),
        new(3, CardParts.Hex(0xA8E6A1), CardParts.Hex(0x3FA34D), CardParts.Hex(0xF0FFEE), CardParts.Hex(0x25803A)),
        new(4, CardParts.Hex(0xD7B8FF), CardParts.Hex(0x8A4FD9), CardParts.Hex(0xF6EEFF), CardParts.Hex(0x6630B0)),
        new(5, CardParts.Hex(0xFFD59A), CardParts.Hex(0xE08A1F), CardParts.Hex(0xFFF7EA), CardParts.Hex(0xB0620A)),
        new(6, CardParts.Hex(0x9FE8E3), CardParts.Hex(0x24A69B), CardParts.Hex(0xEEFFFD), CardParts.Hex(0x13807A)),
    ];

    public static readonly ObjectTemplate PageTemplate = new("ActivityWindowPageItem", BuildPage);
    public static readonly ObjectTemplate ChipTemplate = new("ActivityItem", BuildChip);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<ActivityWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.activityWindow, WindowLayer.Layer2, out var main);
        var m = main.transform;
        window.group_This = UiKit.Group(main);
        // DefaultColors makes a new list on each call, so one window's colours can be changed
        // without touching another's. GetColorCFG searches it by id, so the order of entries does
        // not matter.
        window.itemColors = DefaultColors();
        UiKit.AddImage(UiKit.Stretch(m, "Background"), Background, raycast: true);

        BuildTop(window, m);
        BuildPages(runtime, window, m);
        BuildBottom(window, m);
        return window.gameObject;
    }

    private static void BuildTop(ActivityWindow window, Transform m)
    {
        // Anchors tie each part to an edge: back to the top left corner, help and settings to the
        // top right, ribbon and timer to the top centre. Offsets from the right are therefore
        // negative; the centres at -270 and -110 leave a gap of 20 between two buttons 140 wide.
        var top = new Vector2(0.5f, 1f);
        window.obj_Back = UiKit.Button(m, "obj_Back", "Event_RoundBack", new Vector2(140f, 140f), new Vector2(110f, -110f), new Vector2(0f, 1f)).gameObject;
        window.obj_Tips = UiKit.Button(m, "obj_Tips", "Event_RoundHelp", new Vector2(140f, 140f), new Vector2(-270f, -110f), new Vector2(1f, 1f)).gameObject;
        window.obj_Set = UiKit.Button(m, "obj_Set", "UI_RoundSettings", new Vector2(140f, 140f), new Vector2(-110f, -110f), new Vector2(1f, 1f)).gameObject;

        UiKit.Image(m, "Ribbon", "UI_Ribbon", new Vector2(760f, 170f), new Vector2(0f, -265f), top);
        window.txt_EventName = UiKit.Label(m, "txt_EventName", new Vector2(520f, 90f), new Vector2(0f, -250f), 60f, anchor: top);

        // The caption is aligned right and the time left, so they meet near the panel's middle
        // whatever their lengths: the caption's box ends at 20 and the time's begins at 35.
        var timer = UiKit.Image(m, "Timer", "UI_PanelDark", new Vector2(560f, 88f), new Vector2(0f, -395f), top).transform;
        window.txt_EndsIn = UiKit.Label(timer, "txt_EndsIn", new Vector2(290f, 70f), new Vector2(-125f, 2f), 44f, UiKit.Cream,
            alignment: TextAnchor.MiddleRight);
        window.txt_EndTime = UiKit.Label(timer, "txt_EndTime", new Vector2(230f, 70f), new Vector2(150f, 2f), 48f, UiKit.Gold,
            alignment: TextAnchor.MiddleLeft);
    }

    private static void BuildPages(Runtime runtime, ActivityWindow window, Transform m)
    {
        // The carousel and its dots shrink together on short screens.
        var middle = UiKit.Node(m, "Middle", new Vector2(1080f, MiddleHeight), new Vector2(0f, -75f));
        middle.AddComponent<CardMiddleFit>().designHeight = MiddleHeight;

        // Pages outside the view are clipped; a drag anywhere over them turns the card.
        var view = UiKit.Node(middle.transform, "Pages", new Vector2(1080f, PageSize.Y + 60f), new Vector2(0f, 35f));
        UiKit.AddImage(view, null, Color.clear, raycast: true);
        view.AddComponent<RectMask>();
        window.dragHelper = view.AddComponent<GameDragHelper>();
        window.pageTemplate = PageTemplate;
        window.pageItem = runtime.Templates.Instantiate(PageTemplate, view.transform)!.GetComponent<ActivityWindowPageItem>();
        // This is the caption of the first page alone; the cloned pages get theirs from the
        // LocalizedText that BuildPage puts on each caption.
        window.txt_Lock = window.pageItem!.txt_LockCaption;

        var dots = UiKit.Node(middle.transform, "Points", new Vector2(1000f, 60f), new Vector2(0f, -565f));
        // The one dot built here serves as the model that MakeDots clones and spaces out for the
        // event's number of cards.
        window.pointsItem = ActivityPageItemPoint.Build(dots.transform, "Point", Vector2.Zero);
    }

    private static GameObject BuildPage(Runtime runtime)
    {
        var go = new GameObject(runtime, "ActivityWindowPageItem");
        go.transform.sizeDelta = PageSize;
        var page = go.AddComponent<ActivityWindowPageItem>();
        page.rect_this = go.transform;
        UiKit.AddImage(go, "UI_Popup");
        var p = go.transform;

        var frame = UiKit.Image(p, "PictureFrame", "UI_PanelInset", new Vector2(ActivityWindowPageItem.GridSide + 36f, ActivityWindowPageItem.GridSide + 36f), PicturePosition);
        frame.color = new Color(0.55f, 0.38f, 0.2f, 1f);
        // Picture, chip grid and lock cover share one size and position, so the chips tile the
        // picture exactly and the cover hides both. Change them together.
        page.img_ActivityPic = UiKit.Image(p, "img_ActivityPic", null, new Vector2(ActivityWindowPageItem.GridSide, ActivityWindowPageItem.GridSide), PicturePosition);
        page.img_ActivityPic.waitForSprite = true;

        var grid = UiKit.Node(p, "grid_Group", new Vector2(ActivityWindowPageItem.GridSide, ActivityWindowPageItem.GridSide), PicturePosition);
        page.grid_Group = grid.AddComponent<GridLayoutGroup>();
        // Flash cuts the cell size to a whole number, which can leave a remainder: with 7 chips a
        // side, 900 / 7 gives 128 and the row fills 896. Centring splits the missing 4 evenly
        // between the edges.
        page.grid_Group.childAlignment = TextAnchor.MiddleCenter;
        page.itemTemplate = ChipTemplate;
        page.item = runtime.Templates.Instantiate(ChipTemplate, grid.transform)!.GetComponent<ActivityItem>();

        var cover = UiKit.Node(p, "di_Lock", new Vector2(ActivityWindowPageItem.GridSide, ActivityWindowPageItem.GridSide), PicturePosition);
        UiKit.AddImage(cover, "UI_PanelDark", new Color(1f, 1f, 1f, 0.92f), raycast: true);
        UiKit.Image(cover.transform, "Lock", "Icon_Lock", new Vector2(220f, 220f), new Vector2(0f, 90f));
        var lockText = UiKit.Label(cover.transform, "txt_Lock", new Vector2(760f, 200f), new Vector2(0f, -120f), 52f, UiKit.Cream);
        lockText.wrap = true;
        lockText.gameObject.AddComponent<LocalizedText>().id = TextIds.CardLocked;
        page.di_Lock = cover;
        page.txt_LockCaption = lockText;
        // The cover starts hidden; Flash shows it for a card that is still locked.
        cover.SetActive(false);

        // Measured from the page's bottom edge: -530 + 58 puts the centre at -472, so the badge's
        // top at -424 stays below the picture, which ends at -410.
        var badge = UiKit.Image(p, "ProgressBadge", "UI_Badge", new Vector2(300f, 96f), new Vector2(0f, -PageSize.Y / 2f + 58f));
        page.txt_Progress = UiKit.Label(badge.transform, "txt_Progress", new Vector2(280f, 86f), new Vector2(0f, 4f), 56f, UiKit.Gold);
        return go;
    }

    private static GameObject BuildChip(Runtime runtime)
    {
        var go = new GameObject(runtime, "ActivityItem");
        // Just a starting size, since the page's grid sets the cell size for each card.
        go.transform.sizeDelta = new Vector2(128f, 128f);
        var chip = go.AddComponent<ActivityItem>();
        chip.group = UiKit.Group(go);
        var t = go.transform;
        // The parts are placed as fractions of the chip, so they follow whatever cell size the
        // card needs: on a cell of 225 the ring, from 0.14 to 0.86, is 162 across.
        chip.img_di = UiKit.AddImage(CardParts.Fraction(t, "img_di", new Vector2(0.02f, 0.02f), new Vector2(0.98f, 0.98f)), "Event_Chip", raycast: true);
        chip.img_Circle = UiKit.AddImage(CardParts.Fraction(t, "img_Circle", new Vector2(0.14f, 0.14f), new Vector2(0.86f, 0.86f)), "Event_ChipRing");
        // A child of the ring that fills it completely, so the progress arc always lies on the
        // same circle.
        chip.img_Progress = UiKit.AddImage(CardParts.Fraction(chip.img_Circle.transform, "img_Progress", Vector2.Zero, Vector2.One), "Event_ChipRing");
        chip.img_Progress.type = ImageType.Filled;
        chip.img_Progress.fillMethod = FillMethod.Radial360;
        chip.img_Progress.fillOrigin = 2;
        chip.img_lock = UiKit.AddImage(CardParts.Fraction(t, "img_lock", new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.7f)), "Event_ChipMark");
        chip.btn_Click = go.AddComponent<Button>();
        chip.btn_Click.targetGraphic = chip.img_di;
        return go;
    }

    private static void BuildBottom(ActivityWindow window, Transform m)
    {
        var bottom = new Vector2(0.5f, 0f);
        var size = new Vector2(560f, 170f);
        // All five buttons share this place and size, so no more than one may be active at a time.
        // They start hidden, and SetClickItem and OnActivitySelectChange choose which one appears.
        var at = new Vector2(0f, 190f);
        window.obj_Start = CardParts.Button(m, "obj_Start", "UI_ButtonGreen", size, at, out var start, bottom);
        window.txt_Start = start;
        window.obj_Continue = CardParts.Button(m, "obj_Continue", "UI_ButtonGreen", size, at, out var cont, bottom);
        window.txt_Continue = cont;
        window.obj_ReStart = CardParts.Button(m, "obj_ReStart", "UI_ButtonOrange", size, at, out var again, bottom);
        window.txt_ReStart = again;
        window.obj_Last = CardParts.Button(m, "obj_Last", "UI_ButtonBlue", size, at, out var last, bottom);
        window.txt_Last = last;
        window.obj_Next = CardParts.Button(m, "obj_Next", "UI_ButtonOrange", size, at, out var next, bottom);
        window.txt_Next = next;
        foreach (var button in new[] { window.obj_Start, window.obj_Continue, window.obj_ReStart, window.obj_Last, window.obj_Next }) button.SetActive(false);
    }
}
