// Its own namespace, so it never hides System.IO.Path: refer to it as AssetNames.Path.
namespace Hexpop.Game.Framework.AssetNames;

/// <summary>Names of window templates, scenes and configuration assets.</summary>
public static class Path
{
    public const string gameNunPath = "Nums";
    /// <summary>
    /// Passed to WindowShell.Build by GameWindow.Build. Names given to UIManager.GetWindow are
    /// compared with template.name by ==, so case and spelling count; an unmatched name logs an
    /// error and yields null.
    /// </summary>
    public const string gameWindowPath = "GameWindow";
    public const string loadResourcesWindow = "LoadResourceWindow";
    public const string gameOutLivesWindow = "GameOutLivesWindow";
    /// <summary>
    /// Ends in Path like some others, yet the value is a plain name with no folder.
    /// </summary>
    public const string gameSettlementPath = "GameSettlementWindow";
    public const string mainWindowPath = "MainWindow";
    public const string newGuideWindowPath = "NewGuideWindow";
    public const string rewardsWindow = "RewardsGetWindow";
    public const string withoutNetworkWindowPath = "WithoutNetworkWindow";
    public const string dailySettleWindow = "DailySettleWindow";
    public const string settingWindow = "SettingWindow";
    public const string confirmWindow = "ConfirmWindow";
    public const string activityWindow = "ActivityWindow";
    public const string activityOutTimesWindow = "ActivityOutTimesWindow";
    public const string activitySettleWindow = "ActivitySettleWindow";
    public const string activityRuleWindow = "ActivityRuleWindow";
    public const string activityGetWindow = "ActivityGetWindow";
    /// <summary>
    /// The value has no "Get", unlike activityGetWindow above, so search for the template by value
    /// rather than by constant name.
    /// </summary>
    public const string towerActivityGetWindow = "TowerActivityWindow";
    public const string towerActivityRuleWindow = "TowerActivityRuleWindow";
    public const string welcomeDailyChallangeWindow = "WelcomeDailyChallangeWindow";
    public const string secondaryConfirmationWindow = "SecondaryConfirmationWindow";
    /// <summary>
    /// The constant and its value are spelled differently; only the value serves as the key.
    /// </summary>
    public const string dailyChallangeGetTrophynWindow = "DailyChallangeGetTrophyWindow";
    /// <summary>
    /// Here "Activity" comes before "Tower", the reverse of the two tower names above, and the
    /// value says "Settlement".
    /// </summary>
    public const string activityTowerSettleWindow = "ActivityTowerSettlementWindow";
    public const string sureConfirmationWindow = "SureConfirmationWindow";
    public const string jumpWindow = "JumpWindow";
    public const string evaluateGameWIndow = "EvaluateGameWIndow";
    public const string adIsNotReadyWindow = "AdNotReadyWIndow";
    public const string virozuDuzizarWindow = "VirozuDuzizarWindow";
    public const string bubbleFailGameWindow = "BubbleFailGameWindow";
    public const string noStepRequireWindow = "NoStepRequireWindow";
    /// <summary>
    /// UIManager has separate getters for this name and for bubbleFailGameWindow, each with its own
    /// cache field.
    /// </summary>
    public const string bubbleWinGameWindow = "BubbleWinGameWindow";
    public const string bubbleSettingWindow = "BubbleSettingWindow";
    public const string bubbleToolPurchaseWindow = "BubbleToolPurchaseWindow";
    public const string bubbleSelectLevelWindow = "BubbleSelectLevelWindow";
    public const string bubbleLevelChooseInfoWindow = "BubbleLevelChooseInfoWindow";
    public const string bubbleFreeGoldWindow = "BubbleFreeGoldWindow";
    public const string newBubbleIntroduceWindow = "NewBubbleIntroduceWindow";
    public const string bubbleLevelChooseSeetingWindow = "BubbleLevelChooseSeetingWindow";
    public const string bubbleDailyRewardWindow = "BubbleDailyRewardWindow";
    /// <summary>
    /// A different key from bubbleGetRewardAniWindow below, which is the one
    /// GetBubbleGetRewardAniWindow requests.
    /// </summary>
    public const string bubbleGetRewardWindow = "BubbleGetRewardWindow";
    public const string bubbleActivityWindow = "BubbleActivityWindow";
    public const string bubbleDailyTaskTopWindow = "BubbleDailyTaskTopWindow";
    public const string bubbleDailyTaskInfoWindow = "BubbleDailyTaskInfoWindow";
    public const string bubbleGetRewardAniWindow = "BubbleGetRewardAniWindow";
    /// <summary>
    /// The class is GetBubbleWindow but this key has a capital I: a template named
    /// "GetBubbleWindow" would not match it.
    /// </summary>
    public const string getBubbleWindow = "GetBubbleWIndow";
    public const string newActivityWindow = "NewActivityWindow";
    public const string coinHelpWindow = "CoinHelpWindow";
    public const string adHelpWindow = "AdHelpWindow";
    /// <summary>
    /// A scene name, the kind of value SceneTranslation.LoadScene takes, not a window template.
    /// </summary>
    public const string gameSceneName = "Game";
    /// <summary>
    /// The value reads "DifferenceGameWindow", so a search for the constant's spelling will not
    /// find the template name.
    /// </summary>
    public const string differecesGameWindowPath = "DifferenceGameWindow";
    /// <summary>
    /// This and the next name are configuration assets, not windows to request from UIManager.
    /// </summary>
    public const string dataCFGPath = "DataConfig";
    public const string localizationPath = "LocalizationConfig";
}
