/*
 * Hands out the level map and the windows around a level. Each getter passes its own field by
 * reference, with its asset path, to the shared GetWindow, so a field must not be shared between
 * two window types.
 */
namespace Hexpop.Game.Framework;

// The level map and the popups around a level.
public partial class UIManager
{
    private BubbleSelectLevelWindow? _bubbleSelectLevelWindow;
    private BubbleLevelChooseInfoWindow? _bubbleLevelChooseInfoWindow;
    private NewBubbleIntroduceWindow? _newBubbleIntroduceWindow;
    private BubbleLevelChooseSeetingWindow? _bubbleLevelChooseSeetingWindow;
    private BubbleSettingWindow? _bubbleSettingWindow;

    public BubbleSelectLevelWindow? GetBubbleSelectLevelWindow() =>
        GetWindow(ref _bubbleSelectLevelWindow, AssetNames.Path.bubbleSelectLevelWindow);

    /// <summary>
    /// LevelItem.OnCLickOpenGame opens this window with the level number as text, its config and
    /// its star count, in that order; a null result skips the opening.
    /// </summary>
    public BubbleLevelChooseInfoWindow? GetBubbleLevelChooseInfoWindow() =>
        GetWindow(ref _bubbleLevelChooseInfoWindow, AssetNames.Path.bubbleLevelChooseInfoWindow);

    public NewBubbleIntroduceWindow? GetNewBubbleIntroduceWindow() =>
        GetWindow(ref _newBubbleIntroduceWindow, AssetNames.Path.newBubbleIntroduceWindow);

    public BubbleLevelChooseSeetingWindow? GetBubbleLevelChooseSeetingWindow() =>
        GetWindow(ref _bubbleLevelChooseSeetingWindow, AssetNames.Path.bubbleLevelChooseSeetingWindow);

    public BubbleSettingWindow? GetBubbleSettingWindow() =>
        GetWindow(ref _bubbleSettingWindow, AssetNames.Path.bubbleSettingWindow);
}
