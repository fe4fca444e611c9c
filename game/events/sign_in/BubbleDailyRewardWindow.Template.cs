/*
 * Builds the sign-in window's objects in code and assigns them to the fields that the rest of the
 * class works on. Build lays out the card from top to bottom: the day grid, the wide day-7 card,
 * then the claim buttons. Only the day-1 card is created here; AwakeWindow clones the others from
 * the same template into the same grid. Rewards, labels and states are left blank or at a resting
 * look until the InitItem and ChangeState calls fill them in.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

// The sign-in's template: six day cards in two rows, the wide day-7 card, and the claim buttons.
public sealed partial class BubbleDailyRewardWindow
{
    public static readonly Vector2 CardSize = new(960f, 1380f);
    public static readonly Vector2 DaySize = new(260f, 300f);

    /// <summary>
    /// Shared by Build, which makes day 1 from it, and CloneNormalItem, which makes the later days,
    /// so a change in BuildNormalItem reaches all six cards.
    /// </summary>
    public static readonly ObjectTemplate NormalItemTemplate = new("NormalDailyRewardItem", BuildNormalItem);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<BubbleDailyRewardWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.bubbleDailyRewardWindow, WindowLayer.Layer3, out var main);
        var card = OfferParts.Card(main.transform, CardSize, out window.txt_Title, out window.btn_Close);

        // Days 1 to 6 sit in a grid; the first is the template itself, the rest are cloned into it.
        var grid = UiKit.Node(card, "Days", new Vector2(3 * DaySize.X + 2 * 30f, 2 * DaySize.Y + 30f), new Vector2(0f, 250f));
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.cellSize = DaySize;
        layout.spacing = new Vector2(30f, 30f);
        layout.constraint = GridConstraint.FixedColumnCount;
        // Three 260 wide columns with two gaps of 30 fill the node's 840 width exactly, and six
        // cards make two 300 high rows with one gap, 630 in all. Changing DaySize resizes node and
        // cells together, but the gap of 30 is written out in both places.
        layout.constraintCount = 3;
        // This card's parent matters as well as the card: CloneNormalItem puts its copies under
        // normalItem's parent, which is how they join the grid.
        var first = runtime.Templates.Instantiate(NormalItemTemplate, grid.transform)!;
        first.name = "NormalDailyRewardItem0";
        window.normalItem = first.GetComponent<NormalDailyRewardItem>();
        // Without this reference CloneNormalItem returns null and AwakeWindow stops after day 1.
        window.normalItemTemplate = NormalItemTemplate;

        // Measured from centres, the grid reaches down to 250 - 315 = -65 and this 300 high card
        // spans -100 to -400, leaving room above the buttons, whose top edge is at -480.
        window.specialItem = BuildSpecialItem(runtime, card, new Vector2(0f, -250f));

        window.btn_Get = UiKit.Button(card, "btn_Get", "UI_ButtonBlue", new Vector2(380f, 160f), new Vector2(-215f, -CardSize.Y / 2f + 130f));
        window.img_Get = window.btn_Get.GetComponent<Image>();
        window.txt_Get = UiKit.Label(window.btn_Get.transform, "txt_Get", new Vector2(330f, 100f), new Vector2(0f, 6f), 56f);
        window.btn_Getx2 = UiKit.Button(card, "btn_Getx2", "UI_ButtonGreen", new Vector2(380f, 160f), new Vector2(215f, -CardSize.Y / 2f + 130f));
        window.img_Getx2 = window.btn_Getx2.GetComponent<Image>();
        UiKit.Image(window.btn_Getx2.transform, "Video", "Offer_Video", new Vector2(80f, 80f), new Vector2(-135f, 6f));
        window.txt_Getx2 = UiKit.Label(window.btn_Getx2.transform, "txt_Getx2", new Vector2(280f, 100f), new Vector2(45f, 6f), 46f);
        OfferParts.AdBadge(window.btn_Getx2.transform, new Vector2(160f, 64f));
        // Sits at the same height as the two claim buttons and overlaps both.
        // FlashDailyRewardWindow keeps them apart by showing either the claim pair or this one.
        window.btn_Getx3 = UiKit.Button(card, "btn_Getx3", "UI_ButtonGrey", new Vector2(620f, 160f), new Vector2(0f, -CardSize.Y / 2f + 130f));
        window.txt_Getx3 = UiKit.Label(window.btn_Getx3.transform, "txt_Getx3", new Vector2(570f, 100f), new Vector2(0f, 6f), 52f);
        window.spi_Btns = [ScreenSprites.Get(runtime, "UI_ButtonBlue"), ScreenSprites.Get(runtime, "UI_ButtonGreen")];
        return window.gameObject;
    }

    /// <summary>
    /// The order is a contract with ChangeState, which picks index 0 for the open day and 1 for a
    /// closed one.
    /// </summary>
    private static Sprite?[] Backgrounds(Runtime runtime) => [ScreenSprites.Get(runtime, "UI_Panel"), ScreenSprites.Get(runtime, "UI_PanelInset")];

    private static GameObject BuildNormalItem(Runtime runtime)
    {
        var root = new GameObject(runtime, "NormalDailyRewardItem");
        root.transform.sizeDelta = DaySize;
        var item = root.AddComponent<NormalDailyRewardItem>();
        item.spi_Bg = Backgrounds(runtime);
        // Starts with the closed look; ChangeState swaps the sprite once the current day is known.
        item.img_Bg = UiKit.AddImage(root, "UI_PanelInset");
        item.img_Bg.type = ImageType.Sliced;
        var t = root.transform;
        item.txt_DayInfo = UiKit.Label(t, "txt_DayInfo", new Vector2(240f, 60f), new Vector2(0f, 110f), 42f, UiKit.Ink, shadow: false);
        // Created without a sprite, since the icon depends on the configured reward: InitItem
        // picks it from spi_Item by the reward's type.
        item.img_Item = UiKit.Image(t, "img_Item", null, new Vector2(130f, 130f), new Vector2(0f, 5f));
        item.img_Item.waitForSprite = true;
        item.txt_Count = UiKit.Label(t, "txt_Count", new Vector2(240f, 64f), new Vector2(0f, -100f), 50f, UiKit.Gold);
        item.img_Right = UiKit.Image(t, "img_Right", "Icon_Check", new Vector2(130f, 130f), new Vector2(60f, -70f));
        // The tick stays hidden until ChangeFinishState shows it, which hides the day label and
        // the count in the same call.
        item.img_Right.gameObject.SetActive(false);
        item.spi_Item = RewardIcons.Load(runtime);
        return root;
    }

    private static SpecialDailyRewardItem BuildSpecialItem(Runtime runtime, Transform card, Vector2 position)
    {
        var go = UiKit.Node(card, "specialItem", new Vector2(840f, 300f), position);
        var item = go.AddComponent<SpecialDailyRewardItem>();
        item.spi_Bg = Backgrounds(runtime);
        item.img_Bg = UiKit.AddImage(go, "UI_PanelInset");
        item.img_Bg.type = ImageType.Sliced;
        var t = go.transform;
        UiKit.Image(t, "Gift", "Gift_Box", new Vector2(200f, 150f), new Vector2(-300f, -10f));
        item.txt_DayInfo = UiKit.Label(t, "txt_DayInfo", new Vector2(500f, 60f), new Vector2(80f, 110f), 44f, UiKit.Ink, shadow: false);
        item.txt_GoftInfo = UiKit.Label(t, "txt_GoftInfo", new Vector2(10f, 10f), Vector2.Zero, 10f, shadow: false);
        item.spi_Item = RewardIcons.Load(runtime);
        for (int i = 0; i < 3; i++)
        {
            // The slots are centred at x = -60, 120 and 300. At 170 wide they leave gaps of 10 and
            // end at 385, inside the card's half width of 420, with the gift picture to their
            // left.
            var slot = UiKit.Node(t, "SpecialRewardItem" + i, new Vector2(170f, 200f), new Vector2(-60f + i * 180f, -20f));
            var reward = slot.AddComponent<SpecialRewardItem>();
            reward.img_Item = UiKit.Image(slot.transform, "img_Item", null, new Vector2(120f, 120f), new Vector2(0f, 20f));
            reward.img_Item.waitForSprite = true;
            reward.txt_Count = UiKit.Label(slot.transform, "txt_Count", new Vector2(170f, 60f), new Vector2(0f, -70f), 46f, UiKit.Gold);
            slot.SetActive(false);
            // Added from left to right, so the list index matches the position on screen.
            item.rewardItems.Add(reward);
        }
        return item;
    }
}
