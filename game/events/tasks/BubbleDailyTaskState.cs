namespace Hexpop.Game.Events;

/// <summary>One marker of the task panel's chain: to do (0), current (1) or done (2).</summary>
public class BubbleDailyTaskState : Component
{
    public const int ToDo = 0;
    public const int Current = 1;
    public const int Done = 2;

    public Image? img_Unfinish;
    public Image? img_Finish;
    public Image? img_Now;

    public int state { get; private set; }

    public virtual void ChangeState(int value)
    {
        state = value;
        img_Unfinish?.gameObject.SetActive(value != Current);
        img_Finish?.gameObject.SetActive(value == Done);
        img_Now?.gameObject.SetActive(value == Current);
    }
}
