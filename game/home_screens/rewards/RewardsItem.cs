/*
 * Fills a reward icon and flies it to its place: InitRewards sets it small at its parent's origin,
 * then MoveRewards tweens it from there.
 */
namespace Hexpop.Game.HomeScreens;

/// <summary>One reward icon of the reward box: it rises out of the box to its place.</summary>
public sealed class RewardsItem : Component
{
    public const float StartScale = 0.65f;
    public const float MoveSeconds = 0.5f;

    public Image? img_Reward;
    public Text? txt_Numbers;

    public void InitRewards(Sprite? sprite, int num)
    {
        if (img_Reward is not null)
        {
            img_Reward.sprite = sprite;
            img_Reward.SetNativeSize();
        }
        if (txt_Numbers is not null) txt_Numbers.text = num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The parent sits inside the box, so the local zero point is where the icon starts its
        // rise.
        transform.localPosition = Vector2.Zero;
        transform.localScale = new Vector2(StartScale, StartScale);
        gameObject.SetActive(true);
    }

    public void MoveRewards(Vector2 worldPosition)
    {
        var seq = runtime.Tweens.CreateSequence();
        seq.Append(transform.MoveTo(worldPosition, MoveSeconds).WithEase(Ease.OutBack));
        // Join runs the growth alongside the move, so both end after MoveSeconds.
        seq.Join(transform.ScaleTo(1f, MoveSeconds));
        seq.WithTarget(transform);
    }
}
