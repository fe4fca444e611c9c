using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.HomeScreens;

/// <summary>One month on the awards page: its cup (greyed until every day is done), date and completed days.</summary>
public sealed class AwardsDailyTrophyItem : Component
{
    public Image? img_trophy;
    public Text? txt_Time;
    public Image? img_Progress;
    public Text? txt_CountInfo;
    public int year;
    public int mouth;

    public void Init(int y, int m)
    {
        year = y;
        mouth = m;
        var inv = System.Globalization.CultureInfo.InvariantCulture;
        if (txt_Time is not null) txt_Time.text = y.ToString(inv) + "." + m.ToString(inv);
        var done = ScreenServices.Tree(runtime).GetMouthDailyFinishCount(y, m);
        var days = TimeHelper.GetDaysInMonth(y, m);
        if (img_Progress is not null) img_Progress.fillAmount = done / (float)days;
        if (txt_CountInfo is not null) txt_CountInfo.text = done.ToString(inv) + "/" + days.ToString(inv);
        var sprite = GameTimeAndSourceManager.Instance?.BaseYearMouthGetTrophy(y, m, true, done != days);
        // A month without its picture keeps the cup the template drew.
        if (img_trophy is not null && sprite is not null) img_trophy.sprite = sprite;
    }
}
