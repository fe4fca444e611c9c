using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Events;

/// <summary>
/// "Rewards received": one to three icons of a bundle the opener has already credited. Get closes it
/// and hands coins on to the coin fly; the opener's action runs once the popup (and any fly) is done.
/// </summary>
public sealed partial class BubbleGetRewardWindow : WindowBase
{
    public const int ShowSound = 37;
    public const string TitleAnimation = "animation";
    public const float OneOrTwoScale = 1.3f;
    public const float ThreeScale = 1.1f;

    public GetRewardItem? item;
    public AnimationPlayer? ani_Title;
    public Button? btn_BG;
    public Button? btn_Get;
    public Transform? trans_Pos1;
    public Transform[] trans_Pos2 = [];
    public Transform[] trans_Pos3 = [];
    public Text? txt_GetReward;
    public List<GetRewardItem>? rewardItems;
    public Action? closeAc;
    public bool isHaveGoldCoin;
    public int goldCoinCount;

    /// <summary>What the icons are cloned from (the engine copies templates, not live objects).</summary>
    public ObjectTemplate? itemTemplate;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        btn_Get?.onClick.SetListener(ClickBg);
        item?.ChangeState(false);
        ScreenServices.SetText(txt_GetReward, TextIds.RewardsReceived);
    }

    /// <summary>[0] the reward text (already credited), [1] optional action run when the popup is done.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenServices.PlayAudio(runtime, ShowSound);
        isHaveGoldCoin = false;
        goldCoinCount = 0;
        ani_Title?.SetAnimation(0, TitleAnimation, false);
        // Icons take their anchors' world positions, which a card scaled to nothing would collapse into one point.
        if (_mainObj is not null)
        {
            runtime.Tweens.Kill(_mainObj.transform);
            _mainObj.transform.localScale = Vector2.One;
        }
        GenerateReward(par.Length > 0 ? par[0] as string ?? "" : "");
        if (par.Length > 1) closeAc = par[1] as Action;
        OfferParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
    }

    public void GenerateReward(string reward)
    {
        var entries = RewardText.Parse(reward);
        int n = entries.Count;
        var items = EnsureItems(n);
        for (int i = n; i < items.Count; i++) items[i].ChangeState(false);
        for (int i = 0; i < n && i < items.Count; i++)
        {
            var entry = entries[i];
            if (entry.IsCoins)
            {
                isHaveGoldCoin = true;
                goldCoinCount = entry.count;
            }
            items[i].ChangeState(true);
            items[i].InitItem(entry);
        }
        FlashItemPos(n);
    }

    public void FlashItemPos(int n)
    {
        var items = rewardItems;
        if (items is null) return;
        switch (n)
        {
            case 1:
                Place(items, 0, trans_Pos1, OneOrTwoScale);
                break;
            case 2:
                for (int i = 0; i < 2; i++) Place(items, i, At(trans_Pos2, i), OneOrTwoScale);
                break;
            case 3:
                for (int i = 0; i < 3; i++) Place(items, i, At(trans_Pos3, i), ThreeScale);
                break;
        }
    }

    /// <summary>The Get button: close, then the coin fly (which runs the action after it lands) or the action now.</summary>
    public void ClickBg()
    {
        if (!IsOpen) return;
        CloseWindow();
        var action = closeAc;
        closeAc = null;
        if (isHaveGoldCoin && UIManager.Instance?.GetBubbleGetRewardAniWindow() is { } fly)
        {
            fly.OpenWindow([goldCoinCount, action!]);
            return;
        }
        action?.Invoke();
    }
}
