/*
 * Builds the result window's object tree in code and stores the parts that OpenWindow and
 * PlayOpening later change. The picture and its covers share one frame, so the covers lie over the
 * card picture and fading one reveals a quarter of it. Both buttons sit under a single canvas
 * group, which lets them fade in and become clickable together.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The tower result popup: the finish picture, the card under its four covers, the line, the buttons.
public partial class ActivityTowerSettleWindow
{
    public static readonly Vector2 CardSize = new(920f, 1240f);
    public static readonly Vector2 PictureSize = new(600f, 420f);

    public static GameObject Build(Runtime rt)
    {
        var window = WindowShell.Build<ActivityTowerSettleWindow>(rt, Hexpop.Game.Framework.AssetNames.Path.activityTowerSettleWindow, WindowLayer.Layer3, out var main);
        var card = UiKit.Image(main.transform, "Card", "UI_Popup", CardSize, Vector2.Zero, raycast: true).transform;
        window.txt_Title = UiKit.RibbonTitle(card, CardSize, "txt_Title", CardSize.X - 260f, 54f);
        // This sprite stays visible when the caller of OpenWindow passes no finish picture.
        window.img_FinishSprite = UiKit.Image(card, "img_FinishSprite", TowerSprites.NodeDone, new Vector2(200f, 200f), new Vector2(0f, 390f));

        var frame = UiKit.Image(card, "Frame", "UI_PanelInset", PictureSize + new Vector2(40f, 40f), new Vector2(0f, 20f));
        window.img_ActivityCard = UiKit.Image(frame.transform, "img_ActivityCard", TowerSprites.Card, PictureSize, Vector2.Zero);
        var covers = new List<CanvasGroup>();
        for (var i = 0; i < 4; i++)
        {
            var (col, row) = (i % 2, i / 2);
            // Centres each cover on a quarter of the picture: for 600 by 420, cover 0 is at (-150,
            // 105), cover 1 at (150, 105), cover 2 at (-150, -105) and cover 3 at (150, -105).
            var at = new Vector2((col - 0.5f) * PictureSize.X / 2f, (0.5f - row) * PictureSize.Y / 2f);
            // Each cover is 6 smaller than its quarter, 294 by 204, which leaves a thin gap
            // between neighbours.
            var cover = UiKit.Image(frame.transform, "Cover" + i, "UI_PanelDark", PictureSize / 2f - new Vector2(6f, 6f), at);
            UiKit.Image(cover.transform, "Piece", TowerSprites.Piece, new Vector2(110f, 110f), Vector2.Zero, color: new Color(1f, 1f, 1f, 0.45f));
            covers.Add(UiKit.Group(cover.gameObject));
        }
        // Array order is the order of uncovering: OpenWindow clears the first n covers, and
        // PlayOpening fades cover n for a new piece.
        window.groups = covers.ToArray();
        window.txt_info = UiKit.Label(card, "txt_info", new Vector2(780f, 150f), new Vector2(0f, -300f), 46f, UiKit.Ink, shadow: false);
        window.txt_info.wrap = true;

        var bar = UiKit.Node(card, "buttomCanvans", new Vector2(CardSize.X, 180f), new Vector2(0f, -480f));
        window.buttomCanvans = UiKit.Group(bar);
        var home = UiKit.Button(bar.transform, "obj_Home", "UI_ButtonBlue", new Vector2(360f, 150f), new Vector2(-200f, 0f));
        window.txt_Home = UiKit.Label(home.transform, "txt_Home", new Vector2(320f, 100f), new Vector2(0f, 6f), 54f);
        window.obj_Home = home.gameObject;
        var next = UiKit.Button(bar.transform, "obj_NewGame", "UI_ButtonGreen", new Vector2(360f, 150f), new Vector2(200f, 0f));
        window.txt_NewGame = UiKit.Label(next.transform, "txt_NewGame", new Vector2(320f, 100f), new Vector2(0f, 6f), 54f);
        // OpenWindow hides this button when the record has no current tower level.
        window.obj_NewGame = next.gameObject;
        return window.gameObject;
    }
}
