using Hexpop.Game.Data;
using Hexpop.Game.Framework;
using Hexpop.Game.Services;
using ZopTool.Utils;

namespace Hexpop.Game.LevelScreens;

/// <summary>
/// The result window of the home screens' levels. After the tutorial level it offers to go on or to play
/// the tutorial again; after another level it shows the finished picture, opens a reward box and offers
/// a new game, home, or the daily challenge.
/// </summary>
public sealed partial class GameSettleWindow : WindowBase
{
    public const string TutorialLevelId = "NewGuide";
    public const int ShowSound = 6;
    public const int ClickSound = 3;
    public const float PictureScale = 0.73f;
    public const float RewardDelaySeconds = 0.5f;
    public const int BoxCoins = 2;

    public GameObject? obj_NewGame;
    public GameObject? obj_Home;
    public GameObject? btn_NewGuideContinue;
    public GameObject? btn_NewGuideReStart;
    public Text? txt_NewGame;
    public Text? txt_Home;
    public Text? txt_NewGuideContinue;
    public Text? txt_NewGuideReStart;
    public Text? txt_Title;
    public Image? img_Finish;
    public GameObject? obj_Reward;
    public Text? txt_Reward;
    public Text? txt_Complete;
    public Image? img_Box;
    public Image? img_BoxOpen;
    public Image? img_Progress;
    public Text? txt_Progress;
    public GameObject? guang;
    public PlayerDataAsset? playerDataAsset;

    /// <summary>The way into the main window's daily tab.</summary>
    public GameObject? obj_Daily;
    public Text? txt_Daily;

    private Routine? rewardRoutine;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        Bind(obj_NewGame, OnClickNewGame);
        Bind(obj_Home, OnClickHome);
        Bind(btn_NewGuideContinue, OnClickNewGuideContinue);
        Bind(btn_NewGuideReStart, OnClickNewGuideRestart);
        Bind(obj_Daily, ClickJumpBtn);
        ScreenServices.SetText(txt_Title, TextIds.SettleTitle);
        ScreenServices.SetText(txt_Reward, TextIds.Reward);
        ScreenServices.SetText(txt_Complete, TextIds.Complete);
        ScreenServices.SetText(txt_NewGame, TextIds.NewGame);
        ScreenServices.SetText(txt_Home, TextIds.Home);
        ScreenServices.SetText(txt_NewGuideContinue, TextIds.Continue);
        ScreenServices.SetText(txt_NewGuideReStart, TextIds.Restart);
        ScreenServices.SetText(txt_Daily, TextIds.DailyChallenge);
        playerDataAsset = ScreenServices.Player(runtime);
    }

    private void Bind(GameObject? target, Action action)
    {
        if (target is not null) OnClick(target, (_, _) => { if (IsOpen) action(); });
    }

    /// <summary>
    /// [0] the finished level's record, [1] the picture of the finished level, [2] an object shown on it
    /// (removed when the window closes), [3] the play time: whole seconds (boxed long) for the tutorial, a text otherwise.
    /// </summary>
    public override void OpenWindow(object[] par)
    {
        base.OpenWindow(par);
        ScreenParts.PopIn(_mainObj, 0.25f, Ease.OutBack);
        ScreenServices.PlayAudio(runtime, ShowSound);
        StopReward();
        obj_Reward?.Hide();
        obj_NewGame?.Hide();
        obj_Home?.Hide();
        obj_Daily?.Hide();
        btn_NewGuideContinue?.Hide();
        btn_NewGuideReStart?.Hide();

        var level = par.Length > 0 ? par[0] as GameLevel : null;
        if (img_Finish is not null) img_Finish.sprite = par.Length > 1 ? par[1] as Sprite : null;
        if (par.Length > 2 && par[2] is GameObject shown && img_Finish is not null)
        {
            var t = shown.transform;
            t.SetParent(img_Finish.transform, worldPositionStays: false);
            t.localPosition = Vector2.Zero;
            t.localScale = new Vector2(PictureScale, PictureScale);
            shown.Show();
        }
        img_BoxOpen?.gameObject.Hide();
        img_Box?.gameObject.Show();

        var time = par.Length > 3 ? par[3] : null;
        if (level is null)
        {
            // Without a record there is nothing to settle: offer the way on, and say why in the log.
            runtime.Log.Error("GameSettleWindow: opened without a level record");
            ShowEndButtons();
            return;
        }
        if (level.levelID == TutorialLevelId) ShowTutorialEnd(time);
        else ShowLevelEnd(level, time);
    }

    private void ShowTutorialEnd(object? time)
    {
        obj_Reward?.Hide();
        btn_NewGuideContinue?.Show();
        btn_NewGuideReStart?.Show();
        PagePoint.Show("end_guide", "window", "show");
        PagePoint.Click("end_guide", "content", "time", ("time", WholeSeconds(time)));
    }

    // The tutorial's time comes as whole seconds; anything else is logged and counts as none.
    private int WholeSeconds(object? time)
    {
        switch (time)
        {
            case long seconds: return (int)Math.Clamp(seconds, int.MinValue, int.MaxValue);
            case int seconds: return seconds;
            default:
                runtime.Log.Error("GameSettleWindow: the tutorial's play time is not a number of seconds: " + (time?.ToString() ?? "null"));
                return 0;
        }
    }

    private void ShowLevelEnd(GameLevel level, object? time)
    {
        ScreenServices.Tree(runtime).GetNewGuideDataAsset().AddCompletedGameCount();
        obj_Reward?.Show();
        rewardRoutine = StartRoutine(OpenRewardLater());
        var stage = (level.GetNormalLevelIndex() - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        PagePoint.Task("game_end_main", "content", "time", 0, ("time", time as string ?? time?.ToString() ?? ""), ("level", stage));
        PagePoint.Show("game_end_main", "window", "show", ("level", "Stage_" + stage));
    }

    private System.Collections.IEnumerator OpenRewardLater()
    {
        yield return new WaitSeconds(RewardDelaySeconds);
        rewardRoutine = null;
        // Key 0 is the coins; without an opening type the box opens as a normal one.
        UIManager.Instance?.GetRewardsGetWindow()?.OpenWindow([new Dictionary<int, int> { [0] = BoxCoins }, (Action)OpenGiveScoreWindow]);
        img_BoxOpen?.gameObject.Show();
        img_Box?.gameObject.Hide();
        ShowEndButtons();
    }

    private void ShowEndButtons()
    {
        obj_NewGame?.Show();
        obj_Home?.Show();
        obj_Daily?.Show();
    }

    private void StopReward()
    {
        rewardRoutine?.Stop();
        rewardRoutine = null;
    }

    public override void CloseWindow()
    {
        StopReward();
        base.CloseWindow();
        if (img_Finish is not null && img_Finish.transform.childCount > 0)
            GameObject.DestroyImmediate(img_Finish.transform.GetChild(0).gameObject);
        UIManager.Instance?.GetMainWindow()?.FlashHomePage(true);
    }
}
