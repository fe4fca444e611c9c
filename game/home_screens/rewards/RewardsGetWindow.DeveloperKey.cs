namespace Hexpop.Game.HomeScreens;

// A developer aid: while the box exists, the F key resumes the ribbon's flip-book.
public sealed partial class RewardsGetWindow
{
    public const KeyCode ResumeRibbonKey = KeyCode.F;

    protected override void OnUpdate()
    {
        if (runtime.Input.GetKeyDown(ResumeRibbonKey)) effect_Caidai?.Play();
    }
}
