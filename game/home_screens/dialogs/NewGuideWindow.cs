using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.HomeScreens;

/// <summary>The tutorial overlay with one Back button.</summary>
public sealed partial class NewGuideWindow : WindowBase
{
    public GameObject? obj_Back;

    public override void AwakeWindow()
    {
        base.AwakeWindow();
        if (obj_Back is not null) OnClick(obj_Back, (_, _) => OnCloseWindow());
    }

    /// <summary>Opens the tutorial and marks it seen in the save. The three switches are kept for the callers and not read.</summary>
    public static void StartNewGuide(bool isCanSkip = false, bool arg = false, bool isOuLive = false)
    {
        var runtime = Runtime.CurrentOrNull;
        if (runtime is null) return;
        UIManager.Instance?.GetNewGuideWindow()?.OpenWindow([]);
        if (ScreenServices.Data(runtime)?.gameDataInfos.GetNewGuideDataAsset() is { } guide) guide.isShowNewGuide = false;
    }

    public void OnCloseWindow()
    {
        if (IsOpen) CloseWindow();
    }

    public static void ShowNewGuidePage(int from) => PagePoint.Show("guide", "content", "show", ("from", from));

    public static void NewGuideFinish(int step) => PagePoint.Click("guide", "content", "complete", ("step", step));
}
