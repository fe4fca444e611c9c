/*
 * Finds the map and level popups through GetWindow, whose type argument and path constant must
 * name the same window, since the compiler does not check the pair.
 */
using Hexpop.Game.HomeScreens;
using Hexpop.Game.LevelScreens;

namespace Hexpop.Game.Framework;

// The level map and the popups around a level.
public partial class UIManager
{
    public BubbleSelectLevelWindow? GetBubbleSelectLevelWindow() =>
        GetWindow<BubbleSelectLevelWindow>(AssetNames.Path.bubbleSelectLevelWindow);

    public BubbleLevelChooseInfoWindow? GetBubbleLevelChooseInfoWindow() =>
        GetWindow<BubbleLevelChooseInfoWindow>(AssetNames.Path.bubbleLevelChooseInfoWindow);

    public NewBubbleIntroduceWindow? GetNewBubbleIntroduceWindow() =>
        GetWindow<NewBubbleIntroduceWindow>(AssetNames.Path.newBubbleIntroduceWindow);

    public BubbleLevelChooseSeetingWindow? GetBubbleLevelChooseSeetingWindow() =>
        GetWindow<BubbleLevelChooseSeetingWindow>(AssetNames.Path.bubbleLevelChooseSeetingWindow);

    /// <summary>
    /// Separate from GetSettingWindow, which asks for SettingWindow under settingWindow; the two
    /// have their own rows in WindowTemplates.All.
    /// </summary>
    public BubbleSettingWindow? GetBubbleSettingWindow() =>
        GetWindow<BubbleSettingWindow>(AssetNames.Path.bubbleSettingWindow);
}
