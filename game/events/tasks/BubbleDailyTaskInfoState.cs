namespace Hexpop.Game.Events;

/// <summary>A numbered marker of the detail window.</summary>
public sealed class BubbleDailyTaskInfoState : BubbleDailyTaskState
{
    public Text? txt_UnFinish;
    public Text? txt_Now;

    public void SetNumber(int number)
    {
        var text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (txt_UnFinish is not null) txt_UnFinish.text = text;
        if (txt_Now is not null) txt_Now.text = text;
    }

    public override void ChangeState(int value)
    {
        base.ChangeState(value);
        // A done marker shows its tick instead of its number.
        txt_UnFinish?.gameObject.SetActive(value == ToDo);
    }
}
