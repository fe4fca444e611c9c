using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.Events;

/// <summary>
/// The result of one tower level: the card with its uncovered pieces, a newly won piece fading in,
/// a progress or encouragement line, and New game and Home. Closing refreshes the tower map.
/// </summary>
public partial class ActivityTowerSettleWindow : WindowBase
{
    public const int ShowSound = 6;
    public const int ButtonSound = 3;
    public const float CoverFadeSeconds = 0.35f;
    public const float ButtonsFrom = 0.5f;
    public const float CallbackAt = 0.5f;
    public const float DecorationScale = 0.73f;
    public const string Page = "event_end";

    public Image? img_FinishSprite;
    public Image? img_ActivityCard;
    public Text? txt_Title;
    public Text? txt_info;
    public Text? txt_NewGame;
    public Text? txt_Home;
    public CanvasGroup[] groups = [];
    public CanvasGroup? buttomCanvans;
    public GameObject? obj_NewGame;
    public GameObject? obj_Home;
    public ActivityTowerDataInfo? info;
    public ActivityTowerData? nowTowerLevel;
    public GameLevel? nowGameLevel;
    public ActivityTowerData? nowSettleWindowTowerLevel;
    public string congratuatInfo = "";
    public string progressInfo = "";
    public string hurryInfo = "";
    public string pieceInfo = "";
    public Sequence? sequence;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        ScreenServices.SetText(txt_NewGame, TowerTexts.SettleNext);
        ScreenServices.SetText(txt_Home, TowerTexts.SettleHome);
        congratuatInfo = ScreenServices.Text(runtime, TowerTexts.SettleTitle).text;
        progressInfo = ScreenServices.Text(runtime, TowerTexts.SettleProgress).text;
        hurryInfo = ScreenServices.Text(runtime, TowerTexts.SettleHurry).text;
        pieceInfo = ScreenServices.Text(runtime, TowerTexts.SettlePiece).text;
        if (obj_NewGame?.GetComponent<Button>() is { } next) next.onClick.SetListener(ClickNewGame);
        if (obj_Home?.GetComponent<Button>() is { } home) home.onClick.SetListener(ClickHome);
    }

    /// <summary>
    /// [0] finish sprite, [1] card, [2] progress number, [3] pieces uncovered, [4] a new piece won,
    /// [5] callback at 0.5 s, [6] show the piece or hurry line, [7] tower record, [8] title number,
    /// [9] decoration for the finish picture, [10] time text, [11] node played, [12] level played.
    /// </summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenServices.PlayAudio(runtime, ShowSound);
        var args = new SettleArgs(par);
        info = args.Info;
        nowTowerLevel = info?.GetNowActivityTower();
        nowSettleWindowTowerLevel = args.Node;
        nowGameLevel = args.Level;
        obj_NewGame?.SetActive(nowTowerLevel is not null);
        sequence?.Kill();
        sequence = null;
        SetButtons(0f, false);
        foreach (var cover in groups) cover.alpha = 1f;
        if (img_FinishSprite is not null)
        {
            // Without a picture from the caller the template's own stays.
            if (args.FinishSprite is { } finish) img_FinishSprite.sprite = finish;
            if (args.Decoration is { } decoration)
            {
                decoration.transform.SetParent(img_FinishSprite.transform, worldPositionStays: false);
                decoration.transform.localPosition = Vector2.Zero;
                decoration.transform.localScale = new Vector2(DecorationScale, DecorationScale);
                decoration.Show();
            }
        }
        if (args.Card is { } card && !string.IsNullOrEmpty(card.cardSourceNmae)) img_ActivityCard.LoadActivitySpriteAsync(card.cardSourceNmae);
        // A card has as many covers as pieces; a count beyond them uncovers them all.
        var uncovered = Math.Clamp(args.Uncovered, 0, groups.Length);
        for (var i = 0; i < uncovered; i++) groups[i].alpha = 0f;
        PlayOpening(args, uncovered);
        if (txt_info is not null)
        {
            txt_info.text = args.ShowPieceLine
                ? (args.NewPiece ? pieceInfo : hurryInfo)
                : OnLocalization(args.Progress);
            txt_info.fontIndex = ScreenServices.Text(runtime, TowerTexts.SettlePiece).font;
        }
        if (txt_Title is not null)
        {
            txt_Title.text = ScreenParts.Format(congratuatInfo, args.TitleNumber, 3);
            txt_Title.fontIndex = ScreenServices.Text(runtime, TowerTexts.SettleTitle).font;
        }
        OfferParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        ShowActivitySettleWindow();
        TaskTowerTimePoint(args.TimeText);
    }

    private void PlayOpening(SettleArgs args, int uncovered)
    {
        sequence = runtime.Tweens.CreateSequence();
        var callback = args.Callback;
        if (args.NewPiece && uncovered < groups.Length)
        {
            if (uncovered == groups.Length - 1 && args.Card is { } card) MarkCardFinished(card.cardId);
            sequence.Insert(0f, groups[uncovered].FadeTo(0f, CoverFadeSeconds));
            if (buttomCanvans is not null) sequence.Insert(ButtonsFrom, buttomCanvans.FadeTo(1f, CoverFadeSeconds));
        }
        else
        {
            if (args.NewPiece) ExtensionTool.ELog("ActivityTowerSettleWindow: a new piece with every piece already uncovered");
            if (buttomCanvans is not null) sequence.Insert(0f, buttomCanvans.FadeTo(1f, CoverFadeSeconds));
        }
        sequence.InsertCallback(CallbackAt, () => callback?.Invoke());
        sequence.OnComplete(() => SetButtons(1f, true));
    }

    // The fourth piece completes the card: it is marked with today's date before the piece shows.
    private void MarkCardFinished(int cardId)
    {
        var asset = ScreenServices.Data(runtime)?.gameDataInfos.GetActivityDataAsset();
        if (asset is null) return;
        var card = asset.GetCardData(cardId);
        card.isFinish = true;
        card.finishTime = TimeHelper.GetNowYMDTime();
    }

    private void SetButtons(float alpha, bool interactable)
    {
        if (buttomCanvans is null) return;
        if (alpha <= 0f) buttomCanvans.alpha = 0f;
        buttomCanvans.interactable = interactable;
    }

    /// <summary>The progress line for a number of levels.</summary>
    public string OnLocalization(int count) => ScreenParts.Format(progressInfo, count);

    public override void CloseWindow()
    {
        base.CloseWindow();
        // Only a map that has been made and opened shows progress; none is made for this.
        if (UIManager.Instance?.ExistingTowerActivityWindow is { isOpen: true } map) map.Flash();
    }

    public void ClickNewGame()
    {
        var record = info;
        CloseWindow();
        if (record is not null) GameManager.Instance?.OpenTowerActivityGame(record);
        ScreenServices.PlayAudio(runtime, ButtonSound);
        ClickNextPoint();
    }

    public void ClickHome()
    {
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ButtonSound);
        ClickBackPoint();
    }

    protected override void OnDestroyed()
    {
        sequence?.Kill();
        base.OnDestroyed();
    }
}
