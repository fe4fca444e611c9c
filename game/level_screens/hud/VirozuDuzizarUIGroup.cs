/*
 * Fills a level's heads-up display and reacts to changes during play. Init wires the pause button,
 * the effect sound and the fade height; NewGame then loads the captions and star thresholds of one
 * level. The score itself is held by scoreAndProgressUI and only passed through here, while the
 * number of bubbles left is kept in nowReduceBallCount. The bound objects may be null, and a
 * method whose object is missing skips that piece of the display.
 */
using Hexpop.Game.Board;
using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The heads-up display of a level: score and stars, bubbles left, pause button, tip bubble, the fade
/// over the top of the board and the free-tool effect. Made once with the in-level window.
/// </summary>
public sealed partial class VirozuDuzizarUIGroup : Component
{
    public const int TopFadeHeight = 118;
    public const int TopFadeExtraMax = 56;

    public VirozuDuzizarControllerUI? shooterUI;
    public GameObject? obj_Helps;
    public Button? btn_Setting;
    public Text? txt_BubbleCount;
    public Text? txt_LevelID;
    public int nowReduceBallCount;
    public int[] targetScore = new int[3];
    public ScoreAndProgressUI? scoreAndProgressUI;
    public Transform? rect_Top;
    public AnimationPlayer? skeletonGraphic;
    public string effectAniName = "";
    public Canvas? groupCanvans;
    public CanvasGroup? group_TopFade;
    public bool isFadeAni;
    public Sequence? seq;
    public CanvasGroup? hardLevel;
    public Text? txt_HardLevel;
    public Sequence? hardLevelSeq;
    public GameObject? obj_Level;
    public Text? txt_Info;
    public Sequence? infoTipsSeq;
    public List<int> showTips = new();

    /// <summary>The player-facing level caption ("Level 12") of the top bar.</summary>
    public Text? txt_LevelTitle;

    /// <summary>Shows the developer objects; the game manager's cheat switch sets it.</summary>
    public bool showHelps;

    public void Init(Action? onClickSetting)
    {
        if (rect_Top is not null) rect_Top.sizeDelta = new Vector2(0f, runtime.Screen.height * 0.5f);
        if (skeletonGraphic is not null)
        {
            // Removed before it is added, so a repeated Init leaves one subscription and the
            // effect sound does not play twice.
            skeletonGraphic.AnimationStarted -= OnEffectStarted;
            skeletonGraphic.AnimationStarted += OnEffectStarted;
        }
        btn_Setting?.onClick.SetListener(() => onClickSetting?.Invoke());
        adaptUI();
    }

    /// <summary>
    /// The fade stays 118 high up to a canvas height of 1920, then grows with the surplus by at
    /// most 56: a canvas of 1950 gives 148, one of 2400 gives 174. The width is kept.
    /// </summary>
    public void adaptUI()
    {
        float reference = runtime.Screen.CanvasHeight;
        float d = reference - 1920f;
        if (group_TopFade is null) return;
        var t = group_TopFade.transform;
        t.sizeDelta = new Vector2(t.sizeDelta.X, d < 0 ? TopFadeHeight : TopFadeHeight + Math.Min(d, TopFadeExtraMax));
    }

    public void NewGame(BubbleLevelCFG cfg, string realID)
    {
        // A fresh array, so no threshold of the previous level stays behind. Thresholds past the
        // third are ignored and missing ones stay 0: 500 and 900 become 500, 900, 0.
        targetScore = new int[3];
        var thresholds = cfg.targetScore ?? Array.Empty<int>();
        for (int i = 0; i < Math.Min(3, thresholds.Length); i++) targetScore[i] = thresholds[i];
        if (txt_LevelID is not null) txt_LevelID.text = "LevelID:" + cfg.levelID + "    RealID:" + realID;
        if (txt_LevelTitle is not null)
        {
            // Only a normal level's realID is read as a number; the other game types put the
            // string into their caption unchanged.
            if (cfg.gameType == BubbleGameType.Normal) ScreenServices.SetFormat(txt_LevelTitle, TextIds.LevelTitle, ExtensionTool.StringToInt(realID));
            else ScreenServices.SetFormat(txt_LevelTitle, TextIds.EventLevelTitle, realID);
        }
        scoreAndProgressUI?.NewGameInit(targetScore);
        obj_Helps?.SetActive(showHelps || (ScreenServices.Game(runtime)?.isShowCheat ?? false));
    }

    public void AddScore(int points) => scoreAndProgressUI?.AddScore(points);

    public int GetNowScore() => scoreAndProgressUI?.nowScore ?? 0;

    /// <summary>
    /// Takes the new total, not a change. AddBallCount turns a change into a total and comes
    /// through here, so 12 left and a delta of 10 store and show 22 together.
    /// </summary>
    public void FlashBubbleReduce(int count)
    {
        nowReduceBallCount = count;
        if (txt_BubbleCount is not null) txt_BubbleCount.text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void AddBallCount(int delta) => FlashBubbleReduce(nowReduceBallCount + delta);

    public void AddGetToolEffect(bool isBomb)
    {
        if (skeletonGraphic is null) return;
        skeletonGraphic.gameObject.SetActive(true);
        effectAniName = isBomb ? "bomb" : "fireball";
        skeletonGraphic.AddAnimation(1, effectAniName, false, 0f);
    }

    public void SetShootCanvans() => SetCanvas(30);

    public void SetUnShootCanvans() => SetCanvas(10);

    /// <summary>Hard levels have no banner of their own yet.</summary>
    public void ShowHardLevel() { }

    private void SetCanvas(int order)
    {
        if (groupCanvans is null) return;
        groupCanvans.sortingLayerName = "UI";
        groupCanvans.sortingOrder = order;
    }

    /// <summary>
    /// Bound to the animation player's start event rather than called by AddGetToolEffect, so the
    /// sound falls when the animation starts, not when it is requested.
    /// </summary>
    private void OnEffectStarted(TrackEntry entry) => ScreenServices.PlayAudio(runtime, 22);
}
