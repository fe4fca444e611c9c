using Hexpop.Game.Framework;
using Hexpop.Game.Services;

namespace Hexpop.Game.LevelScreens;

public sealed partial class GameSettleWindow
{
    public void OnClickNewGame()
    {
        CloseWindow();
        ScreenServices.Game(runtime)?.OpenNormalGame();
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("game_end_main", "content", "next");
    }

    /// <summary>Home only closes: the main window below shows its refreshed home page.</summary>
    public void OnClickHome()
    {
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
        PagePoint.Click("game_end_main", "content", "home");
    }

    public void OnClickNewGuideContinue()
    {
        CloseWindow();
        PagePoint.Click("end_guide", "content", "continue");
        ScreenServices.PlayAudio(runtime, ClickSound);
        ScreenServices.Game(runtime)?.OpenNormalGame();
    }

    public void OnClickNewGuideRestart()
    {
        CloseWindow();
        ScreenServices.PlayAudio(runtime, ClickSound);
        UIManager.Instance?.StartNewGuide();
        PagePoint.Click("end_guide", "content", "restart");
    }

    /// <summary>Closes and opens the main window on its daily challenge tab.</summary>
    public void ClickJumpBtn()
    {
        CloseWindow();
        UIManager.Instance?.GetMainWindow()?.OpenWindow([MainUIType.Daily]);
    }

    /// <summary>The reward popup's collect action: nothing more to do here.</summary>
    public void OpenGiveScoreWindow() { }
}
