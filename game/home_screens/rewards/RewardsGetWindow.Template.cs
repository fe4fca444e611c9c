/*
 * Builds the reward box's object tree in code and stores the parts in the window's fields, which
 * the opening and the buttons then use. Build sets positions, pictures and hidden states but
 * leaves the title and button labels empty, as AwakeWindow fills them. Icons are not built here:
 * BuildItem is wrapped in ItemTemplate, and AddIcon makes one copy for each coin or second-kind
 * reward. Several numbers are tied to the animation code, so change them together.
 */
using Hexpop.Game.Framework;

namespace Hexpop.Game.HomeScreens;

// The reward box's template: title, the box with its lid, the streamer burst, the icon places, the card and the buttons.
public sealed partial class RewardsGetWindow
{
    public const int StreamerFrames = 6;
    /// <summary>
    /// Shared by the box and the card, so the card starts at the box and appears to come out of it
    /// when LayOut moves it to trans_Card.
    /// </summary>
    public static readonly Vector2 BoxPosition = new(0f, -180f);

    public static readonly ObjectTemplate ItemTemplate = new("RewardsItem", BuildItem);

    public static GameObject Build(Runtime runtime)
    {
        var window = WindowShell.Build<RewardsGetWindow>(runtime, Hexpop.Game.Framework.AssetNames.Path.rewardsWindow, WindowLayer.Layer3, out var main);
        var m = main.transform;
        UiKit.Image(m, "Ribbon", "UI_Ribbon", new Vector2(820f, 170f), new Vector2(0f, 640f));
        window.txt_Title = UiKit.Label(m, "txt_Title", new Vector2(600f, 90f), new Vector2(0f, 655f), 60f);

        var box = UiKit.Node(m, "Box", new Vector2(440f, 440f), BoxPosition).transform;
        var rays = UiKit.Image(box, "Rays", "UI_WinRays", new Vector2(900f, 900f), new Vector2(0f, 120f), color: new Color(1f, 1f, 1f, 0.55f));
        // At 14 degrees per second the rays take about 26 seconds for a full turn.
        rays.gameObject.AddComponent<Spin>().degreesPerSecond = 14f;
        UiKit.Image(box, "img_Box", "Gift_Box", new Vector2(400f, 300f), new Vector2(0f, -60f));
        // Uses the same LidClosedY that ResetLook restores, so the lid sits in one place on the
        // first and later openings.
        window.img_BoxDing = UiKit.Image(box, "img_BoxDing", "Gift_Lid", new Vector2(440f, 170f), new Vector2(0f, LidClosedY));

        var streamers = UiKit.Image(box, "effect_Caidai", "Gift_Streamer0", new Vector2(900f, 900f), new Vector2(0f, 200f));
        window.effect_Caidai = streamers.gameObject.AddComponent<ZopUvPlay_Image>();
        window.effect_Caidai.image = streamers;
        window.effect_Caidai.uvs = Enumerable.Range(0, StreamerFrames).Select(i => ScreenSprites.Get(runtime, "Gift_Streamer" + i)).ToArray();
        window.effect_Caidai.duration = 0.5f;
        // The burst does not start by itself; OpenLid shows the object and then plays it.
        window.effect_Caidai.isAwakePlay = false;
        streamers.gameObject.SetActive(false);

        window.trans_ItemParent = UiKit.Node(box, "trans_ItemParent", new Vector2(10f, 10f), Vector2.Zero).transform;
        window.rewardItem = ItemTemplate;
        // The order matters: OpenWindow asks for index 0 for CoinKey and index 1 for
        // SecondKindKey.
        window.rewardSprite = [ScreenSprites.Get(runtime, "Icon_Coin"), ScreenSprites.Get(runtime, "Icon_Star")];
        window.boxSprite = [ScreenSprites.Get(runtime, "Gift_Box")];
        // 0: a single icon; 1, 2, 3: the icons of several, in a row above the box.
        window.RewardPos =
        [
            Place(m, "RewardPos0", new Vector2(0f, 300f)),
            Place(m, "RewardPos1", new Vector2(-170f, 300f)),
            Place(m, "RewardPos2", new Vector2(170f, 300f)),
            Place(m, "RewardPos3", new Vector2(0f, 480f)),
        ];
        window.trans_Card = Place(m, "trans_Card", new Vector2(0f, 340f));
        window.trans_TipsHaveCard = Place(m, "trans_TipsHaveCard", new Vector2(300f, 130f));
        var card = UiKit.Node(m, "obj_Card", new Vector2(420f, 300f), BoxPosition);
        window.obj_Card = card;
        // The image sits on obj_Card itself, so the fade of img_Card and the move and scale of
        // obj_Card act on one object.
        window.img_Card = UiKit.AddImage(card, null);
        window.img_Card.waitForSprite = true;
        card.SetActive(false);

        window.obj_Collectx2 = UiKit.Button(m, "obj_Collectx2", "UI_ButtonGreen", new Vector2(520f, 160f), new Vector2(0f, -560f)).gameObject;
        UiKit.Image(window.obj_Collectx2.transform, "Video", "Offer_Video", new Vector2(100f, 100f), new Vector2(-170f, 6f));
        window.txt_Collectx2 = UiKit.Label(window.obj_Collectx2.transform, "txt_Collectx2", new Vector2(320f, 100f), new Vector2(50f, 6f), 56f);
        OfferParts.AdBadge(window.obj_Collectx2.transform, new Vector2(222f, 64f));
        window.obj_Collect = UiKit.Button(m, "obj_Collect", "UI_ButtonBlue", new Vector2(400f, 130f), new Vector2(0f, -730f)).gameObject;
        window.txt_Collect = UiKit.Label(window.obj_Collect.transform, "txt_Collect", new Vector2(360f, 90f), new Vector2(0f, 5f), 50f);
        // Spans y -680 to -520 and so overlaps both other buttons; ShowButtons shows either this
        // one or the pair, never all three.
        window.obj_CollectSingle = UiKit.Button(m, "obj_CollectSingle", "UI_ButtonGreen", new Vector2(520f, 160f), new Vector2(0f, -600f)).gameObject;
        window.txt_CollectSingle = UiKit.Label(window.obj_CollectSingle.transform, "txt_CollectSingle", new Vector2(460f, 100f), new Vector2(0f, 6f), 56f);
        foreach (var b in new[] { window.obj_Collectx2, window.obj_Collect, window.obj_CollectSingle }) b.SetActive(false);
        return window.gameObject;
    }

    /// <summary>
    /// A small empty node that serves as a marker: the animations read its world position, so icons
    /// parented under the box can still move to places under the main node.
    /// </summary>
    private static Transform Place(Transform main, string name, Vector2 position) => UiKit.Node(main, name, new Vector2(10f, 10f), position).transform;

    // The picture keeps its native size inside a holder twice as large, so the small icons read from afar.
    private static GameObject BuildItem(Runtime runtime)
    {
        var root = new GameObject(runtime, "RewardsItem");
        root.transform.sizeDelta = new Vector2(240f, 240f);
        // AddIcon looks for this component on the copy and drops the icon from the list if it is
        // missing.
        var item = root.AddComponent<RewardsItem>();
        var holder = UiKit.Node(root.transform, "Holder", new Vector2(120f, 120f), new Vector2(0f, 20f));
        // The doubling sits on the holder because RewardsItem animates the root's own scale. From
        // 0.65 to 1 on the root, the picture grows from 1.3 to 2 times its native size.
        holder.transform.localScale = new Vector2(2f, 2f);
        item.img_Reward = UiKit.Image(holder.transform, "img_Reward", null, new Vector2(96f, 96f), Vector2.Zero);
        item.img_Reward.waitForSprite = true;
        item.txt_Numbers = UiKit.Label(root.transform, "txt_Numbers", new Vector2(240f, 80f), new Vector2(0f, -100f), 60f, UiKit.Gold, text: "0");
        return root;
    }
}
