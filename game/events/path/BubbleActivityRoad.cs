namespace Hexpop.Game.Events;

/// <summary>A road between two nodes of the path: its bright image fills as the path reaches the next node.</summary>
public class BubbleActivityRoad : Component
{
    public Image? img_Liang;

    public void SetFill(float amount)
    {
        if (img_Liang is not null) img_Liang.fillAmount = amount;
    }
}
