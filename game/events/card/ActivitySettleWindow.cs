/*
 * Shows whether a chip level was won or lost and sends the player on from there. OpenWindow reads
 * the result and the "card_chip" text from its array, keeps the two ids in cardID and clickIndex,
 * and shows only the parts that fit the outcome. The buttons then act on those ids: Restart opens
 * the same level again, Continue hands the chip to ActivityWindow.WinFlash, and the way back to
 * the card calls QuitFlash. Each button closes this window first.
 */
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>The result of one chip level: a win leads back into the card's chip-won sequence, a loss offers another try or the card.</summary>
public partial class ActivitySettleWindow : WindowBase
{
    public const int ResultSound = 6;
    public const float PopSeconds = 0.25f;

    public Text? txt_Again;
    public Text? txt_Finish;
    public GameObject? btn_ReStart;
    public GameObject? btn_Activity;
    public GameObject? btn_Continue;
    public Text? txt_Restart;
    public Text? txt_Activity;
    public Text? txt_Continue;
    public GameObject? guang;
    public FireworksEffect? fireworks;
    public GameObject? lockGo;
    /// <summary>
    /// Both ids are rewritten at every opening and read later by the button handlers; -1 means that
    /// the text could not be read.
    /// </summary>
    public int cardID;
    public int clickIndex;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (btn_ReStart is not null) OnClick(btn_ReStart, (_, _) => OnClickReStart());
        if (btn_Activity is not null) OnClick(btn_Activity, (_, _) => OnClickActivity());
        if (btn_Continue is not null) OnClick(btn_Continue, (_, _) => OnClickContinue());
        // The lock belongs to a win, so it stays hidden until OpenWindow has a result to show.
        lockGo?.SetActive(false);
    }

    /// <summary>[0] not read; [1] whether the level was won; [2] the card id and the chip index joined by "_".</summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        CardParts.PopIn(_mainObj, PopSeconds);
        ScreenServices.SetText(txt_Again, TextIds.CardLevelLost);
        ScreenServices.SetText(txt_Finish, TextIds.CardLevelWon);
        ScreenServices.SetText(txt_Restart, TextIds.CardTryAgain);
        ScreenServices.SetText(txt_Activity, TextIds.CardBackToCard);
        ScreenServices.SetText(txt_Continue, TextIds.CardContinue);
        (cardID, clickIndex) = ReadChip(par.Length > 2 ? par[2] as string : null);
        // A missing entry or one that is not a bool counts as a loss.
        var won = par.Length > 1 && par[1] is true;
        // Everything tied to one outcome is hidden first, so a window opened again shows nothing
        // of the previous result.
        btn_ReStart?.SetActive(false);
        btn_Activity?.SetActive(false);
        btn_Continue?.SetActive(false);
        txt_Again?.gameObject.SetActive(false);
        txt_Finish?.gameObject.SetActive(false);
        ScreenServices.PlayAudio(runtime, ResultSound);
        if (won)
        {
            txt_Finish?.gameObject.SetActive(true);
            btn_Continue?.SetActive(true);
            guang?.SetActive(true);
            lockGo?.SetActive(true);
            fireworks?.PlayEffect();
        }
        else
        {
            btn_ReStart?.SetActive(true);
            btn_Activity?.SetActive(true);
            txt_Again?.gameObject.SetActive(true);
            // The glow and the lock are not in the group hidden above, so this branch must switch
            // them off itself after an earlier win.
            guang?.SetActive(false);
            lockGo?.SetActive(false);
        }
        OpenActivitySettleWindowPoint(cardID);
    }

    /// <summary>"12_3" gives card 12, chip 3; anything else gives (-1, -1), which no card or chip has.</summary>
    public static (int card, int chip) ReadChip(string? text)
    {
        // Null becomes an empty text, which splits into a single part and so ends in the failure
        // case. "12_3_4" gives three parts and fails too.
        var parts = (text ?? "").Split('_');
        if (parts.Length == 2
            && int.TryParse(parts[0], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var card)
            && int.TryParse(parts[1], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var chip))
            return (card, chip);
        // A bad text is logged but does not stop the window from opening.
        ExtensionTool.ELog("Chip level result without a card and chip: " + text);
        return (-1, -1);
    }

    private void OnClickReStart()
    {
        CloseWindow();
        CardEventServices.Click(runtime);
        // The same card and chip as the level just lost, kept from OpenWindow.
        ScreenServices.Game(runtime)?.OpenActivityChallangeGame(cardID, clickIndex);
        ClickRestartPoint();
    }

    private void OnClickActivity()
    {
        CloseWindow();
        CardEventServices.Click(runtime);
        // QuitFlash needs no chip from here: it selects again the one the card page remembers as
        // last clicked.
        UIManager.Instance?.GetActivityWindow()?.QuitFlash();
        ClickBackPoint();
    }

    private void OnClickContinue()
    {
        CloseWindow();
        CardEventServices.Click(runtime);
        // WinFlash decides from the page's progress whether the chip is complete. Chip 3 at a
        // progress of 1 fades away, below 1 it stays selected, and an index of -1 makes the page
        // select its first unwon chip instead.
        UIManager.Instance?.GetActivityWindow()?.WinFlash(clickIndex);
        ClickContinuePoint();
    }

    public void OpenActivitySettleWindowPoint(int card) => PagePoint.Show("game_end_event", "content", "win", ("id", card));

    public void ClickRestartPoint() => PagePoint.Click("game_end_event", "content", "restart");

    public void ClickBackPoint() => PagePoint.Click("game_end_event", "content", "back");

    public void ClickContinuePoint() => PagePoint.Click("game_end_event", "content", "continue");
}
