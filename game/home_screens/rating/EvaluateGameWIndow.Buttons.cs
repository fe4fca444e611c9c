/*
 * Handles the rating prompt's buttons, moving from stars to thanks or advice and then closing.
 * Five stars lead to the store and thanks, fewer to the advice panel, whose submit also ends at
 * thanks.
 */
using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

public partial class EvaluateGameWIndow
{
    /// <summary>
    /// playScore counts from 0, so the fifth star is 4.
    /// </summary>
    public const int FiveStars = 4;

    /// <summary>
    /// Reports stars counted from 1: a playScore of 4 is sent as 5.
    /// </summary>
    private (string, object) Grade => ("grade", playScore + 1);

    public void OnClickEnjoySubmit()
    {
        // The button stays locked until a star is chosen; a call without one changes nothing.
        if (playScore < 0) return;
        EnjoyPanel?.SetActive(false);
        if (playScore == FiveStars)
        {
            ThankPanel?.SetActive(true);
            ScreenServices.Game(runtime)?.OpenGoogleStore();
        }
        else
        {
            MessagePanel?.SetActive(true);
            PagePoint.Show("message_box", "window", "show", ("level_account", nowPlayCount));
        }
        PagePoint.Click("judge", "content", "grade", Grade);
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    /// <summary>
    /// Needs no chosen star, unlike submit.
    /// </summary>
    public void OnClickNotNow()
    {
        CloseWindow();
        PagePoint.Click("judge", "content", "grade", Grade);
        PageEvents.Send(PageEvents.ClickPrefix, "judge", "content", "grade", [new Dictionary<string, object>()]);
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    /// <summary>
    /// The window stays open here, because the thanks panel follows and its own button closes it.
    /// </summary>
    public void OnClickMessageSubmit()
    {
        MessagePanel?.SetActive(false);
        ThankPanel?.SetActive(true);
        PagePoint.Click("message_box", "content", "message", ("message", playerAdvice));
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void OnClickMessageBack()
    {
        MessagePanel?.SetActive(false);
        CloseWindow();
        PagePoint.Click("message_box", "content", "back", ("message", playerAdvice));
        ScreenServices.PlayAudio(runtime, ClickSound);
    }

    public void OnClickThankBack()
    {
        ThankPanel?.SetActive(false);
        // level_account is 1 for players who gave fewer than five stars and 0 for five.
        PagePoint.Show("thanks", "window", "show", ("level_account", playScore < FiveStars ? 1 : 0));
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
    }
}
