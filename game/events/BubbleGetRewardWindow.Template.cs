/*
 * Builds the popup's object tree in code and stores its parts in the window's fields, which the
 * opening, placing and closing methods then use. Build makes the shell, the card and what lies on
 * it, while BuildItem makes a single icon and is reached through ItemTemplate, both for the first
 * icon here and for the clones EnsureItems adds later.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The popup's template: a card with the ribbon title over a light burst, the icon anchors and the Get button.
public sealed partial class BubbleGetRewardWindow
{
    public static readonly Vector2 CardSize = new(900f, 760f);
    public static readonly Vector2 ItemSize = new(200f, 200f);
    public const float IconRow = 40f;

    public static readonly ObjectTemplate ItemTemplate = new("GetRewardItem", BuildItem);

    /// <summary>
    /// The window's methods skip parts that are null, so a field left unassigned here shows up as a
    /// missing effect and not as an exception.
    /// </summary>
    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleGetRewardWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleGetRewardWindow, WindowLayer.Layer3, out var main);
        var m = main.transform;
        // Full-screen catcher under the card: the mask's taps stop here and do nothing.
        var bg = UiKit.Stretch(m, "btn_BG");
        UiKit.AddImage(bg, null, new Color(0f, 0f, 0f, 0f), raycast: true);
        window.btn_BG = bg.AddComponent<Button>();

        var card = UiKit.Image(m, "Card", "UI_Popup", CardSize, Vector2.Zero, raycast: true).transform;
        var burst = UiKit.Node(card, "ani_Title", new Vector2(560f, 560f), new Vector2(0f, IconRow));
        window.ani_Title = burst.AddComponent<AnimationPlayer>();
        window.ani_Title.sprite = ScreenSprites.Get(runtime, "UI_WinRays");
        window.ani_Title.color = new Color(1f, 1f, 1f, 0.75f);
        // Registered under the same constant that OpenWindow plays, so the two must change
        // together.
        window.ani_Title.Register(new NamedAnimation(TitleAnimation, 0.6f).WithKey(0f, 0.2f, 0f).WithKey(0.3f, 1.12f, 1f).WithKey(0.6f, 1f, 1f));
        burst.AddComponent<Spin>().degreesPerSecond = 18f;

        window.txt_GetReward = UiKit.RibbonTitle(card, CardSize, "txt_GetReward", CardSize.X - 260f, 56f);

        window.trans_Pos1 = Anchor(card, "trans_Pos1", 0f);
        // At OneOrTwoScale an icon is 200 * 1.3 = 260 wide; centres 360 apart leave a gap of 100.
        window.trans_Pos2 = [Anchor(card, "trans_Pos2_0", -180f), Anchor(card, "trans_Pos2_1", 180f)];
        // Three icons at ThreeScale are 220 wide with centres 275 apart, a gap of 55, and the
        // outer edges at 385 stay inside the card's half width of 450.
        window.trans_Pos3 = [Anchor(card, "trans_Pos3_0", -275f), Anchor(card, "trans_Pos3_1", 0f), Anchor(card, "trans_Pos3_2", 275f)];

        var items = UiKit.Node(card, "Items", CardSize, Vector2.Zero).transform;
        var first = runtime.Templates.Instantiate(ItemTemplate, items)!;
        // AwakeWindow hides this icon and it is not put in rewardItems; its parent is where
        // EnsureItems hangs the clones.
        window.item = first.GetComponent<GetRewardItem>();
        window.itemTemplate = ItemTemplate;

        // The height follows the card: -760 / 2 + 130 = -250.
        window.btn_Get = UiKit.Button(card, "btn_Get", "UI_ButtonGreen", new Vector2(440f, 160f), new Vector2(0f, -CardSize.Y / 2f + 130f));
        var label = UiKit.Label(window.btn_Get.transform, "txt_Get", new Vector2(380f, 110f), new Vector2(0f, 6f), 60f);
        label.gameObject.AddComponent<LocalizedText>().id = TextIds.Get;
        return window.gameObject;
    }

    private static Transform Anchor(Transform card, string name, float x) => UiKit.Node(card, name, ItemSize, new Vector2(x, IconRow)).transform;

    private static GameObject BuildItem(Runtime runtime)
    {
        var root = new GameObject(runtime, "GetRewardItem");
        root.transform.sizeDelta = ItemSize;
        var item = root.AddComponent<GetRewardItem>();
        UiKit.AddImage(root, "UI_PanelInset");
        item.img_Item = UiKit.Image(root.transform, "img_Item", null, new Vector2(150f, 150f), GetRewardItem.IconOffset);
        item.img_Item.waitForSprite = true;
        item.txt_ItemCount = UiKit.Label(root.transform, "txt_ItemCount", new Vector2(130f, 70f), new Vector2(40f, -62f), 54f, UiKit.Gold,
            alignment: TextAnchor.MiddleRight);
        item.spi_Item = RewardIcons.Load(runtime);
        return root;
    }
}
