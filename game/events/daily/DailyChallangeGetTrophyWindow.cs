/*
 * Shows one month's trophy with a line naming the month and year, and closes on Collect.
 * AwakeWindow binds the button; OpenWindow then reads the arguments, fills the texts and picture,
 * and reports the showing. The year and month fields are set first because both the text and the
 * fallback sprite depend on them.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>Announces the trophy of a month whose every daily challenge is done.</summary>
public sealed partial class DailyChallangeGetTrophyWindow : WindowBase
{
    public const int ClickSound = 3;
    public const int OpenSoundId = 10;
    public const float PopSeconds = 0.25f;

    public Image? img_Trophy;
    public GameObject? obj_Click;
    public Text? txt_Title;
    public Text? txt_txt_ChallangeFinished;
    public Text? txt_Collect;
    public int year;
    public int mouth;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        obj_Click?.GetOrAddComponent<Button>().onClick.SetListener(OnClickCollect);
    }

    /// <summary>[0] the trophy sprite (none keeps the picture), [1] the year, [2] the month (1 to 12).</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, PopSeconds, Ease.OutBack);
        // Year and month fall back separately: 2024 with month 13 keeps 2024 and takes the current
        // month.
        year = par.Length > 1 && par[1] is int y ? y : TimeHelper.GetNowTime().year;
        mouth = par.Length > 2 && par[2] is int m && m is >= 1 and <= 12 ? m : TimeHelper.GetNowTime().month;
        OnLocalization();
        // Without a picture for the month the shipped cup of its calendar month stands in.
        var sprite = par.Length > 0 && par[0] is Sprite given ? given : ScreenSprites.Get(runtime, GameTimeAndSourceManager.TrophySprite + mouth);
        // When neither the caller nor the sprite lookup gives a picture, the image keeps the one
        // it has.
        if (img_Trophy is not null && sprite is not null) img_Trophy.sprite = sprite;
        ScreenServices.PlayAudio(runtime, OpenSoundId);
        OpenDailyChallangeGetTrophyWindowPoint();
    }

    public void OnLocalization()
    {
        ScreenServices.SetText(txt_Title, TextIds.DailyCongratulations);
        ScreenServices.SetText(txt_Collect, TextIds.DailyCollect);
        if (txt_txt_ChallangeFinished is null) return;
        var (format, font) = ScreenServices.Text(runtime, TextIds.DailyMonthFinished);
        // The format receives the localized month name first and the year second; translations
        // must use that order of arguments.
        txt_txt_ChallangeFinished.text = ScreenParts.Format(format, ScreenServices.Text(runtime, TextIds.MonthName(mouth)).text,
            year.ToString(System.Globalization.CultureInfo.InvariantCulture));
        txt_txt_ChallangeFinished.fontIndex = font;
    }

    public void OnClickCollect()
    {
        // A click that arrives while the window is not open is dropped, so it neither plays the
        // sound nor reports a collect.
        if (!IsOpen) return;
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
        ClickCollect();
    }

    public void OpenDailyChallangeGetTrophyWindowPoint() => PagePoint.Show("trophy", "window", "show", ("month", mouth));

    public void ClickCollect() => PagePoint.Click("trophy", "content", "collect");
}
