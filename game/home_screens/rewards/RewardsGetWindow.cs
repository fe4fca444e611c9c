using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>
/// The reward box: it opens and shows the rewards of a result, then offers Collect (and Collect x2 for
/// a video). It grants nothing; the opener's action hears the player's choice.
/// </summary>
public sealed partial class RewardsGetWindow : WindowBase
{
    public enum OpenType
    {
        normal = 0,
        activity = 1,
    }

    public const int OpenSoundId = 9;
    public const int ButtonSound = 3;
    public const string DoubleAdReason = "GetRewards";
    public const int CoinKey = 0;
    public const int CardKey = 1;
    public const int SecondKindKey = 2;
    public const float LidClosedY = 118f;
    public const float LidOpenY = 743f;

    public Text? txt_Title;
    public Transform? trans_ItemParent;
    public ObjectTemplate? rewardItem;
    public Image? img_BoxDing;
    public ZopUvPlay_Image? effect_Caidai;
    public Sprite?[] boxSprite = [];
    /// <summary>0 coins, 1 the second reward kind.</summary>
    public Sprite?[] rewardSprite = [];
    /// <summary>0 where a single icon goes; 1, 2, ... where the icons of several go.</summary>
    public Transform[] RewardPos = [];
    public Transform? trans_Card;
    public Transform? trans_TipsHaveCard;
    public GameObject? obj_Card;
    public Image? img_Card;
    public GameObject? obj_Collectx2;
    public GameObject? obj_Collect;
    public GameObject? obj_CollectSingle;
    public Text? txt_Collectx2;
    public Text? txt_Collect;
    public Text? txt_CollectSingle;
    public OpenType type;
    public bool isHaveCard;
    public PlayerDataAsset? playerDataAsset;
    public Action? collectAc;
    public Dictionary<int, int> rewardsDictionary = new();
    public List<RewardsItem> rewardsList = new();

    private Sequence? openSeq;
    private RewardAdRequest? adRequest;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        playerDataAsset = ScreenServices.Player(runtime);
        ScreenServices.SetText(txt_Title, TextIds.RewardBoxTitle);
        ScreenServices.SetText(txt_Collectx2, TextIds.CollectDouble);
        ScreenServices.SetText(txt_Collect, TextIds.Collect);
        ScreenServices.SetText(txt_CollectSingle, TextIds.Collect);
        if (obj_Collect is not null) OnClick(obj_Collect, (_, _) => ClickCollect());
        if (obj_CollectSingle is not null) OnClick(obj_CollectSingle, (_, _) => ClickCollect());
        if (obj_Collectx2 is not null) OnClick(obj_Collectx2, (_, _) => ClickCollectx2());
    }

    /// <summary>[0] the reward dictionary, [1] the action run on collecting (or null), [2] the boxed <see cref="OpenType"/>.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        WithdrawAd();
        collectAc = par.Length > 1 ? par[1] as Action : null;
        type = par.Length > 2 && par[2] is OpenType t ? t : OpenType.normal;
        if (Page is { } page) PagePoint.Show(page, "window", "show");
        ScreenServices.PlayAudio(runtime, OpenSoundId);
        ResetLook();
        DestroyIcons();
        rewardsDictionary = par.Length > 0 && par[0] is Dictionary<int, int> rewards ? rewards : new Dictionary<int, int>();
        rewardsList = new List<RewardsItem>();
        foreach (var (key, value) in rewardsDictionary)
        {
            ExtensionTool.DLog(key);
            if (key == CoinKey) AddIcon(0, value);
            else if (key == SecondKindKey) AddIcon(1, value);
        }
        if (rewardsDictionary.TryGetValue(CardKey, out var cardId)) ShowCard(cardId);
        PlayOpening();
    }

    public override void CloseWindow()
    {
        WithdrawAd();
        openSeq?.Kill(false);
        openSeq = null;
        base.CloseWindow();
        DestroyIcons();
    }

    /// <summary>The analytics page of this opening's type; none for another type.</summary>
    private string? Page => type switch
    {
        OpenType.normal => "gift",
        OpenType.activity => "event_postcard",
        _ => null,
    };
}
