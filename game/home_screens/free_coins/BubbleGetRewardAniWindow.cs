using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>Coins granted elsewhere fly as one coin with its amount into the coin counter. Grants nothing itself.</summary>
public sealed class BubbleGetRewardAniWindow : WindowBase
{
    public const int ArriveSound = 38;
    public const float StartScale = 1.5f;
    public const float EndScale = 0.5f;
    public const float FlyFrom = 0.3f;
    public const float FlySeconds = 0.7f;

    public Image? img_RewardItem;
    public Text? txt_RewardCount;
    public Sprite?[] spi_Reward = [];
    public Transform? goldPos;
    public Sequence? aniSeq;
    public Action? closeAc;

    public Text? txt_Gold;

    /// <summary>[0] the boxed amount shown next to the coin, [1] the action run once when it has landed, or null.</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        int amount = par.Length > 0 ? (int)par[0] : 0;
        closeAc = par.Length > 1 ? (Action?)par[1] : null;
        // The counter shows the balance before these coins, and the new one once the coin lands.
        int now = OfferParts.LiveCoins(runtime);
        OfferParts.SetCoins(txt_Gold, now - amount);

        if (img_RewardItem is not null)
        {
            var icon = img_RewardItem.transform;
            img_RewardItem.alpha = 1f;
            icon.localScale = new Vector2(StartScale, StartScale);
            icon.localPosition = Vector2.Zero;
            if (spi_Reward.Length > 0) img_RewardItem.sprite = spi_Reward[0];
        }
        if (txt_RewardCount is not null)
        {
            txt_RewardCount.text = OfferParts.Number(amount);
            txt_RewardCount.gameObject.Show();
        }

        aniSeq?.Kill(false);
        var seq = runtime.Tweens.CreateSequence();
        seq.InsertCallback(FlyFrom, () => txt_RewardCount?.gameObject.Hide());
        if (img_RewardItem is not null)
        {
            var icon = img_RewardItem.transform;
            var target = goldPos?.position ?? icon.position;
            seq.Insert(FlyFrom, icon.MoveTo(target, FlySeconds));
            seq.Insert(FlyFrom, icon.ScaleTo(EndScale, FlySeconds));
        }
        seq.InsertCallback(FlyFrom + FlySeconds, () => Land(now));
        seq.WithTarget(transform);
        aniSeq = seq;
    }

    private void Land(int balance)
    {
        aniSeq = null;
        OfferParts.SetCoins(txt_Gold, balance);
        ScreenServices.PlayAudio(runtime, ArriveSound);
        var callback = closeAc;
        closeAc = null;
        callback?.Invoke();
        CloseWindow();
    }
}
