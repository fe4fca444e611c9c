/*
 * Ties window template names to the methods that build them, and hands the pairs to the runtime.
 * RegisterAll walks the table from top to bottom, passes each name and builder to
 * runtime.Templates.Register and collects the returned templates in the same order. The UIManager
 * getters use the same AssetNames.Path constants, so registration has to come before a window can
 * be found by its name. The AssetNames alias binds that name to the Framework class, ahead of any
 * type of the same name from the imported namespaces.
 */
using Hexpop.Game.Events;
using Hexpop.Game.Framework;
using Hexpop.Game.HomeScreens;
using Hexpop.Game.LevelScreens;
using AssetNames = Hexpop.Game.Framework.AssetNames;

namespace Hexpop.Game.AppRoot;

/// <summary>Every window template, by template name. A new window adds its line here.</summary>
public static class WindowTemplates
{
    /// <summary>
    /// A row holds a method reference, so creating the table builds no window; a builder runs only
    /// when something calls it with a Runtime. For example, the row for bubbleWinGameWindow leads
    /// to BubbleWinGameWindow.Build, and GetBubbleWinGameWindow asks for that same constant. Do not
    /// work out one side of a row from the other: gameSettlementPath goes with GameSettleWindow,
    /// rewardsWindow with RewardsGetWindow, and some rows point to a separate template class. Row
    /// order matters to users of RegisterAll's list, because ToList runs the lazy Select at once
    /// and keeps that order.
    /// </summary>
    public static readonly IReadOnlyList<(string name, Func<Runtime, GameObject> build)> All =
    [
        (AssetNames.Path.gameWindowPath, GameWindow.Build),
        (AssetNames.Path.virozuDuzizarWindow, VirozuDuzizarWindowTemplate.Build),
        (AssetNames.Path.bubbleWinGameWindow, BubbleWinGameWindow.Build),
        (AssetNames.Path.bubbleFailGameWindow, BubbleFailGameWindowTemplate.Build),
        (AssetNames.Path.adIsNotReadyWindow, Hexpop.Game.Services.AdNotReadyWindow.Build),
        (AssetNames.Path.bubbleSelectLevelWindow, BubbleSelectLevelWindow.Build),
        (AssetNames.Path.bubbleLevelChooseInfoWindow, BubbleLevelChooseInfoWindow.Build),
        (AssetNames.Path.newBubbleIntroduceWindow, NewBubbleIntroduceWindow.Build),
        (AssetNames.Path.bubbleLevelChooseSeetingWindow, BubbleLevelChooseSeetingWindow.Build),
        (AssetNames.Path.bubbleSettingWindow, BubbleSettingWindow.Build),
        (AssetNames.Path.noStepRequireWindow, NoStepRequireWindowTemplate.Build),
        (AssetNames.Path.getBubbleWindow, GetBubbleWindowTemplate.Build),
        (AssetNames.Path.coinHelpWindow, CoinHelpWindowTemplate.Build),
        (AssetNames.Path.bubbleToolPurchaseWindow, BubbleToolPurchaseWindowTemplate.Build),
        (AssetNames.Path.bubbleFreeGoldWindow, BubbleFreeGoldWindowTemplate.Build),
        (AssetNames.Path.bubbleGetRewardAniWindow, BubbleGetRewardAniWindowTemplate.Build),
        (AssetNames.Path.bubbleGetRewardWindow, BubbleGetRewardWindow.Build),
        (AssetNames.Path.bubbleDailyRewardWindow, BubbleDailyRewardWindow.Build),
        (AssetNames.Path.bubbleDailyTaskTopWindow, BubbleDailyTaskTopWindow.Build),
        (AssetNames.Path.bubbleDailyTaskInfoWindow, BubbleDailyTaskInfoWindow.Build),
        (AssetNames.Path.dailyChallangeGetTrophynWindow, Hexpop.Game.Events.DailyChallangeGetTrophyWindow.Build),
        (AssetNames.Path.welcomeDailyChallangeWindow, Hexpop.Game.Events.WelcomeDailyChallangeWindow.Build),
        (AssetNames.Path.dailySettleWindow, Hexpop.Game.Events.DailySettleWindow.Build),
        (AssetNames.Path.rewardsWindow, RewardsGetWindow.Build),
        (AssetNames.Path.newGuideWindowPath, NewGuideWindow.Build),
        (AssetNames.Path.secondaryConfirmationWindow, SecondaryConfirmationWindow.Build),
        (AssetNames.Path.sureConfirmationWindow, SureConfirmationWindow.Build),
        (AssetNames.Path.confirmWindow, ConfirmWindow.Build),
        (AssetNames.Path.withoutNetworkWindowPath, WithoutNetworkWindow.Build),
        (AssetNames.Path.towerActivityGetWindow, TowerActivityWindow.Build),
        (AssetNames.Path.towerActivityRuleWindow, TowerActivityRuleWindow.Build),
        (AssetNames.Path.activityTowerSettleWindow, ActivityTowerSettleWindow.Build),
        (AssetNames.Path.evaluateGameWIndow, EvaluateGameWIndow.Build),
        (AssetNames.Path.settingWindow, SettingWindow.Build),
        (AssetNames.Path.gameSettlementPath, GameSettleWindow.Build),
        (AssetNames.Path.adHelpWindow, AdHelpWindow.Build),
        (AssetNames.Path.mainWindowPath, MainWindow.Build),
        (AssetNames.Path.jumpWindow, JumpWindow.Build),
        (AssetNames.Path.activityWindow, ActivityWindow.Build),
        (AssetNames.Path.activityRuleWindow, ActivityRuleWindow.Build),
        (AssetNames.Path.activitySettleWindow, ActivitySettleWindow.Build),
        (AssetNames.Path.activityGetWindow, ActivityGetWindow.Build),
        (AssetNames.Path.bubbleActivityWindow, BubbleActivityWindow.Build),
        (AssetNames.Path.newActivityWindow, NewActivityWindow.Build),
    ];

    /// <summary>Registers every window template with the runtime and returns them for the registry's list.</summary>
    public static List<ObjectTemplate> RegisterAll(Runtime runtime) =>
        All.Select(t => runtime.Templates.Register(t.name, t.build)).ToList();
}
