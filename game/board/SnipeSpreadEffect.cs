using Hexpop.Game.Data;
using Hexpop.Game.Framework;

namespace Hexpop.Game.Board;

/// <summary>The glow that follows a snipe bubble in its target's colour until the snipe lets it go.</summary>
public class SnipeSpreadEffect : PoolCaCheElement
{
    public AnimationPlayer? skeletonGraphic;
    public Bubble? target;

    public void ShowEffect(BubbleBaseType targetType, Bubble? target)
    {
        this.target = target;
        transform.SetAsLastSibling();
        if (skeletonGraphic is not null) skeletonGraphic.color = BoardServices.GetColor(runtime, targetType);
        Follow();
    }

    protected override void OnUpdate() => Follow();

    public override void InPool(float delayTime)
    {
        target = null;
        base.InPool(delayTime);
    }

    private void Follow()
    {
        if (target is null) return;
        if (target.IsDestroyed || target.isInPoo)
        {
            // The snipe went without letting go: the glow goes too.
            target = null;
            if (!isInPoo) InPool(0f);
            return;
        }
        transform.position = target.transform.position;
    }
}
